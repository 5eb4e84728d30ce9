using static ZuvoGamesTavrine.CPelgoAssetBundleHelper;

namespace ZuvoGamesTavrine;

/// <summary>The packs of this build, in the order in which they are downloaded.</summary>
public static class AssetPackList
{
    public static CPelgoAssetBundleHelper[] Create() =>
    [
        new(SceneNames.Main, "hub"),
        new(SceneNames.Ludo, "ludo"),
        new(SceneNames.Carrom, "carrom"),
        new(SceneNames.Carrom, "carrom_low", AssetBundleStyle.ESSENTIAL, TypeOfAsset.LOW),
        new(SceneNames.Carrom, "carrom_high", AssetBundleStyle.ESSENTIAL, TypeOfAsset.HIGH),
        new(SceneNames.Cricket, "cricket"),
    ];
}
