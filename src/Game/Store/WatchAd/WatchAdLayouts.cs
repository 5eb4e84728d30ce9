/*
 * Builds the widgets of the ad pop-ups and leaves their behaviour to the page. Offer stores the
 * parts that change in the page's fields, Rung draws one prize of its ladder, and Hint only
 * explains.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The pop-ups about rewarded ads.</summary>
public static class WatchAdLayouts
{
    private const int RungsInRow = 6;

    /// <summary>
    /// Has to run before the page's Init, which writes to the fields assigned here. Both panels are
    /// built, and the page shows one at a time, depending on the wait that remains.
    /// </summary>
    public static Widget Offer(CWatchAdPopUp_UIPage page) =>
        Popup("FREE REWARD", page.OnBackClick,
            page.Stand = new PrizeStand(340),
            page.Ladder = Grid(RungsInRow, 12),
            page.AdAvailablePanel = Column(
                Text("Watch a short ad and it is yours!"),
                Button.Primary("WATCH AD", page.OnWatchAdClick, Icons.Video).Large()),
            page.AdNotAvailablePanel = RewardLayouts.Waiting("Next reward in", page.TimerText = new WaitLabel()));

    /// <param name="adsAhead">0 for the next ad's prize, negative for one that has been taken.</param>
    public static Widget Rung(Prize prize, int adsAhead) =>
        Column(2, Icon(prize.Heap, 84), Figure($"{prize.Amount}").FontSize(34)).Padding(8, 14)
            .Background(adsAhead == 0 ? Skins.ChosenRow : Skins.Well())
            .With(adsAhead < 0 ? Icon(Icons.Success, 48).At(Anchor.TopRight, 8, 12) : null);

    public static Widget Hint(UIPage page) =>
        Prompt("FREE REWARD", page.OnBackClick, Icons.Video, Text("Watch short ads to earn free coins and gems."),
            Button.Primary("OK", page.OnBackClick));
}
