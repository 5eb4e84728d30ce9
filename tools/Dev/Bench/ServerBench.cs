using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Dev;

/// <summary>
/// The server as a process of its own, under the loads that once stalled it, over loopback sockets: leaderboards over a
/// full results table, pictures beside the health probe, the costliest frames beside a room client's echo, a flood of
/// rooms, whose memory is read from the process, and a flood of pledges, whose book is read from the disk.
/// </summary>
internal static partial class ServerBench
{
    private const int Results = 100_000;
    private const int Players = 2_000;
    private const int Clients = 64;
    private const int FrameSenders = 16;
    private const int Flooders = 40;
    private const int EchoEveryMs = 10;
    private const int ProbeEveryMs = 5;
    private const int PropertyPadding = Limits.PropertyBytes - 1024;
    private const int CachedEventPadding = 60 << 10;

    /// <summary>Far beyond the sessions that the bench's writers open in all its phases.</summary>
    private const int SessionsPerAddress = 10_000_000;

    private static readonly int[] Games = [2, 3, 5];
    public static readonly TimeSpan Phase = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static async Task<int> RunAsync()
    {
        using var folder = new TemporaryFolder();
        Seed(folder.Path);
        using var server = await StartAsync(folder.Path);
        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = 2 * Clients, UseProxy = false })
        {
            BaseAddress = server.Address,
        };

        // The bench's writers all share one address, so its budget of matches an hour is raised for them.
        Console.WriteLine($"budget_sessions_per_address {SessionsPerAddress}");
        var (count, times) = await LeaderboardsAsync(http);
        Console.WriteLine($"leaderboard_rps {count / Phase.TotalSeconds:0}");
        Print("leaderboard_p99_ms", times);
        Print("probe_p99_ms", await ProbeBesidePicturesAsync(http));
        Print("echo_p99_ms", await EchoBesideCostlyFramesAsync(server.Address));
        Console.WriteLine($"flood_peak_mb {await FloodAsync(server):0}");
        await RoomBudgetsAsync();
        await HttpVictimBench.RunAsync(http, Players);
        await BoardFloodAsync();
        await PartnerCreditFloodAsync();
        await IdleFloodBench.RunAsync();
        await PledgeFloodAsync();
        return 0;
    }

    /// <summary>Players of every state, and their results of today spread over three games.</summary>
    private static void Seed(string dataFolder)
    {
        var now = ServerTime.Now(TimeProvider.System);
        var (day, season, playedAt) = (ServerTime.Day(now), ServerTime.Season(now), ServerTime.Text(now));
        var random = new Random(1);
        using var database = new Database(Path.Join(dataFolder, Database.FileName));
        database.Transact(sql =>
        {
            sql.Run("""
                INSERT INTO profiles VALUES (@userID, @userID, @userID, '', '', '', '', '', 0, 0, '{}', @state, @userID, '',
                    @playedAt, @playedAt)
                """, Enumerable.Range(0, Players).Select(index => new { userID = $"p{index}", state = 1 + index % Teams.All.Count, playedAt }));
            sql.Run("""
                INSERT INTO results VALUES (@userID, @session, @team, @gameID, @day, @season, @won, @playedAt)
                """, Enumerable.Range(0, Results).Select(index => new
            {
                userID = $"p{random.Next(Players)}",
                session = $"s{index}",
                team = 1 + random.Next(Teams.All.Count),
                gameID = Games[random.Next(Games.Length)],
                day,
                season,
                won = random.Next(2),
                playedAt,
            }));
            return 0;
        });
    }

    private static async Task<ServerProcess> StartAsync(string dataFolder)
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var address = new Uri($"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}");
        probe.Stop();

        string program = Path.Join(AppContext.BaseDirectory, "Zuvo.Server.dll");
        var process = Process.Start(new ProcessStartInfo("dotnet",
            [program, "--urls", address.ToString(), "--data", dataFolder, "--sessions-per-address", $"{SessionsPerAddress}"])
        {
            RedirectStandardOutput = true,
        })!;
        var started = Stopwatch.StartNew();
        while (!await LocalServer.AnswersAsync(address))
        {
            if (process.HasExited || started.Elapsed > Patience)
                throw new InvalidOperationException("The server did not start.");
            await Task.Delay(50);
        }
        return new ServerProcess(process, address);
    }

    /// <summary>Each client asks for the four boards in turn, as fast as they come back.</summary>
    private static async Task<(int Count, List<double> Times)> LeaderboardsAsync(HttpClient http)
    {
        var kinds = Enum.GetValues<LeaderboardKind>();
        return await Together(async (client, until) =>
        {
            var times = new List<double>();
            for (int asked = 0; Stopwatch.GetTimestamp() < until; asked++)
            {
                var kind = (int)kinds[(client + asked) % kinds.Length];
                times.Add(await TimeAsync(http, $"{ApiPaths.Leaderboard}?uid=p{client}&pti={Games[asked % Games.Length]}&pli={kind}"));
            }
            return times;
        });
    }

    private static async Task<List<double>> ProbeBesidePicturesAsync(HttpClient http)
    {
        var until = Stopwatch.GetTimestamp() + (long)(Phase.TotalSeconds * Stopwatch.Frequency);
        var pictures = Together(async (client, end) =>
        {
            for (int asked = 0; Stopwatch.GetTimestamp() < end; asked++)
                await TimeAsync(http, $"{ApiPaths.SocialPictures}p{(client * 31 + asked) % Players}/picture");
            return new List<double>();
        });
        var probes = new List<double>();
        while (Stopwatch.GetTimestamp() < until)
        {
            probes.Add(await TimeAsync(http, ApiPaths.Probe));
            await Task.Delay(ProbeEveryMs);
        }
        await pictures;
        return probes;
    }

    /// <summary>
    /// Each sender fills a frame with as many empty tables as a frame may hold, the cheapest value to send and the costliest
    /// to build, and sends it as often as its rate allows; one more client times its echoes.
    /// </summary>
    private static async Task<List<double>> EchoBesideCostlyFramesAsync(Uri server)
    {
        var tables = Enumerable.Range(0, (Limits.FrameValues - 16) / 2).Select(object? (_) => new PropertyTable()).ToArray();
        var frame = new Message(MessageKind.Event, [(byte)1, tables, (byte)Receivers.Others, false]).Encode();
        double cost = 1 + frame.Length / Limits.BytesPerMessage + Limits.FrameValues / Limits.ValuesPerMessage;

        using var senders = new Crowd(server, FrameSenders);
        using var timer = new Crowd(server, 1);
        var until = Stopwatch.GetTimestamp() + (long)(Phase.TotalSeconds * Stopwatch.Frequency);
        var sending = SendPacedAsync(senders, _ => frame, cost, until);
        var echoes = await EchoesUntilAsync(timer.Links[0], until);
        await sending;
        if (senders.Links.Any(link => link.ClosedBy != DisconnectCause.None))
            Console.Error.WriteLine("A sender of costly frames was dropped: the bench no longer sends what the server allows.");
        return echoes;
    }

    /// <summary>Each connection creates full rooms, fills their caches and leaves them to linger, until it may make no more.</summary>
    private static async Task<double> FloodAsync(ServerProcess server)
    {
        using var flooders = new Crowd(server.Address, Flooders);
        var lingering = new RoomOptions
        {
            EmptyRoomTtl = Limits.TimeToLiveMs,
            Properties = new PropertyTable { ["padding"] = new string('x', PropertyPadding) },
        };
        var floods = flooders.Links.Select((link, index) => Task.Run(async () =>
        {
            for (int made = 0; ; made++)
            {
                if ((await FullRoomAsync(link, $"flood-{index}-{made}", lingering, holdSeat: false)).Kind == MessageKind.Refused)
                    return;
            }
        })).ToArray();
        return await PeakMemoryAsync(server, floods);
    }

    /// <summary>Runs every client at once for one phase, each given its number and the timestamp at which to stop.</summary>
    private static async Task<(int Count, List<double> Times)> Together(Func<int, long, Task<List<double>>> client)
    {
        var until = Stopwatch.GetTimestamp() + (long)(Phase.TotalSeconds * Stopwatch.Frequency);
        var all = await Task.WhenAll(Enumerable.Range(0, Clients).Select(index => Task.Run(() => client(index, until))));
        return (all.Sum(times => times.Count), [.. all.SelectMany(times => times)]);
    }

    public static async Task<double> TimeAsync(HttpClient http, string path)
    {
        var started = Stopwatch.GetTimestamp();
        using var reply = await http.GetAsync(path);
        await reply.Content.ReadAsByteArrayAsync();
        if (!reply.IsSuccessStatusCode)
            throw new InvalidOperationException($"{path} answered {(int)reply.StatusCode}.");
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    public static void Print(string name, List<double> times)
    {
        double[] sorted = [.. times.DefaultIfEmpty(double.NaN).Order()];
        Console.WriteLine($"{name} {sorted[sorted.Length * 99 / 100]:0.00}");
    }

    private sealed class ServerProcess(Process process, Uri address) : IDisposable
    {
        public Uri Address => address;

        /// <summary>The memory that the process holds now, from the system's own account.</summary>
        public double MemoryMb()
        {
            process.Refresh();
            return process.WorkingSet64 / (1024.0 * 1024.0);
        }

        public void Dispose()
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    /// <summary>Room clients without a game, each signed in under its own key.</summary>
    private sealed class Crowd : IDisposable
    {
        public Crowd(Uri server, int count)
        {
            Links = [.. Enumerable.Range(0, count).Select(_ => new SocketTransport(server).Open(ServiceKind.Rooms))];
            foreach (var link in Links)
                link.Send(new Message(MessageKind.Hello, ["", Guid.NewGuid().ToString("N")]).Encode());
            Task.WaitAll([.. Links.Select(link => NextAsync(link, MessageKind.Welcome))]);
        }

        public ILink[] Links { get; }

        public static async Task<Message> NextAsync(ILink link, params MessageKind[] kinds)
        {
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; await Task.Delay(1))
            {
                while (link.TryReceive(out var frame))
                {
                    if (frame.Length > 0 && Message.Decode(frame) is var message && kinds.Contains(message.Kind))
                        return message;
                }
                if (link.ClosedBy != DisconnectCause.None)
                    throw new InvalidOperationException($"The server closed a bench connection: {link.ClosedBy}.");
            }
            throw new TimeoutException($"No {string.Join(" or ", kinds)} came.");
        }

        public void Dispose() => Array.ForEach(Links, link => link.Dispose());
    }
}
