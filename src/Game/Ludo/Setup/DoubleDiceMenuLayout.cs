/*
 * Builds the double-dice set-up and fills the page's colour and count toggles, which StartAfresh
 * sets on every showing, so Build must come first. Unlike the computer set-up it keeps no glows,
 * labels or key frames, hence the discarded out values.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

public static class DoubleDiceMenuLayout
{
    private const float DieSize = 220;
    /// <summary>
    /// Applied once negative and once positive, so the two dice lean 14 degrees in opposite
    /// directions.
    /// </summary>
    private const float DieTilt = 14;
    private const float RaysSize = 520;

    public static Widget Build(CDoubleDiceMenuPage page)
    {
        var colors = new ToggleGroup();
        var counts = new ToggleGroup();
        var frame = Page("", page.OnBackClick,
            Shining(Row(Icon(Icons.Die, DieSize).Rotated(-DieTilt), Icon(Icons.Die, DieSize).Rotated(DieTilt)), RaysSize).Grow(),
            SetupParts.Heading(page, "YourColourText"),
            Grid(4, [.. SetupColors.Ring.Select(color =>
                page.m_Ticks[color] = SetupParts.Pawn(colors, color, out _, () => page.ChooseColor(color)))]),
            SetupParts.Heading(page, "PlayersText"),
            Grid(2,
                page.m_TickTwoPlayer = SetupParts.Words(page, counts, "TwoPlayersText", out _, page.OnTwoPlayerClick),
                page.m_TickFourPlayer = SetupParts.Words(page, counts, "FourPlayersText", out _, page.OnFourPlayerClick)),
            page.Term(Button.Primary("", page.OnNextClick).Large().Margin(0, 60), "PlayText"))
            .Themed(Palette.Ocean);
        page.Term(frame.TitleLabel, "DoubleDiceText");
        return frame;
    }
}
