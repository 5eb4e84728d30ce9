using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The seven-day bonus: six tiles over a wide one for the last day.</summary>
public static class DailyBonusLayout
{
    private const float Gap = 20;

    public static Widget Build(CDailyBonus_UIPage page) =>
        Popup("DAILY BONUS", page.OnBackClick,
            Text("Come back every day for a new prize!"),
            page.Days = Column(Gap),
            page.ClaimButton = Button.Primary("CLAIM", page.CollectClaim).Large());

    public static Widget[] Days(IEnumerable<CDailyBonusElement> days)
    {
        Widget[] tiles = [.. days];
        return [Grid(3, Gap, tiles[..^1]), tiles[^1]];
    }
}
