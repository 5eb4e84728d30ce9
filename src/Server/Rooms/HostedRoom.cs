using System.Security.Cryptography;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>One room: its seats, master, settings, properties and events.</summary>
/// <param name="creatorKey">The key of the client that created it, whose budget of rooms it counts against.</param>
/// <param name="creatorGroup">Its creator's address group, whose budgets of rooms and bytes it counts against.</param>
internal sealed class HostedRoom(string name, long number, RoomOptions options, string creatorKey, string creatorGroup)
{
    private const int NoMaster = 0;
    private const int KeyBytes = 16;

    /// <summary>Always in order of actor number.</summary>
    private readonly List<Seat> seats = [];
    private readonly EventCache cache = new();
    private readonly HashSet<string> lobbyKeys = [.. options.LobbyKeys];
    private int lastActor;
    private int master = NoMaster;
    private TimeSpan emptySince;

    /// <summary>Read by lists outside the lock: each value is whole, and null once the room is gone.</summary>
    private volatile ListedRoom? listing;

    public string Name { get; } = name;

    /// <summary>Rises with each room created.</summary>
    public long Number { get; } = number;

    public string CreatorKey { get; } = creatorKey;
    public string CreatorGroup { get; } = creatorGroup;

    /// <summary>
    /// This room and no other of the same name, before or after it: names are the clients' to choose and come back once a
    /// room is over, so what must be told apart from its namesakes (a tournament's match, a pledge's record) goes by this.
    /// </summary>
    public string Key { get; } = Convert.ToHexString(RandomNumberGenerator.GetBytes(KeyBytes));

    public ListedRoom? Listing => listing;

    /// <summary>What it holds in memory of what its members sent: its properties and its cached events.</summary>
    public long StoredBytes => PropertyBytes + cache.Bytes;

    /// <summary>Kept up to date by whoever changes the properties, which measures them anyway.</summary>
    public int PropertyBytes { get; set; }

    public string Lobby { get; } = options.Lobby;
    public PropertyTable Properties { get; } = options.Properties;
    public RoomSettings Settings { get; private set; } = options;
    public int ActiveCount => seats.Count(seat => seat.Player is not null);

    /// <summary>Inactive members hold their seats too.</summary>
    public bool IsFull => seats.Count >= (Settings.MaxPlayers == 0 ? Limits.Members : Settings.MaxPlayers);

    public Seat? SeatOf(PlayerSession player) => seats.Find(seat => seat.Key == player.Key);

    /// <summary>Held seats too, in order of actor number.</summary>
    public IReadOnlyList<Seat> Seats => seats;

    /// <summary>The seat of the actor while its member is here, not only holding it.</summary>
    public Seat? ActiveSeat(int actor) => seats.Find(seat => seat.Actor == actor && seat.Player is not null);

    /// <summary>Whether a seat that nobody uses now is held for the user id under another key.</summary>
    public bool HoldsSeatFor(string userId, string otherThanKey) =>
        seats.Exists(seat => seat.Player is null && seat.UserId == userId && seat.Key != otherThanKey);

    /// <summary>Whether the seats, held ones too since their holders may come back, are those of just these actors.</summary>
    public bool SeatsAre(IReadOnlyCollection<int> actors) =>
        actors.Count == seats.Count && seats.TrueForAll(seat => actors.Contains(seat.Actor));

    public object? LobbyValue(string key) => lobbyKeys.Contains(key) ? Properties.GetValueOrDefault(key) : null;

    /// <summary>A room without a seat limit suits any expected limit that it has not reached yet.</summary>
    public bool TakesRandomJoin(int expectedLimit) =>
        Settings is { IsVisible: true, IsOpen: true } && !IsFull && ActiveCount > 0 &&
        (expectedLimit == 0 || expectedLimit == Settings.MaxPlayers || (Settings.MaxPlayers == 0 && seats.Count < expectedLimit));

    public RoomInfo Describe() => new(Name, ActiveCount, Settings.MaxPlayers, Settings.IsOpen,
        new PropertyTable(Properties.Where(pair => lobbyKeys.Contains(pair.Key))), IsRemoved: false);

    /// <summary>Takes the room as lists are to show it from now on.</summary>
    public void Relist() => listing = new ListedRoom(Describe(), Settings.IsVisible);

    public void Unlist() => listing = null;

    /// <summary>Who holds a seat, in order of actor number, and whether each is here now or only holds it.</summary>
    public RoomSeating Seating() =>
        new(Key, [.. seats.Select(seat => new RoomSeating.Holder(seat.UserId, seat.Player is not null))]);

    /// <summary>Gives the player its held seat, or a new one.</summary>
    public void Admit(PlayerSession player, double networkTime)
    {
        var seat = SeatOf(player);
        if (seat is null)
            seats.Add(seat = new Seat(this, ++lastActor, player.Key, player.UserId ?? ""));

        Broadcast(MessageKind.MemberEntered, Pack(seat.Actor, player));
        seat.Player = player;
        player.Seat = seat;
        if (master == NoMaster)
            master = seat.Actor;

        var members = seats.Where(each => each.Player is not null).Select(object (each) => Pack(each.Actor, each.Player!));
        player.Send(MessageKind.Joined,
            [networkTime, Name, Settings.PackSettings(), Properties, seat.Actor, master, members.ToArray(), Key]);
        foreach (var frame in cache.After(seat.SeenEvents))
            player.Send(frame);
    }

    public void Release(Seat seat, bool mayReturn, TimeSpan now)
    {
        seat.Player!.Seat = null;
        seat.Player = null;
        seat.SeenEvents = cache.LastNumber;
        seat.HeldUntil = now + TimeSpan.FromMilliseconds(Settings.PlayerTtl);
        var held = mayReturn && Settings.PlayerTtl > 0;
        if (!held)
            Remove(seat);

        if (master == seat.Actor)
            master = seats.Find(each => each.Player is not null)?.Actor ?? NoMaster;
        if (master == NoMaster)
            emptySince = now;
        Broadcast(MessageKind.MemberLeft, [seat.Actor, held, master]);
    }

    /// <summary>Gives up the seats that have been held long enough, and says whether the room itself is over.</summary>
    public bool Expire(TimeSpan now)
    {
        for (var index = seats.Count - 1; index >= 0; index--)
        {
            if (seats[index].Player is null && now >= seats[index].HeldUntil)
                Remove(seats[index]);
        }

        return master == NoMaster && now >= emptySince + TimeSpan.FromMilliseconds(Settings.EmptyRoomTtl);
    }

    public void Change(RoomSetting setting, int value)
    {
        Settings = Settings.With(setting, value);
        Broadcast(MessageKind.Setting, [(byte)setting, value]);
    }

    public void Relay(Seat sender, byte[] frame, Receivers receivers, bool cached)
    {
        if (cached && receivers != Receivers.Master)
            cache.Add(sender.Actor, frame);

        foreach (var seat in seats)
        {
            if (receivers == Receivers.Master ? seat.Actor == master : receivers == Receivers.All || seat != sender)
                seat.Player?.Send(frame);
        }
    }

    public void Broadcast(MessageKind kind, object?[] fields)
    {
        var frame = new Message(kind, fields).Encode();
        foreach (var seat in seats)
            seat.Player?.Send(frame);
    }

    private static object?[] Pack(int actor, PlayerSession player) => [actor, player.NickName, player.Properties];

    private void Remove(Seat seat)
    {
        seats.Remove(seat);
        cache.RemoveFrom(seat.Actor);
    }
}
