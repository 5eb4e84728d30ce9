namespace Zuvo.Server;

/// <summary>Who holds the seats of one room, as the room service saw it when asked.</summary>
/// <param name="Key">The room itself, never one of its namesakes (<see cref="HostedRoom.Key"/>).</param>
public sealed record RoomSeating(string Key, IReadOnlyList<RoomSeating.Holder> Seats)
{
    /// <summary>A seat's user id ("" for a client that gave none) and whether its member is in the room now.</summary>
    public sealed record Holder(string UserId, bool IsHere);
}
