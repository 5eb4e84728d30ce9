namespace ZuvoGamesTavrine;

/// <summary>What the player owns and wears in one game.</summary>
public sealed class CGamePurchaseData
{
    public string gameName = "";

    /// <summary>Item ids; default items are never listed.</summary>
    public List<string> objectsOwned = [];

    public List<string> packsOwned = [];

    /// <summary>The owned item numbers as the profile carries them, slot by slot: "3,7/2//1".</summary>
    public string objectOwnedOnServer = "";

    /// <summary>The game's <see cref="EquipRecord"/> as JSON; empty until something is equipped.</summary>
    public string EquippedData = "";
}
