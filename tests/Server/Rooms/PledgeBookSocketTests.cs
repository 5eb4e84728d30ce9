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
        foreach (var server in ServerPrograms.Serving(DataFolder))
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
        var server = new ZuvoServer(DataFolder, TimeProvider.System, 1);
        var host = await ServerHost.StartAsync(server, "http://127.0.0.1:0", ownsServer: way != Way.HeldDatabase);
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
            // Nothing of the binding or the departure could be written yet: what the book holds next is what the stop wrote.
            Assert.Equal(0, Rows("1 = 1"));
            // The server's stop runs where the test runner runs async tests, on as many threads as cores: waiting for the
            // book, it must give its thread back, or whatever else waits for that thread waits as long.
            await host.DisposeAsync();
            using var one = new OneThread();
            var stopping = one.Run(() => server.DisposeAsync().AsTask());
            await one.Run(static () => Task.CompletedTask).WaitAsync(Patience);
            Assert.False(stopping.IsCompleted);
            holder.Dispose();
            await stopping;
            Assert.Equal(2, Rows("outcome = 1 AND final = 1"));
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
        var address = ServerPrograms.UnusedAddress();
        await ServerProcess.StartUnlessRunningAsync(address, DataFolder, TimeSpan.FromMinutes(1));
        var (asha, ben) = (await JoinAsync(address, "asha", "count"), await JoinAsync(address, "ben", "count"));
        var (cleo, dan) = (await JoinAsync(address, "cleo", "played"), await JoinAsync(address, "dan", "played"));
        var (counting, played) = (asha.Room.Key, cleo.Room.Key);
        await BindAsync("1,2", asha, ben);
        await BindAsync("1,2", cleo, dan);
        dan.Client.LeaveRoom(becomeInactive: false);
        await UntilAsync(() => cleo.Heard.Contains("left 2"));
        await UntilAsync(() => Rows("outcome = 1 AND final = 0") == 2 && Rows("outcome = 1 AND final = 1") == 2);

        Assert.All(ServerPrograms.Serving(DataFolder), static server => server.Kill());
        await UntilAsync(() => ServerPrograms.Serving(DataFolder).Count == 0 && !asha.Client.IsConnected);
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

        var (bound, written) = (0, 0L);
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
            written = Rows("1 = 1");
        }

        Assert.True(slowest < RoundTripBound, $"A round trip took {slowest.TotalMilliseconds:0} ms.");
        Assert.True(bound > 10, $"Only {bound} seatings bound in three seconds.");
        Assert.Equal(0, written);
        await UntilAsync(() => Rows("outcome = 1") == 2 * bound);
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
        await UntilAsync(() => Rows("1 = 1") >= Limits.PledgesPerAddress);
        await Task.Delay(TimeSpan.FromSeconds(3));
        var later = Rows("1 = 1");
        flood.Stop();
        await flooding;

        Assert.Equal(Limits.PledgesPerAddress, later);
        Assert.True(flood.Pledges > 2 * later, $"Only {flood.Pledges} pledges were sent.");
    }

    /// <summary>
    /// The server program is sent SIGTERM, as a service manager or a shutdown sends it, while another program holds the
    /// database: a seating bound and was left, and none of it is written yet. It stops as its own end does, waiting for
    /// the database, and ends with code 0; started again, it tells both members that the stake was played for. By hand
    /// and as the windows start it (with --idle).
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ASignalStopsTheServerAsItsOwnStopDoes(bool idle)
    {
        var address = ServerPrograms.UnusedAddress();
        var output = new System.Text.StringBuilder();
        using var server = StartProgram(address, idle, output);
        for (var waited = Stopwatch.StartNew(); !await LocalServer.AnswersAsync(address); await Task.Delay(50))
            Assert.True(!server.HasExited && waited.Elapsed < Patience, $"The server did not answer: {output}");
        var ashasLine = new AnsweringTransport(new SocketTransport(address));
        var (asha, ben) = (await JoinAsync(address, "asha", "r", line: ashasLine), await JoinAsync(address, "ben", "r"));
        var key = asha.Room.Key;

        using (Hold())
        {
            await BindAsync("1,2", asha, ben);
            ben.Client.LeaveRoom(becomeInactive: false);
            // Asha's answer to the roll call makes the departure final; she hears of it only once it is on disk.
            await UntilAsync(() => ashasLine.AnswerArrived);
            Assert.DoesNotContain("left 2", asha.Heard);
            Assert.Equal(0, Rows("1 = 1"));
            using (var kill = Process.Start("kill", ["-TERM", $"{server.Id}"]))
                await kill.WaitForExitAsync();
            // The other program lets go a while after the signal, longer than the command line's own patience.
            await Task.Delay(TimeSpan.FromSeconds(3));
        }
        using (var waiting = new CancellationTokenSource(Patience))
            await server.WaitForExitAsync(waiting.Token);

        Assert.True(server.ExitCode == 0, $"The server ended with {server.ExitCode}: {output}");
        Assert.Equal(2, Rows("outcome = 1 AND final = 1"));
        users.ForEach(user => user.Client.Dispose());
        users.Clear();
        await ServerProcess.StartUnlessRunningAsync(address, DataFolder, TimeSpan.FromMinutes(1));
        foreach (var userId in new[] { "asha", "ben" })
            Assert.Equal((userId, PledgeOutcome.Bound), (userId, await AskAsync(await ConnectAsync(address, userId), key, "1,2")));
    }

    /// <summary>
    /// Asha and Ben's stake bound and Ben left. Asha's device asks after it a little before the span is over, Ben's never:
    /// once the span is over Ben's record goes by itself, Asha's stays for a span from her ask, and a server started past
    /// that lets hers go as it starts.
    /// </summary>
    [Fact]
    public async Task ARecordThatNobodyAsksAfterGoesByItself()
    {
        var clock = new LaterClock(TimeSpan.Zero);
        var host = await StartAsync(clock);
        var (asha, ben) = (await JoinAsync(host, "asha", "r"), await JoinAsync(host, "ben", "r"));
        var key = asha.Room.Key;
        await BindAsync("1,2", asha, ben);
        ben.Client.LeaveRoom(becomeInactive: false);
        await UntilAsync(() => Rows("outcome = 1 AND final = 1") == 2);

        clock.By = PledgeLimits.Kept - TimeSpan.FromDays(1);
        Assert.Equal(PledgeOutcome.Bound, await AskAsync(asha, key, "1,2"));
        clock.By = PledgeLimits.Kept + TimeSpan.FromDays(1);
        await UntilAsync(() => Rows("userId = 'ben'") == 0);
        Assert.Equal(1, Rows("userId = 'asha'"));
        await host.DisposeAsync();

        await using (var later = await StartAsync(clock))
        {
            Assert.Equal(PledgeOutcome.Bound, await AskAsync(await ConnectAsync(later, "asha"), key, "1,2"));
            Assert.Equal(PledgeOutcome.Void, await AskAsync(await ConnectAsync(later, "ben"), key, "1,2"));
        }

        clock.By += PledgeLimits.Kept + TimeSpan.FromDays(1);
        await using var muchLater = await StartAsync(clock);
        await UntilAsync(() => Rows("1 = 1") == 0);
        Assert.Equal(PledgeOutcome.Void, await AskAsync(await ConnectAsync(muchLater, "asha"), key, "1,2"));
    }

    /// <summary>
    /// Thirty-two other address groups filled the book, each its share of final records, as a previous server left it.
    /// Asha and Ben, of a group that holds none, still stake: each record comes in at the cost of the oldest final one of
    /// a group that holds the most, so the second is not the first's group's again, and the book stays at its size.
    /// </summary>
    [Fact]
    public async Task ABookThatOtherGroupsFilledAdmitsANewGroupsStake()
    {
        var limits = new PledgeLimits(Total: 32 * 4, PerUser: 1024, PerGroup: 4, PledgeLimits.Kept);
        // The schema, as a server made it.
        await using (new Database(Path.Join(Directory.CreateDirectory(DataFolder).FullName, Database.FileName)))
        {
        }
        var now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        var filled = Enumerable.Range(0, 32).SelectMany(group => Enumerable.Range(0, 4).Select(each =>
            (Group: $"10.0.0.{group}", Token: $"{group}.{each}", AskedAt: now - 1_000 + 10 * group + each))).ToList();
        // Group 7's are the two oldest of all.
        filled = [.. filled.Select(row => row.Group == "10.0.0.7" ? row with { AskedAt = row.AskedAt - 10_000 } : row)];
        Write(filled);

        await using var host = await ServerHost.StartAsync(new ZuvoServer(DataFolder, TimeProvider.System, 1, limits), "http://127.0.0.1:0");
        var (asha, ben) = (await JoinAsync(host, "asha", "r"), await JoinAsync(host, "ben", "r"));
        await BindAsync("1,2", asha, ben);
        await UntilAsync(() => Rows("outcome = 1 AND addressGroup = 'loopback'") == 2);

        Assert.Equal(limits.Total, Rows("1 = 1"));
        Assert.Equal(0, Rows("token = '7.0'"));
        Assert.Equal(0, Rows("token = '0.0'"));
        Assert.Equal(3, Rows("addressGroup = '10.0.0.7'"));
        Assert.Equal(3, Rows("addressGroup = '10.0.0.0'"));
    }

    private Task<ServerHost> StartAsync(TimeProvider clock) =>
        ServerHost.StartAsync(new ZuvoServer(DataFolder, clock, 1), "http://127.0.0.1:0");

    /// <summary>The server program as a person or a service starts it, as a child of the test so that its exit code is known.</summary>
    private Process StartProgram(Uri address, bool idle, System.Text.StringBuilder output)
    {
        var host = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
        var start = new ProcessStartInfo(host)
        {
            ArgumentList =
            {
                Path.Join(AppContext.BaseDirectory, "Zuvo.Server.dll"), "--urls", address.GetLeftPart(UriPartial.Authority),
                "--data", DataFolder,
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DOTNET_gcServer"] = "0" },
        };
        foreach (var argument in idle ? ["--idle", "60"] : Array.Empty<string>())
            start.ArgumentList.Add(argument);
        var server = Process.Start(start)!;
        server.OutputDataReceived += (_, line) => { lock (output) output.AppendLine(line.Data); };
        server.ErrorDataReceived += (_, line) => { lock (output) output.AppendLine(line.Data); };
        server.BeginOutputReadLine();
        server.BeginErrorReadLine();
        return server;
    }

    /// <summary>Final records of a server before, each bound, in the columns that the schema gives them.</summary>
    private void Write(IEnumerable<(string Group, string Token, long AskedAt)> rows)
    {
        using var writer = new SqliteConnection($"Data Source={Path.Join(DataFolder, Database.FileName)};Pooling=False");
        writer.Open();
        using var transaction = writer.BeginTransaction();
        foreach (var (group, token, askedAt) in rows)
        {
            using var insert = writer.CreateCommand();
            insert.CommandText = "INSERT INTO pledges (userId, room, token, outcome, askedAt, final, addressGroup) "
                + "VALUES ('player of ' || $group, 'room', $token, 1, $askedAt, 1, $group)";
            insert.Parameters.AddWithValue("$group", group);
            insert.Parameters.AddWithValue("$token", token);
            insert.Parameters.AddWithValue("$askedAt", askedAt);
            insert.ExecuteNonQuery();
        }
        transaction.Commit();
    }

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

    /// <summary>
    /// A member of the room of that name, made if there is none; on the connection of one before, if given, or on the
    /// line given.
    /// </summary>
    private async Task<RoomUser> JoinAsync(Uri address, string userId, string room, RoomUser? before = null, ITransport? line = null)
    {
        var user = before ?? await ConnectAsync(line ?? new SocketTransport(address), userId);
        user.Client.JoinOrCreateRoom(room, new() { MaxPlayers = 2 });
        await UntilAsync(() => user.Client.InRoom);
        return user;
    }

    private Task<RoomUser> ConnectAsync(ServerHost host, string userId) => ConnectAsync(host.Address, userId);

    private Task<RoomUser> ConnectAsync(Uri address, string userId) => ConnectAsync(new SocketTransport(address), userId);

    private async Task<RoomUser> ConnectAsync(ITransport line, string userId)
    {
        var user = new RoomUser(line, TimeProvider.System);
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

    /// <summary>A synchronization context of one thread, which runs what is posted to it in turn.</summary>
    private sealed class OneThread : SynchronizationContext, IDisposable
    {
        private readonly System.Collections.Concurrent.BlockingCollection<(SendOrPostCallback Work, object? State)> queue = [];

        public OneThread()
        {
            var thread = new Thread(() =>
            {
                SetSynchronizationContext(this);
                foreach (var (work, state) in queue.GetConsumingEnumerable())
                    work(state);
            });
            thread.IsBackground = true;
            thread.Start();
        }

        public override void Post(SendOrPostCallback d, object? state) => queue.Add((d, state));

        public Task Run(Func<Task> work)
        {
            var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            Post(async _ =>
            {
                try
                {
                    await work();
                    done.SetResult();
                }
                catch (Exception error)
                {
                    done.SetException(error);
                }
            }, null);
            return done.Task;
        }

        public void Dispose() => queue.CompleteAdding();
    }

    /// <summary>
    /// A line that follows the client's answer to a roll call with an echo, which the server sends back past whatever it
    /// holds: once the echo is back, the server has taken the answer before it.
    /// </summary>
    private sealed class AnsweringTransport(ITransport inner) : ITransport
    {
        private const string Mark = "after the answer";

        public bool AnswerArrived { get; private set; }

        public ILink Open(ServiceKind service) => new Link(this, inner.Open(service));

        private sealed class Link(AnsweringTransport owner, ILink inner) : ILink
        {
            public DisconnectCause ClosedBy => inner.ClosedBy;

            public TimeSpan KeepAlive { get => inner.KeepAlive; set => inner.KeepAlive = value; }

            public void Send(byte[] frame)
            {
                inner.Send(frame);
                if (frame.Length > 0 && Message.Decode(frame).Kind == MessageKind.RollCall)
                    inner.Send(Frame(MessageKind.Echo, Mark));
            }

            public bool TryReceive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out byte[]? frame)
            {
                if (!inner.TryReceive(out frame))
                    return false;
                if (frame.Length > 0 && Message.Decode(frame) is { Kind: MessageKind.Echo } echo && echo.Get<string>(0) == Mark)
                    owner.AnswerArrived = true;
                return true;
            }

            public void Dispose() => inner.Dispose();
        }
    }

    /// <summary>The system's clock, set on by some days, as on a server started again after them, or running through them.</summary>
    private sealed class LaterClock(TimeSpan by) : TimeProvider
    {
        public TimeSpan By { get; set; } = by;

        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + By;
    }
}
