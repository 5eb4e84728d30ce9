using System.Diagnostics;
using Zuvo.Platform;
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace Zuvo.Dev;

// Writes before and after a flood of leaderboard requests for games that do not exist: every board that the server keeps
// is one that each result walks in the database's turn, so a flood that made boards would slow every write after it.
internal static partial class ServerBench
{
    private const int BoardFloodRequests = 100_000;
    private const int Writers = 48;

    /// <summary>The first of the game ids that the flood asks for, far beyond the games that exist.</summary>
    private const int FirstUnknownGame = 1_000;

    private static async Task BoardFloodAsync()
    {
        using var folder = new TemporaryFolder();
        Seed(folder.Path);
        using var server = await StartAsync(folder.Path);
        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = 2 * Clients, UseProxy = false })
        {
            BaseAddress = server.Address,
        };
        foreach (var kind in Enum.GetValues<LeaderboardKind>())
        {
            foreach (int game in Games)
                await TimeAsync(http, $"{ApiPaths.Leaderboard}?uid=p0&pti={game}&pli={(int)kind}");
        }

        var (fresh, freshBusy) = await WritesAsync(http, round: 0);
        int flooded = 0;
        await Task.WhenAll(Enumerable.Range(0, Clients).Select(_ => Task.Run(async () =>
        {
            for (int asked; (asked = Interlocked.Increment(ref flooded)) <= BoardFloodRequests;)
                await TimeAsync(http, $"{ApiPaths.Leaderboard}?uid=x&pli={(int)LeaderboardKind.DailyPlayersOfGame}&pti={FirstUnknownGame + asked}");
        })));
        var (after, afterBusy) = await WritesAsync(http, round: 1);
        Console.WriteLine($"writes_per_s.fresh {fresh / Phase.TotalSeconds:0} (busy {freshBusy})");
        Console.WriteLine($"writes_per_s.after_board_flood {after / Phase.TotalSeconds:0} (busy {afterBusy})");
        Console.WriteLine($"writes_after_board_flood_ratio {(double)after / Math.Max(1, fresh):0.00}");
    }

    /// <summary>
    /// Each writer opens a session and posts a result under it, as fast as they are answered, for one phase; a write is
    /// either of the two answered with success. Returns the writes and the answers that the database was busy.
    /// </summary>
    private static async Task<(int Writes, int Busy)> WritesAsync(HttpClient http, int round)
    {
        int writes = 0, busy = 0;
        var until = Stopwatch.GetTimestamp() + (long)(Phase.TotalSeconds * Stopwatch.Frequency);
        await Task.WhenAll(Enumerable.Range(0, Writers).Select(writer => Task.Run(async () =>
        {
            for (int match = 0; Stopwatch.GetTimestamp() < until; match++)
            {
                // Players take turns, so that none reaches a day's bound of results during the bench.
                string player = $"p{(writer + (match * 2 + round) * Writers) % Players}";
                using var opened = await http.GetAsync($"{ApiPaths.Session}?uid={player}&did={player}&pgi=2&ppi=&pvi=");
                string text = await opened.Content.ReadAsStringAsync();
                if (!opened.IsSuccessStatusCode)
                {
                    Interlocked.Increment(ref busy);
                    continue;
                }
                Interlocked.Increment(ref writes);
                var result = new CPlayerProfilePostScoreObject
                {
                    gameID = 2,
                    playerWins = match % 2,
                    playerLosses = 1 - match % 2,
                    sessionID = Json.Read<CNetwork_GetSession.CSessionResponse>(text).m_session.sessionID,
                };
                using var form = new FormUrlEncodedContent([new("uid", player), new("uso", Json.Write(result))]);
                using var posted = await http.PostAsync(ApiPaths.PostScore, form);
                string answer = await posted.Content.ReadAsStringAsync();
                if (!posted.IsSuccessStatusCode)
                    Interlocked.Increment(ref busy);
                else if (answer.Contains("error"))
                    throw new InvalidOperationException($"A result was refused: {answer}");
                else
                    Interlocked.Increment(ref writes);
            }
        })));
        return (writes, busy);
    }
}
