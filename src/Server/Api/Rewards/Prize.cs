namespace Zuvo.Server;

/// <summary>Coins, gems, and the partner's event code for any points that come with them.</summary>
public sealed record Prize(int Coins, int Gems = 0, int PartnerEvent = 0)
{
    public int Points => PartnerEvents.PointsFor(PartnerEvent);
}

/// <summary>The prize of each rank from one to another.</summary>
public sealed record PrizeBand(int From, int To, Prize Prize);
