/*
 * Runs a real server on loopback and drives it with raw encoded frames, to check how it answers
 * clients that use another's id or ask for more than a limit allows. xUnit makes a new instance
 * for each test case, so InitializeAsync gives each its own host and data folder. A test opens
 * links through Open or SignInAsync, sends what Frame builds, then reads the answer with NextAsync
 * or the goodbye with ClosedAsync. Those readers consume frames, so a test must ask for answers in
 * the order they arrive.
 */
using System.Diagnostics;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Tests;

/// <summary>Clients over real sockets that want another's id, or more of the server than is theirs.</summary>
public sealed class HostileSocketTests : IAsyncLifetime
{
    /// <summary>
    /// Bounds each single wait, not a whole test: NextAsync, ClosedAsync and UntilAsync each start
    /// their own stopwatch against it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TemporaryFolder folder = new();
    /// <summary>
    /// Filled by Open, so that links left open by a failed assertion are still closed. A test may
    /// dispose a link early, and it is then disposed again at the end.
    /// </summary>
    private readonly List<ILink> links = [];
    /// <summary>
    /// Not readonly because one test swaps in a second host; DisposeAsync closes whichever is held
    /// last.
    /// </summary>
    private ServerHost host = null!;

    private RoomService Rooms => host.Server.Rooms;

    /// <summary>
    /// Port 0 lets the system pick a free port, so clients must take theirs from host.Address.
    /// </summary>
    public async Task InitializeAsync() =>
        host = await ServerHost.StartAsync(new ZuvoServer(folder.PathOf("server"), TimeProvider.System, 1), "http://127.0.0.1:0");

    public async Task DisposeAsync()
    {
        links.ForEach(link => link.Dispose());
        await host.DisposeAsync();
        folder.Dispose();
    }

    [Theory]
    [InlineData(ServiceKind.Rooms)]
    [InlineData(ServiceKind.Chat)]
    public async Task AnIdSignedInUnderOneKeyRefusesAnotherAndTakesItsOwnKeyBack(ServiceKind service)
    {
        var asha = await SignInAsync(service, "asha", "asha-key");
        var impostor = Open(service);
        impostor.Send(Frame(MessageKind.Hello, "asha", "guessed-key"));
        Assert.Equal(DisconnectCause.IdInUse, await ClosedAsync(impostor));

        var again = await SignInAsync(service, "asha", "asha-key");
        // ClosedAsync returns the first goodbye it reads, so Replaced also shows that the
        // impostor's attempt had not closed this connection before.
        Assert.Equal(DisconnectCause.Replaced, await ClosedAsync(asha));
        again.Send(Frame(MessageKind.Echo, "still here"));
        Assert.Equal(MessageKind.Echo, (await NextAsync(again, MessageKind.Echo)).Kind);
    }

    [Fact]
    public async Task PrivateMessagesReachOnlyTheClientThatHoldsTheId()
    {
        var asha = await SignInAsync(ServiceKind.Chat, "asha", "asha-key");
        var ravi = await SignInAsync(ServiceKind.Chat, "ravi", "ravi-key");
        var impostor = Open(ServiceKind.Chat);
        impostor.Send(Frame(MessageKind.Hello, "asha", "guessed-key"));
        await ClosedAsync(impostor);

        ravi.Send(Frame(MessageKind.PrivateMessage, "asha", "the code is 4411"));
        Assert.Equal(["ravi", "the code is 4411"], (await NextAsync(asha, MessageKind.PrivateMessage)).Fields);
        // Asha has her message by now, so the server has already routed it. No frame at all
        // passes, and so does a frame of another kind.
        Assert.False(impostor.TryReceive(out var frame) && Message.Decode(frame).Kind == MessageKind.PrivateMessage);
    }

    [Fact]
    public async Task AHeldSeatKeepsItsIdFromAnotherKey()
    {
        var asha = await SignInAsync(ServiceKind.Rooms, "asha", "asha-key");
        // PlayerTtl holds the seat of a member whose line is gone, and EmptyRoomTtl keeps the room
        // while nobody is connected to it; the rejoin below needs both.
        var options = new RoomOptions { MaxPlayers = 2, PlayerTtl = 60_000, EmptyRoomTtl = 60_000 };
        asha.Send(Frame(MessageKind.Create, "held", options.Pack()));
        await NextAsync(asha, MessageKind.Joined);
        asha.Dispose();
        // Until the server has dropped the session, a refusal could come from the live connection
        // instead of the held seat.
        await UntilAsync(() => Rooms.SessionCount == 0);

        var impostor = Open(ServiceKind.Rooms);
        impostor.Send(Frame(MessageKind.Hello, "asha", "guessed-key"));
        Assert.Equal(DisconnectCause.IdInUse, await ClosedAsync(impostor));
        var back = await SignInAsync(ServiceKind.Rooms, "asha", "asha-key");
        back.Send(Frame(MessageKind.Rejoin, "held"));
        await NextAsync(back, MessageKind.Joined);
    }

