using System.Diagnostics;
using Zuvo.Server;

namespace Zuvo.Dev;

/// <summary>Relays events through many two-player rooms over loopback sockets, beside bare round trips for comparison.</summary>
internal static class RoomBench
{
    private const int EventsPerSecond = 2;
    private const int WarmUpSeconds = 3;
    private const int EventsPerEcho = 7;
    private const int ConnectingAtOnce = 32;

    private static readonly TimeSpan DrainTime = TimeSpan.FromSeconds(5);

    public static async Task<int> RunAsync(int rooms, int seconds)
    {
        using var folder = new TemporaryFolder();
        // Thousands of clients on one machine share its one address, so its budgets of connections and rooms are raised
        // for them, and printed beside the figures.
        var server = new ZuvoServer(folder.Path, TimeProvider.System, seed: 1);
        server.Rooms.ConnectionsPerAddress = 2 * rooms + 1;
        server.Rooms.RoomsPerAddress = rooms;
        server.Connections.PerGroup = server.Connections.InAll;
        Console.WriteLine($"budget_connections_per_address {server.Rooms.ConnectionsPerAddress}");
        Console.WriteLine($"budget_rooms_per_address {server.Rooms.RoomsPerAddress}");
        await using var host = await ServerHost.StartAsync(server, "http://127.0.0.1:0");
        var members = new BenchMember[2 * rooms];
        await Parallel.ForAsync(0, members.Length, new ParallelOptions { MaxDegreeOfParallelism = ConnectingAtOnce },
            async (index, _) => members[index] = await BenchMember.JoinAsync(host.Address, room: $"bench{index / 2}"));

        await PlayAsync(members, WarmUpSeconds);
        Array.ForEach(members, member => member.ForgetTimes());
        var (cpuBefore, pausedBefore) = (Environment.CpuUsage.TotalTime, GC.GetTotalPauseDuration());
        await PlayAsync(members, seconds);
        Console.WriteLine($"cores_used {(Environment.CpuUsage.TotalTime - cpuBefore).TotalSeconds / seconds:0.00}");
        Console.WriteLine($"gc_pause_ms {(GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds:0}");

        var lost = members.Sum(member => member.Lost(sent: (WarmUpSeconds + seconds) * EventsPerSecond));
        Console.WriteLine($"rooms {server.Rooms.RoomCount}");
        Print("relay", members.SelectMany(member => member.RelayMs));
        Print("echo", members.SelectMany(member => member.EchoMs));
        Console.WriteLine($"lost {lost}");
        Array.ForEach(members, member => member.Dispose());
        return lost == 0 ? 0 : 1;
    }

    private static async Task PlayAsync(BenchMember[] members, int seconds)
    {
        await Task.Factory.StartNew(() => Send(members, seconds), TaskCreationOptions.LongRunning);
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < DrainTime && !members.All(member => member.IsSettled))
            await Task.Delay(50);
    }

    /// <summary>Spreads the members' events evenly over time; now and then a member of another room sends an echo.</summary>
    private static void Send(BenchMember[] members, int seconds)
    {
        var perSecond = members.Length * EventsPerSecond;
        var watch = Stopwatch.StartNew();
        for (var sent = 0; sent < perSecond * seconds; sent++)
        {
            while (sent > watch.Elapsed.TotalSeconds * perSecond)
                Thread.Sleep(1);
            members[sent % members.Length].SendEvent();
            if (sent % EventsPerEcho == 0)
                members[(sent + members.Length / 2) % members.Length].SendEcho();
        }
    }

    private static void Print(string name, IEnumerable<double> times)
    {
        double[] sorted = [.. times.DefaultIfEmpty(double.NaN).Order()];
        Console.WriteLine($"{name}_p50_ms {sorted[sorted.Length / 2]:0.00}");
        Console.WriteLine($"{name}_p99_ms {sorted[sorted.Length * 99 / 100]:0.00}");
    }
}
