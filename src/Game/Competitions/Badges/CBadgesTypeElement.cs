namespace ZuvoGamesTavrine;

/// <summary>The grid of one tier's badges on a profile.</summary>
public sealed class CBadgesTypeElement : Widget
{
    public Grid ElementContents = null!;
    public Label NoBadgesText = null!;

    private readonly BadgeTier tier;

    public CBadgesTypeElement(BadgeTier tier, bool titled = true)
    {
        this.tier = tier;
        this.With(BadgeLayout.Tier(this, tier, titled).FillX());
    }

    /// <summary>Shows what another player has earned of this tier.</summary>
    /// <param name="earnedIds">Counted from 0.</param>
    public void SetUpBadges(IEnumerable<int>? earnedIds) => Show(
        Badges.ShownIdsOf(tier).Intersect(earnedIds ?? []).Select(id => CBadgeData.Opponents(Badges.All[id])),
        "NO BADGES EARNED YET");

    public void Show(IEnumerable<CBadgeData> badges, string whenEmpty)
    {
        var cells = badges.Select(badge => new CBadgeElement(badge)).ToList();
        ElementContents.DestroyChildren();
        ElementContents.With(cells);
        NoBadgesText.Text = cells.Count == 0 ? whenEmpty : "";
    }
}
