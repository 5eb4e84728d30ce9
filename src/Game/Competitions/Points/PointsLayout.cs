using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The points page.</summary>
internal static class PointsLayout
{
    public static Widget Build(CPointsDisplayUIPage page) =>
        Page("POINTS", page.OnBackClick,
            page.GameBannerImage = Image(null),
            Paragraph("Win the match, and its points count towards the jackpot.").FontSize(34),
            page.Rules = List("This game has no points.", Icons.Question))
        .Also(frame => page.BannerNameText = frame.TitleLabel);

    public static Widget RuleRow(PointsRule rule) =>
        ListRow(
            Icon(rule.Icon),
            Lines(rule.Name, rule.Detail),
            Figure($"{rule.Points:+0;-0}" + (rule.Most is { } most ? $" to {most}" : ""))
                .Colored(rule.Points < 0 ? Palette.Red.Light : Palette.Green.Light));
}
