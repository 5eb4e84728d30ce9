namespace LudoBrixoPelgo;

/// <summary>What watching an advertisement pays, and where one may be offered.</summary>
public sealed class CAdspotData
{
    public int WatchAdHours;

    /// <summary>1 coins, 2 rerolls, 3 gems.</summary>
    public int WatchAdRewardType;
    public int WatchAdRewardAmount, WatchAdRewardAmountIncrement;
    public List<CAdspotItem> ListOfAdspotItem = [];
}

/// <summary>One place for an advertisement, with the vendors to try in order.</summary>
public sealed class CAdspotItem
{
    public string AdspotID = "";
    public List<CAdSpotOrder> AdAdspotVendorOrder = [];
    public int Visible;
}

/// <summary>One vendor.</summary>
public sealed class CAdSpotOrder
{
    public int adId;
}
