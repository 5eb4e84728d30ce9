using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Zuvo.Protocol;
using Zuvo.Server;
using static Zuvo.Dev.Figures;

namespace Zuvo.Dev;

/// <summary>
/// A server process that may open only 1,024 files, as many systems start one, flooded from one address with plain TCP
/// connections that send nothing, while an honest client probes it on a new connection each time.
/// </summary>
internal static class IdleFloodBench
{
    private const int FileLimitOfTheServer = 1_024;
    private const int IdleConnections = 5_000;
    private const int OpeningAtOnce = 64;
    private const int ProbeEveryMs = 20;

    /// <summary>How long the flood is held open once it is all made, as an attacker would leave it.</summary>
    private static readonly TimeSpan Held = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5), Patience = TimeSpan.FromSeconds(30);

    public static async Task RunAsync()
    {
        // The flood's own sockets stay open in this process, so it takes all the files that its system gives it.
        if (!OperatingSystem.IsLinux() || FileLimit.Current < IdleConnections + 1_024)
        {
            Console.WriteLine("idle_connection_flood_survived 0");
            Console.Error.WriteLine("The idle connection flood needs Linux and a file limit above 6,000 for the bench itself.");
            return;
        }

        using var folder = new TemporaryFolder();
        var address = ProgramBench.UnusedAddress();
        using var server = Start(address, folder.Path);
        try
        {
            await FloodAsync(server, address);
        }
        finally
        {
            if (!server.HasExited)
                server.Kill();
            await server.WaitForExitAsync();
        }
    }

    private static async Task FloodAsync(Process server, Uri address)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, PooledConnectionLifetime = TimeSpan.Zero })
        {
            BaseAddress = address,
            Timeout = ProbeTimeout,
        };
        for (var waited = Stopwatch.StartNew(); !await LocalServer.AnswersAsync(address); await Task.Delay(50))
        {
            if (server.HasExited || waited.Elapsed > Patience)
                throw new InvalidOperationException("The server did not start.");
        }

        var flood = new List<Socket>(IdleConnections);
        using var flooding = new CancellationTokenSource();
        long floodStart = Stopwatch.GetTimestamp();
        var probes = ProbeAsync(http, floodStart, flooding.Token);
        await Parallel.ForAsync(0, IdleConnections, new ParallelOptions { MaxDegreeOfParallelism = OpeningAtOnce }, async (_, _) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                await socket.ConnectAsync(IPAddress.Loopback, address.Port);
            }
            catch (SocketException)
            {
                // A connection that the server's system no longer takes is a connection the flood did not make.
            }
            lock (flood)
                flood.Add(socket);
        });
        await Task.Delay(Held);
        await flooding.CancelAsync();
        var (times, failed) = await probes;
        bool alive = !server.HasExited && (await Probe(http, floodStart)).Ok;
        flood.ForEach(socket => socket.Dispose());

        Console.WriteLine($"idle_connection_flood_survived {(alive && failed == 0 && times.Count > 0 ? 1 : 0)}");
        if (times.Count > 0)
            Print("probe_p99_ms.during_idle_flood", Percentile(times, 0.99));
        if (failed > 0 || !alive)
            Console.Error.WriteLine($"Of {times.Count + failed} probes during the flood, {failed} failed; the server is {(alive ? "alive" : "gone")}.");
    }

    /// <summary>The server as its operator would start it in a shell whose file limit is 1,024.</summary>
    private static Process Start(Uri address, string dataFolder)
    {
        string program = Path.Join(AppContext.BaseDirectory, "Zuvo.Server.dll");
        var process = Process.Start(new ProcessStartInfo("bash",
            ["-c", $"ulimit -n {FileLimitOfTheServer} && exec dotnet \"$0\" --urls \"$1\" --data \"$2\"", program, address.ToString(), dataFolder])
        {
            RedirectStandardOutput = true,
        })!;
        // Its log is read and let go, so that a full pipe never holds the server up.
        process.OutputDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        return process;
    }

    private static async Task<(List<double> Times, int Failed)> ProbeAsync(HttpClient http, long floodStart, CancellationToken stop)
    {
        var (times, failed) = (new List<double>(), 0);
        while (!stop.IsCancellationRequested)
        {
            var (ok, ms) = await Probe(http, floodStart);
            if (ok)
                times.Add(ms);
            else
                failed++;
            await Task.Delay(ProbeEveryMs, CancellationToken.None);
        }
        return (times, failed);
    }

    private static async Task<(bool Ok, double Ms)> Probe(HttpClient http, long floodStart)
    {
        long started = Stopwatch.GetTimestamp();
        try
        {
            using var reply = await http.GetAsync(ApiPaths.Probe);
            await reply.Content.ReadAsByteArrayAsync();
            return (reply.IsSuccessStatusCode, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            Console.Error.WriteLine($"A probe failed after {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms, {Stopwatch.GetElapsedTime(floodStart).TotalMilliseconds:0} ms into the flood: {error.GetBaseException().Message}");
            return (false, 0);
        }
    }
}
