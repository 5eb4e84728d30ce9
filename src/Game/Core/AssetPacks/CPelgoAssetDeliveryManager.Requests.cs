/*
 * Tracks one bundle request at a time through currentState. Request opens the bundle and sets
 * Downloading, and OnFrame then polls it: a loaded bundle is recorded and, unless it was a solo
 * request, the start-up sequence moves on. While the bundle is still loading, the connection is
 * probed at intervals, and a failed probe sets Idle, which ends the watch.
 */
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

// A single bundle request, watched frame by frame together with the connection.
public sealed partial class CPelgoAssetDeliveryManager
{
    private const float targetInternetIntervalTimer = 1.5f;

    private PackRequest? bundleRequest;
    private string CurrentAssetBundleName = "";
    private bool isSoloAssetDownloadInProgress;
    private float checkForInternetTimer;
    private bool doOnceCheckInternet;

    public enum assetBundleStates
    {
        Idle,
        Downloading,
        CancelDownload,
        Downloaded,
    }

    public assetBundleStates currentState { get; private set; }

    /// <summary>Set while the start scene's network prompt is up, which pauses the watch.</summary>
    public bool checkNetworkStatus { get; set; }

    /// <summary>Requests a bundle as a step of the start-up sequence.</summary>
    public void LoadPelgoGameAssetOG(string bundleName) => Request(bundleName, solo: false);

    public void LoadPelgoGameSoloAsset(string bundleName) => Request(bundleName, solo: true);

    public void CancelDownload()
    {
        bundleRequest?.Cancel();
        currentState = assetBundleStates.CancelDownload;
    }

    public void resetInternetChecks() => (checkForInternetTimer, doOnceCheckInternet) = (0, false);

    protected override void OnFrame()
    {
        // While paused the probe timer stands still, and a bundle that finishes loading is noticed
        // only after the flag is cleared.
        if (checkNetworkStatus)
            return;

        // CancelDownload lasts until the request itself reports Cancelled; only then does the
        // state return to Idle.
        if (currentState == assetBundleStates.CancelDownload && bundleRequest?.Status == PackStatus.Cancelled)
            currentState = assetBundleStates.Idle;
        else if (currentState == assetBundleStates.Downloading && bundleRequest?.Status == PackStatus.Loaded)
            OnRequestLoaded();
        else if (currentState == assetBundleStates.Downloading)
            WatchConnection();
    }

    private void Request(string bundleName, bool solo)
    {
        (CurrentAssetBundleName, isSoloAssetDownloadInProgress) = (bundleName, solo);
        resetInternetChecks();
        bundleRequest = Phone.AssetPacks.OpenBundle(bundleName);
        currentState = assetBundleStates.Downloading;
    }

    private void OnRequestLoaded()
    {
        // Leaving Downloading first makes OnFrame handle a loaded request only once.
        currentState = assetBundleStates.Downloaded;
        // The mark must come before StartAssetBundleLoad, which looks for the first pack not yet
        // marked.
        helper.SetDownloadComplete(CurrentAssetBundleName);
        if (!isSoloAssetDownloadInProgress)
            StartAssetBundleLoad();
    }

    private void WatchConnection()
    {
        // The flag is tested first, so the timer does not run during a probe. The answer resets
        // both, and the next probe starts more than 1.5 seconds later.
        if (doOnceCheckInternet || (checkForInternetTimer += Time.Delta) <= targetInternetIntervalTimer)
            return;

        doOnceCheckInternet = true;
        Run(ConnectionProbe.Check(connected =>
        {
            resetInternetChecks();
            if (!connected)
                currentState = assetBundleStates.Idle;
        }));
    }
}
