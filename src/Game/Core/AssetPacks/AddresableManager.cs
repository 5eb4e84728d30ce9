/*
 * Opens asset bundles at start-up and on request, and remembers which ones were opened. On the
 * first frame LoadAll walks the list in order, opening on-demand bundles only if they are already
 * on the device. The first bundle of any other mode ends the walk and leads to the hub, so the
 * order of the list matters. DownloadAssetBundle uses the same loading routine for a single listed
 * bundle.
 */
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

public enum DeliveryMode
{
    DoNotPackage,
    InstallTime,
    FastFollow,
    OnDemand,
}

/// <summary>A bundle and how it reaches the device.</summary>
public sealed record AssetBundleData(string assetBundleName, DeliveryMode DeliveryMode)
{
    /// <summary>
    /// Lookups compare names exactly with this lower-case form, so "ludo" finds a bundle listed as
    /// "Ludo", while "Ludo" finds nothing.
    /// </summary>
    public string AssetBundleName => assetBundleName.ToLowerInvariant();
}

/// <summary>A loader that needs no pack list of scenes: it walks bundles by delivery mode and then opens the hub.</summary>
public sealed class AddresableManager(params AssetBundleData[] assetBundlesData) : Component
{
    private const float SecondsAfterFailure = 3;

    private readonly HashSet<string> loadedAssetBundles = [];

    public bool IsAssetBundleLoaded(string name) => loadedAssetBundles.Contains(name);

    public bool IsAssetBundleDownloaded(string name) => IsListed(name) && Phone.AssetPacks.IsDownloaded(name);

    public void DownloadAssetBundle(string name)
    {
        if (IsListed(name))
            Run(LoadAssetBundleAsync(name));
        else
            Log.Warning(name + " bundle not found");
    }

    public void OnStartAssetBundleDownloadComplete() => AppShell.LoadHub();

    protected override void OnFirstFrame() => Run(LoadAll());

    private bool IsListed(string name) => assetBundlesData.Any(bundle => bundle.AssetBundleName == name);

    private IEnumerator<Wait> LoadAll()
    {
        foreach (var bundle in assetBundlesData)
        {
            bool onDemand = bundle.DeliveryMode == DeliveryMode.OnDemand;
            if (bundle.DeliveryMode == DeliveryMode.DoNotPackage)
                Log.Warning(bundle.AssetBundleName + " asset bundle might not have been packed");
            else if (!onDemand || IsAssetBundleDownloaded(bundle.AssetBundleName))
                yield return Wait.For(LoadAssetBundleAsync(bundle.AssetBundleName));

            if (!onDemand)
            {
                // Reached even if the bundle failed to load, since the loading routine ends
                // normally after its warning and pause.
                OnStartAssetBundleDownloadComplete();
                yield break;
            }
        }
    }

    private IEnumerator<Wait> LoadAssetBundleAsync(string name)
    {
        var request = Phone.AssetPacks.OpenBundle(name);
        // The status seen before the last frame is kept so that the player is asked once on
        // entering WaitingForWifi, not on each frame spent there.
        for (var seen = PackStatus.Pending; !request.IsDone; seen = request.Status)
        {
            yield return Wait.Frame;
            if (request.Status == PackStatus.WaitingForWifi && seen != PackStatus.WaitingForWifi)
            {
                var answer = new Pending();
                Phone.AssetPacks.ConfirmMobileData(_ => answer.Finish());
                // The routine rests until the player answers; the answer itself is not read here,
                // and the loop goes on watching the request's status.
                yield return Wait.For(answer);
            }
        }

        if (request.Status == PackStatus.Loaded)
        {
            loadedAssetBundles.Add(name);
            yield break;
        }

        Log.Warning($"{name} asset bundle failed to load :: {request.Status}");
        yield return Wait.Seconds(SecondsAfterFailure);
    }
}