    [Fact]
    public async Task AFrameOfTooManyValuesEndsItsSenderAloneThoughItIsSmallInBytes()
    {
        var (sender, other) = (await SignInAsync(ServiceKind.Rooms, "s", "s"), await SignInAsync(ServiceKind.Rooms, "o", "o"));
        var tables = Enumerable.Range(0, Limits.FrameValues).Select(object? (_) => new PropertyTable()).ToArray();
        // The brackets make the array one field; passed bare, it would spread through params into
        // a field for each table.
        sender.Send(Frame(MessageKind.Echo, [tables]));
        Assert.Equal(DisconnectCause.BadMessage, await ClosedAsync(sender));

        // A quarter of the count is echoed whole, so it is the number of tables that ended the
        // sender, and the other client's connection outlived it.
        var fewer = tables[..(Limits.FrameValues / 4)];
        other.Send(Frame(MessageKind.Echo, [fewer]));
        Assert.Equal(fewer.Length, ((object?[])(await NextAsync(other, MessageKind.Echo)).Fields[0]!).Length);
    }

    [Fact]
    public async Task PropertiesOfMoreValuesThanASnapshotMayHoldAreRefused()
    {
        var member = await SignInAsync(ServiceKind.Rooms, "m", "m");
        var many = new PropertyTable(Enumerable.Range(0, Limits.PropertyValues).Select(key => KeyValuePair.Create($"{key}", (object?)0)));
        member.Send(Frame(MessageKind.PlayerProperties, "m", many, new PropertyTable()));

        var refused = await NextAsync(member, MessageKind.Refused);
        // Field 0 of a refusal is the kind of the refused message, and field 1 the error code.
        Assert.Equal(RoomErrors.PropertiesTooLarge, refused.Get<int>(1));
    }

    [Fact]
    public async Task AClientKeepsABoundedNumberOfRoomsAndAnAddressOfConnections()
    {
        var flooder = await SignInAsync(ServiceKind.Rooms, "", "flood");
        var lingering = new RoomOptions { EmptyRoomTtl = 60_000 };
        // The bound is inclusive, so one Create more than the limit is sent. Rooms already left
        // still count, since EmptyRoomTtl keeps them.
        for (int made = 0; made <= Limits.RoomsPerClient; made++)
        {
            flooder.Send(Frame(MessageKind.Create, $"r{made}", lingering.Pack()));
            flooder.Send(Frame(MessageKind.Leave, false));
        }
        var refused = await NextAsync(flooder, MessageKind.Refused);
        Assert.Equal(RoomErrors.TooManyRooms, refused.Get<int>(1));
        Assert.Equal(Limits.RoomsPerClient, Rooms.RoomCount);

        // Starts from the sessions already open, the flooder's among them, so that the address
        // ends exactly at its limit.
        for (int count = Rooms.SessionCount; count < Limits.ConnectionsPerAddress; count++)
            await SignInAsync(ServiceKind.Rooms, "", $"key-{count}");
        // Sends no Hello: the connection itself is what gets refused.
        var oneMore = Open(ServiceKind.Rooms);
        Assert.Equal(DisconnectCause.TooManyConnections, await ClosedAsync(oneMore));
    }

    [Fact]
    public async Task AnAddressKeepsABoundedNumberOfRoomsWhateverKeysItsClientsComeBackUnder()
    {
        var (refusal, made) = await FillFromOneAddressAsync(new RoomOptions { EmptyRoomTtl = 60_000 });

        Assert.Equal(RoomErrors.AddressFull, refusal);
        Assert.Equal(Limits.RoomsPerAddress, made);
        Assert.Equal(Limits.RoomsPerAddress, Rooms.RoomCount);
    }

    [Fact]
    public async Task AListHoldsABoundedNumberOfBytesWhateverTheRoomsHold()
    {
        // This local is a client's link and hides the field of the same name; SignInAsync still
        // reaches the server through the field.
        var host = await SignInAsync(ServiceKind.Rooms, "", "host");
        // LobbyKeys puts the padding into the room's list entry. The 1024 held back keeps the
        // table, with its key, under the property limit.
        var padded = new RoomOptions
        {
            EmptyRoomTtl = 60_000,
            LobbyKeys = ["pad"],
            Properties = new PropertyTable { ["pad"] = new string('p', Limits.PropertyBytes - 1024) },
        };
        for (int made = 0; made < Limits.RoomsPerClient; made++)
        {
            host.Send(Frame(MessageKind.Create, $"padded-{made}", padded.Pack()));
            await NextAsync(host, MessageKind.Joined);
            host.Send(Frame(MessageKind.Leave, false));
        }

        var lister = await SignInAsync(ServiceKind.Rooms, "", "lister");
        lister.Send(Frame(MessageKind.RoomList, RoomOptions.DefaultLobby, ""));
        var list = await NextAsync(lister, MessageKind.RoomList);
        // The upper bound is how many paddings fit into ListBytes, rounded down; the lower one
        // rules out an empty list.
        Assert.InRange(list.Fields.Length, 1, Limits.ListBytes / (Limits.PropertyBytes - 1024));
        Assert.InRange(list.Encode().Length, 0, Limits.ListBytes);
    }

