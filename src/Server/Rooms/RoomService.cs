using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>Lobbies, rooms, their properties and their events.</summary>
public sealed partial class RoomService(TimeProvider clock) : RealtimeService(clock)
{
    /// <summary>One server serves one machine or one LAN, which is its only region.</summary>
    private static readonly string[] Regions = ["local"];

    private readonly NetworkClock networkClock = new(clock);
    private readonly Dictionary<string, HostedRoom> rooms = [];
    private readonly Dictionary<string, PlayerSession> playersByKey = [];

    public int RoomCount => rooms.Count;

    protected override Session CreateSession(IPeer peer) => new PlayerSession(peer, Now);

    protected override void OnHello(Session session, Message hello)
    {
        var player = (PlayerSession)session;
        var key = hello.Name(1);

        // A client can notice a broken connection before we do; its old self must leave the seat first.
        if (playersByKey.TryGetValue(key, out var earlier))
            End(earlier, DisconnectCause.Replaced);
        player.Key = key;
        playersByKey[key] = player;

        var seated = playersByKey.Values.Count(each => each.Seat is not null);
        player.Send(MessageKind.Welcome, [networkClock.Seconds, Regions]);
        player.Send(MessageKind.Statistics, [playersByKey.Count - seated, seated, rooms.Count]);
    }

    protected override void OnMessage(Session session, Message message)
    {
        var player = (PlayerSession)session;
        var error = message.Kind switch
        {
            MessageKind.Event => Raise(player, message),
            MessageKind.RoomProperties => SetRoomProperties(player, message.Get<PropertyTable>(0), message.Get<PropertyTable>(1)),
            MessageKind.PlayerProperties => SetPlayerProperties(player, message),
            MessageKind.Setting => ChangeSetting(player, (RoomSetting)message.Get<byte>(0), message.Get<int>(1)),
            MessageKind.Leave => Leave(player, message.Get<bool>(0)),
            MessageKind.JoinLobby => JoinLobby(player, message.Name(0)),
            MessageKind.LeaveLobby => LeaveLobby(player),
            MessageKind.RoomList => ListRooms(player, message.Name(0), message.Get<string>(1)),
            MessageKind.FindUsers => FindUsers(player, message.Get<string[]>(0)),
            _ => Enter(player, message),
        };
        if (error is { } code)
            player.Send(MessageKind.Refused, [(byte)message.Kind, code, RoomErrors.TextOf(code)]);
    }

    protected override void OnEnded(Session session)
    {
        var player = (PlayerSession)session;
        if (playersByKey.GetValueOrDefault(player.Key) == player)
            playersByKey.Remove(player.Key);
        LeaveLobby(player);
        Leave(player, mayReturn: true);
    }

    protected override void OnTick()
    {
        var now = Now;
        foreach (var room in rooms.Values)
            FreeIfOver(room, now);
    }

    private bool FreeIfOver(HostedRoom room, TimeSpan now)
    {
        if (!room.Expire(now))
            return false;
        rooms.Remove(room.Name);
        if (room.Settings.IsVisible)
            Announce(room, removed: true);
        return true;
    }
}
