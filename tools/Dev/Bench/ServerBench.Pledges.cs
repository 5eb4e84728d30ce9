using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Dev;

// The book of pledges under a flood of pledges from one address, beside a victim's echo in a room of its own, and the
// same victim beside a flood of echoes from as many connections, on a server process of its own each.
internal static partial class ServerBench
{
    private const int PledgePairs = 8;
    private static readonly TimeSpan PledgeHalf = TimeSpan.FromSeconds(10);

    private static async Task PledgeFloodAsync()
    {
        using (var folder = new TemporaryFolder())
        using (var server = await StartAsync(folder.Path))
        {
            using var senders = new Crowd(server.Address, 2 * PledgePairs);
            var echo = new Message(MessageKind.Echo, ["flood"]).Encode();
            var until = Stopwatch.GetTimestamp() + (long)(PledgeHalf.TotalSeconds * Stopwatch.Frequency);
            var sending = SendPacedAsync(senders, _ => echo, 1, until);
            var echoes = await VictimEchoesAsync(server.Address, until);
            await sending;
            PrintSpread("victim_ms.echo_flood", echoes);
        }

        using (var folder = new TemporaryFolder())
        using (var server = await StartAsync(folder.Path))
        {
            var flood = new PledgeFlood(server.Address, PledgePairs);
            var flooding = flood.RunAsync();
            var start = Stopwatch.GetTimestamp();
            var firstHalf = await VictimEchoesAsync(server.Address, start + (long)(PledgeHalf.TotalSeconds * Stopwatch.Frequency));
            var (rows, bytes) = Book(folder.Path);
            var secondHalf = await VictimEchoesAsync(server.Address, start + (long)(2 * PledgeHalf.TotalSeconds * Stopwatch.Frequency));
            var (laterRows, laterBytes) = Book(folder.Path);
            flood.Stop();
            await flooding;

            Console.WriteLine($"pledges_sent.pledge_flood {flood.Pledges}");
            Console.WriteLine($"pledges_refused_book_full.pledge_flood {flood.Refusals.GetValueOrDefault(RoomErrors.BookFull)}");
            Console.WriteLine($"book_rows.first_half {rows}");
            Console.WriteLine($"book_rows.pledge_flood {laterRows}");
            Figures.Print("book_mb.pledge_flood", laterBytes / Figures.Megabyte);
            Figures.Print("book_growth_mb.second_half", (laterBytes - bytes) / Figures.Megabyte);
            PrintSpread("victim_ms.pledge_flood", [.. firstHalf, .. secondHalf]);
        }
    }

    /// <summary>A client in a room of its own times its echoes, one at a time, until the time given.</summary>
    private static async Task<List<double>> VictimEchoesAsync(Uri server, long until)
    {
        using var victim = new Crowd(server, 1);
        victim.Links[0].Send(new Message(MessageKind.Create, ["", new RoomOptions().Pack()]).Encode());
        await Crowd.NextAsync(victim.Links[0], MessageKind.Joined);
        return await EchoesUntilAsync(victim.Links[0], until);
    }

    /// <summary>The rows of the book on disk, and the bytes of the database with its log, which hold little else here.</summary>
    private static (long Rows, long Bytes) Book(string dataFolder)
    {
        var path = Path.Join(dataFolder, Database.FileName);
        using var reader = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        reader.Open();
        using var count = reader.CreateCommand();
        count.CommandText = "SELECT COUNT(*) FROM pledges";
        var rows = (long)count.ExecuteScalar()!;
        var bytes = new[] { path, path + "-wal" }.Where(File.Exists).Sum(file => new FileInfo(file).Length);
        return (rows, bytes);
    }

    private static void PrintSpread(string name, List<double> times)
    {
        Figures.Print($"{name}.p50", Figures.Percentile(times, 0.5));
        Figures.Print($"{name}.p99", Figures.Percentile(times, 0.99));
    }
}
