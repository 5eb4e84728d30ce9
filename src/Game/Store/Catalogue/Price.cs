namespace ZuvoGamesTavrine;

/// <summary>The ways in which an item can be had. The numbers are the server's.</summary>
public enum PriceKind
{
    ONLY_ADS,
    ADS_OR_COINS,
    ONLY_COINS,
    ONLY_CASH,
    ADS_OR_CASH,
    ADS_OR_ZORBE_GOLD,
    ONLY_ZORBE_GOLD,
    ONLY_GEMS,
    ADS_OR_GEMS,
}

/// <summary>What an item costs until the server says otherwise.</summary>
public readonly record struct Price(PriceKind Kind, int Cost = 0, int Ads = 0)
{
    public bool InGems => Kind is PriceKind.ONLY_GEMS or PriceKind.ADS_OR_GEMS;

    public static Price Watch(int ads) => new(PriceKind.ONLY_ADS, 0, ads);

    public static Price Coins(int cost, int orAds = 0) =>
        new(orAds > 0 ? PriceKind.ADS_OR_COINS : PriceKind.ONLY_COINS, cost, orAds);

    public static Price Gems(int cost, int orAds = 0) =>
        new(orAds > 0 ? PriceKind.ADS_OR_GEMS : PriceKind.ONLY_GEMS, cost, orAds);

    public static Price Zorbe(int cost, int orAds = 0) =>
        new(orAds > 0 ? PriceKind.ADS_OR_ZORBE_GOLD : PriceKind.ONLY_ZORBE_GOLD, cost, orAds);
}
