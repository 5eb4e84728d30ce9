namespace ZuvoGamesTavrine;

/// <summary>The rewarded ads watched towards the items of one game.</summary>
public sealed class CGameItemAdsData
{
    public string gameName = "";
    public List<CItemAdsData> items = [];

    /// <summary>The counts as the profile carries them, slot by slot: "3-2" is item 3 with two ads.</summary>
    public string objectAdCountOnServer = "";
}

/// <summary>The rewarded ads watched towards one item.</summary>
public sealed class CItemAdsData
{
    public int counter;
    public string itemID = "";
}
