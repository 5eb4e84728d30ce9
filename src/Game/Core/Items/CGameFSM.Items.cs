/*
 * Carries the games' items between the catalogue's records and the string arrays of a profile, and
 * records each item obtained or ad watched. The getters and setters match strings to records by
 * position alone, so an array must keep the order of the catalogue's lists. A record holds its
 * items both as a list and as a segmented string that ItemStrings edits, and the two Add methods
 * update both. The board check reads equippedGameData, which RefreshEquippedGameData must fill
 * first.
 */
namespace ZuvoGamesTavrine;

// The games' items that the player owns, wears or is watching ads for, as the profile carries them.
public sealed partial class CGameFSM
{
    private static CStoreAttributes Catalogue => CStoreAttributes.Instance;

    public string[] GetGamesPurchaseData() => [.. Catalogue.GamesPurchaseData.Select(record => record.objectOwnedOnServer)];

    public string[] GetGamesEquippedData() => [.. Catalogue.GamesPurchaseData.Select(record => record.EquippedData)];

    public string[] GetGamesItemsAdData() => [.. Catalogue.GamesAdData.Select(record => record.objectAdCountOnServer)];

    public void SetGamesPurchaseData(string[] ownedByGame)
    {
        // Zip stops at the shorter side, so a short array leaves the remaining records as they
        // were.
        foreach (var (record, owned) in Catalogue.GamesPurchaseData.Zip(ownedByGame))
        {
            record.objectOwnedOnServer = owned;
            Catalogue.SetUpPurchaseData(record.gameName, owned);
        }
    }

    public void SetGamesEquippedData(string[] equippedByGame)
    {
        foreach (var (record, equipped) in Catalogue.GamesPurchaseData.Zip(equippedByGame))
            record.EquippedData = equipped;
    }

    public void SetGamesAdData(string[] countsByGame)
    {
        foreach (var (record, counts) in Catalogue.GamesAdData.Zip(countsByGame))
        {
            record.objectAdCountOnServer = counts;
            Catalogue.SetUpAdsData(record.gameName, counts);
        }
    }

    /// <summary>Records that the player obtained an item, and equips it.</summary>
    public void AddInPurchaseData(string gameName, string itemId)
    {
        if (Catalogue.GamesPurchaseData.Find(game => game.gameName == gameName) is not { } record)
            return;

        if (!record.objectsOwned.Contains(itemId))
            record.objectsOwned.Add(itemId);
        // The string keeps only the item's number, in the segment of its slot: number 12 in
        // segment 0 turns "3,7/2//1" into "3,7,12/2//1".
        var segment = SegmentOf(gameName, itemId);
        record.objectOwnedOnServer = ItemStrings.WithOwned(record.objectOwnedOnServer, segment, GetNumberInString(itemId));

        // Equipping starts from what is already worn, so that the record's other choices are
        // carried over.
        var equipped = EquipRecord.Read(gameName, record.EquippedData);
        equipped.Equip(itemId);
        record.EquippedData = equipped.ToJson();

        // An item without a slot is not logged, and a theme is logged only for Carrom.
        if (segment >= 0 && (gameName == "Carrom" || !ItemSlots.IsTheme(itemId)))
            LogEvent($"PURCHASE_{gameName.ToUpperInvariant()}_{itemId}");
        AddToCounter(HubPrefs.ItemsPurchased);
        Prefs.SetString(gameName + "ServerDataPurchase", record.objectOwnedOnServer);
        Save(gameName + "PurchasedData", record);
    }

    /// <summary>Records one more ad watched towards an item.</summary>
    public void AddInWatchAdData(string gameName, string itemId)
    {
        if (Catalogue.GamesAdData.Find(game => game.gameName == gameName) is not { } record)
            return;

        var item = record.items.Find(watched => watched.itemID == itemId);
        if (item is null)
            record.items.Add(item = new CItemAdsData { itemID = itemId });
        // Counted before the string is edited, so that list and string agree: item 7 in segment 0,
        // watched a second time, turns "3-2,7-1//" into "3-2,7-2//".
        item.counter++;
        record.objectAdCountOnServer = ItemStrings.WithAdCount(
            record.objectAdCountOnServer, SegmentOf(gameName, itemId), GetNumberInString(itemId), item.counter);
        Prefs.SetString(gameName + "ServerDataAdCount", record.objectAdCountOnServer);
        SetUpdateProfileOnMenu();
    }

    /// <summary>Whether the selected game would be played on its default board, which there is no point in sharing.</summary>
    public bool IsDefaultBoardSelected()
    {
        if (SelectedGameData.gameID is GameIds.Quiz or GameIds.Cricket)
            return true;

        // The field may still describe another game, so it is read again for the selected one.
        RefreshEquippedGameData();
        var board = SelectedGameData.gameID switch
        {
            GameIds.Carrom => EquipRecord.Read<CCarromEquipData>(equippedGameData).boardID,
            GameIds.Ludo => EquipRecord.Read<CLudoEquipData>(equippedGameData).boardID,
            _ => EquipRecord.Read<CPoolEquipData>(equippedGameData).tableID,
        };
        // No board recorded counts as the default one.
        return board.Length == 0 || ItemSlots.IsDefault(board);
    }

    /// <summary>
    /// A game without slots gives -1, for which ItemStrings adds no entry.
    /// </summary>
    private static int SegmentOf(string gameName, string itemId) => ItemSlots.Of(gameName)?.SegmentOf(itemId) ?? -1;

    private void RefreshEquippedGameData()
    {
        var game = SelectedGameData.gameName;
        var equipped = Catalogue.GetEquippedData(game);
        equippedGameData = string.IsNullOrEmpty(equipped) ? Catalogue.GetDefaultEquippedData(game) : equipped;
    }
}
