using System.Diagnostics;
using System.Text;
using Zuvo.Protocol;
using Zuvo.Server;
using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>
/// One player's quick request beside others' heavy ones, over loopback sockets: the largest bodies that routes take, and
/// results posted between board reads. Neither may make the quick request wait for the heavy ones' work.
/// </summary>
internal static class HttpVictimBench
{
    private const int BodyPosters = 96;
    private const int ResultPosters = 24;
    private const int VictimEveryMs = 5;

    /// <summary>The progress that a profile may hold, and what one quote of it takes in a form: %5C%22.</summary>
    private const int MaxProgress = 64 * 1024, EscapedQuoteLength = 6;

    /// <summary>The routes that take a body, each posted the largest that it takes.</summary>
    private static readonly (string Path, int Length)[] BodyRoutes =
    [
        (ApiPaths.LudoTourNoticesSeen, ApiRouter.SmallBodyLength),
        (ApiPaths.UpdateNotification, ApiRouter.SmallBodyLength),
        (ApiPaths.PostScore, ApiRouter.SmallBodyLength),
        (ApiPaths.UpdateProfile, ApiRouter.MaxRequestLength - 1024),
    ];

    public static async Task RunAsync(HttpClient http, int players)
    {
        ServerBench.Print("victim_p99_ms.bodies", await BesideLargeBodiesAsync(http));
        ServerBench.Print("victim_p99_ms.results", await BesideResultsAsync(http, players));
    }

    /// <summary>Each poster sends one route's largest body as fast as it is answered; the victim reads a profile.</summary>
    private static async Task<List<double>> BesideLargeBodiesAsync(HttpClient http)
    {
        var bodies = BodyRoutes.Select(route => (route.Path, Body: BodyOf(route.Path, route.Length))).ToArray();
        return await BesideAsync(http, BodyPosters, $"{ApiPaths.GetProfile}?uid=p0", async (poster, until) =>
        {
            var (path, body) = bodies[poster % bodies.Length];
            while (Stopwatch.GetTimestamp() < until)
            {
                using var content = new StringContent(body, Encoding.ASCII, "application/x-www-form-urlencoded");
                using var reply = await http.PostAsync(path, content);
                await reply.Content.ReadAsByteArrayAsync();
            }
        });
    }

    /// <summary>Each poster opens a session, posts its result and reads the season's board; the victim reads a board too.</summary>
    private static async Task<List<double>> BesideResultsAsync(HttpClient http, int players)
    {
        string board = $"{ApiPaths.Leaderboard}?uid=p0&pti=2&pli={(int)LeaderboardKind.SeasonPlayers}";
        return await BesideAsync(http, ResultPosters, board, async (poster, until) =>
        {
            for (int match = 0; Stopwatch.GetTimestamp() < until; match++)
            {
                // Players take turns, so that none reaches a day's bound of results during the bench.
                string player = $"p{(poster + match * ResultPosters) % players}";
                var session = Json.Read<CNetwork_GetSession.CSessionResponse>(await http.GetStringAsync(
                    $"{ApiPaths.Session}?uid={player}&did={player}&pgi=2&ppi=&pvi=")).m_session.sessionID;
                var result = new CPlayerProfilePostScoreObject
                {
                    gameID = 2,
                    playerWins = match % 2,
                    playerLosses = 1 - match % 2,
                    sessionID = session,
                };
                using var form = new FormUrlEncodedContent([new("uid", player), new("uso", Json.Write(result))]);
                using var posted = await http.PostAsync(ApiPaths.PostScore, form);
                await posted.Content.ReadAsByteArrayAsync();
                await http.GetByteArrayAsync(board);
            }
        });
    }

    /// <summary>Runs the others for one phase, and times the victim's request every few milliseconds meanwhile.</summary>
    private static async Task<List<double>> BesideAsync(HttpClient http, int others, string victim, Func<int, long, Task> other)
    {
        var until = Stopwatch.GetTimestamp() + (long)(ServerBench.Phase.TotalSeconds * Stopwatch.Frequency);
        var load = Task.WhenAll(Enumerable.Range(0, others).Select(index => Task.Run(() => other(index, until))));
        var times = new List<double>();
        while (Stopwatch.GetTimestamp() < until)
        {
            times.Add(await ServerBench.TimeAsync(http, victim));
            await Task.Delay(VictimEveryMs);
        }
        await load;
        return times;
    }

    /// <summary>
    /// A form as long as the route takes: a profile whose progress fills it with the costliest characters to read, quotes
    /// escaped twice over, or a player's id and a field that fills it.
    /// </summary>
    private static string BodyOf(string path, int length)
    {
        if (path != ApiPaths.UpdateProfile)
            return "uid=p1&pad=" + new string('x', length - "uid=p1&pad=".Length);
        string Form(int progress) => "uid=p1&upo=" + Uri.EscapeDataString(Json.Write(new CPlayerProfileObject
        {
            playerName = "p1",
            profileText = new string('"', progress),
        }));
        return Form(Math.Min(MaxProgress, (length - Form(0).Length) / EscapedQuoteLength));
    }
}
