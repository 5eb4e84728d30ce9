using System.Diagnostics;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Tests;

/// <summary>
/// The server's book of pledges over real sockets: what it has written stays as it was until its device has heard it,
/// whatever becomes of the server, and neither another program's lock on the database nor a flood from one address
/// holds up a room or fills the disk.
/// </summary>
public sealed class PledgeBookSocketTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The longest that a round trip may take beside a held database: a write waited out would take seconds.</summary>
    private static readonly TimeSpan RoundTripBound = TimeSpan.FromSeconds(1);

    private readonly TemporaryFolder folder = new();
    private readonly List<RoomUser> users = [];
    private readonly List<ILink> links = [];

    public enum Way
    {
        /// <summary>The server is started again a month and a day later.</summary>
        MonthLater,

        /// <summary>The user makes many more pledges after it.</summary>
        ManyNewer,

        /// <summary>Another program holds the database while the binding is written, and lets it go only as the server stops.</summary>
        HeldDatabase,

        /// <summary>A room of the same name is made again, and its seating of the same token is void.</summary>
        NamesakeRoom,
    }

    private string DataFolder => folder.PathOf("server");

    public void Dispose()
    {
        users.ForEach(user => user.Client.Dispose());
        links.ForEach(link => link.Dispose());
        foreach (var server in ServerProcesses())
            server.Kill();
        folder.Dispose();
    }

    /// <summary>
    /// Ben left a seating that bound, so Asha won his stake; whatever comes after, the server started again tells Asha
    /// that it bound, never that it is void, which would give her stake back as well.
    /// </summary>
    [Theory]
    [InlineData(Way.MonthLater)]
    [InlineData(Way.ManyNewer)]
    [InlineData(Way.HeldDatabase)]
    [InlineData(Way.NamesakeRoom)]
    public async Task AStakeThatBoundStaysBound(Way way)
    {
        var host = await StartAsync(TimeProvider.System);
        using var holder = way == Way.HeldDatabase ? Hold() : null;
        var (asha, ben) = (await JoinAsync(host, "asha", "r"), await JoinAsync(host, "ben", "r"));
        var key = asha.Room.Key;
        await BindAsync("1,2", asha, ben);
        ben.Client.LeaveRoom(becomeInactive: false);
        if (holder is null)
        {
            await UntilAsync(() => asha.Heard.Contains("left 2"));
        }
        else
        {
            // Asha's answer to the roll call decides that she stayed; she hears nothing of her win until it is on disk.
            await UntilAsync(() => host.Server.Rooms.SeatingOf("r")?.Seats.Count == 1 && !host.Server.Rooms.AwaitsAnswer);
            Assert.DoesNotContain("left 2", asha.Heard);
        }

        if (way == Way.ManyNewer)
        {
            // Each names Ben, who is gone, and so is void at once: a record of its own all the same.
            for (var pledge = 0; pledge < 80; pledge++)
                asha.Room.Pledge($"later {pledge}", [1, 2]);
            await UntilAsync(() => asha.Heard.Count(static line => line.StartsWith("later ", StringComparison.Ordinal)) == 80);
        }
        else if (way == Way.NamesakeRoom)
        {
            asha.Client.LeaveRoom(becomeInactive: false);
            await UntilAsync(() => !asha.Client.InRoom);
            var (again, benAgain) = (await JoinAsync(host, "asha", "r", asha), await JoinAsync(host, "ben", "r", ben));
            Assert.NotEqual(key, again.Room.Key);
            again.Room.Pledge("1,2", [1, 2]);
            benAgain.Client.LeaveRoom(becomeInactive: false);
            await UntilAsync(() => again.Room.PledgeOf("1,2", [1, 2]) == PledgeOutcome.Void);
        }

        if (holder is not null)
        {
            var stopping = host.DisposeAsync().AsTask();
            await Task.Delay(500);
            Assert.False(stopping.IsCompleted, "The stop did not wait for the book to be written.");
            holder.Dispose();
            await stopping;
        }
        else
        {
            await host.DisposeAsync();
        }

        await using var later = await StartAsync(way == Way.MonthLater ? new LaterClock(TimeSpan.FromDays(31)) : TimeProvider.System);
        var asking = await ConnectAsync(later, "asha");
        Assert.Equal(PledgeOutcome.Bound, await AskAsync(asking, key, "1,2"));
    }

    /// <summary>
    /// The server's process is killed while Asha and Ben count down to a match that their pledges bound, and while Cleo
    /// plays on against Dan, who left. Started again, it tells Asha and Ben that their match was lost with the server, so
    /// each has the stake back, and Cleo and Dan that theirs was played for.
    /// </summary>
    [Fact]
    public async Task AServerKilledInTheCountLosesThatMatchAndKeepsOneThatWasPlayedFor()
    {
        var address = UnusedAddress();
        await ServerProcess.StartUnlessRunningAsync(address, DataFolder, TimeSpan.FromMinutes(1));
        var (asha, ben) = (await JoinAsync(address, "asha", "count"), await JoinAsync(address, "ben", "count"));
        var (cleo, dan) = (await JoinAsync(address, "cleo", "played"), await JoinAsync(address, "dan", "played"));
        var (counting, played) = (asha.Room.Key, cleo.Room.Key);
        await BindAsync("1,2", asha, ben);
        await BindAsync("1,2", cleo, dan);
        dan.Client.LeaveRoom(becomeInactive: false);
        await UntilAsync(() => cleo.Heard.Contains("left 2"));
        await UntilAsync(() => Rows("outcome = 1 AND final = 0") == 2 && Rows("outcome = 1 AND final = 1") == 2);

        Assert.All(ServerProcesses(), static server => server.Kill());
        await UntilAsync(() => ServerProcesses().Count == 0 && !asha.Client.IsConnected);
        users.ForEach(user => user.Client.Dispose());
        users.Clear();
        await ServerProcess.StartUnlessRunningAsync(address, DataFolder, TimeSpan.FromMinutes(1));

        (string UserId, string Room, PledgeOutcome Outcome)[] expected =
        [
            ("asha", counting, PledgeOutcome.Lost), ("ben", counting, PledgeOutcome.Lost),
            ("cleo", played, PledgeOutcome.Bound), ("dan", played, PledgeOutcome.Bound),
        ];
        foreach (var (userId, room, outcome) in expected)
            Assert.Equal((userId, outcome), (userId, await AskAsync(await ConnectAsync(address, userId), room, "1,2")));
    }

    /// <summary>
    /// Another program holds the database for three seconds while two members bind seating after seating, a book's write
    /// each: a member of another room, whose echoes come straight back, never waits for any of it.
    /// </summary>
    [Fact]
    public async Task AHeldDatabaseHoldsUpNoRoom()
    {
        await using var host = await StartAsync(TimeProvider.System);
        var (asha, ben) = (await JoinAsync(host, "asha", "r"), await JoinAsync(host, "ben", "r"));
        var victim = await SignInAsync(host.Address, "victim");
        victim.Send(Frame(MessageKind.Create, "elsewhere", new RoomOptions().Pack()));
        await NextAsync(victim, MessageKind.Joined);

        var (bound, unwritten) = (0, 0);
        TimeSpan slowest;
        using (var holder = Hold())
        {
            var until = Stopwatch.GetTimestamp() + 3 * Stopwatch.Frequency;
            var echoing = Task.Run(async () =>
            {
                var slowest = TimeSpan.Zero;
                for (var echo = 0; Stopwatch.GetTimestamp() < until; echo++, await Task.Delay(5))
                {
                    var trip = Stopwatch.StartNew();
                    victim.Send(Frame(MessageKind.Echo, echo));
                    await NextAsync(victim, MessageKind.Echo);
                    slowest = Max(slowest, trip.Elapsed);
                }
                return slowest;
            });
            for (; Stopwatch.GetTimestamp() < until; bound++)
            {
                asha.Room.Pledge($"{bound}", [1, 2]);
                ben.Room.Pledge($"{bound}", [1, 2]);
                await UntilAsync(() => asha.Room.PledgeOf($"{bound}", [1, 2]) == PledgeOutcome.Bound);
            }
            slowest = await echoing;
            unwritten = host.Server.Pledges.Unwritten;
        }

        Assert.True(slowest < RoundTripBound, $"A round trip took {slowest.TotalMilliseconds:0} ms.");
        Assert.True(bound > 10, $"Only {bound} seatings bound in three seconds.");
        Assert.True(unwritten > 0, "The book was written through the other program's lock.");
        await UntilAsync(() => host.Server.Pledges.Unwritten == 0);
        Assert.Equal(2 * bound, Rows("outcome = 1"));
    }

    /// <summary>
    /// Sixteen connections of one address pledge as fast as they may, each under a new id in a new room every few dozen
    /// pledges, some naming only themselves and some in pairs. The book fills the address's share and stops growing, the
    /// flood is refused, and a lone pledge costs it nothing.
    /// </summary>
    [Fact]
    public async Task APledgeFloodFromOneAddressStopsGrowingTheBook()
    {
        await using var host = await StartAsync(TimeProvider.System);
        var flood = new PledgeFlood(host.Address, pairs: 8);
        var flooding = flood.RunAsync();

        await UntilAsync(() => flood.Refusals.ContainsKey(RoomErrors.BookFull) || flooding.IsCompleted);
        await Task.Delay(TimeSpan.FromSeconds(1));
        var filled = host.Server.Rooms.PledgeCount;
        await Task.Delay(TimeSpan.FromSeconds(3));
        var later = host.Server.Rooms.PledgeCount;
        flood.Stop();
        await flooding;

        Assert.Equal(Limits.PledgesPerAddress, filled);
        Assert.Equal(filled, later);
        Assert.True(flood.Pledges > 2 * filled, $"Only {flood.Pledges} pledges were sent.");
        await UntilAsync(() => host.Server.Pledges.Unwritten == 0);
        Assert.Equal(Limits.PledgesPerAddress, Rows("1 = 1"));
    }

    private Task<ServerHost> StartAsync(TimeProvider clock) =>
        ServerHost.StartAsync(new ZuvoServer(DataFolder, clock, 1), "http://127.0.0.1:0");

    /// <summary>Another program's write lock on the server's database, as a backup or the sqlite shell takes.</summary>
    private SqliteConnection Hold()
    {
        var holder = new SqliteConnection($"Data Source={Path.Join(DataFolder, Database.FileName)};Pooling=False");
        holder.Open();
        using var begin = holder.CreateCommand();
        begin.CommandText = "BEGIN EXCLUSIVE";
        begin.ExecuteNonQuery();
        return holder;
    }

    private long Rows(string condition)
    {
        using var reader = new SqliteConnection(
            $"Data Source={Path.Join(DataFolder, Database.FileName)};Mode=ReadOnly;Pooling=False");
        reader.Open();
        using var count = reader.CreateCommand();
        count.CommandText = $"SELECT COUNT(*) FROM pledges WHERE {condition}";
        return (long)count.ExecuteScalar()!;
    }

    private async Task BindAsync(string token, params RoomUser[] seating)
    {
        foreach (var member in seating)
            member.Room.Pledge(token, [.. seating.Select(static each => each.Client.LocalPlayer.ActorNumber)]);
        await UntilAsync(() => seating.All(member =>
            member.Room.PledgeOf(token, [.. seating.Select(static each => each.Client.LocalPlayer.ActorNumber)]) == PledgeOutcome.Bound));
    }

    private async Task<PledgeOutcome> AskAsync(RoomUser user, string roomKey, string token)
    {
        user.Heard.Clear();
        user.Client.AskPledge(roomKey, token);
        await UntilAsync(() => user.Heard.Any(line => line.StartsWith(roomKey, StringComparison.Ordinal)));
        return Enum.Parse<PledgeOutcome>(user.Heard.First(line => line.StartsWith(roomKey, StringComparison.Ordinal)).Split(' ')[^1]);
    }

    private Task<RoomUser> JoinAsync(ServerHost host, string userId, string room, RoomUser? before = null) =>
        JoinAsync(host.Address, userId, room, before);

    /// <summary>A member of the room of that name, made if there is none; on the connection of one before, if given.</summary>
    private async Task<RoomUser> JoinAsync(Uri address, string userId, string room, RoomUser? before = null)
    {
        var user = before ?? await ConnectAsync(address, userId);
        user.Client.JoinOrCreateRoom(room, new() { MaxPlayers = 2 });
        await UntilAsync(() => user.Client.InRoom);
        return user;
    }

    private Task<RoomUser> ConnectAsync(ServerHost host, string userId) => ConnectAsync(host.Address, userId);

    private async Task<RoomUser> ConnectAsync(Uri address, string userId)
    {
        var user = new RoomUser(new SocketTransport(address), TimeProvider.System);
        users.Add(user);
        user.Client.UserId = userId;
        user.Client.Connect();
        await UntilAsync(() => user.Client.IsConnectedAndReady);
        return user;
    }

    private async Task<ILink> SignInAsync(Uri address, string userId)
    {
        var link = new SocketTransport(address).Open(ServiceKind.Rooms);
        links.Add(link);
        link.Send(Frame(MessageKind.Hello, userId, $"{userId}'s key"));
        await NextAsync(link, MessageKind.Welcome);
        return link;
    }

    private static byte[] Frame(MessageKind kind, params object?[] fields) => new Message(kind, fields).Encode();

    private static async Task<Message> NextAsync(ILink link, MessageKind kind)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; await Task.Delay(1))
        {
            while (link.TryReceive(out var frame))
            {
                if (frame.Length > 0 && Message.Decode(frame) is { } message && message.Kind == kind)
                    return message;
            }
            Assert.Equal(DisconnectCause.None, link.ClosedBy);
        }
        throw new TimeoutException($"No {kind} came.");
    }

    private async Task UntilAsync(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); await Task.Delay(5))
        {
            Assert.True(waited.Elapsed < Patience, string.Join(" | ", users.Select(user => string.Join(", ", user.Heard))));
            users.ForEach(user => user.Client.Pump());
        }
    }

    private static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;

    private List<Process> ServerProcesses() =>
    [
        .. Directory.GetDirectories("/proc").Select(Path.GetFileName).Where(static name => name!.All(char.IsAsciiDigit))
            .Where(id => CommandLineOf(id!).Contains(DataFolder, StringComparison.Ordinal))
            .Select(static id => Process.GetProcessById(int.Parse(id!))),
    ];

    private static string CommandLineOf(string id)
    {
        try
        {
            return File.ReadAllText($"/proc/{id}/cmdline");
        }
        catch (IOException)
        {
            return "";
        }
        catch (UnauthorizedAccessException)
        {
            return "";
        }
    }

    private static Uri UnusedAddress()
    {
        using var listener = new TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        return new Uri($"http://{listener.LocalEndpoint}");
    }

    /// <summary>The system's clock, set on by some days, as on a server started again after them.</summary>
    private sealed class LaterClock(TimeSpan by) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + by;
    }
}
