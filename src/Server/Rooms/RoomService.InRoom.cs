using Zuvo.Protocol;

namespace Zuvo.Server;

// What members do inside a room. Outside one these requests are dropped quietly: they can cross a leave on the wire.
public sealed partial class RoomService
{
    private int? Raise(PlayerSession player, Message request)
    {
        if (player.Seat is not { } seat)
            return null;
        var receivers = (Receivers)request.Get<byte>(2);
        if (!Enum.IsDefined(receivers))
            throw new ProtocolException("Unknown receivers.");

        var stamped = new Message(MessageKind.Event, [networkClock.Seconds, request.Get<byte>(0), request.Value(1), seat.Actor]);
        seat.Room.Relay(seat, stamped.Encode(), receivers, cached: request.Get<bool>(3));
        return null;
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

    private int? SetRoomProperties(PlayerSession player, PropertyTable changes, PropertyTable expected)
    {
        if (player.Seat?.Room is not { } room)
            return null;
        if (Merge(room.Properties, changes, expected) is { } error)
            return error;
        room.Broadcast(MessageKind.RoomProperties, [changes]);
        AnnounceIfVisible(room);
        return null;
    }

    private static int? SetPlayerProperties(PlayerSession player, Message request)
    {
        var nickName = request.Name(0);
        var changes = request.Get<PropertyTable>(1);
        if (Merge(player.Properties, changes, request.Get<PropertyTable>(2)) is { } error)
            return error;
        player.NickName = nickName;
        player.Seat?.Room.Broadcast(MessageKind.PlayerProperties, [player.Seat.Actor, nickName, changes]);
        return null;
    }

    private static int? Merge(PropertyTable properties, PropertyTable changes, PropertyTable expected)
    {
        if (!properties.Holds(expected))
            return RoomErrors.UnexpectedValues;
        if (IsTooLarge(new PropertyTable(properties.Concat(changes))))
            return RoomErrors.PropertiesTooLarge;
        properties.Merge(changes);
        return null;
    }

    /// <summary>Measures as deep down as a newcomer's snapshot holds it, so what cannot be sent on fails its writer.</summary>
    private static bool IsTooLarge(object value) =>
        ValueCodec.SizeOf(new object[] { new object[] { value } }) > Limits.PropertyBytes;
}
