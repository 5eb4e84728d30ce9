/*
 * Moves players into and out of rooms. Enter picks the handler for a request, and creating,
 * joining, rejoining and random matching all end in Admit, which takes the player off the lobby
 * list, seats it and announces the room. Refusals come back as codes before a seat is given or a
 * room is entered in the books. Leave goes the other way: it settles pledges and roll calls while
 * the seat still exists, then releases it and frees the room if it is over.
 */
using Zuvo.Protocol;

namespace Zuvo.Server;

// Getting into and out of rooms. Like every request, each returns the code that refuses it, or null.
public sealed partial class RoomService
{
    private long roomsCreated;

    /// <summary>
    /// The arms run in order, so a seated player is refused before any handler runs, and
    /// JoinOrCreate falls through to Create when no live room has the name.
    /// </summary>
    private int? Enter(PlayerSession player, Message request) => request.Kind switch
    {
        < MessageKind.Create or > MessageKind.JoinRandom => throw new ProtocolException("Not a room request."),
        _ when player.Seat is not null => RoomErrors.AlreadyInRoom,
        MessageKind.JoinRandom => JoinRandom(player, request.Name(0), request.Get<string>(1), request.Get<int>(2)),
        MessageKind.Rejoin => Rejoin(player, request.Name(0)),
        MessageKind.Join => Join(player, request.Name(0)),
        MessageKind.JoinOrCreate when Find(request.Name(0)) is not null => Join(player, request.Name(0)),
        _ => Create(player, request.Name(0), RoomOptions.Unpack(request.Get<object?[]>(1))),
    };

    /// <summary>Looks a room up as it is now, whenever the last tick was.</summary>
    private HostedRoom? Find(string name) => rooms.TryGetValue(name, out var room) && !FreeIfOver(room, Now) ? room : null;

    private int? Create(PlayerSession player, string name, RoomOptions options)
    {
        if (Find(name) is not null)
            return RoomErrors.NameTaken;

        // The address's budget comes first: whoever fills the server is refused before it is full for the others.
        if (player.Group != "" && roomsByGroup.GetValueOrDefault(player.Group) >= RoomsPerAddress)
            return RoomErrors.AddressFull;
        if (roomsByCreator.GetValueOrDefault(player.Key) >= Limits.RoomsPerClient)
            return RoomErrors.TooManyRooms;
        if (rooms.Count >= Limits.Rooms)
            return RoomErrors.ServerFull;
        // Measured before anything is stored, because the same figure is checked against the
        // limits here and becomes the new room's PropertyBytes.
        var bytes = SnapshotSize(options.Pack());
        if (bytes > Limits.PropertyBytes || ValueCodec.ValuesIn(options.Properties) > Limits.PropertyValues)
            return RoomErrors.PropertiesTooLarge;
        if (RefusalOfBytes(player.Group, bytes) is { } full)
            return full;

        roomsCreated++;
        // Unnamed rooms get the next free number: from a count of 0, the first tries "room-1" and
        // leaves the count at 2, which the room receives as its number. Numbers handed to rooms
        // therefore keep rising, though with gaps.
        while (name.Length == 0 || rooms.ContainsKey(name))
            name = $"room-{roomsCreated++}";
        var room = rooms[name] = new HostedRoom(name, roomsCreated, options, player.Key, player.Group) { PropertyBytes = bytes };
        stored.Add(room.CreatorGroup, room.StoredBytes);
        roomsByCreator[player.Key] = roomsByCreator.GetValueOrDefault(player.Key) + 1;
        if (player.Group != "")
            roomsByGroup[player.Group] = roomsByGroup.GetValueOrDefault(player.Group) + 1;
        Enlist(room);
        return Admit(player, room);
    }

    /// <summary>
    /// Enter has ruled out a seated player, so a seat found here is one held from an earlier stay,
    /// which only Rejoin may take up.
    /// </summary>
    private int? Join(PlayerSession player, string name) => Find(name) switch
    {
        null => RoomErrors.NoSuchRoom,
        { } room when room.SeatOf(player) is not null => RoomErrors.StillInactiveMember,
        { Settings.IsOpen: false } => RoomErrors.RoomClosed,
        { IsFull: true } => RoomErrors.RoomFull,
        { } room => Admit(player, room),
    };

    /// <summary>
    /// Neither IsOpen nor IsFull is tested, since the returning player already has a seat in the
    /// room.
    /// </summary>
    private int? Rejoin(PlayerSession player, string name) => Find(name) switch
    {
        null => RoomErrors.NoSuchRoom,
        { } room when room.SeatOf(player) is null => RoomErrors.NoSeatToRejoin,
        { } room => Admit(player, room),
    };

    /// <summary>Takes the room that has waited longest, so that four-seat rooms fill one after the other.</summary>
    private int? JoinRandom(PlayerSession player, string lobby, string filterText, int expectedLimit)
    {
        if (!RoomFilter.TryParse(filterText, out var filter))
            return RoomErrors.BadFilter;
        var room = Listed(lobby, filter)
            .FirstOrDefault(each => each.TakesRandomJoin(expectedLimit) && each.SeatOf(player) is null);
        return room is null ? RoomErrors.NoMatch : Admit(player, room);
    }

    private int? Admit(PlayerSession player, HostedRoom room)
    {
        // Comes before the announcement, so the player is not sent the list change that its own
        // entry causes.
        LeaveLobby(player);
        room.Admit(player, networkClock.Seconds);
        AnnounceIfVisible(room);
        return null;
    }

    private int? Leave(PlayerSession player, bool mayReturn)
    {
        if (player.Seat is not { Room: var room } seat)
            return null;
        Tracked(room, () =>
        {
            // The order matters: the leaver's own unanswered roll calls are dropped first, then
            // unbound pledges are voided, then a bound seating is put to those who remain, all
            // before Release gives up the seat they read.
            Unasked(player);
            VoidPledgesNaming(room, seat);
            Departing(room, seat);
            room.Release(seat, mayReturn, Now);
            return 0;
        });
        // A room that has just been freed is not announced again as a visible one.
        if (!FreeIfOver(room, Now))
            AnnounceIfVisible(room);
        return null;
    }
}
