namespace ZuvoGamesTavrine;

/// <summary>One asset pack, which holds one bundle of the same name, and what is known of it in this run.</summary>
public sealed record CPelgoAssetBundleHelper(
    string sceneName,
    string assetBundleName,
    CPelgoAssetBundleHelper.AssetBundleStyle CurrentStyleOfAsset = CPelgoAssetBundleHelper.AssetBundleStyle.SCENE,
    CPelgoAssetBundleHelper.TypeOfAsset CurrentTypeOfAsset = CPelgoAssetBundleHelper.TypeOfAsset.COMMON)
{
    /// <summary>Which graphics tiers a bundle serves.</summary>
    public enum TypeOfAsset
    {
        COMMON,
        LOW,
        HIGH,
    }

    /// <summary>Whether a bundle holds the scene itself or assets that the scene needs.</summary>
    public enum AssetBundleStyle
    {
        SCENE,
        ESSENTIAL,
    }

    public bool downloadAtStart { get; init; } = true;
    public bool isDeactivated { get; init; }
    public bool isDownloaded { get; set; }
    public bool isLoadedInMemory { get; set; }
}
