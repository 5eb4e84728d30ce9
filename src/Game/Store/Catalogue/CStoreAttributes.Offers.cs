namespace ZuvoGamesTavrine;

public sealed partial class CStoreAttributes
{
    private const string DailyPrefix = "DB_";
    private const string DailyGameKey = "DB_CurrentGAMEID_";
    private const string PoolBalls = "POOL BALLS";

    /// <summary>The next item to offer after a match, or null when the player has them all. Every call moves on.</summary>
    public CStoreGameObject? GetRandomStoreObject(string? gameName)
    {
        if (string.IsNullOrEmpty(gameName))
            return null;
        return GamesNamed(gameName)
            .Select(game => NextOffer(game, gameName, "", advance: true, item =>
                !item.IsOwned && !item.IsZuvoPassObject && !CheckifPurchased(gameName, item.ObjectID)))
            .FirstOrDefault(item => item != null);
    }

    /// <summary>
    /// The item of the next daily bonus, owned or not. The games take turns; one with nothing to give is passed over.
    /// </summary>
    public CStoreGameObject? GetStoreObjectForDailyBouns(bool advance)
    {
        foreach (int index in Round(DailyGameKey, GameList.Count))
        {
            if (NextOffer(GameList[index], GameList[index].GameName, DailyPrefix, advance, _ => true) is not { } item)
                continue;
            if (advance)
                Prefs.SetInt(DailyGameKey, (index + 1) % GameList.Count);
            return item;
        }

        return null;
    }

    /// <summary>Goes once round the categories and their items, from the stored cursors on, to the first suitable item.</summary>
    private static CStoreGameObject? NextOffer(
        CStoreGame game, string name, string keyPrefix, bool advance, Func<CStoreGameObject, bool> suits)
    {
        string categoryKey = $"{keyPrefix}Increment_{name}";
        foreach (int row in Round(categoryKey, game.Categories.Count))
        {
            var category = game.Categories[row];
            if (category.HoldsThemes || category.AttributeName.Contains(PoolBalls))
                continue;

            string itemKey = $"{keyPrefix}Incr_Element_{name}{row}";
            var items = category.ObjectsList;
            int found = Round(itemKey, items.Count).FirstOrDefault(i => IsPiece(items[i]) && suits(items[i]), -1);
            if (found < 0)
                continue;
            if (advance)
            {
                Prefs.SetInt(categoryKey, (row + 1) % game.Categories.Count);
                Prefs.SetInt(itemKey, (found + 1) % items.Count);
            }

            return items[found];
        }

        return null;
    }

    private static bool IsPiece(CStoreGameObject item) =>
        !ItemSlots.IsTheme(item.ObjectID) && !ItemSlots.IsDefault(item.ObjectID) && !item.ObjectName.Contains(PoolBalls);

    /// <summary>Every index below the count once, starting at the stored cursor.</summary>
    private static IEnumerable<int> Round(string cursorKey, int count)
    {
        int start = Math.Clamp(Prefs.GetInt(cursorKey), 0, count);
        return Enumerable.Range(start, count).Select(index => index % count);
    }
}
