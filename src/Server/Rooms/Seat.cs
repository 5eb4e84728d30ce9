namespace Zuvo.Server;

/// <summary>A member's place in a room. It can outlive the member's connection.</summary>
internal sealed class Seat(HostedRoom room, int actor, string key, string userId)
{
    public HostedRoom Room { get; } = room;
    public int Actor { get; } = actor;
    public string Key { get; } = key;
    public string UserId { get; } = userId;

    /// <summary>Null while the member is inactive.</summary>
    public PlayerSession? Player { get; set; }

    public TimeSpan HeldUntil { get; set; }

    /// <summary>The member's pledge that has not bound yet, or the last one that has; null without one.</summary>
    public RoomPledge? Pledge { get; set; }

    /// <summary>The cache's last number when the member went inactive: a rejoin brings only what came after.</summary>
    public long SeenEvents { get; set; }
}
