using Zuvo.Platform;

namespace ZuvoGamesTavrine;

// Each seat tells the others that it has paid, so that nobody plays, or is paid, for a stake that another seat never put in.
public sealed partial class CZuvoGamesLumbraHelper
{
    /// <summary>This player's stake is taken for the room's seats as they are now.</summary>
    public void MarkStakeTaken()
    {
        if (Rooms.CurrentRoom is { } room)
            Rooms.SetPlayerProperties(new() { [PlayerKeys.StakedFor] = Seating(room) });
    }

    /// <summary>
    /// The seating that this player's stake is taken for, as the room's seats are now: the room's key, the token and the
    /// actors that the pledge names. Null when nobody else is seated.
    /// </summary>
    public (string Room, string Token, int[] Actors)? SeatingToPledge() =>
        Rooms.CurrentRoom is { } room && Seated(room).Count() >= 2
            ? (room.Key, Seating(room), [.. Seated(room).Select(static member => member.ActorNumber)])
            : null;

    /// <summary>Marks made for one seating count for nothing in another, nor in another room.</summary>
    public void WithdrawStake() => Rooms.SetPlayerProperties(new() { [PlayerKeys.StakedFor] = null });

    /// <summary>Whether the member paid for the seating that this player paid for.</summary>
    public bool HasStaked(RoomPlayer member) =>
        OwnMark() is { Length: > 0 } own && member.Properties.Get(PlayerKeys.StakedFor, "") == own;

    /// <summary>True outside a room too: a match whose line is gone has its stakes settled by the game, not by the seats' marks.</summary>
    public bool EverySeatHasStaked() => Rooms.CurrentRoom is not { } room || Seated(room).All(HasStaked);

    private static string OwnMark() => Rooms.LocalPlayer.Properties.Get(PlayerKeys.StakedFor, "");

    /// <summary>The members who play, by rising actor number, which every device sees alike and a new member never repeats.</summary>
    private static string Seating(Room room) => string.Join(',', Seated(room).Select(static member => member.ActorNumber));

    private static IEnumerable<RoomPlayer> Seated(Room room) =>
        room.Players.Where(static member => !member.Properties.Get(PlayerKeys.Spectates, false));
}
