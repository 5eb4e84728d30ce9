/*
 * Builds the widget trees for the speed rules, the speed set-up and the first-match tips, and
 * wires their buttons to the page's handlers. Building also stores widgets in the page's fields,
 * which its Init then uses; the page manager therefore runs a layout before the first show.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The pages that explain the game.</summary>
public static class GuideLayout
{
    /// <summary>
    /// Texts passed through Say are filled by the page's Init on each show. The title label exists
    /// only once the popup is built, hence the step at the end.
    /// </summary>
    public static Widget SpeedRules(CSpeedLudoPopUpPage page) => Popup("", page.OnOKClick,
        Row(0, Icon(Icons.Bolt, 170), Icon(Icons.Ludo, 260)),
        Column(12,
            Rule(Icons.Trophy, page.Say(Paragraph(), TableTerms.SpeedRuleWin)),
            Rule(Icons.Die, page.Say(Paragraph(), TableTerms.SpeedRuleSix))),
        page.Say(Button.Primary("OK", page.OnOKClick), TableTerms.Ok))
        .Also(popup => page.Say(popup.TitleLabel, TableTerms.SpeedRulesTitle));

    /// <summary>
    /// Tab order matters: OnSeatsChosen takes tab 0 as two players and any other as Track.Corners.
    /// </summary>
    public static Widget SpeedSetUp(CSpeedLudoMenuPage page) => Page("SPEED LUDO", page.OnBackClick,
        Shining(Icon(Icons.Ludo, 460)).Grow(),
        Section("YOUR COLOUR"),
        Grid(4,
            ColorChoice(page, PawnColor.Red, Icons.PawnRed), ColorChoice(page, PawnColor.green, Icons.PawnGreen),
            ColorChoice(page, PawnColor.Yellow, Icons.PawnYellow), ColorChoice(page, PawnColor.blue, Icons.PawnBlue)),
        Section("PLAYERS"),
        page.Seats = Tabs(page.OnSeatsChosen, "2 PLAYERS", "4 PLAYERS"),
        Button.Primary("PLAY", page.OnNextClick).Large().Margin(0, 80)).Themed(Palette.Ocean);

    /// <summary>
    /// Tips must stay in the order of GuideStep, since Init shows the panel whose index plus one
    /// equals the step: Reroll is 2, so index 1, the gem tip.
    /// </summary>
    public static Widget FirstTime(CIngameFTUVpopuppage page) => page.bg = Popup("TIP", page.OnCloseClick,
        Stack(page.Steps =
        [
            Tip(Icons.Die, "Tap the die to roll it."),
            Tip(Icons.Gem, "Not the number you wanted? Spend gems to roll again.")
                .With(page.m_IngameFTUV2rerollCount = Caption()),
            Tip(Icons.PawnRed, "Tap a bouncing pawn to move it."),
            Tip(Icons.Chat, "Say hello to the other players."),
            Tip(Icons.Smiley, "Throw an emoji at an opponent."),
        ]),
        Button.Primary("TRY IT", page.OnTryClick)).Themed(Palette.Blue);

    /// <summary>Lightly, since a tip speaks of the table behind it.</summary>
    public static void Dim(Widget tip, bool isDimmed) => tip.Background(Skin.Solid(Palette.Dim.WithAlpha(isDimmed ? 0.4f : 0)));

    private static Widget Rule(Picture icon, string text) => Rule(icon, Paragraph(text));

    private static Widget Rule(Picture icon, Label text) => ListRow(Icon(icon, 100), text.FontSize(34).Left().Grow());

    private static Widget Tip(Picture icon, string text) => Column(Icon(icon, 220), Paragraph(text)).FillX();

    /// <summary>
    /// The click passes the colour itself, so it does not depend on the toggle's place in the grid.
    /// </summary>
    private static Toggle ColorChoice(CSpeedLudoMenuPage page, PawnColor color, Picture pawn) =>
        Choice(page.Colors, Icon(pawn, 160)).Named(color.ToString())
            .Also(choice => choice.OnClick = () => page.OnColorChosen(color));
}
