namespace ZuvoGamesTavrine;

/// <summary>One item of the store.</summary>
public sealed class CStoreGameObject
{
    public string ObjectName = "";

    /// <summary>The price, in the currency that <see cref="ProductType"/> names.</summary>
    public int PurchaseCost;

    public string ObjectID = "";
    public required Picture ObjectIcon;

    /// <summary>Whether the item was owned when a tile last drew it.</summary>
    public bool IsOwned;

    /// <summary>Index of the currency's icon; 1 means gems.</summary>
    public int CurrencyNumber;

    /// <summary>A <see cref="PriceKind"/>, as the server numbers it.</summary>
    public int ProductType;

    /// <summary>The number of rewarded ads that unlock the item.</summary>
    public int PurchaseCost2;

    /// <summary>A reward of the season pass, never for sale.</summary>
    public bool IsZuvoPassObject;

    /// <summary>A bundle: buying it also grants every id of <see cref="ObjectIds"/>.</summary>
    public bool IsPackObject;

    public List<string> ObjectIds = [];
}
