using Zuvo.Platform;
using static ZuvoGamesTavrine.CPelgoAssetBundleHelper;

namespace ZuvoGamesTavrine;

/// <summary>The list of asset packs, and the questions that a launch asks of it by scene name.</summary>
public sealed class CPelgoAssetDeliveryHelper(
    CPelgoAssetDeliveryManager manager, IEnumerable<CPelgoAssetBundleHelper> allAssetBundles)
{
    /// <summary>The packs that are not deactivated.</summary>
    public IReadOnlyList<CPelgoAssetBundleHelper> assetBundleHelpers { get; } =
        [.. allAssetBundles.Where(pack => !pack.isDeactivated)];

    /// <summary>A build setting: every pack counts as downloaded and open.</summary>
    public bool BypassAssetBundleCheck { get; set; }

    public bool AreAllAssetBundlesDownloaded() =>
        assetBundleHelpers.All(pack => Phone.AssetPacks.IsDownloaded(pack.assetBundleName));

    public bool IsAssetBundleSeceneLoadedInMemory(string sceneName) =>
        PacksOf(sceneName, AssetBundleStyle.SCENE).FirstOrDefault()?.isLoadedInMemory ?? true;

    public string GetAssetBundleNameFromSceneName(string sceneName) =>
        PacksOf(sceneName, AssetBundleStyle.SCENE).FirstOrDefault()?.assetBundleName ?? "";

    /// <summary>Whether the scene's essential bundles for this device's graphics tier are open.</summary>
    public bool AreEssentialAssetBundlesLoadedInMemory(string sceneName)
    {
        bool isHighEnd = CTavrineDeviceQuality.GetCurrentDeviceQualityLevel() >= CTavrineDeviceQuality.HIGH_END;
        var tier = isHighEnd ? TypeOfAsset.HIGH : TypeOfAsset.LOW;
        return PacksOf(sceneName, AssetBundleStyle.ESSENTIAL)
            .All(pack => pack.CurrentTypeOfAsset != tier || pack.isLoadedInMemory);
    }

    /// <summary>Opens one essential bundle; the caller asks again while some are missing.</summary>
    public void LoadEssentialAssetBundle(string sceneName, Action? opened)
    {
        if (PacksOf(sceneName, AssetBundleStyle.ESSENTIAL).FirstOrDefault(pack => !pack.isLoadedInMemory) is { } next)
            manager.LoadAssetBundle(next.assetBundleName, opened);
    }

    /// <summary>Requests the scene's first bundle outside the start-up sequence.</summary>
    public void LoadSoloAssetBundle(string sceneName)
    {
        if (assetBundleHelpers.FirstOrDefault(pack => pack.sceneName == sceneName) is { } first)
            manager.LoadPelgoGameSoloAsset(first.assetBundleName);
    }

    public void UnloadAllAssetBundlesFromScene(string sceneName, bool unloadAllLoadedObjects = true)
    {
        if (BypassAssetBundleCheck)
            return;

        foreach (var pack in assetBundleHelpers.Where(pack => pack.sceneName == sceneName && pack.isLoadedInMemory))
        {
            Phone.AssetPacks.CloseBundle(pack.assetBundleName);
            pack.isLoadedInMemory = false;
        }
    }

    public void SetDownloadComplete(string bundleName)
    {
        Prefs.SetInt(bundleName + "Downloaded", 1);
        foreach (var pack in Named(bundleName))
            pack.isDownloaded = true;
    }

    internal IEnumerable<CPelgoAssetBundleHelper> Named(string bundleName) =>
        assetBundleHelpers.Where(pack => pack.assetBundleName == bundleName);

    private IEnumerable<CPelgoAssetBundleHelper> PacksOf(string sceneName, AssetBundleStyle style) =>
        assetBundleHelpers.Where(pack => pack.sceneName == sceneName && pack.CurrentStyleOfAsset == style);
}
