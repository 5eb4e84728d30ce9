/*
 * Builds the set-up against the computer and hands its parts to the page as it goes, through field
 * assignments, out arguments and the page's dictionaries. CComputerMenuPage.OnShow writes to those
 * parts, so Build must run before the page is first shown. The small helpers make one choice each,
 * and taps reach the same page handlers that CComputerMenuState calls for the keyboard.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

public static class ComputerMenuLayout
{
    private const float HeroSize = 260;
    private const float RaysSize = 520;

    public static Widget Build(CComputerMenuPage page)
    {
        // Colour, count and rules are chosen independently, so each has a group of its own.
        var colors = new ToggleGroup();
        var counts = new ToggleGroup();
        var variants = new ToggleGroup();
        (page.m_AmountCoins, page.m_AmountReRolls) = SetupParts.Balances(page.OnCoinPlusClick, page.OnReRollPlusClick);

        // The order of the Add calls is a contract with the keyboard. Rows must receive colours,
        // players and PLAY as 0, 1 and 2, the values of the Focus enum; ColorMarks follows
        // SetupColors.Ring, and CountMarks has two players at 0 and four at 1. The rules block is
        // left out of Rows because the keys have no stop there.
        var frame = Page("", page.OnBackClick,
            Shining(Icon(Icons.Robot, HeroSize), RaysSize).Grow(),
            page.Rows.Add(Column(
                SetupParts.Heading(page, "YourColourText"),
                Grid(4, [.. SetupColors.Ring.Select(color => page.ColorMarks.Add(ColorChoice(page, colors, color)))]))),
            page.Rows.Add(Column(
                SetupParts.Heading(page, "PlayersText"),
                Grid(2,
                    page.CountMarks.Add(Count(page, counts, "TwoPlayersText", out page.m_2p, out page.greenObj2P,
                        page.OnTwoPlayerClick, out page.m_TickTwoPlayer)),
                    page.CountMarks.Add(Count(page, counts, "FourPlayersText", out page.m_4p, out page.greenObj4P,
                        page.OnFourPlayerClick, out page.m_TickFourPlayer))))),
            Column(
                SetupParts.Heading(page, "RulesText"),
                Grid(2,
                    Variant(page.m_ClassicTab = SetupParts.Words(page, variants, "ClassicText", out page.m_classic, page.OnClassicClick),
                        page.m_NormalClassictab = SetupParts.TabMarker(), page.m_ClassicQMark = SetupParts.Question(page.OnClassicQMarkClick, "classic rules")),
                    Variant(page.m_SpeedTab = SetupParts.Words(page, variants, "SpeedText", out page.m_speed, page.OnSpeedLudoClick),
                        page.m_NormalSpeedLudotab = SetupParts.TabMarker(), SetupParts.Question(page.OnSpluQMarkClick, "speed rules")))),
            page.Rows.Add(page.Term(Button.Primary("", page.OnNextClick).Large(), "PlayText")),
            SetupParts.KeysHint(page))
            .WithActions(page.m_AmountCoins, page.m_AmountReRolls).Themed(Palette.Night);
        page.Term(frame.TitleLabel, "ComputerText");
        return frame;
    }

    /// <summary>
    /// Files the toggle and its glow under the same colour, since ShowColorChoice walks both
    /// dictionaries and switches on just the entry that matches.
    /// </summary>
    private static Toggle ColorChoice(CComputerMenuPage page, ToggleGroup group, PawnColor color)
    {
        var choice = SetupParts.Pawn(group, color, out var glow, () => page.ChooseColor(color));
        page.m_Ticks[color] = choice;
        page.m_Glows[color] = glow;
        return choice;
    }

    /// <summary>
    /// The marker lies over the toggle in one Stack and is returned separately, because
    /// OnCountChosen switches it apart from the tick.
    /// </summary>
    private static Widget Count(CComputerMenuPage page, ToggleGroup group, string key, out Label label, out Widget marker,
        Action onClick, out Toggle choice)
    {
        choice = SetupParts.Words(page, group, key, out label, onClick);
        marker = SetupParts.TabMarker();
        return Stack(choice.FillX(), marker).FillX();
    }

    private static Widget Variant(Toggle tab, Widget marker, Button question) => Stack(tab.FillX(), marker, question).FillX();
}
