using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Tests;

/// <summary>
/// The room service's budgets by address group, with clients inside this process that name their addresses: one machine
/// coming back under new keys fills its own share and is refused, while other machines are still served.
/// </summary>
public sealed class AddressBudgetTests
{
    /// <summary>An event and properties of this much each room: the share of memory runs out before the share of rooms.</summary>
    private const int EventBytes = 250 << 10, PropertyBytes = 20 << 10;

    private readonly RoomService rooms = new(TimeProvider.System);
    private int keys;

    [Fact]
    public void OneMachineFillsItsShareOfRoomsUnderAnyKeysAndAddressesWhileAnotherStillMakesThem()
    {
        var (refusal, made) = Flood("127.0.0.1", padding: 0);
        Assert.Equal((RoomErrors.AddressFull, Limits.RoomsPerAddress), (refusal, made));

        Assert.Equal(RoomErrors.AddressFull, CreateOne("127.0.0.2"));
        Assert.Equal(RoomErrors.AddressFull, CreateOne("::ffff:127.0.0.1"));
        Assert.Null(CreateOne("203.0.113.8"));
        Assert.Null(CreateOne("2001:db8::1"));
    }

    [Fact]
    public void OneMachineFillsItsShareOfMemoryWhileAnotherStillStoresEvents()
    {
        var (refusal, made) = Flood("2001:db8:0:7::1", padding: EventBytes);
        Assert.Equal(RoomErrors.AddressFull, refusal);
        Assert.InRange(made, 1, Limits.RoomsPerAddress - 1);
        Assert.InRange(rooms.StoredBytes, Limits.StoredBytesPerAddress - EventBytes - PropertyBytes, Limits.StoredBytesPerAddress);

        Assert.Equal(RoomErrors.AddressFull, CreateOne("2001:db8:0:7::2", padding: EventBytes));
        Assert.Null(CreateOne("2001:db8:0:8::1", padding: EventBytes));
    }

    /// <summary>Clients of one address, each under a new key, make every room they may; each room caches one event of the padding given.</summary>
    private (int? Refusal, int Made) Flood(string address, int padding)
    {
        for (int made = 0; ;)
        {
            var client = SignIn(address);
            for (int room = 0; room < Limits.RoomsPerClient; room++, made++)
            {
                if (Create(client, padding) is { } refusal)
                    return (refusal, made);
            }
        }
    }

    private int? CreateOne(string address, int padding = 0) => Create(SignIn(address), padding);

    /// <summary>
    /// Creates a lingering room, caches the padding in it and leaves it, holding the seat so that the event stays; returns
    /// the code that refused any of it.
    /// </summary>
    private int? Create((Session Session, InProcessPeer Peer) client, int padding)
    {
        var lingering = new RoomOptions
        {
            EmptyRoomTtl = 60_000,
            PlayerTtl = 60_000,
            Properties = padding > 0 ? new PropertyTable { ["pad"] = new string('p', PropertyBytes) } : [],
        };
        List<Message> requests = [new(MessageKind.Create, [$"r{keys}-{client.Peer.Sent.Count}", lingering.Pack()])];
        if (padding > 0)
            requests.Add(new(MessageKind.Event, [(byte)1, new string('e', padding), (byte)Receivers.Others, true]));
        requests.Add(new(MessageKind.Leave, [true]));

        foreach (var request in requests)
        {
            int before = client.Peer.Sent.Count;
            rooms.Receive(client.Session, request.Encode());
            if (client.Peer.Sent.Skip(before).Select(frame => Message.Decode(frame)).FirstOrDefault(
                    answer => answer.Kind == MessageKind.Refused) is { } refused)
                return refused.Get<int>(1);
        }
        return null;
    }

    private (Session, InProcessPeer) SignIn(string address)
    {
        var (session, peer) = InProcessPeer.SignIn(rooms, "", address);
        Assert.Equal(MessageKind.Welcome, Message.Decode(peer.Sent[0]).Kind);
        keys++;
        return (session, peer);
    }
}
