/*
 * Runs room clients against a server host on a loopback port and checks what they have heard once
 * a connection or the server ends. StartAsync opens a host on a folder under the test's temporary
 * one, and ConnectAsync and JoinAsync bring clients up to it. Clients are pumped only inside
 * UntilAsync, so a test sees nothing new unless it waits there. The users list ties this together:
 * UntilAsync pumps whoever is on it, and Dispose ends them.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Tests;

/// <summary>What only real sockets can show.</summary>
public sealed class RoomSocketTests : IDisposable
{
    /// <summary>
    /// Bounds a single wait, not a whole test. A condition that comes true ends its wait early, so
    /// the length costs time only when a test fails.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TemporaryFolder folder = new();
    /// <summary>
    /// Kept in the order of connecting, which lets a test skip its first client by position.
    /// </summary>
    private readonly List<RoomUser> users = [];

    public void Dispose()
    {
        users.ForEach(user => user.Client.Dispose());
        folder.Dispose();
    }

    [Fact]
    public async Task TheLargestEventAndTheLastOneBeforeADisconnectBothArrive()
    {
        await using var host = await StartAsync();
        var (sender, receiver) = (await JoinAsync(host), await JoinAsync(host));
        // The 100 characters left over make room for the other fields that share the frame with
        // the text.
        var shot = new string('x', Limits.FrameBytes - 100);

        sender.Client.RaiseEvent(18, shot, Receivers.Others);
        sender.Client.RaiseEvent(1, "bye", Receivers.Others);
        sender.Client.Disconnect();
        // The sender joined first, so it is actor 1. Its departure follows both events, so once
        // that is heard, an event still absent is lost and not merely late.
        await UntilAsync(() => receiver.Heard.Contains("left 1"));

        Assert.Equal([shot, "bye"], receiver.Events.Select(each => each.Content));
    }

    [Fact]
    public async Task NoPlayersLastWordIsLostThoughManyHangUpAtOnce()
    {
        const int Senders = 12;
        await using var host = await StartAsync();
        var receiver = await JoinAsync(host);
        for (var count = 0; count < Senders; count++)
            await JoinAsync(host);

        // The first user is the receiver, so skipping one leaves the twelve senders. Nothing is
        // pumped inside this loop, so they hang up in one burst.
        foreach (var sender in users.Skip(1))
        {
            sender.Client.RaiseEvent(18, new string('x', Limits.FrameBytes / 8), Receivers.Others);
            sender.Client.RaiseEvent(1, "bye", Receivers.Others);
            sender.Client.Disconnect();
        }
        // The receiver counts itself, so 1 means that it has seen all twelve leave.
        await UntilAsync(() => receiver.Client.CurrentRoom?.PlayerCount == 1);

        Assert.Equal(Senders, receiver.Events.Count(each => each.Content is "bye"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public async Task AnOversizedMessageCostsOnlyItsSenderTheConnection(int megabytes)
    {
        await using var host = await StartAsync();
        var (sender, other) = (await JoinAsync(host), await JoinAsync(host));

        // With 1 the content alone is as long as Limits.FrameBytes, so the fields around it carry
        // the message just over; with 3 it is far over.
        sender.Client.RaiseEvent(18, new byte[megabytes * Limits.FrameBytes], Receivers.Others);
        await UntilAsync(() => !sender.Client.IsConnected && other.Heard.Contains("left 1"));

        Assert.True(other.Client.InRoom);
        Assert.Empty(other.Events);
    }

    /// <summary>Neither member is told that the other left: the room went with the server, and nobody won it.</summary>
    [Fact]
    public async Task AServerThatStopsIsLostAndThenUnreachable()
    {
        var host = await StartAsync();
        var (user, other) = (await JoinAsync(host), await JoinAsync(host));
        // Joining can write lines of its own, and the check on user.Heard below compares the whole
        // list.
        other.Heard.Clear();
        user.Heard.Clear();

        await host.DisposeAsync();
        await UntilAsync(() => !user.Client.IsConnected && !other.Client.IsConnected);
        user.Client.Connect();
        await UntilAsync(() => !user.Client.IsConnected);
        // LastLoss can still be Asking after the connection has gone, so the reasons are compared
        // only once both clients have settled on one.
        await UntilAsync(() => user.Client.LastLoss != RoomLoss.Asking && other.Client.LastLoss != RoomLoss.Asking);

        Assert.Equal(["disconnected ConnectionLost", "disconnected ServerUnreachable"], user.Heard);
        Assert.All((RoomUser[])[user, other], each => Assert.Equal(RoomLoss.Server, each.Client.LastLoss));
        Assert.All((RoomUser[])[user, other], each => Assert.DoesNotContain(each.Heard, word => word.StartsWith("left")));
    }

    /// <summary>
    /// A member whose program ended between its pledge and the binding learns what became of it from a server started
    /// again on the same folder: the seating bound, since its rival's pledge came before its departure, and her departure
    /// left her stake to him.
    /// </summary>
    [Fact]
    public async Task APledgesOutcomeOutlivesTheServer()
    {
        var host = await StartAsync();
        var (asha, ben) = (await JoinAsync(host, "asha"), await JoinAsync(host, "ben"));
        // Taken while she is in the room, because the later client asks by this key without ever
        // joining.
        var key = asha.Room.Key;

        // From her pledge on, Asha's program reads nothing more: it ends before it can hear of the binding.
        users.Remove(asha);
        asha.Room.Pledge("1,2", [1, 2]);
        ben.Room.Pledge("1,2", [1, 2]);
        await UntilAsync(() => ben.Room.PledgeOf("1,2", [1, 2]) == PledgeOutcome.Bound);
        // Her client is off the users list and so unpumped: it has not taken in the binding that
        // Ben's already shows. This proves that the test reached the moment it is about.
        Assert.Equal(PledgeOutcome.Pending, asha.Room.PledgeOf("1,2", [1, 2]));
        asha.Client.Dispose();
        // Ben hears of her leaving only after the server has dealt with it, so the departure comes
        // before the host stops.
        await UntilAsync(() => ben.Heard.Contains("left 1"));
        await host.DisposeAsync();

        // StartAsync names the same folder on each call, so this server finds what the stopped one
        // kept there.
        await using var again = await StartAsync();
        var later = await ConnectAsync(again, "asha");
        later.Client.AskPledge(key, "1,2");
        later.Client.AskPledge(key, "never made");
        // Each answer is written with the room's key in front, which tells the two apart from
        // anything else heard. A token that nobody pledged is answered too, as Void.
        await UntilAsync(() => later.Heard.Count(line => line.StartsWith(key, StringComparison.Ordinal)) == 2);

        Assert.Equal([$"{key} 1,2 Bound", $"{key} never made Void"], later.Heard.Where(line => line.StartsWith(key, StringComparison.Ordinal)));
    }

    /// <summary>
    /// As a host stops, its connections close one by one, and each that closes ends its session: the members still
    /// connected must not hear of it. In-process members, whose sessions the host's end leaves open, show it every time.
    /// </summary>
    [Fact]
    public async Task AStoppingHostTellsNoMemberThatAnotherLeft()
    {
        // The host is told that it does not own this server, so the server outlives it and can
        // still be given the end of a session below.
        await using var server = new ZuvoServer(folder.PathOf("server"), TimeProvider.System, 1);
        var host = await ServerHost.StartAsync(server, "http://127.0.0.1:0", ownsServer: false);
        var (first, firstPeer) = InProcessPeer.SignIn(server.Rooms, "first");
        var create = new Message(MessageKind.Create, ["going", new RoomOptions { MaxPlayers = 2 }.Pack()]);
        server.Rooms.Receive(first, create.Encode());
        var second = TournamentPlay.Enter(server.Rooms, "second", new Message(MessageKind.Join, ["going"]));
        Assert.Equal(2, server.Rooms.SessionCount);

        await host.DisposeAsync();
        // Whatever was sent up to the stop is dropped, so the final check sees only what ending
        // the second session causes.
        firstPeer.Sent.Clear();
        server.Rooms.End(second);

        Assert.Empty(firstPeer.Sent);
    }

    [Fact]
    public async Task ASecondWindowJoinsOurServerAndAnotherProgramsPortIsExplained()
    {
        await using var ours = await StartAsync();
        // Null means that no second server was started, since ours already answers at that
        // address.
        Assert.Null(await LocalServer.StartUnlessRunningAsync(ours.Address, folder.PathOf("second")));

        // This listener takes the port but never accepts or answers, as an unrelated program
        // might.
        using var stranger = new TcpListener(IPAddress.Loopback, 0);
        stranger.Start();
        var error = await Assert.ThrowsAsync<ServerStartException>(() =>
            LocalServer.StartUnlessRunningAsync(new Uri($"http://{stranger.LocalEndpoint}"), folder.PathOf("third")));
        Assert.Contains("another program holds that port", error.Message);
    }

    /// <summary>
    /// Port 0 lets the system pick a free one; clients read the real one from the host's Address.
    /// </summary>
    private Task<ServerHost> StartAsync() =>
        ServerHost.StartAsync(new ZuvoServer(folder.PathOf("server"), TimeProvider.System, 1), "http://127.0.0.1:0");

    /// <summary>
    /// The first caller creates room "r" and later ones enter it, so actor numbers follow the order
    /// of the calls.
    /// </summary>
    private async Task<RoomUser> JoinAsync(ServerHost host, string userId = "")
    {
        var user = await ConnectAsync(host, userId);
        user.Client.JoinOrCreateRoom("r", new());
        await UntilAsync(() => user.Client.InRoom);
        return user;
    }

    private async Task<RoomUser> ConnectAsync(ServerHost host, string userId)
    {
        var user = new RoomUser(new SocketTransport(host.Address), TimeProvider.System);
        // Added before connecting, because the wait below pumps only the clients on this list.
        users.Add(user);
        user.Client.UserId = userId;
        user.Client.Connect();
        await UntilAsync(() => user.Client.IsConnectedAndReady);
        return user;
    }

    private async Task UntilAsync(Func<bool> condition)
    {
        // The condition is tested before any pumping, then again after each round and its short
        // delay. All users are pumped, not just the one waited for, and a timeout fails with what
        // each has heard.
        for (var waited = Stopwatch.StartNew(); !condition(); await Task.Delay(5))
        {
            Assert.True(waited.Elapsed < Patience, string.Join(" | ", users.Select(user => string.Join(", ", user.Heard))));
            users.ForEach(user => user.Client.Pump());
        }
    }
}
