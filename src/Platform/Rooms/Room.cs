using Zuvo.Protocol;

namespace Zuvo.Platform;

/// <summary>The room that this client is in. A changed setting holds here at once and is sent to every member.</summary>
public sealed class Room
{
    private readonly RoomClient client;
    private RoomPlayer[] players = [];
    private readonly Dictionary<string, PledgeOutcome> pledges = [];

    internal Room(RoomClient client, string name, string key, PropertyTable properties)
    {
        this.client = client;
        Name = name;
        Key = key;
        Properties = properties;
    }

    public string Name { get; }

    /// <summary>
    /// This room and no other, of its name or not, before or after it: the server keeps the outcome of a pledge by it
    /// (<see cref="RoomClient.AskPledge"/>), since a name comes back once its room is over.
    /// </summary>
    public string Key { get; }
    public PropertyTable Properties { get; }

    /// <summary>The active members by rising actor number, the same on every device.</summary>
    public IReadOnlyList<RoomPlayer> Players => players;

    public int PlayerCount => players.Length;
    public RoomPlayer? MasterClient => GetPlayer(MasterActor);

    /// <inheritdoc cref="RoomSettings.IsVisible"/>
    public bool IsVisible { get => Settings.IsVisible; set => Change(RoomSetting.IsVisible, value ? 1 : 0); }

    /// <inheritdoc cref="RoomSettings.IsOpen"/>
    public bool IsOpen { get => Settings.IsOpen; set => Change(RoomSetting.IsOpen, value ? 1 : 0); }

    /// <inheritdoc cref="RoomSettings.MaxPlayers"/>
    public int MaxPlayers { get => Settings.MaxPlayers; set => Change(RoomSetting.MaxPlayers, value); }

    /// <inheritdoc cref="RoomSettings.PlayerTtl"/>
    public int PlayerTtl { get => Settings.PlayerTtl; set => Change(RoomSetting.PlayerTtl, value); }

    /// <inheritdoc cref="RoomSettings.EmptyRoomTtl"/>
    public int EmptyRoomTtl { get => Settings.EmptyRoomTtl; set => Change(RoomSetting.EmptyRoomTtl, value); }

    internal RoomSettings Settings { get; set; } = new();
    internal int MasterActor { get; set; }

    public RoomPlayer? GetPlayer(int actorNumber)
    {
        foreach (var player in players)
        {
            if (player.ActorNumber == actorNumber)
                return player;
        }

        return null;
    }

    /// <summary>
    /// Merges the changes into the room's properties; every member, this one too, then hears of them. With expected
    /// values the server decides, so nothing changes here until it has answered.
    /// </summary>
    public bool SetProperties(PropertyTable changes, PropertyTable? expected = null)
    {
        if (!client.SendFrom(this, MessageKind.RoomProperties, [changes, expected ?? []]))
            return false;
        if (expected is null && changes != Properties)
            Properties.Merge(changes);
        return true;
    }

    /// <summary>
    /// Asks the server to let nobody else in, on the condition that the room holds just the members that this client sees
    /// now: a join that the server took first wins. Whether it was shut reaches <see cref="IRoomListener.OnRoomShut"/>.
    /// </summary>
    public bool ShutAsSeen() =>
        client.SendFrom(this, MessageKind.Shut, [players.Select(player => player.ActorNumber).ToArray()]);

    /// <summary>
    /// Pledges this member's stake for the token and exactly these actors, its own among them. The server binds the
    /// pledges of a seating once every actor named has made it, or voids them when one leaves or withdraws first, and
    /// every member hears which (<see cref="IRoomListener.OnPledge"/>, <see cref="PledgeOf"/>) before any later departure.
    /// </summary>
    public bool Pledge(string token, IReadOnlyList<int> actors)
    {
        int[] named = [.. actors.Order()];
        if (!client.SendFrom(this, MessageKind.Pledge, [token, named]))
            return false;
        client.OwnPledge = new(Key, token, named);
        return true;
    }

    /// <summary>
    /// Takes back this member's pledge if it has not bound, which voids it for every member named. Its outcome is asked
    /// for with it, since a pledge voided already, while this member's line was down, is told to nobody again.
    /// </summary>
    public bool WithdrawPledge() =>
        client.SendFrom(this, MessageKind.Pledge, ["", Array.Empty<int>()]) && client.AskOwnPledge();

    /// <summary>What this room has heard of the pledges of a token and those actors: pending until bound or void.</summary>
    public PledgeOutcome PledgeOf(string token, IReadOnlyList<int> actors) =>
        pledges.GetValueOrDefault(KeyOf(token, [.. actors.Order()]), PledgeOutcome.Pending);

    internal void Settle(string token, int[] actors, bool bound) =>
        pledges[KeyOf(token, actors)] = bound ? PledgeOutcome.Bound : PledgeOutcome.Void;

    private static string KeyOf(string token, int[] actors) => $"{token}\n{string.Join(',', actors)}";

    // The list is replaced rather than changed, so that a caller can keep or walk the one it has.
    internal void Add(RoomPlayer player) => players = [.. players.Append(player).OrderBy(each => each.ActorNumber)];

    internal void Remove(RoomPlayer player) => players = Array.FindAll(players, each => each != player);

    private void Change(RoomSetting setting, int value)
    {
        if (client.SendFrom(this, MessageKind.Setting, [(byte)setting, value]))
            Settings = Settings.With(setting, value);
    }
}
