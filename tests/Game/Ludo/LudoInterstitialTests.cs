using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;

namespace Zuvo.Tests;

/// <summary>The Ludo app's interstitials come through the hub's waterfall at the hub's own pace.</summary>
public sealed class LudoInterstitialTests : IDisposable
{
    private const string Spot = CResultScreenPage.EndOfMatchSpot;

    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    /// <summary>Offers one interstitial, lets an ad that came play to its end, and says whether one came.</summary>
    private static bool Offer(Device phone)
    {
        int before = Shown(phone);
        phone.Do(static () => LudoFSM.S_FSM!.DataManager.displayInterstitial(Spot));
        phone.Run(1);
        if (Shown(phone) == before)
            return false;

        phone.Tap("CONTINUE", seconds: 60);
        phone.Run(0.5);
        return true;
    }

    private static bool[] Offers(Device phone, int count) => [.. Enumerable.Range(0, count).Select(_ => Offer(phone))];

    private static int Shown(Device phone) =>
        phone.Phone.Analytics.Read().Count(entry => entry.Name.StartsWith(Spot + "_", StringComparison.Ordinal));

    /// <summary>Of each run of offers only the last shows an ad; with a pace of 4, the 4th, the 8th and so on.</summary>
    private static bool[] Paced(int from, int to, int pace) => [.. Enumerable.Range(from, to - from + 1).Select(offer => offer % pace == 0)];

    [Fact]
    public void OnlyTheLastOfEachRunOfOffersShowsAnAdAndTheHubsOwnOffersCountTowardsTheSamePace()
    {
        var phone = lab.AtLudoMenu();
        int pace = phone.Get(static () => ZuvoGamesTavrine.CGameFSM.S_FSM.numMatchesforAd) + 1;

        // The main menu made the first offer as it came in.
        Assert.Equal(Paced(2, 2 * pace + 1, pace), Offers(phone, 2 * pace));
        Assert.False(phone.Get(static () => ZuvoGamesTavrine.CWaterfallAdModel.Instance.IsShowingRewardedAd));

        // A game-over offer of the hub's counts as one of the run.
        phone.Do(static () => ZuvoGamesTavrine.CGameFSM.S_FSM.ShowGameOverAd());
        Assert.Equal(Paced(2 * pace + 3, 3 * pace + 1, pace), Offers(phone, pace - 1));
    }
}
