using System.Diagnostics;
using System.Net.Sockets;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Tests;

/// <summary>Plain TCP connections that send nothing, from one address, against a host whose bound is small.</summary>
public sealed class IdleConnectionTests : IAsyncLifetime
{
    private const int InAll = 40, Flood = 300;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TemporaryFolder folder = new();
    private readonly List<TcpClient> idle = [];
    private readonly StringWriter log = new();
    private TextWriter logged = null!;
    private ServerHost host = null!;

    public async Task InitializeAsync()
    {
        var server = new ZuvoServer(folder.PathOf("server"), TimeProvider.System, 1);
        (server.Connections.InAll, server.Connections.PerGroup) = (InAll, InAll / 4);
        host = await ServerHost.StartAsync(server, "http://127.0.0.1:0", log: logged = TextWriter.Synchronized(log));
    }

    public async Task DisposeAsync()
    {
        idle.ForEach(client => client.Dispose());
        await host.DisposeAsync();
        folder.Dispose();
    }

    [Fact]
    public async Task AnAddressThatFloodsIdleConnectionsClosesOnlyItsOwnAndHonestRequestsAndRoomsGoOn()
    {
        var room = new SocketTransport(host.Address).Open(ServiceKind.Rooms);
        room.Send(new Message(MessageKind.Hello, ["asha", "asha-key"]).Encode());
        await UntilAsync(() => host.Server.Rooms.SessionCount == 1);
        using var http = new SocketHttpTransport();

        for (int opened = 0; opened < Flood; opened++)
        {
            var client = new TcpClient();
            await client.ConnectAsync(host.Address.Host, host.Address.Port);
            idle.Add(client);
            if (opened % 25 == 0)
            {
                var probe = await http.Send(WebRequest.Get(new Uri(host.Address, ServerHost.IdentityPath).ToString()));
                Assert.True(probe.Text == ServerHost.Identity, $"The probe after {opened} idle connections was answered {probe.Status}: {probe.Text}");
            }
        }

        // Every flooding connection beyond the address's share was closed, the oldest first, and the room's socket,
        // which is never idle while it lasts, was not among them.
        await UntilAsync(() => idle.Count(IsClosedByServer) >= Flood - InAll / 4);
        Assert.True(host.Server.Connections.Count <= InAll / 4);
        Assert.DoesNotContain(idle.TakeLast(InAll / 8), IsClosedByServer);
        Assert.Equal(DisconnectCause.None, room.ClosedBy);
        Assert.Equal(1, host.Server.Rooms.SessionCount);
        room.Dispose();

        // The connections that the server chose to close are no errors of theirs.
        lock (logged)
            Assert.DoesNotContain("Exception", log.ToString());
    }

    [Fact]
    public async Task IdleConnectionsAreClosedSoonerTheFullerTheHostIs()
    {
        host.Server.Connections.PerGroup = InAll;
        var opened = new List<(TcpClient Client, TimeSpan At)>();
        var clock = Stopwatch.StartNew();
        for (int count = 0; count < InAll; count++)
        {
            var client = new TcpClient();
            await client.ConnectAsync(host.Address.Host, host.Address.Port);
            idle.Add(client);
            opened.Add((client, clock.Elapsed));
        }

        // Full, the host lets an idle connection wait its shortest wait, not the minutes of the longest, until it is
        // down to half its bound. A busy machine may accept the forty over some seconds, and then only those that waited
        // long enough while the host was full are closed, so the test asks for half, not for all of them.
        var closedAt = new Dictionary<TcpClient, TimeSpan>();
        await UntilAsync(() =>
        {
            foreach (var (client, _) in opened.Where(pair => !closedAt.ContainsKey(pair.Client) && IsClosedByServer(pair.Client)))
                closedAt[client] = clock.Elapsed;
            return closedAt.Count >= InAll / 2;
        });
        Assert.True(ConnectionGate.LongestWait > Patience, "the test's patience must tell the shortest wait from the longest");
        Assert.All(opened.Where(pair => closedAt.ContainsKey(pair.Client)), pair =>
            Assert.True(closedAt[pair.Client] - pair.At >= ConnectionGate.ShortestWait / 2, "closed before it had waited"));
    }

    /// <summary>The server has closed it: a read finds the end at once.</summary>
    private static bool IsClosedByServer(TcpClient client)
    {
        var socket = client.Client;
        return socket.Poll(0, SelectMode.SelectRead) && (socket.Available == 0 || !socket.Connected);
    }

    private static async Task UntilAsync(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); await Task.Delay(10))
            Assert.True(waited.Elapsed < Patience);
    }
}
