/*
 * Runs one waterfall for each kind of ad over three network clients. A public Show method calls
 * Start, which opens a new run, and Try then walks the run's order until a client reports a loaded
 * ad. Show presents that ad, while GiveUp ends a run whose order is used up. Answers arrive
 * through callbacks, so each carries its run's serial and is dropped once a newer run of that kind
 * has begun. The order setters affect later steps, since Try reads the order afresh each time.
 */
namespace ZuvoGamesTavrine;

/// <summary>The waterfall: asks the networks for an ad in the server's order and shows the first that has one.</summary>
public sealed class CTavrineAdManager : Component
{
    private readonly WaterfallRun banner = new(AdTypes.BANNER, "BANNER", "BANNER AD LOADING ", "BANNER");
    private readonly WaterfallRun interstitial =
        new(AdTypes.INTERSTETIAL, "NON REWARDED", "NON REWARDED AD LOADING :: ", "INTERSTITIAL");
    private readonly WaterfallRun rewarded = new(AdTypes.REWARDED, "REWARDED", "REWARDED AD LOADING :: ", "REWARDED");

    /// <summary>The numbers by which the server's order lists name the networks.</summary>
    public enum AdProviders
    {
        /// <summary>
        /// The members' positions matter, because Try casts the order's numbers to this type: 1 is
        /// AD_MOB, 2 is ORVEX and 3 is FACEBOOK. NONE has no client.
        /// </summary>
        NONE,
        AD_MOB,
        ORVEX,
        FACEBOOK,
    }

    private static readonly WorldLocal<CTavrineAdManager> instance = new();

    public static CTavrineAdManager Instance { get => instance.Value; private set => instance.Value = value; }

    public CAdMobManager AdMobManagerObj { get; } = new();
    public COrvexAdIntegration OrvexAdManagerObj { get; } = new();
    public FaceBookAdHelper FbAdManagerObj { get; } = new();

    /// <summary>Makes the networks serve their test ads.</summary>
    public bool TestMode { get; init; }

    /// <summary>The network whose banner is up or ready.</summary>
    public AdProviders currentBannerAdProvider { get; private set; }

    /// <summary>
    /// A null order becomes an empty one, with which a run gives up at once.
    /// </summary>
    public void SetWaterfallModelBannerAds(int[]? order) => banner.Order = order ?? [];

    public void SetWaterfallModelRewardedAds(int[]? order) => rewarded.Order = order ?? [];

    public void SetWaterfallModelNonRewardedAds(int[]? order) => interstitial.Order = order ?? [];

    public void ShowBannerAd() => Start(banner, showLoadingPage: false);

    public void ShowNonRewardedAds(bool showLoadingPageTillCallback) => Start(interstitial, showLoadingPageTillCallback);

    /// <summary>A rewarded ad; one watched to its end pays <paramref name="paid"/>, or else the hub's page that offered it.</summary>
    public void ShowRewardedAds(bool showLoadingPageTillCallback, Action? paid = null) =>
        Start(rewarded, showLoadingPageTillCallback, paid);

    public void SetBannerVisibility(bool visible)
    {
        // With no current provider, a request to show starts a new waterfall, and a request to
        // hide does nothing.
        if (ClientOf(currentBannerAdProvider) is { } client)
            client.SetBannerVisibility(visible);
        else if (visible)
            ShowBannerAd();
    }

    public void ClearBanner()
    {
        // A banner still on its way must not appear over whatever follows.
        banner.Abandon();
        // Without this reset, a later request to show would go to a client that no longer holds a
        // banner, instead of starting a new run.
        currentBannerAdProvider = AdProviders.NONE;
        FbAdManagerObj.ClearBanner();
        AdMobManagerObj.ClearBanner();
        OrvexAdManagerObj.ClearBanner();
    }

    protected override void OnWake()
    {
        Instance = this;
        Node.Attach(AdMobManagerObj);
        Node.Attach(OrvexAdManagerObj);
        Node.Attach(FbAdManagerObj);
    }

    private AdNetworkClient? ClientOf(AdProviders provider) => provider switch
    {
        AdProviders.AD_MOB => AdMobManagerObj,
        AdProviders.ORVEX => OrvexAdManagerObj,
        AdProviders.FACEBOOK => FbAdManagerObj,
        _ => null,
    };

    private void Start(WaterfallRun run, bool showLoadingPage, Action? paid = null)
    {
        Report(run.Title, startNew: true);
        if (showLoadingPage)
            UIManager.Instance.ShowPage(EUIPageId.TRANSPARENT_LOADING_PAGE);
        // Begin makes earlier answers of this kind stale and stores the payee, even when that is
        // null, so a payment never carries over to the next run.
        Try(run, run.Begin(paid), position: 0);
    }

    /// <summary>
    /// Tries one position and moves on after a failure. With the order [2, 7, 1], a failed ORVEX
    /// leads to 7, which has no client and is skipped, then to AD_MOB; position 3 is past the end
    /// and gives up.
    /// </summary>
    private void Try(WaterfallRun run, int serial, int position)
    {
        if (position >= run.Order.Length)
        {
            GiveUp(run);
            return;
        }

        var provider = (AdProviders)run.Order[position];
        if (ClientOf(provider) is not { } client)
        {
            Try(run, serial, position + 1);
            return;
        }

        Report(run.LoadingText + provider);
        client.Load(run.Kind, loaded =>
        {
            if (!run.IsCurrent(serial))
                return;

            if (loaded)
                Show(run, provider, client);
            else
                Try(run, serial, position + 1);
        });
    }

    private void Show(WaterfallRun run, AdProviders provider, AdNetworkClient client)
    {
        // The parts join into a name such as "NONE_ADMOB_REWARDED" when no spot has been stored.
        string spot = Prefs.GetString(CWaterfallAdModel.AdSpotKey, "NONE");
        CAnalyticManager.AnalyticManager.LogEvent($"{spot}_{client.EventName}_{run.EventName}");
        Report($"{run.Title.Replace(' ', '_')} SHOW :: {(provider == AdProviders.FACEBOOK ? "FB" : provider)}");
        if (run.Kind == AdTypes.BANNER)
        {
            currentBannerAdProvider = provider;
            client.SetBannerVisibility(true);
            return;
        }

        UIManager.Instance.HidePage(EUIPageId.TRANSPARENT_LOADING_PAGE);
        // This mutes the app and must come before the client's Show, which can end at once when it
        // holds no ad; the restore would then run first and the sound would stay off.
        CWaterfallAdModel.Instance.OnShowingRewardedAndInterstitialAd();
        client.Show(run.Kind, run.Payee);
    }

    /// <summary>
    /// A banner fails silently. The other kinds need the closing call even though no ad was shown,
    /// since it also hides the loading page.
    /// </summary>
    private static void GiveUp(WaterfallRun run)
    {
        Report("WATERFALL OVER");
        if (run.Kind == AdTypes.BANNER)
            return;

        CWaterfallAdModel.Instance.OnClosingRewardedAndInterstitialAd();
        CWaterfallAdModel.Instance.ShowNoAdsPage(run.Kind, run.Payee);
    }

    private static void Report(string step, bool startNew = false) =>
        CTestAdManagerUIScript.Instance?.SetWaterfallText(step, startNew);
}
