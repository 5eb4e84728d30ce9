/*
 * Builds the catalogue from the avatar categories and tracks which items the player owns.
 * Ownership lives twice: preferences keep it across restarts, while the purchase list answers
 * queries. Grant writes both, and GetPurchasedItems copies the first into the second. Prices start
 * from the built-in lists and are replaced by the server's once ApplyInventoryData has raised a
 * flag and DoOnUpdateOnce has run.
 */
namespace ZuvoGamesTavrine;

public sealed partial class CCharacterCustomizationState
{
    /// <summary>
    /// Items sit at the index equal to their id, which the matching of server prices depends on.
    /// </summary>
    public readonly List<CCharacterCustomizationInventory> inventory = [.. AvatarCategory.All.Select(InventoryOf)];

    /// <summary>
    /// Starts with nothing owned in each category, not even the free items, until SetFreeItems or
    /// GetPurchasedItems fills it.
    /// </summary>
    public readonly List<CCharacterCustomizationPurchaseData> CustomizationPurchaseList =
        [.. AvatarCategory.All.Select(category => new CCharacterCustomizationPurchaseData { ItemType = category.Name })];

    /// <summary>Hair whose colours are part of its design.</summary>
    public readonly List<int> AvoidHairColorCustomizationIDs = [HairSprites.FixedColourId];

    /// <summary>
    /// Several requests before the next DoOnUpdateOnce collapse into one.
    /// </summary>
    private bool doOnceApplyInventoryData;

    /// <summary>The preference that holds 1 once the item is owned.</summary>
    public static string OwnershipKey(string category, int id) => $"PurchaseCharacterItem_{category}_id_{id}";

    /// <summary>A sprite's name without its tags. A blank before the tag stays, since the server names items so.</summary>
    public static string CorrectNames(string spriteName) => spriteName.Split('-', '[')[0];

    public List<CCharacterCustomizationItem>? GetItems(string category) => inventory.Find(entry => entry.name == category)?.items;

    /// <summary>
    /// Compares with the name as CorrectNames left it; the first match wins, and an unknown
    /// category or name gives null.
    /// </summary>
    public CCharacterCustomizationItem? GetItem(string category, string name) =>
        GetItems(category)?.Find(item => item.name == name);

    public CCharacterCustomizationItem? GetItem(string category, int id) => GetItems(category)?.Find(item => item.id == id);

    /// <summary>
    /// An id already present is skipped, so repeated grants leave no duplicates. An unknown
    /// category changes nothing.
    /// </summary>
    public void AddinPurchaseData(string category, int id)
    {
        foreach (var owned in OwnedIn(category).Where(owned => !owned.ItemIds.Contains(id)))
            owned.ItemIds.Add(id);
    }

    /// <summary>Makes the item the player's, now and after a restart.</summary>
    public void Grant(string category, int id)
    {
        Prefs.SetInt(OwnershipKey(category, id), 1);
        AddinPurchaseData(category, id);
    }

    /// <summary>Whether the player owns the item.</summary>
    public bool GetPurchasedItemFromPurchasedData(string category, int id) =>
        OwnedIn(category).Any(owned => owned.ItemIds.Contains(id));

    /// <summary>Whether the player's saved avatar wears the item.</summary>
    public bool GetEquippedItemFromPurchasedData(string category, int id) =>
        AvatarCategory.All.FirstOrDefault(candidate => category.Contains(candidate.Name)) is { } part
        && CCharacterCustomizationData.Parse(CNetworkManager.Instance.PlayerProfile.playerAvatarURL)?.IdOf(part) == id;

    /// <summary>Restores ownership from the preferences.</summary>
    public void GetPurchasedItems()
    {
        // Walks the catalogue rather than the preferences, so a stored id that has no item is
        // ignored.
        foreach (var category in inventory)
        {
            foreach (var item in category.items.Where(item => Prefs.GetInt(OwnershipKey(category.name, item.id)) == 1))
                AddinPurchaseData(category.name, item.id);
        }
    }

    public void SetFreeItems()
    {
        foreach (var category in AvatarCategory.All)
        {
            // Free items are the lowest ids: 0, 1 and 2 for Ears, none for Helmet.
            for (int id = 0; id < category.FreeItems; id++)
                Grant(category.Name, id);
        }
    }

    /// <summary>Asks for the server's prices to be applied on the next frame.</summary>
    public void ApplyInventoryData() => doOnceApplyInventoryData = true;

    public void DoOnUpdateOnce()
    {
        if (!doOnceApplyInventoryData)
            return;
        doOnceApplyInventoryData = false;
        foreach (var prices in CServerValues.Instance.READERJSON2.CID)
        {
            // Pairs by position and stops at the shorter list. With 24 prices for the 26 brows,
            // ids 24 and 25 would keep their 1200. Only the amount changes, not the currency, and
            // an unknown category is passed over.
            foreach (var (item, price) in (GetItems(prices.bN) ?? []).Zip(prices.d))
                item.Cost = price.pC;
        }
    }

    /// <summary>
    /// Each sprite needs a price at its index, or building the catalogue throws. The gem ids only
    /// choose the currency: Ears id 15 costs 15 gems.
    /// </summary>
    private static CCharacterCustomizationInventory InventoryOf(AvatarCategory category) => new()
    {
        name = category.Name,
        items = [.. category.Sprites.Select((sprite, id) => new CCharacterCustomizationItem
        {
            id = id,
            name = CorrectNames(sprite.Name),
            img = AvatarArt.Icon(category, id),
            modelSprite = sprite,
            Cost = category.Prices[id],
            currency = category.GemIds.Contains(id) ? CCharacterCustomizationItem.Gems : CCharacterCustomizationItem.Coins,
        })],
    };

    /// <summary>
    /// Matches when the stored name contains the argument. No category name contains another, so a
    /// full name finds just its own entry.
    /// </summary>
    private IEnumerable<CCharacterCustomizationPurchaseData> OwnedIn(string category) =>
        CustomizationPurchaseList.Where(owned => owned.ItemType.Contains(category));
}
