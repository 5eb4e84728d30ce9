using Zuvo.Protocol;

namespace Zuvo.Server;

// What members do inside a room. Outside one these requests are dropped quietly: they can cross a leave on the wire.
public sealed partial class RoomService
{
    private int? Raise(PlayerSession player, StampedEvent request)
    {
        if (player.Seat is not { } seat)
            return null;
        bool isCached = request.IsCached && request.Receivers != Receivers.Master;
        if (isCached && RefusalOfBytes(seat.Room.CreatorGroup, request.Frame.Length) is { } full)
            return full;

        var frame = request.Stamp(networkClock.Seconds, seat.Actor);
        return Tracked(seat.Room, () =>
        {
            seat.Room.Relay(seat, frame, request.Receivers, isCached);
            return (int?)null;
        });
    }

    private int? ChangeSetting(PlayerSession player, RoomSetting setting, int value)
    {
        if (player.Seat?.Room is not { } room)
            return null;
        var wasVisible = room.Settings.IsVisible;
        room.Change(setting, value);
        if (wasVisible || room.Settings.IsVisible)
            Announce(room, removed: !room.Settings.IsVisible);
        return null;
    }

    /// <summary>
    /// Closes the room to newcomers only while it holds the seats named: a member that fills the others' seats itself (with
    /// bots) must not do so around someone whose join was handled first, so one or the other wins here, where requests
    /// are taken one at a time, and the asker hears which.
    /// </summary>
    private int? Shut(PlayerSession player, int[] actors)
    {
        if (player.Seat?.Room is not { } room)
            return null;
        if (!room.SeatsAre(actors))
            return RoomErrors.MembersDiffer;
        if (room.Settings.MaxPlayers != actors.Length)
        {
            room.Change(RoomSetting.MaxPlayers, actors.Length);
            AnnounceIfVisible(room);
        }
        player.Send(MessageKind.Shut, []);
        return null;
    }

    private int? SetRoomProperties(PlayerSession player, PropertyTable changes, PropertyTable expected)
    {
        if (player.Seat?.Room is not { } room)
            return null;
        var (error, bytes) = Merge(room.Properties, room.PropertyBytes, changes, expected, room.CreatorGroup);
        if (error is not null)
            return error;
        stored.Add(room.CreatorGroup, bytes - room.PropertyBytes);
        room.PropertyBytes = bytes;
        room.Broadcast(MessageKind.RoomProperties, [changes]);
        AnnounceIfVisible(room);
        return null;
    }

    private int? SetPlayerProperties(PlayerSession player, Message request)
    {
        var nickName = ShownName(player, request.Name(0));
        var changes = request.Get<PropertyTable>(1);
        var (error, bytes) = Merge(player.Properties, player.PropertyBytes, changes, request.Get<PropertyTable>(2), player.Group);
        if (error is not null)
            return error;
        stored.Add(player.Group, bytes - player.PropertyBytes);
        player.PropertyBytes = bytes;
        player.NickName = nickName;
        player.Seat?.Room.Broadcast(MessageKind.PlayerProperties, [player.Seat.Actor, nickName, changes]);
        return null;
    }

    /// <summary>
    /// A nickname reaches every other member's screen, so it is held to the rule of every name: what a name does not need
    /// is left out, and one of which nothing would show is the player's guest name. An empty one names nobody yet and
    /// stays empty, as it was before the client set one.
    /// </summary>
    private static string ShownName(PlayerSession player, string sent) =>
        sent.Length == 0 ? sent : PlayerNames.CleanOr(sent, GuestNames.Hub(player.UserId ?? ""));

    /// <summary>Returns the code that refuses the change, or the size of the properties after it.</summary>
    /// <param name="group">The address group whose budget the properties count against.</param>
    private (int? Error, int Bytes) Merge(PropertyTable properties, int bytesBefore, PropertyTable changes, PropertyTable expected,
        string group)
    {
        if (!properties.Holds(expected))
            return (RoomErrors.UnexpectedValues, bytesBefore);
        var merged = new PropertyTable(properties.Concat(changes));
        var bytes = SnapshotSize(merged);
        if (bytes > Limits.PropertyBytes || ValueCodec.ValuesIn(merged) > Limits.PropertyValues)
            return (RoomErrors.PropertiesTooLarge, bytesBefore);
        if (RefusalOfBytes(group, bytes - bytesBefore) is { } full)
            return (full, bytesBefore);
        properties.Merge(changes);
        return (null, bytes);
    }

    /// <summary>Measures as deep down as a newcomer's snapshot holds it, so what cannot be sent on fails its writer.</summary>
    private static int SnapshotSize(object value) => ValueCodec.SizeOf(new object[] { new object[] { value } });
}
