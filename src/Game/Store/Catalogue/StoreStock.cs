using static ZuvoGamesTavrine.Price;

namespace ZuvoGamesTavrine;

/// <summary>What the store sells: every skin with its built-in price, and the themes that bundle them.</summary>
/// <remarks>Every piece can also be unlocked by ads, since the offer after a match closes at once for one that cannot.</remarks>
internal static class StoreStock
{
    private const string ThemeRow = "VALUE PACKS";

    /// <summary>The games in the order of the profile's arrays, where Pool keeps its place although it sells nothing.</summary>
    public static List<CStoreAttributeInjector> Injectors() => [new(Carrom()), new(Shelf("Pool")), new(Ludo()), new(Cricket())];

    private static CStoreGame Carrom()
    {
        var game = Shelf("Carrom",
            Row("STRIKER", CarromSkins.Strikers,
                Coins(800, 2), Coins(1500, 3), Watch(4), Gems(15, 8), Coins(6000, 12), Gems(40, 16)),
            Row("BOARD", CarromSkins.Boards, Coins(2000, 4), Coins(4000, 8), Gems(25, 10), Zorbe(150, 12), Gems(60, 24)),
            Row("COIN", CarromSkins.Coins, Watch(3), Coins(2500, 5), Coins(5000, 10), Gems(30, 12), Zorbe(200, 16)));
        return WithThemes(game, ("Lagoon Set", 1, Coins(3500)), ("Rosewood Set", 2, Coins(6500)), ("Neon Set", 5, Gems(90)));
    }

    private static CStoreGame Ludo()
    {
        var game = Shelf("Ludo",
            Row("BOARD", LudoSkins.Boards, Coins(2000, 4), Coins(4000, 8), Gems(25, 10), Zorbe(150, 12), Gems(60, 24)),
            Row("PAWN", LudoSkins.Pawns, Coins(800, 2), Watch(4), Coins(3000, 6), Gems(20, 8), Coins(7500, 15), Gems(45, 18)),
            Row("DICE", LudoSkins.Dice, Coins(600, 2), Coins(1500, 3), Watch(5), Gems(15, 6), Zorbe(120, 10)));
        return WithThemes(game, ("Garden Set", 1, Coins(2800)), ("Candy Set", 2, Coins(6000)), ("Galaxy Set", 5, Gems(90)));
    }

    private static CStoreGame Cricket() => Shelf("Cricket",
        Row("JERSEY", CricketSkins.Jerseys, Coins(1200, 3), Coins(2500, 5), Watch(5), Gems(20, 8), Gems(45, 18)),
        Row("BAT", CricketSkins.Bats, Coins(1000, 3), Coins(3000, 6), Gems(15, 6), Zorbe(150, 12), Gems(50, 20)),
        Row("BALL", CricketSkins.Balls, Watch(2), Coins(1200, 3), Coins(2500, 5), Gems(12, 5), Gems(30, 12)));

    private static CStoreGame Shelf(string name, params CStoreGameAttributeElement[] rows) =>
        new() { GameName = name, AttributesType = [new CStoreGameAttribute { AttributesList = [.. rows] }] };

    /// <summary>
    /// The default skin is free, the next ones take the prices in order, and one beyond them is the pass reward.
    /// </summary>
    private static CStoreGameAttributeElement Row(string name, IReadOnlyList<ItemSkin> skins, params Price[] prices)
    {
        var row = new CStoreGameAttributeElement { AttributeName = name };
        for (int i = 0; i < skins.Count; i++)
        {
            bool forSale = i > 0 && i <= prices.Length;
            var item = Item(skins[i].Id, skins[i].Name, skins[i].Icon, forSale ? prices[i - 1] : Coins(0));
            item.IsZuvoPassObject = i > prices.Length;
            row.ObjectsList.Add(item);
        }

        return row;
    }

    /// <summary>Adds the themes, each of which bundles the item with one number from every row.</summary>
    private static CStoreGame WithThemes(CStoreGame game, params (string Name, int Pieces, Price Price)[] themes)
    {
        var row = new CStoreGameAttributeElement { AttributeName = ThemeRow };
        foreach (var (name, number, price) in themes)
        {
            var pieces = game.Categories.Select(category => category.ObjectsList[number]).ToList();
            string id = ItemSlots.Of(game.GameName)!.IdOf(ItemSlots.PieceCount, $"{row.ObjectsList.Count + 1}");
            var theme = Item(id, name, ThemeArt.Icon(id, pieces), price);
            theme.IsPackObject = true;
            theme.ObjectIds = pieces.ConvertAll(piece => piece.ObjectID);
            row.ObjectsList.Add(theme);
        }

        game.AttributesType[0].AttributesList.Add(row);
        return game;
    }

    private static CStoreGameObject Item(string id, string name, Picture icon, Price price) => new()
    {
        ObjectID = id,
        ObjectName = name,
        ObjectIcon = icon,
        PurchaseCost = price.Cost,
        PurchaseCost2 = price.Ads,
        ProductType = (int)price.Kind,
        CurrencyNumber = price.InGems ? 1 : 0,
    };
}
