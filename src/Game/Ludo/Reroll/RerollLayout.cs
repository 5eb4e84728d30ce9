using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>
/// The reroll offer takes the hint's place under the board, which stays free for choosing a pawn. Beside its button stands
/// what a reroll takes: the gems, and one of the player's rerolls.
/// </summary>
public static class RerollLayout
{
    public static Widget Build(CSkipCurrentDiceRollPage page) => Layer(
        Row(16,
            Stack(Icon(Icons.Die, 66), page.m_Filler = new TimerRing().Cover()).Size(100),
            page.m_Hint = Paragraph().FontSize(28).Left().Grow(),
            page.m_RerollButton = Button.Reward("REROLL", page.OnGetAnotherChance).Small().Width(210),
            Column(2,
                Amount(Icons.Gem, page.m_rerollCount = Figure().FontSize(40)).Named("gems a reroll costs"),
                Amount(Icons.Die, page.m_RerollsTaken = Figure().FontSize(40)).Named("rerolls a reroll takes")).Width(110),
            page.m_KeepButton = Button.Quiet("KEEP", page.OnKeepClick).Small())
        .Padding(22, 0).Size(1030, 150).Background(Skins.Plate(Palette.Panel, Palette.Gold.Body, 44)).Blocking()
        .At(0, TableView.StripY - 4));
}
