using System.Collections.Immutable;

namespace ZuvoGamesTavrine;

/// <summary>The pictures of Ludo's store items, by item type and id. Where it has none, the game keeps its own look.</summary>
public sealed class CItemCustomization(ImmutableArray<CGameItemData> allItems, ImmutableArray<CGameItemData> secondaryItems)
{
    private static readonly ImmutableArray<LudoColour> Colours = [.. Enum.GetValues<LudoColour>()];

    /// <summary>A die is its six faces; a pawn or a board is one picture for each <see cref="LudoColour"/>.</summary>
    public static CItemCustomization Instance { get; } = new(
        [
            TypeOf("dice", LudoSkins.Dice, skin => Enumerable.Range(1, 6).Select(number => LudoDieArt.Face(skin, number))),
            TypeOf("pawn", LudoSkins.Pawns, skin => Colours.Select(colour => LudoPawnArt.Pawn(skin, colour))),
            TypeOf("board", LudoSkins.Boards, skin => Colours.Select(colour => LudoBoardArt.Board(skin, colour))),
        ],
        [TypeOf("path", LudoSkins.Boards, skin => [LudoBoardArt.Track(skin)])]);

    public Picture? GetItem(string itemType, string itemId) => GetItems(itemType, itemId)?[0];

    public IReadOnlyList<Picture>? GetItems(string itemType, string itemId) => ItemSlots.IsDefault(itemId)
        ? null
        : allItems.Where(type => type.itemType == itemType.Trim()).SelectMany(type => type.items)
            .FirstOrDefault(item => item.itemID == itemId.Trim())?.itemObj;

    public IReadOnlyList<CGameDataObjectCustomization>? GetObjectCustomizationData(string itemType) =>
        allItems.FirstOrDefault(type => type.itemType == itemType.Trim())?.items;

    public Picture? GetSecondarySprite(string itemType, string itemId) =>
        secondaryItems.FirstOrDefault(type => type.itemType == itemType)?.items.FirstOrDefault(item => item.itemID == itemId)?.itemObj[0];

    private static CGameItemData TypeOf<T>(string itemType, IEnumerable<T> skins, Func<T,
        IEnumerable<Picture>> pictures) where T : ItemSkin =>
        new(itemType, [.. skins.Select(skin => new CGameDataObjectCustomization(skin.Id, [.. pictures(skin)]))]);
}

/// <summary>The pictures of every item of one type.</summary>
public sealed record CGameItemData(string itemType, ImmutableArray<CGameDataObjectCustomization> items);

/// <summary>The pictures of one item.</summary>
public sealed record CGameDataObjectCustomization(string itemID, ImmutableArray<Picture> itemObj);
