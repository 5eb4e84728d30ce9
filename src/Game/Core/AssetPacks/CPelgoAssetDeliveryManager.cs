using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>Downloads the packs that the hub needs, one at a time, and opens bundles when a game is launched.</summary>
public sealed partial class CPelgoAssetDeliveryManager : Component
{
    private readonly CPelgoAssetBundleLoading loadingCanvas;
    private readonly DownloadSpeedMeter speedMeter = new();
    private Routine? speedRoutine;

    public CPelgoAssetDeliveryManager(CPelgoAssetBundleLoading loadingCanvas, IEnumerable<CPelgoAssetBundleHelper> packs)
    {
        this.loadingCanvas = loadingCanvas;
        helper = new CPelgoAssetDeliveryHelper(this, packs);
    }

    /// <summary>Null when the hub was opened without the start scene.</summary>
    private static readonly WorldLocal<CPelgoAssetDeliveryManager?> instance = new();
    public static CPelgoAssetDeliveryManager? Instance { get => instance.Value; private set => instance.Value = value; }

    public CPelgoAssetDeliveryHelper helper { get; }

    public void StartAssetDelivery()
    {
        if (helper.BypassAssetBundleCheck)
        {
            foreach (var pack in helper.assetBundleHelpers)
                pack.isDownloaded = pack.isLoadedInMemory = true;
        }

        StartAssetBundleLoad();
    }

    /// <summary>Whether the hub can be opened with nothing to download first, and so nothing to ask or show.</summary>
    public bool CanOpenHubQuietly() => helper.BypassAssetBundleCheck || helper.AreAllAssetBundlesDownloaded();

    /// <summary>
    /// Opens the hub's bundle, if need be, for a hub that starts beneath the title, and then goes on. A bundle that does
    /// not open is left for the start's own way, which tells the player and lets them try again.
    /// </summary>
    public IEnumerator<Wait> OpenHubQuietly(Action opened)
    {
        if (!helper.BypassAssetBundleCheck && !helper.IsAssetBundleSeceneLoadedInMemory(SceneNames.Main))
        {
            var bundleName = helper.GetAssetBundleNameFromSceneName(SceneNames.Main);
            var request = Phone.AssetPacks.OpenBundle(bundleName);
            yield return Wait.Until(() => request.IsDone);
            if (request.Status != PackStatus.Loaded)
                yield break;

            foreach (var pack in helper.Named(bundleName))
                pack.isLoadedInMemory = true;
        }

        opened();
    }

    /// <summary>Opens a bundle in memory. If that fails the player is told, and may try again.</summary>
    public void LoadAssetBundle(string bundleName, Action? opened) => Run(Open(bundleName, opened));

    public void StopSpeed()
    {
        speedRoutine?.Stop();
        speedRoutine = null;
    }

    protected override void OnEnabled() => Instance = this;

    /// <summary>Goes on with the first pack that is still due, and to the hub when there is none.</summary>
    private void StartAssetBundleLoad()
    {
        foreach (var pack in helper.assetBundleHelpers.Where(pack => pack.downloadAtStart && !pack.isDownloaded))
        {
            if (!Phone.AssetPacks.IsDownloaded(pack.assetBundleName))
            {
                speedRoutine ??= Run(speedMeter.Measure());
                Run(Download(pack.assetBundleName));
                return;
            }

            helper.SetDownloadComplete(pack.assetBundleName);
        }

        OnStartAssetBundleDownloadComplete();
    }

    private void OnStartAssetBundleDownloadComplete()
    {
        StopSpeed();
        loadingCanvas.Hide();
        CStartLoadingPage.Instance?.SetActiveLoadingPage(true);
        if (helper.IsAssetBundleSeceneLoadedInMemory(SceneNames.Main))
            AppShell.LoadHub();
        else
            LoadAssetBundle(helper.GetAssetBundleNameFromSceneName(SceneNames.Main), AppShell.LoadHub);
    }

    private IEnumerator<Wait> Download(string bundleName)
    {
        int total = helper.assetBundleHelpers.Count(pack => pack.downloadAtStart);
        int done = helper.assetBundleHelpers.Count(pack => pack.downloadAtStart && pack.isDownloaded);
        var request = Phone.AssetPacks.Retrieve(bundleName);
        while (!request.IsDone)
        {
            loadingCanvas.ShowProgress(done + 1, total, request.Progress, speedMeter.kbpsSpeed);
            yield return Wait.Frame;
        }

        if (request.Status != PackStatus.Loaded)
        {
            loadingCanvas.ShowFailure("The download did not finish. Check your connection and try again.", StartAssetBundleLoad);
            yield break;
        }

        helper.SetDownloadComplete(bundleName);
        loadingCanvas.ShowProgress(done + 2, total, 0, speedMeter.kbpsSpeed);
        yield return Wait.Frame;
        StartAssetBundleLoad();
    }

    private IEnumerator<Wait> Open(string bundleName, Action? opened)
    {
        var request = Phone.AssetPacks.OpenBundle(bundleName);
        yield return Wait.Until(() => request.IsDone);
        if (request.Status != PackStatus.Loaded)
        {
            Log.Warning($"The bundle {bundleName} could not be opened");
            loadingCanvas.ShowFailure("Some of the game's files could not be opened.", () => LoadAssetBundle(bundleName, opened));
            yield break;
        }

        foreach (var pack in helper.Named(bundleName))
            pack.isLoadedInMemory = true;
        opened?.Invoke();
    }
}
