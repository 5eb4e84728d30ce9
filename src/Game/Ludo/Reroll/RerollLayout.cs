using Zuvo.Platform;
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The reroll offer takes the hint's place under the board, which stays free for choosing a pawn.</summary>
public static class RerollLayout
{
    public static Widget Build(CSkipCurrentDiceRollPage page) => Layer(
        Row(18,
            Stack(Icon(Icons.Die, 66), page.m_Filler = new TimerRing().Cover()).Size(100),
            Paragraph(Phone.Localisation.Get("PressUPForReRoll_Text")).FontSize(30).Left().Grow(),
            Button.Reward("REROLL", page.OnGetAnotherChance).Small().Width(220),
            Amount(Icons.Gem, page.m_rerollCount = Figure()),
            Button.Quiet("KEEP", page.OnKeepClick).Small())
        .Padding(22, 0).Size(1030, 136).Background(Skins.Plate(Palette.Panel, Palette.Gold.Body, 44)).Blocking()
        .At(0, TableView.StripY - 4));
}
