namespace ZuvoGamesTavrine;

// The records of the partner's loyalty service. Field names and their order are the wire's.

public sealed class GameData
{
    public string gamerId = "";
}

public sealed class PromoGameData
{
    public string gamerId = "";
    public int eventId;
}

public sealed class DebitZorbeGoldRequest
{
    public string gamerId = "";
    public long debitPoint;
}

public sealed class EventCreditRequest
{
    public int eventId;
    public string gamerId = "";
}

/// <summary>Every reply of the service; each call reads the fields that it has.</summary>
public sealed class PartnerReply
{
    public int code;

    /// <summary>In the reply to a key request, the key.</summary>
    public string msg = "";

    /// <summary>The address of the store's page for this player.</summary>
    public string longUrl = "";

    /// <summary>The balance in decimal, or in the reply to a credit the points entered.</summary>
    public string points = "";

    public bool Succeeded => code == 200;
}
