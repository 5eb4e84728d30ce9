/*
 * Builds the full rules screen and the classic pop-up from two lists of rules, each a term key
 * with a picture. Both draw the classic list through Rule, so an edit to that list changes both,
 * while the speed list appears on the full screen alone. Build also gives the page its scroll view
 * and arrow, which the page reads and turns on each update.
 */
using System.Collections.Immutable;
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The rules screen, which scrolls through classic and speed Ludo, and the short pop-up on classic Ludo.</summary>
public static class RulesLayout
{
    /// <summary>Each rule's term and its picture, in the order that they are read.</summary>
    public static readonly ImmutableArray<(string Key, Picture Icon)> ClassicRules =
    [
        ("ClassicRule1Text", Icons.Die), ("ClassicRule2Text", Icons.PawnRed), ("ClassicRule3Text", Icons.Target),
        ("ClassicRule4Text", Icons.Star), ("ClassicRule5Text", Icons.Shield), ("ClassicRule6Text", Icons.Flame),
        ("ClassicRule7Text", Icons.Trophy),
    ];

    /// <summary>
    /// The list's order is the order on screen; the digits in the keys play no part in it. A new
    /// rule needs its text in SettingsTerms under the same key.
    /// </summary>
    public static readonly ImmutableArray<(string Key, Picture Icon)> SpeedRules =
    [
        ("SpeedRule1Text", Icons.Bolt), ("SpeedRule2Text", Icons.Die), ("SpeedRule3Text", Icons.Hourglass),
        ("SpeedRule4Text", Icons.Trophy),
    ];

    private const float ArrowSize = 64;

    /// <summary>
    /// The arrow has to be a glyph that points down when unturned, because the page's PointUp sets
    /// its angle to 0 for down and 180 for up. The scroll view must be assigned before the page is
    /// shown, since OnShow resets its position.
    /// </summary>
    public static Widget Build(CRuleMenuPage page)
    {
        var frame = Page(null, page.OnBackClick).Themed(Palette.Blue);
        page.Term(frame.TitleLabel, "RulesText");
        // The arrow stands under the rules, not over them, so that it never covers the end of a line.
        frame.Body.With(
            Column(4,
                page.scroll = Scroll(
                    Part(page, "ClassicLudoText", Icons.Ludo, ClassicRules),
                    Part(page, "SpeedLudoRulesText", Icons.Bolt, SpeedRules)).Named("rules").FillX().Grow(),
                page.Arrow = Icon(Glyphs.Down, ArrowSize).Untouchable().Align(Anchor.Right)).FillX().Grow(),
            Button.Primary("OK", page.OnBackClick).Also(ok => page.Term(ok, "OkText")).Margin(0, 24));
        return frame;
    }

    /// <summary>
    /// The heading, the rules and the button get their texts by key, and the pop-up's own back
    /// action and its OK button run the same handler.
    /// </summary>
    public static Widget Classic(CClassicRulePage page)
    {
        var popup = Popup("", page.OnBackClick,
            Icon(Icons.Ludo, 200),
            Column(10, ClassicRules.Select(rule => Rule(page, rule))),
            Button.Primary("OK", page.OnBackClick).Also(ok => page.Term(ok, "OkText"))).Themed(Palette.Blue);
        page.Term(popup.TitleLabel, "ClassicLudoText");
        return popup;
    }

    private static Widget Part(LudoMenuPage page, string title, Picture icon, ImmutableArray<(string Key, Picture Icon)> rules) =>
        Column(12,
            Row(16, Icon(icon, 96), page.Term(Heading(""), title).FontSize(48)).Margin(0, 20, 0, 4),
            Column(10, rules.Select(rule => Rule(page, rule)))).FillX();

    private static Widget Rule(LudoMenuPage page, (string Key, Picture Icon) rule) =>
        ListRow(Icon(rule.Icon, 88), page.Term(Paragraph(), rule.Key, LudoFont.Medium).FontSize(34).Left().Grow());
}
