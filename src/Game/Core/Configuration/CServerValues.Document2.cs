namespace ZuvoGamesTavrine;

public sealed partial class CServerValues
{
    /// <summary>Document 2: prices, applied to the catalogues by position.</summary>
    public sealed class CZUVOGAMESJSON2
    {
        public List<CPurchaseableItems> PID = [];
        public List<CCharacterCustomizationItems> CID = [];
    }

    /// <summary>The prices of one game's categories.</summary>
    public sealed class CPurchaseableItems
    {
        public string gN = ""; // game name
        public List<CPurchaseableCategoryItems> d = [];
    }

    /// <summary>The prices of one category's items.</summary>
    public sealed class CPurchaseableCategoryItems
    {
        public string cN = ""; // category name
        public List<CPurchasableItemData> d = [];
    }

    /// <summary>The price of one store item.</summary>
    public sealed class CPurchasableItemData
    {
        public int iP; // price
        public int pT; // price type
        public int iP2; // ads to watch instead
    }

    /// <summary>The prices of the items of one avatar part.</summary>
    public sealed class CCharacterCustomizationItems
    {
        public string bN = ""; // part name
        public List<CCharacterCustomizationItemCost> d = [];
    }

    /// <summary>The price of one avatar item.</summary>
    public sealed class CCharacterCustomizationItemCost
    {
        public int pC;
    }
}
