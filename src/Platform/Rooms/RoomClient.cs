using Zuvo.Engine;
using Zuvo.Protocol;

namespace Zuvo.Platform;

/// <summary>
/// The app's connection to the room service. A request returns whether it could be sent, and fails quietly when it could
/// not; its outcome reaches the listeners on a later frame.
/// </summary>
public sealed partial class RoomClient : RealtimeClient<IRoomListener>
{
    /// <summary>Proves to the server that a rejoin comes from the client that held the seat.</summary>
    private readonly Func<string> keySource;
    private readonly ITransport transport;
    private string? key;
    private readonly NetworkClock clock;
    private double clockOffset;
    private bool joining;
    private bool rejoinOnWelcome;
    private string? lastRoomName;

    /// <summary>A pledge that this client made, with the key of the room that it was made in.</summary>
    internal sealed record Pledged(string RoomKey, string Token, int[] Actors);

    /// <param name="deviceKey">Known only to this device and the server, asked for at the first connection; a new one by default.</param>
    public RoomClient(ITransport transport, TimeProvider time, Func<string>? deviceKey = null) : base(transport, ServiceKind.Rooms)
    {
        keySource = deviceKey ?? (static () => Guid.NewGuid().ToString("N"));
        this.transport = transport;
        clock = new NetworkClock(time);
        LocalPlayer = new RoomPlayer(this);
    }

    public static RoomClient Current => World.Service<RoomClient>();

    /// <summary>The id under which <see cref="FindUsers"/> finds this client; read when connecting.</summary>
    public string UserId { get; set; } = "";

    /// <summary>The regions that the server serves; this client is in the first.</summary>
    public IReadOnlyList<string> Regions { get; private set; } = [];

    public LobbyStatistics Statistics { get; private set; }
    public RoomPlayer LocalPlayer { get; }
    public Room? CurrentRoom { get; private set; }
    public bool InRoom => CurrentRoom is not null;
    public bool InLobby { get; private set; }
    public bool IsMasterClient => LocalPlayer.IsMasterClient;

    /// <summary>Connected, in a room or not, and not in the middle of joining one.</summary>
    public bool IsConnectedAndReady => IsWelcomed && !joining;

    /// <summary>The current room's members by rising actor number; empty outside a room.</summary>
    public IReadOnlyList<RoomPlayer> Players => CurrentRoom?.Players ?? [];

    /// <summary>Seconds on a clock that all connected devices share. It runs on while disconnected.</summary>
    public double NetworkTime => clock.Seconds + clockOffset;

    /// <summary>The local player's name. Like its properties, it can be set at any time and outlives rooms.</summary>
    public string NickName
    {
        get => LocalPlayer.NickName;
        set
        {
            LocalPlayer.NickName = Bounded(value);
            SetPlayerProperties([]);
        }
    }

    private bool IsFree => IsConnectedAndReady && !InRoom;

    /// <summary>The id that the live connection said hello with; <see cref="UserId"/> may have changed since.</summary>
    private string signedInAs = "";

    /// <summary>
    /// The user id that the server knows the live connection by, which asks and pledges are answered for: the one it said
    /// hello with, though <see cref="UserId"/> may have changed since.
    /// </summary>
    public string SignedInAs => signedInAs;

    /// <summary>False when already connected or connecting.</summary>
    public bool Connect()
    {
        if (!Open([UserId, key ??= keySource()]))
            return false;
        signedInAs = UserId;
        return SetPlayerProperties(LocalPlayer.Properties);
    }

    /// <summary>
    /// Signs in again under another user id, outside any room: the connection is made anew under the same key, and
    /// listeners hear only that it is ready again. False when nothing was to be done, in a room, or not connected; the id
    /// then holds from the next connection.
    /// </summary>
    public bool SignInAs(string userId)
    {
        UserId = userId;
        if (!IsConnected || userId == signedInAs || InRoom)
            return false;
        DropQuietly();
        return Connect();
    }

    /// <summary>Connects and goes straight back to the seat in the last room, without a connected callback in between.</summary>
    public bool ReconnectAndRejoin()
    {
        if (lastRoomName is null)
            return false;
        if (IsConnected)
            return RejoinRoom(lastRoomName);
        return rejoinOnWelcome = Connect();
    }

    /// <summary>Merges the changes into the local player's properties; see <see cref="Room.SetProperties"/>.</summary>
    public bool SetPlayerProperties(PropertyTable changes, PropertyTable? expected = null)
    {
        if (InRoom && expected is not null)
            return Send(MessageKind.PlayerProperties, [NickName, changes, expected]);
        if (expected is not null && !LocalPlayer.Properties.Holds(expected))
            return false;

        if (changes != LocalPlayer.Properties)
            LocalPlayer.Properties.Merge(changes);
        Send(MessageKind.PlayerProperties, [NickName, changes, new PropertyTable()]);
        return true;
    }

