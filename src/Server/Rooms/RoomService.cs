using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// Lobbies, rooms, their properties and their events. What members store here is budgeted: each client may keep a few
/// rooms, each address group a few hundred and a share of the memory, and all rooms together hold no more than
/// <see cref="Limits.StoredBytes"/>.
/// </summary>
/// <param name="pledges">Where the outcome of each pledge outlives the service, for its member to ask; none by default.</param>
/// <param name="pledgeLimits">What the book of pledges may keep; <see cref="PledgeLimits.Default"/> unless a test asks.</param>
public sealed partial class RoomService : RealtimeService
{
    /// <summary>One server serves one machine or one LAN, which is its only region.</summary>
    private static readonly string[] Regions = ["local"];

    private readonly NetworkClock networkClock;
    private readonly PledgeBook book;

    public RoomService(TimeProvider clock, IPledgeStore? pledges = null, PledgeLimits? pledgeLimits = null) : base(clock)
    {
        networkClock = new(clock);
        book = new(clock, pledgeLimits ?? PledgeLimits.Default, pledges);
        if (pledges is not null)
            pledges.Wrote += _ => Locked(ReleaseWritten);
    }

    /// <summary>
    /// Told with each welcome. A client that comes back after losing its line learns from it whether it reached the server
    /// that held its room, or a new one that knows none of the old rooms.
    /// </summary>
    public string Instance { get; } = Guid.NewGuid().ToString("N");
    private readonly Dictionary<string, HostedRoom> rooms = [];
    private readonly Dictionary<string, PlayerSession> playersByKey = [];
    private readonly Dictionary<string, PlayerSession> playersById = [];
    private readonly Dictionary<string, int> roomsByCreator = [];
    private readonly Dictionary<string, int> roomsByGroup = [];
    private readonly StoreBudget stored = new(Limits.StoredBytes, Limits.StoredBytesPerAddress);

    public int RoomCount => rooms.Count;

    /// <summary>What rooms and members hold of what clients sent.</summary>
    public long StoredBytes => stored.Bytes;

    /// <summary>How many rooms the clients of one address group may keep; the room bench's thousands on loopback raise it.</summary>
    public int RoomsPerAddress { get; set; } = Limits.RoomsPerAddress;

    /// <summary>Who holds the seats of the room of that name now, or null when there is none; for callers outside the frames.</summary>
    public RoomSeating? SeatingOf(string roomName) => Locked(() => Find(roomName)?.Seating());

    /// <summary>Who holds the seats of the room in which the user id sits now, or null; for callers outside the frames.</summary>
    public RoomSeating? SeatingOfPlayer(string userId) =>
        Locked(() => userId != "" && playersById.GetValueOrDefault(userId)?.Seat?.Room is { } room ? room.Seating() : null);

    protected override Session CreateSession(IPeer peer) => new PlayerSession(peer, Now);

    /// <summary>
    /// A user id belongs to the client that holds it, live or by a held seat: another key is refused. A client without an
    /// id, as a bench's, is nobody in particular.
    /// </summary>
    protected override DisconnectCause? OnHello(Session session, Message hello)
    {
        var player = (PlayerSession)session;
        var (userId, key) = (player.UserId!, hello.Name(1));
        if (userId != "" && (playersById.TryGetValue(userId, out var live) && live.Key != key
                || rooms.Values.Any(room => room.HoldsSeatFor(userId, key))))
            return DisconnectCause.IdInUse;

        // A client can notice a broken connection before we do; its old self must leave the seat first.
        if (playersByKey.TryGetValue(key, out var earlier))
            End(earlier, DisconnectCause.Replaced);
        player.Key = key;
        playersByKey[key] = player;
        if (userId != "")
            playersById[userId] = player;

        var seated = playersByKey.Values.Count(each => each.Seat is not null);
        player.Send(MessageKind.Welcome, [networkClock.Seconds, Regions, Instance]);
        player.Send(MessageKind.Statistics, [playersByKey.Count - seated, seated, rooms.Count]);
        return null;
    }

    protected override object? Prepare(Message message, byte[] frame) =>
        message.Kind == MessageKind.Event ? StampedEvent.Prepare(message, frame) : null;

    protected override void OnMessage(Session session, Message message, object? prepared)
    {
        var player = (PlayerSession)session;
        var error = message.Kind switch
        {
            MessageKind.Event => Raise(player, (StampedEvent)prepared!),
            MessageKind.RoomProperties => SetRoomProperties(player, message.Get<PropertyTable>(0), message.Get<PropertyTable>(1)),
            MessageKind.PlayerProperties => SetPlayerProperties(player, message),
            MessageKind.Setting => ChangeSetting(player, (RoomSetting)message.Get<byte>(0), message.Get<int>(1)),
            MessageKind.Shut => Shut(player, message.Get<int[]>(0)),
            MessageKind.Pledge => Pledge(player, message.Name(0), message.Get<int[]>(1)),
            MessageKind.PledgeOutcome => AnswerPledge(player, message.Name(0), message.Name(1)),
            MessageKind.PledgeHeard => ForgetPledge(player, message.Name(0), message.Name(1)),
            MessageKind.RollCall => AnswerRollCall(player, message.Name(0)),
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
        if (playersById.GetValueOrDefault(player.UserId!) == player)
            playersById.Remove(player.UserId!);
        stored.Add(player.Group, -player.PropertyBytes);
        LeaveLobby(player);
        Leave(player, mayReturn: true);
        holding.Remove(player);
    }

    protected override void OnTick()
    {
        var now = Now;
        foreach (var room in rooms.Values)
            FreeIfOver(room, now);
        book.Sweep();
    }

    private bool FreeIfOver(HostedRoom room, TimeSpan now)
    {
        if (!Tracked(room, now, static (room, now) => room.Expire(now)))
            return false;
        rooms.Remove(room.Name);
        Unlist(room);
        stored.Add(room.CreatorGroup, -room.StoredBytes);
        Uncount(roomsByCreator, room.CreatorKey);
        if (room.CreatorGroup != "")
            Uncount(roomsByGroup, room.CreatorGroup);
        if (room.Settings.IsVisible)
            Announce(room, removed: true);
        return true;
    }

    /// <summary>Makes a change to a room and counts what it added to or took from the room's memory.</summary>
    private T Tracked<T>(HostedRoom room, Func<T> change) => Tracked(room, change, static (_, change) => change());

    /// <inheritdoc cref="Tracked{T}"/>
    /// <remarks>For a change made at every tick, whose lambda, handed its state, makes no closure.</remarks>
    private T Tracked<TState, T>(HostedRoom room, TState state, Func<HostedRoom, TState, T> change)
    {
        var before = room.StoredBytes;
        try
        {
            return change(room, state);
        }
        finally
        {
            stored.Add(room.CreatorGroup, room.StoredBytes - before);
        }
    }

    /// <summary>Null when there is room for so many more bytes of this group's; otherwise the code that refuses them.</summary>
    private int? RefusalOfBytes(string group, long moreBytes) =>
        stored.Fits("", moreBytes) ? stored.Fits(group, moreBytes) ? null : RoomErrors.AddressFull : RoomErrors.ServerFull;

    private static void Uncount(Dictionary<string, int> counts, string key)
    {
        if (--counts[key] == 0)
            counts.Remove(key);
    }
}
