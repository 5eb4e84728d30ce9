namespace ZuvoGamesTavrine;

/// <summary>One item of the avatar catalogue.</summary>
public sealed class CCharacterCustomizationItem
{
    public const int Coins = 0;
    public const int Gems = 1;

    public string name = "";

    /// <summary>The item on a plain head, for the editor's grid.</summary>
    public required Picture img;

    public required AvatarSprite modelSprite;
    public int id;
    public int Cost;
    public int currency;
}

/// <summary>One category of the avatar catalogue, its items in id order.</summary>
public sealed class CCharacterCustomizationInventory
{
    public string name = "";
    public List<CCharacterCustomizationItem> items = [];
}

/// <summary>The ids that the player owns in one category.</summary>
public sealed class CCharacterCustomizationPurchaseData
{
    public string ItemType = "";
    public List<int> ItemIds = [];
}
