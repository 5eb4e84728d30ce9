namespace ZuvoGamesTavrine;

/// <summary>The store's catalogue, and what the player owns, wears and has watched ads for in each game.</summary>
public sealed partial class CStoreAttributes : Component
{
    private const int CarromCoinRow = 2;

    // These three lists run in step, in the order of the profile's arrays.
    public readonly List<CStoreGame> GameList = [];
    public readonly List<CGamePurchaseData> GamesPurchaseData = [];
    public readonly List<CGameItemAdsData> GamesAdData = [];

    public readonly List<CStoreAttributeInjector> InjectorData = StoreStock.Injectors();

    public CStoreAttributes()
    {
        Instance = this;
        foreach (var injector in InjectorData.Where(injector => injector.Active))
            injector.AddToCStoreAttribute(this);
    }

    private static readonly WorldLocal<CStoreAttributes> instance = new();

    public static CStoreAttributes Instance { get => instance.Value; private set => instance.Value = value; }

    public static CStoreAttributes GetInstance() => Instance;

    /// <summary>"Carrom" for carrom_coin_3.</summary>
    public static string GetGameNameFromID(string itemId) => itemId.Split('_')[0] is [var first, .. var rest]
        ? char.ToUpperInvariant(first) + rest
        : "";

    public CStoreGame GetCurrentGameList(int index) => GameList[index];

    public CStoreGameObject? GetStoreObject(string? gameName, string? itemId) => string.IsNullOrEmpty(gameName)
        ? null
        : GamesNamed(gameName).SelectMany(game => game.Items).FirstOrDefault(item => item.ObjectID == itemId);

    /// <summary>The icon of the first carrom coin set whose id contains the text.</summary>
    public Picture? GetCoinsSpirte(string idPart) =>
        GameList[0].Categories[CarromCoinRow].ObjectsList.Find(item => item.ObjectID.Contains(idPart))?.ObjectIcon;

    public Picture? GetStrikerSpirte(string itemId) => GetStoreObject("Carrom", itemId)?.ObjectIcon;

    /// <summary>Whether the item was bought or won. Default items are everyone's, but never count here.</summary>
    public bool CheckifPurchased(string gameName, string itemId) =>
        RecordsNamed(gameName).Any(record => record.objectsOwned.Contains(itemId));

    /// <summary>Rebuilds a game's owned items from the profile's string.</summary>
    public void SetUpPurchaseData(string gameName, string? owned)
    {
        if (ItemSlots.Of(gameName) is not { } slots)
            return;
        foreach (var record in GamesPurchaseData.Where(record => record.gameName == gameName))
            record.objectsOwned = [.. slots.Entries(owned).Select(item => slots.IdOf(item.Segment, item.Entry))];
    }

    /// <summary>Rebuilds a game's ad progress from the profile's string; a malformed entry is left out.</summary>
    public void SetUpAdsData(string gameName, string? counts)
    {
        if (ItemSlots.Of(gameName) is not { } slots)
            return;
        foreach (var record in GamesAdData.Where(record => record.gameName == gameName))
        {
            record.items = [];
            foreach (var (segment, entry) in slots.Entries(counts))
            {
                if (segment >= ItemSlots.PieceCount || entry.Split('-') is not [var number, var count, ..])
                    continue;
                int watched = int.TryParse(count, out int parsed) ? parsed : 0;
                record.items.Add(new CItemAdsData { itemID = slots.IdOf(segment, number), counter = watched });
            }
        }
    }

    private IEnumerable<CStoreGame> GamesNamed(string name) => GameList.Where(game => game.GameName.Contains(name));

    private IEnumerable<CGamePurchaseData> RecordsNamed(string name) =>
        GamesPurchaseData.Where(record => record.gameName.Contains(name));
}
