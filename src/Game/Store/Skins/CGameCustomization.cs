namespace ZuvoGamesTavrine;

/// <summary>The materials of a game's store items, by item type and id. Where it has none, the game keeps its own look.</summary>
public sealed class CGameCustomization(params CGameMaterialTypes[] customizationData)
{
    public static CGameCustomization Carrom() => new(
        TypeOf("striker", CarromSkins.Strikers, skin => [new(skin, skin.Body, skin.Icon)]),
        TypeOf("board", CarromSkins.Boards, skin => [new(skin, skin.Surface, skin.Icon), new(skin, skin.Frame)]),
        TypeOf("coin", CarromSkins.Coins, skin => [new(skin, skin.Body, skin.Icon)]));

    public static CGameCustomization Cricket() => new(
        TypeOf("jersey", CricketSkins.Jerseys, skin => [new(skin, skin.Shirt, CricketArt.Cloth(skin)), new(skin, skin.Trim)]),
        TypeOf("pad", CricketSkins.Jerseys, skin => [new(skin, skin.Pads)]),
        TypeOf("helmet", CricketSkins.Jerseys, skin => [new(skin, skin.Helmet)]),
        TypeOf("bat", CricketSkins.Bats, skin => [new(skin, skin.Blade, CricketArt.BladeFace(skin)), new(skin, skin.Grip)]),
        TypeOf("ball", CricketSkins.Balls, skin => [new(skin, skin.Leather), new(skin, skin.Seam)]));

    public SkinMaterial? GetMaterial(string itemType, string itemId) => GetMaterialList(itemType, itemId)?[0];

    /// <summary>The item's main material, then that of its frame, trim, grip or seam.</summary>
    public IReadOnlyList<SkinMaterial>? GetMaterialList(string itemType, string itemId) =>
        gameMaterials(itemType)?.FirstOrDefault(entry => entry.itemID == itemId.Trim())?.MaterialsList;

    public IReadOnlyList<CGameMaterial>? gameMaterials(string itemType) =>
        Array.Find(customizationData, type => type.itemType == itemType)?.gameMaterials;

    private static CGameMaterialTypes TypeOf<T>(string itemType, IEnumerable<T> skins, Func<T,
        SkinMaterial[]> materials) where T : ItemSkin =>
        new(itemType, [.. skins.Select(skin => new CGameMaterial(skin.Id, materials(skin)))]);
}

/// <summary>The materials of every item of one type.</summary>
public sealed record CGameMaterialTypes(string itemType, IReadOnlyList<CGameMaterial> gameMaterials);

/// <summary>The materials of one item.</summary>
public sealed record CGameMaterial(string itemID, IReadOnlyList<SkinMaterial> MaterialsList)
{
    public SkinMaterial material => MaterialsList[0];
}

/// <summary>One surface of an item: its plain colour, and the picture to use in its place where there is one.</summary>
public sealed record SkinMaterial(ItemSkin Skin, Color Color, Picture? Texture = null);
