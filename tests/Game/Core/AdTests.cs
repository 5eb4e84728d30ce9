/*
 * Asks for ads on a simulated phone at the menu and checks their effect on rewards, sound, screen
 * space and the pages shown. Ask sets the order in which providers are tried and requests the
 * placement SPOT; the ad model goes down that order until one can show. Tests make the phone's ad
 * services run out of fill or fail, then read the result from the watched count, the analytics
 * events and the screen.
 */
using Zuvo.Platform;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class AdTests : IDisposable
{
    private readonly Lab lab = new();
    private readonly Device device;

    public AdTests() => device = lab.AtMenu();

    private int Rewards => device.Get(() => Prefs.GetInt(HubPrefs.AdsWatched));
    /// <summary>
    /// A rewarded ad on show counts as muted even if the volume itself is not zero.
    /// </summary>
    private bool IsMuted => device.Get(() => Audio.Volume == 0 || CWaterfallAdModel.Instance.IsShowingRewardedAd);
    /// <summary>
    /// Repeated names are folded together, so this tells which provider had events and not how
    /// many.
    /// </summary>
    private IEnumerable<string> AdEvents =>
        device.Phone.Analytics.Read().Select(entry => entry.Name).Where(name => name.StartsWith("SPOT")).Distinct();

    public void Dispose() => lab.Dispose();

    [Theory]
    [InlineData(1, "SPOT_ADMOB_REWARDED")]
    [InlineData(2, "SPOT_ORVEX_REWARDED")]
    [InlineData(3, "SPOT_FB_REWARDED")]
    public void AWatchedAdPaysOnceAndGivesTheSoundBack(int provider, string eventName)
    {
        Ask(AdTypes.REWARDED, provider);
        Assert.True(IsMuted);

        device.Tap("COLLECT", seconds: 10);
        device.Run(0.5);

        Assert.Equal((1, false), (Rewards, IsMuted));
        Assert.Equal([eventName], AdEvents);
    }

    /// <summary>
    /// With providers 1 and 2 the back key closes the ad unpaid; the ad of 3 stays up and keeps the
    /// sound off. The key must not reach the menu behind, where it would bring up the quit popup.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void ClosingEarlyEarnsNothingAndTheBackKeyStopsAtTheAd(int provider, bool staysUp)
    {
        Ask(AdTypes.REWARDED, provider);

        device.Back();
        device.Run(0.5);

        Assert.Equal((0, staysUp, staysUp), (Rewards, IsMuted, device.Shows("PLACEHOLDER")));
        Assert.False(device.Shows(EUIPageId.QUIT_GAME_POPUP_PAGE));
    }

    [Fact]
    public void TheRunPassesOverAnUnknownProviderAnEmptyPlacementAndAFailedLoad()
    {
        device.Do(() => CTavrineAdManager.Instance.FbAdManagerObj.Units = new AdUnits("", "", ""));
        device.Phone.OrvexAds.HasFill = false;

        // 9 is no known provider, 3 has empty unit names and 2 has no fill, so the run ends at 1.
        Ask(AdTypes.INTERSTETIAL, 9, 3, 2, 1);

        Assert.Equal(["SPOT_ADMOB_INTERSTITIAL"], AdEvents);
    }

    /// <summary>
    /// Only a rewarded ad that cannot be loaded brings up the page about missing ads. A failed
    /// interstitial, or a failure on showing, passes without it.
    /// </summary>
    [Theory]
    [InlineData(PhoneFaults.AdLoad, AdTypes.REWARDED, true)]
    [InlineData(PhoneFaults.AdLoad, AdTypes.INTERSTETIAL, false)]
    [InlineData(PhoneFaults.AdShow, AdTypes.REWARDED, false)]
    public void AFailureLeavesTheAppUsableAndPaysNothing(PhoneFaults fault, AdTypes kind, bool saysNoAds)
    {
        device.Phone.Faults = fault;

        Ask(kind, 3, 2, 1);

        Assert.Equal((0, false, saysNoAds), (Rewards, IsMuted, device.Shows(EUIPageId.NOADS_PAGE)));
        Assert.False(device.Shows(EUIPageId.TRANSPARENT_LOADING_PAGE));
    }

    [Fact]
    public void ABannerLoadsAfterAFailedOneAndNeverAppearsAfterItWasCleared()
    {
        device.Phone.AdMob.HasFill = false;
        Ask(AdTypes.BANNER, 1);
        device.Phone.AdMob.HasFill = true;
        Ask(AdTypes.BANNER, 1);
        Assert.True(device.Shows("placeholder"));

        // The three calls run in one step, so the banner is cleared before a frame can pass. It
        // must not turn up in the half second that follows.
        device.Do(() =>
        {
            CWaterfallAdModel.Instance.ClearBanner();
            CWaterfallAdModel.Instance.SetVisibilityBanner(true);
            CWaterfallAdModel.Instance.ClearBanner();
        });
        device.Run(0.5);

        Assert.False(device.Shows("placeholder"));
    }

    [Fact]
    public void ABannerTakesAStripOfItsOwnOverNoControlAndGivesItBackWhenCleared()
    {
        // Heights grow upward, so the largest Top belongs to the highest control. It has to stay
        // below the strip the banner takes at the top.
        float HighestControl() => device.Get(static () =>
            Canvases.Visible().OfType<Control>().Max(control => control.VisibleRect.Top));

        Ask(AdTypes.BANNER, 1);
        Assert.True(device.Shows("placeholder"));
        Assert.InRange(HighestControl(), 0, device.Get(static () => Screen.Height - HouseAdLayout.BannerHeight));
        device.Tap("PLAY");
        device.WaitForState(StateEvents.GAMEDISPLAY_STATE);

        device.Do(static () => CWaterfallAdModel.Instance.ClearBanner());
        device.Run(0.5);
        Assert.Equal(0, device.Get(static () => Screen.TopInset));
    }

    /// <summary>
    /// The value 1 and a date still to come withhold ads; a past date or unreadable text does not.
    /// Rewarded ads are shown even with 1.
    /// </summary>
    [Theory]
    [InlineData("1", AdTypes.INTERSTETIAL, false)]
    [InlineData("2999-01-01 00:00:00", AdTypes.BANNER, false)]
    [InlineData("2001-01-01 00:00:00", AdTypes.BANNER, true)]
    [InlineData("soon", AdTypes.INTERSTETIAL, true)]
    [InlineData("1", AdTypes.REWARDED, true)]
    public void AdRemovalWithholdsAllButRewardedAds(string removal, AdTypes kind, bool isShown)
    {
        device.Do(() => Prefs.SetString("DisableNonRewardedAds", removal));

        Ask(kind, 2);

        Assert.Equal(isShown, device.Shows("placeholder"));
    }

    [Fact]
    public void TheGameOverAdComesAfterTheConfiguredNumberOfMatches()
    {
        device.Do(() => CGameFSM.S_FSM.numMatchesforAd = 2);

        // A setting of 2 lets two matches pass and shows the ad after the third. The count then
        // starts again, so the fourth has none.
        bool[] shown = [AfterAMatch(), AfterAMatch(), AfterAMatch(), AfterAMatch()];

        Assert.Equal([false, false, true, false], shown);

        bool AfterAMatch()
        {
            device.Do(() => CGameFSM.S_FSM.ShowGameOverAd());
            device.Run(0.5);
            bool isShown = device.Shows("PLACEHOLDER");
            // The ad is closed here, or the next round would find it still on screen.
            if (isShown)
                device.Tap("CONTINUE", seconds: 10);
            return isShown;
        }
    }

    [Fact]
    public void AnAppOpenAdIsShownOnTheNextReturnOnly()
    {
        // Loading alone shows nothing. The first return uses the ad up, so the second has none to
        // show.
        device.Do(() => CTavrineAdManager.Instance.AdMobManagerObj.RequestAndLoadAppOpenAd());
        device.Run(0.5);
        Assert.False(device.Shows("PLACEHOLDER"));

        LeaveAndReturn();
        device.Tap("CONTINUE", seconds: 10);
        LeaveAndReturn();

        Assert.False(device.Shows("PLACEHOLDER"));

        void LeaveAndReturn()
        {
            device.World.SetPaused(true);
            device.World.SetPaused(false);
            device.Run(0.5);
        }
    }

    [Fact]
    public void TheSingleInterstitialLoaderShowsOnlyWhatItHasLoaded()
    {
        // Showing before a load must do nothing, and the load after it must not show the ad late.
        device.Do(() => CGameFSM.S_FSM.Node.Attach<AdmobManager>().showad());
        device.Do(() => Loader().LoadAD(""));
        device.Run(0.5);
        Assert.Equal((true, false), (device.Get(() => Loader().IsLoaded()), device.Shows("PLACEHOLDER")));

        device.Do(() => Loader().showad());
        device.Tap("CONTINUE", seconds: 10);
        device.Run(0.5);

        // Once shown, the ad is spent and has to be loaded again, and it adds nothing to the
        // watched count.
        Assert.Equal((0, false), (Rewards, device.Get(() => Loader().IsLoaded())));

        static AdmobManager Loader() => CGameFSM.S_FSM.Node.Get<AdmobManager>()!;
    }

    /// <summary>
    /// The three lists get the same order, so a test has to name only the kind. The half second
    /// lets callbacks arrive before the test looks.
    /// </summary>
    private void Ask(AdTypes kind, params int[] order)
    {
        device.Do(() =>
        {
            CTavrineAdManager.Instance.SetWaterfallModelBannerAds(order);
            CTavrineAdManager.Instance.SetWaterfallModelRewardedAds(order);
            CTavrineAdManager.Instance.SetWaterfallModelNonRewardedAds(order);
            CWaterfallAdModel.Instance.ShowAdAt("SPOT", kind, showLoadingPageTillCallback: true);
        });
        device.Run(0.5);
    }
}
