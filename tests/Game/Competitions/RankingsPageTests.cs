using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.CMenuBottom_UIPopUpPage;
using static ZuvoGamesTavrine.EUIPageId;

namespace Zuvo.Tests;

public sealed class RankingsPageTests : HubTest
{
    /// <summary>
    /// The mascot that greets a visit from the tab bar looks in from the corner above the Live tab. Taps go through it
    /// in any case, so the fault is one of sight: the tab's icon and label were hidden under it.
    /// </summary>
    [Fact]
    public void TheMascotThatGreetsTheRankingsLeavesEveryTabInSightAndTappable()
    {
        Phone.Tap("Rankings");
        Phone.WaitForPage(LEADERBOARD_PAGE);
        Phone.WaitUntil(() => UIManager.Instance.isShowingPage(QUOMA_PAGE));
        Phone.Run(1);

        string CoveredTabs() => Phone.Get(() =>
        {
            var figure = UIManager.Page<CQuoma_UIPage>().Characters.Single(character => character.Node.Active).Node;
            var covered = UIManager.Page<CMenuBottom_UIPopUpPage>().Tabs
                .Where(tab => tab.Active && tab.VisibleRect.Overlaps(((Widget)figure).VisibleRect));
            return string.Join(", ", covered.Select(tab => tab.CurrElement));
        });

        Assert.Equal("", CoveredTabs());
        Assert.True(Phone.Get(() => UIManager.Instance.isShowingPage(QUOMA_PAGE)), "the mascot left before it was looked at");
        Phone.Tap("Live");
        Phone.WaitForPage(LIVE_MATCH_PAGE);
        Assert.Equal((int)Elements.LiveMatch, Phone.Get(() => Hub.MenuBottomPanel.HighlightsCounter));
    }
}