    [Fact]
    public async Task AListCostsItsSenderForTheRoomsItLooksThrough()
    {
        // The allowance grows back with the server's clock: held still, it is the lists alone that spend it, however
        // slowly a busy machine gets them across.
        await host.DisposeAsync();
        host = await ServerHost.StartAsync(new ZuvoServer(folder.PathOf("still"), new ManualClock(), 1), "http://127.0.0.1:0");
        await FillFromOneAddressAsync(new RoomOptions { EmptyRoomTtl = 60_000 });
        var lister = await SignInAsync(ServiceKind.Rooms, "", "lister");
        // One for the message, plus a share for the rooms looked through. If 100 rooms were
        // searched at 50 to a message, a list would cost 3; with a burst of 300 the loop would
        // send 150 lists, while 100 spend the allowance. Counted as plain messages, those 150
        // would stay within it.
        double cost = 1 + (double)Limits.RoomsPerAddress / Limits.RoomsPerListedMessage;
        for (int asked = 0; asked < 1.5 * Limits.MessageBurst / cost; asked++)
            lister.Send(Frame(MessageKind.RoomList, RoomOptions.DefaultLobby, ""));

        Assert.Equal(DisconnectCause.TooManyMessages, await ClosedAsync(lister));
    }

    /// <summary>
    /// Clients of loopback, one after another and each under a key of its own, make every room they may, leaving each to
    /// linger. Returns the code that refused the last, and how many were made.
    /// </summary>
    private async Task<(int? Refusal, int Made)> FillFromOneAddressAsync(RoomOptions options)
    {
        int made = 0;
        // One client more than the division gives, so that the limit is overrun even when it
        // divides evenly. With 8 rooms per address and 4 per client, clients 0 and 1 make 8 and
        // client 2 is refused at once, with made at 8.
        for (int client = 0; client <= Limits.RoomsPerAddress / Limits.RoomsPerClient; client++)
        {
            var flooder = await SignInAsync(ServiceKind.Rooms, "", $"flood-{client}");
            for (int room = 0; room < Limits.RoomsPerClient; room++)
            {
                flooder.Send(Frame(MessageKind.Create, $"flood-{client}-{room}", options.Pack()));
                // Waiting for the answer before leaving keeps the count exact, as only a confirmed
                // room is added.
                var answer = await NextAsync(flooder, MessageKind.Joined, MessageKind.Refused);
                if (answer.Kind == MessageKind.Refused)
                    return (answer.Get<int>(1), made);
                made++;
                flooder.Send(Frame(MessageKind.Leave, false));
            }
            // Closed before the next client signs in, so that the flooders don't pile up as open
            // connections of the one address.
            flooder.Dispose();
        }
        // Reached only if no room was refused, which the null tells the caller.
        return (null, made);
    }

    private static byte[] Frame(MessageKind kind, params object?[] fields) => new Message(kind, fields).Encode();

    private ILink Open(ServiceKind service)
    {
        var link = new SocketTransport(host.Address).Open(service);
        links.Add(link);
        return link;
    }

    private async Task<ILink> SignInAsync(ServiceKind service, string userId, string key)
    {
        var link = Open(service);
        link.Send(Frame(MessageKind.Hello, userId, key));
        await NextAsync(link, MessageKind.Welcome);
        return link;
    }

    private static async Task<Message> NextAsync(ILink link, params MessageKind[] kinds)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; await Task.Delay(1))
        {
            // Drains what has arrived before looking at ClosedBy, so an answer that came just
            // ahead of a close is still found. Frames of other kinds are dropped for good, and
            // empty ones are skipped before decoding.
            while (link.TryReceive(out var frame))
            {
                if (frame.Length > 0 && Message.Decode(frame) is { } message && kinds.Contains(message.Kind))
                    return message;
            }
            Assert.Equal(DisconnectCause.None, link.ClosedBy);
        }
        throw new TimeoutException($"No {string.Join(" or ", kinds)} came.");
    }

    /// <summary>The cause in the server's goodbye.</summary>
    private static async Task<DisconnectCause> ClosedAsync(ILink link)
    {
        // Unlike NextAsync, this doesn't stop at ClosedBy: the cause must come from a Goodbye
        // frame, and other frames on the way, such as list answers, are discarded.
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; await Task.Delay(5))
        {
            while (link.TryReceive(out var frame))
            {
                if (frame.Length > 0 && Message.Decode(frame) is { Kind: MessageKind.Goodbye } goodbye)
                    return (DisconnectCause)goodbye.Get<byte>(0);
            }
        }
        throw new TimeoutException("The connection stayed open.");
    }

    private static async Task UntilAsync(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); await Task.Delay(5))
            Assert.True(waited.Elapsed < Patience);
    }
}