    /// <summary>Lists the lobby's rooms now and whenever they change.</summary>
    public bool JoinLobby(string lobby = RoomOptions.DefaultLobby) => IsFree && Send(MessageKind.JoinLobby, [lobby]);

    public bool LeaveLobby()
    {
        if (!InLobby)
            return false;
        InLobby = false;
        Defer(listener => listener.OnLeftLobby());
        return Send(MessageKind.LeaveLobby, []);
    }

    /// <summary>Asks once for the lobby's visible rooms that pass the filter. An empty list is answered too.</summary>
    public bool RequestRoomList(string lobby, string filter) => IsFree && Send(MessageKind.RoomList, [lobby, filter]);

    public bool FindUsers(params string[] userIds) => IsWelcomed && Send(MessageKind.FindUsers, [userIds]);

    /// <summary>
    /// Asks what became of this user's pledge of that token in the room of that key (<see cref="Room.Key"/>), in it or
    /// not: a device that ended before it heard learns it so at its next start. The answer reaches
    /// <see cref="IRoomListener.OnPledgeOutcome"/>.
    /// </summary>
    public bool AskPledge(string roomKey, string token) =>
        IsWelcomed && Send(MessageKind.PledgeOutcome, [Bounded(roomKey), Bounded(token)]);

    /// <summary>
    /// Tells the server that this device has settled the outcome of its pledge of that token in the room of that key in
    /// its own save, so the server need keep it no longer. The server answers once it has forgotten it
    /// (<see cref="IRoomListener.OnPledgeForgotten"/>). False when it could not be sent: the server keeps it, and the
    /// device says so again, as it does until the answer comes.
    /// </summary>
    public bool ForgetPledge(string roomKey, string token) =>
        IsWelcomed && Send(MessageKind.PledgeHeard, [Bounded(roomKey), Bounded(token)]);

    /// <summary>The last pledge made; its outcome is asked again after a rejoin, since one told meanwhile is told no more.</summary>
    internal Pledged? OwnPledge { get; set; }

    internal bool AskOwnPledge() => OwnPledge is { } own && AskPledge(own.RoomKey, own.Token);

    /// <summary>Creates a room and joins it. With an empty name the server chooses one.</summary>
    public bool CreateRoom(string name, RoomOptions options) => Enter(MessageKind.Create, [Bounded(name), options.Pack()]);

    public bool JoinOrCreateRoom(string name, RoomOptions options) =>
        Enter(MessageKind.JoinOrCreate, [Bounded(name), options.Pack()]);

    /// <summary>Reaches invisible rooms too.</summary>
    public bool JoinRoom(string name) => Enter(MessageKind.Join, [Bounded(name)]);

    /// <summary>Takes back a seat that is held for this client as an inactive member.</summary>
    public bool RejoinRoom(string name) => Enter(MessageKind.Rejoin, [Bounded(name)]);

    /// <param name="expectedMaxPlayers">The seat limit that the room must have; 0 for any.</param>
    public bool JoinRandomRoom(string lobby = RoomOptions.DefaultLobby, string filter = "", int expectedMaxPlayers = 0) =>
        Enter(MessageKind.JoinRandom, [lobby, filter, expectedMaxPlayers]);

    /// <param name="becomeInactive">Keeps the seat for the room's player time-to-live.</param>
    public bool LeaveRoom(bool becomeInactive = true)
    {
        if (!InRoom)
            return false;
        ForgetRoom();
        Defer(listener => listener.OnLeftRoom());
        return Send(MessageKind.Leave, [becomeInactive]);
    }

    /// <summary>Sends an event reliably. All members get the room's events in the same order.</summary>
    /// <param name="content">Any value that a <see cref="PropertyTable"/> can hold.</param>
    /// <param name="cached">Also hands the event to members who enter later.</param>
    public bool RaiseEvent(byte code, object? content, Receivers receivers, bool cached = false) =>
        InRoom && Send(MessageKind.Event, [code, content, (byte)receivers, cached]);

    /// <summary>A room object that was kept after leaving must not change the next room.</summary>
    internal bool SendFrom(Room room, MessageKind kind, object?[] fields) => room == CurrentRoom && Send(kind, fields);

    protected override Action<IRoomListener> Disconnected(DisconnectCause cause) => listener => listener.OnDisconnected(cause);

    protected override void OnDropped()
    {
        if (InRoom)
            AskAfterRoom(DisconnectedBy);
        ForgetRoom();
        joining = rejoinOnWelcome = InLobby = false;
    }

    protected override void OnPumped() => PumpProbe();

    /// <summary>Names are typed and pasted, and an overlong one should not cost the connection.</summary>
    private static string Bounded(string name) => name.Length > Limits.NameLength ? name[..Limits.NameLength] : name;

    private bool Enter(MessageKind kind, object?[] fields) => IsFree && (joining = Send(kind, fields));

    private void ForgetRoom()
    {
        CurrentRoom = null;
        LocalPlayer.ActorNumber = RoomPlayer.NoActor;
    }
}
