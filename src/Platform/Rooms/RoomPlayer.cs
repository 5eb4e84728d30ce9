using Zuvo.Protocol;

namespace Zuvo.Platform;

/// <summary>A member of the room, or the local player, who is changed through <see cref="RoomClient"/>.</summary>
public sealed class RoomPlayer
{
    public const int NoActor = -1;

    private readonly RoomClient client;

    internal RoomPlayer(RoomClient client) => this.client = client;

    /// <summary>From 1 upwards in order of joining; <see cref="NoActor"/> outside a room.</summary>
    public int ActorNumber { get; internal set; } = NoActor;

    public string NickName { get; internal set; } = "";
    public PropertyTable Properties { get; } = [];

    /// <summary>The member has left but keeps its seat for the room's player time-to-live.</summary>
    public bool IsInactive { get; internal set; }

    public bool IsLocal => client.LocalPlayer == this;
    public bool IsMasterClient => client.CurrentRoom?.MasterClient == this;
}
