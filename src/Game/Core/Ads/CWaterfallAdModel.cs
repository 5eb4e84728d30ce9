using System.Globalization;

namespace ZuvoGamesTavrine;

/// <summary>The one door to ads: it withholds those the player has bought off, and mutes the app while one plays.</summary>
public sealed class CWaterfallAdModel : Component
{
    /// <summary>The preference that names the ad spot, which prefixes an ad's analytics event.</summary>
    public const string AdSpotKey = "AdPrefix";

    private const string AdRemovalForGood = "1";

    private bool shouldShowAd;

    private static readonly WorldLocal<CWaterfallAdModel> instance = new();

    public static CWaterfallAdModel Instance { get => instance.Value; private set => instance.Value = value; }

    /// <summary>True while any full-screen ad is up, rewarded or not.</summary>
    public bool IsShowingRewardedAd { get; private set; }

    public bool adEnable { get; private set; } = true;
    public int adProvider { get; private set; }

    /// <summary>The player holds the pass, or ad removal is running.</summary>
    public static bool AreNonRewardedAdsSuppressed => CGameFSM.S_FSM.HasPurchasedZuvoPass() || IsAdRemovalActive();

    private static CTavrineAdManager Waterfall => CTavrineAdManager.Instance;

    /// <summary>Names the ad spot and asks for an ad.</summary>
    public void ShowAdAt(string spot, AdTypes kind, bool showLoadingPageTillCallback)
    {
        Prefs.SetString(AdSpotKey, spot);
        ShowAd(kind, showLoadingPageTillCallback);
    }

    /// <summary>
    /// Asks for a rewarded ad whose reward the caller pays itself, as the Ludo app's pages do. The payment travels with
    /// this ad, so that no banner, interstitial or later page asked for while it loads or plays can take it: it is paid
    /// for this ad watched to its end, and only to this caller. The hub shows none of its pages for it, neither a loading
    /// cover nor the notice that no ad came, since the caller's own pages lie over the hub's and tell the player.
    /// </summary>
    public void ShowRewardedAdAt(string spot, Action paid)
    {
        Prefs.SetString(AdSpotKey, spot);
        Waterfall.ShowRewardedAds(showLoadingPageTillCallback: false, paid);
    }

    public void ShowAd(AdTypes kind, bool showLoadingPageTillCallback)
    {
        if (kind == AdTypes.REWARDED)
            Waterfall.ShowRewardedAds(showLoadingPageTillCallback);
        else if (AreNonRewardedAdsSuppressed)
            UIManager.Instance.HidePage(EUIPageId.TRANSPARENT_LOADING_PAGE);
        else if (kind == AdTypes.INTERSTETIAL)
            Waterfall.ShowNonRewardedAds(showLoadingPageTillCallback);
        else
            Waterfall.ShowBannerAd();
    }

    public void SetVisibilityBanner(bool visible)
    {
        if (!AreNonRewardedAdsSuppressed)
            Waterfall.SetBannerVisibility(visible);
    }

    public void ClearBanner() => Waterfall.ClearBanner();

    public bool GetHasADLoadedRewarded() =>
        Waterfall.OrvexAdManagerObj.IsLoaded(AdTypes.REWARDED)
        || Waterfall.AdMobManagerObj.IsLoaded(AdTypes.REWARDED)
        || Waterfall.FbAdManagerObj.IsLoaded(AdTypes.REWARDED);

    /// <summary>Records the server's provider. Only <see cref="CheckForAd"/> reads it: the order lists pick networks.</summary>
    public void SetAdProvider(int provider)
    {
        adEnable = provider != 0;
        if (adEnable)
            adProvider = provider;
    }

    public bool CheckForAd() => adEnable && adProvider switch
    {
        1 => Waterfall.OrvexAdManagerObj.IsLoaded(AdTypes.INTERSTETIAL) || Waterfall.OrvexAdManagerObj.IsLoaded(AdTypes.REWARDED),
        2 or 3 => true,
        _ => false,
    };

    public void OnShowingRewardedAndInterstitialAd()
    {
        IsShowingRewardedAd = true;
        Audio.Volume = 0;
    }

    public void OnClosingRewardedAndInterstitialAd() => RestartGameAfterAds();

    /// <summary>Gives sound, time and input back after a full-screen ad, however it ended.</summary>
    public void RestartGameAfterAds()
    {
        Audio.Volume = 1;
        IsShowingRewardedAd = false;
        Time.Scale = 1;
        UIManager.Instance.HidePage(EUIPageId.TRANSPARENT_LOADING_PAGE);
    }

    /// <summary>Tells the player that no network had a rewarded ad, unless the ad's own caller pays it and tells them.</summary>
    public void ShowNoAdsPage(AdTypes kind, Action? paid = null)
    {
        if (kind == AdTypes.REWARDED && paid is null)
            UIManager.Instance.ShowPage(EUIPageId.NOADS_PAGE);
    }

    public void SetShouldShowAds(bool show) => shouldShowAd = show;

    public bool GetShouldShowAds() => shouldShowAd;

    protected override void OnWake() => Instance = this;

    private static bool IsAdRemovalActive()
    {
        string removal = Prefs.GetString(HubPrefs.AdRemoval);
        return removal == AdRemovalForGood
            || (DateTime.TryParse(removal, CultureInfo.InvariantCulture, out var end)
                && end > CTimeManager.Now);
    }
}
