namespace LudoBrixoPelgo;

/// <summary>A request to have cash paid to a mobile number.</summary>
public sealed class CRedemptionData
{
    public string uid = "", MobileNumber = "";
    public int cash;
    public string RedemptionTime = "", DeviceID = "", TxnNo = "";

    /// <summary>0 for a new request.</summary>
    public int RedemptionStatus;
}

/// <summary>News of a tournament result (type "1"), a payout made ("2"), or one that is pending or failed.</summary>
public sealed class CPayoutNoticationData
{
    public string uid = "", nid = "", ntype = "", field1 = "", field2 = "";
    public int field3;

    /// <summary>1 once acknowledged.</summary>
    public int status;
}
