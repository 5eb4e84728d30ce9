/*
 * Adapts AdMob to the shared client and adds two formats outside the waterfall. Those two live in
 * their own fields, not among the base class's held ads, so showing them neither pays a reward nor
 * runs the after-ad restore.
 */
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>The first ad network. It has test units, and two further formats that are loaded only on request.</summary>
public sealed class CAdMobManager() : AdNetworkClient("ADMOB", AdUnits.Named("admob"))
{
    internal static readonly AdUnits TestUnits = AdUnits.Named("admob-test");

    private IAd? rewardedInterstitialAd;
    private IAd? appOpenAd;

    protected override IAdNetwork Network => Phone.AdMob;

    public void RequestAndLoadRewardedInterstitialAd() =>
        Network.Load(AdFormat.RewardedInterstitial, UnitFor(AdTypes.REWARDED), (ad, _) => rewardedInterstitialAd = ad);

    /// <summary>This format grants nothing.</summary>
    public void ShowRewardedInterstitialAd() => ShowOnce(ref rewardedInterstitialAd, "Rewarded interstitial");

    public void RequestAndLoadAppOpenAd() =>
        Network.Load(AdFormat.AppOpen, LiveOrTest(Units.AppOpen, TestUnits.AppOpen), (ad, _) => appOpenAd = ad);

    public void ShowAppOpenAd() => ShowOnce(ref appOpenAd, "AppOpenAd");

    /// <summary>
    /// Coming back to the foreground shows an app-open ad if one was loaded beforehand; nothing
    /// here loads the next one.
    /// </summary>
    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            ShowAppOpenAd();
    }

    /// <summary>
    /// An empty live id falls back to the test unit, so the base class's check for an empty unit
    /// does not stop a load here.
    /// </summary>
    protected override string UnitFor(AdTypes kind) => LiveOrTest(Units.For(kind), TestUnits.For(kind));

    private static string LiveOrTest(string live, string test) => TestMode || live.Length == 0 ? test : live;

    /// <summary>
    /// The ref parameter lets this clear the caller's field, so one loaded ad is shown at most
    /// once.
    /// </summary>
    private static void ShowOnce(ref IAd? ad, string name)
    {
        ad?.Show(outcome => SetStatus(outcome == AdOutcome.Failed ? $"{name} failed to present." : $"{name} dismissed."));
        ad = null;
    }
}
