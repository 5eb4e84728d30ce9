namespace ZuvoGamesTavrine;

public sealed partial class CStoreAttributes
{
    /// <summary>Takes the server's prices, which are matched by position; an item that it leaves out keeps its own.</summary>
    public void SetUpStoreAttributesFromServer()
    {
        foreach (var (game, gamePrices) in GameList.Zip(CServerValues.Instance.READERJSON2.PID))
        {
            foreach (var (category, rowPrices) in game.Categories.Zip(gamePrices.d))
            {
                foreach (var (item, price) in category.ObjectsList.Zip(rowPrices.d))
                    (item.PurchaseCost, item.ProductType, item.PurchaseCost2) = (price.iP, price.pT, price.iP2);
            }
        }
    }

    /// <summary>Makes the pass item of the game and category that the id names into this season's reward.</summary>
    public void AddExtraZuvoPassDataInStoreAttributes(string? itemId)
    {
        if (string.IsNullOrEmpty(itemId))
            return;
        var categories = GameList
            .Where(game => itemId.Contains(game.GameName.ToLowerInvariant()))
            .SelectMany(game => game.Categories)
            .Where(category => itemId.Contains(category.AttributeName.ToLowerInvariant()));
        foreach (var category in categories)
        {
            foreach (var item in category.ObjectsList.Where(item => item.IsZuvoPassObject))
            {
                (item.PurchaseCost, item.ProductType, item.PurchaseCost2) = (0, 0, 0);
                item.ObjectID = itemId;
                item.ObjectName = "ZuvoPass " + PassLabel(category.AttributeName.ToLowerInvariant());
            }
        }
    }

    private static string PassLabel(string category) => category switch
    {
        "striker" => "Striker",
        "cue" => "Cue",
        "coin" => "Coin",
        "board" => "Board",
        "ludo pawns" or "pawn" => "Ludo Pawns",
        _ => category,
    };
}
