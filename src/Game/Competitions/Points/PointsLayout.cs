/*
 * Builds the points page and, through RuleRow, each line of its list. Build assigns the banner and
 * list to the page and takes the frame's own title label as BannerNameText, so SetupPage replaces
 * the "POINTS" heading.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The points page.</summary>
internal static class PointsLayout
{
    public static Widget Build(CPointsDisplayUIPage page) =>
        Page("POINTS", page.OnBackClick,
            Stack(
                page.GameBannerImage = Image(null),
                Column(6,
                    Title("PLAY TO WIN").FontSize(62).Left(),
                    Heading("Only a match you win counts towards the jackpot.")
                        .FontSize(36).Outlined(Palette.Ink).Wrapped().Left())
                .Width(540).At(Anchor.Left, 56, 6)),
            page.Rules = List("This game has no points.", Icons.Question))
        .Also(frame => page.BannerNameText = frame.TitleLabel);

    /// <summary>
    /// Points of 5 with a most of 30 read "+5 to 30" in green, and -15 reads "-15" in red. Zero
    /// takes the first format and reads "+0".
    /// </summary>
    public static Widget RuleRow(PointsRule rule) =>
        ListRow(
            Icon(rule.Icon),
            Lines(rule.Name, rule.Detail),
            Figure($"{rule.Points:+0;-0}" + (rule.Most is { } most ? $" to {most}" : ""))
                .Colored(rule.Points < 0 ? Palette.Red.Light : Palette.Green.Light));
}
