namespace LudoBrixoPelgo;

// What the main menus do while the store cannot reach the server, and the watch-ad clock that they keep.
public abstract partial class LudoMainMenuPage
{
    /// <summary>Seconds between two tries to get back online while the store's sign-in has failed.</summary>
    public const float ReconnectSeconds = 6;

    public const string BannerSpot = "ludo_mainmenu_banner";
    public const string InterstitialSpot = "ludo_mainmenu_interstitial";

    /// <summary>The server's time when the menu last read it, and when the player last watched an ad for a reward.</summary>
    public DateTime? storageTime, lastWatchAdTime;

    /// <summary>
    /// The menus' banner, and their interstitial unless the player has just watched an ad for the result's reward. The
    /// interstitial counts towards the hub's one pace, so most visits show none.
    /// </summary>
    private void OfferAds()
    {
        Data.displayBanner(BannerSpot);
        if (!GameFSM.dontCallAdAgain)
            Data.displayInterstitial(InterstitialSpot);
    }

    /// <summary>
    /// While the store stands cut off, the menu reconnects every few seconds; the connection, once it is up, has the store
    /// start its sync afresh (<see cref="CGameFSM.OnBackOnline"/>), and a failure there cuts it off again.
    /// </summary>
    private void RetrySignIn(float deltaTime)
    {
        if (!Data.IsCutOff)
            return;

        GameFSM.reCallEverythingCounter += deltaTime;
        if (GameFSM.reCallEverythingCounter <= ReconnectSeconds)
            return;

        Log.Info("No Internet - Recall Authenticate User ");
        GameFSM.reCallEverythingCounter = 0;
        GameFSM.reCallEverything = true;

        // A room service that is up already sends no second welcome, so the store is restarted at once instead.
        if (GameFSM.lumbraNetworkManager.IsReady())
            GameFSM.OnBackOnline();
        else
            GameFSM.lumbraNetworkManager.ConnectToLumbra();
    }

    /// <summary>Reads the two clocks of the watch-ad offers, first seeding the last ad's so that an ad is due at once.</summary>
    private void KeepWatchAdTimes() => (storageTime, lastWatchAdTime) = Data.WatchAdTimes();
}
