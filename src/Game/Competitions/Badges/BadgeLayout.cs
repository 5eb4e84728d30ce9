/*
 * Builds the new-badge panel and the pieces from which profile pages put their badges together.
 * Each method stores the widgets that are filled later in the object it is given, so it must run
 * before that object shows anything.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The new-badge panel, and the badge cells and tier grids of the profile pages.</summary>
internal static class BadgeLayout
{
    private const int CellsInRow = 4;

    public static Widget Panel(badgesScript panel) =>
        Overlay(
            Ribbon("NEW BADGE", Palette.Violet),
            Shining(panel.displayBadgeImage = Icon(null, 500).Floating(), 980).Margin(0, 40),
            panel.badgeNameText = Title().FontSize(88),
            panel.badgeTierText = Heading(),
            panel.badgeDescriptionText = Paragraph().Width(860),
            Button.Primary("CONTINUE", panel.handleBadgeContinueButton).Large().Margin(top: 40))
        .Hidden().Also(overlay => overlay.Attach(panel));

    public static Widget Cell(CBadgeElement cell) =>
        Button.Bare(cell.OnClickMe, Stack(
            cell.BadgeIcon = Icon(null, 190),
            cell.PercentageText = Tag("", Palette.Violet).At(Anchor.Bottom)));

    /// <summary>
    /// Without a title the heading is null and the column starts with the grid. The caption is
    /// there for a tier with no badges to show.
    /// </summary>
    public static Widget Tier(CBadgesTypeElement tier, BadgeTier kind, bool titled) =>
        Column(12,
            titled ? Section(kind.ToString().ToUpperInvariant()) : null,
            tier.ElementContents = Grid(CellsInRow, 12),
            tier.NoBadgesText = Caption());
}
