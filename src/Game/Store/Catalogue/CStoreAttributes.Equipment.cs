namespace ZuvoGamesTavrine;

public sealed partial class CStoreAttributes
{
    /// <summary>Follows the game's name in the theme slot once a theme has been taken off.</summary>
    private const string NoTheme = "_theme_100";

    /// <summary>The JSON of an equip record with nothing in it; the name may be in any case.</summary>
    public string GetDefaultEquippedData(string gameName)
    {
        string[] games = ["Ludo", "Carrom", "Cricket"];
        string? game = Array.Find(games, name => gameName.Contains(name, StringComparison.OrdinalIgnoreCase));
        return EquipRecord.Read(game ?? "Pool", null).ToJson();
    }

    /// <summary>A game's equip JSON, by its name in upper case.</summary>
    public string? GetEquippedData(string upperCaseName) =>
        GamesPurchaseData.Find(record => record.gameName.ToUpperInvariant() == upperCaseName)?.EquippedData;

    public bool IsEquipped(string gameName, string itemId) => RecordsNamed(gameName).Any(record =>
        CheckForDefaultEquip(record.EquippedData, gameName, itemId)
        || EquipRecord.Read(gameName, record.EquippedData).Wears(itemId));

    /// <summary>Whether the item counts as equipped only because nothing else is, in its slot.</summary>
    public bool CheckForDefaultEquip(string? equipJson, string gameName, string itemId) =>
        string.IsNullOrEmpty(equipJson)
            || (ItemSlots.Of(gameName) != null && EquipRecord.Read(gameName, equipJson).IsSlotEmpty(itemId));

    public CStoreGameAttributeElement? GetAllThemesPack(string gameName) =>
        GamesNamed(gameName).FirstOrDefault()?.Categories.FirstOrDefault(category => category.HoldsThemes);

    /// <summary>Equips an item and counts that towards the achievements.</summary>
    public void AddInEquipData(string gameName, string itemId)
    {
        foreach (var record in GamesPurchaseData.Where(record => record.gameName == gameName))
        {
            var equipped = EquipRecord.Read(gameName, record.EquippedData);
            equipped.Equip(itemId);
            record.EquippedData = equipped.ToJson();
            Prefs.SetInt(Counters.ItemsEquipped, Prefs.GetInt(Counters.ItemsEquipped) + 1);
        }
    }

    /// <summary>
    /// After a piece was equipped: puts its theme on when that completes the set, and takes any theme off otherwise.
    /// </summary>
    public void UnEquippedThemesIfNonThemeItemSelected(string gameName, string itemId)
    {
        if (ItemSlots.IsTheme(itemId) || GetAllThemesPack(gameName) is not { } themes)
            return;

        string theme = gameName + NoTheme;
        if (themes.ObjectsList.FindLast(candidate => candidate.ObjectIds.Contains(itemId)) is { } pack)
        {
            if (pack.ObjectIds.All(piece => piece == itemId || IsEquipped(gameName, piece)))
                theme = pack.ObjectID;
            if (!CheckifPurchased(gameName, pack.ObjectID) && pack.ObjectIds.All(piece => CheckifPurchased(gameName, piece)))
                CGameFSM.S_FSM.AddInPurchaseData(gameName, pack.ObjectID);
        }

        AddInEquipData(gameName, theme);
    }
}
