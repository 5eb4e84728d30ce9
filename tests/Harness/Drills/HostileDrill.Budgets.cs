/*
 * Fills the machine's hourly budgets and one host's daily one with requests that must succeed,
 * snapshots what the server stores, then sends more of the same and requires the snapshot to stay
 * as it was. RunBeyondBudgets is called last by Run, because the budgets it fills stay spent. It
 * also counts on RunOnDemand having asked for its partner keys through the same server. Most
 * requests are judged by the stored rows alone; boards must also answer with an error, and a
 * second loopback address must get 429.
 */
using System.Collections.Immutable;
using System.Globalization;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Harness;

// Requests that would make the server keep what no budget covers: boards of games that do not exist, push tokens of new
// devices, partner keys, matches and tournaments beyond what one machine and one player may make, and reports on a disputed tournament room.
public static partial class HostileDrill
{
    /// <summary>What the drill lowers the machine's matches an hour to, so that it reaches the budget in a few requests.</summary>
    private const int SessionsTheDrillMayOpen = 4;

    /// <summary>
    /// Each id is asked for with two kinds of board, so three ids make six requests.
    /// </summary>
    private static readonly ImmutableArray<int> GamesThatDoNotExist = [6, 1_000, int.MaxValue];

    /// <returns>How many hostile requests were sent.</returns>
    private static int RunBeyondBudgets(Lab lab, SocketHttpTransport http, Func<string, string> url)
    {
        // The host uses up one player's daily tournaments and the other player the rest of the
        // machine's. The rival creates none, so a refusal of the rival's tournament can only come
        // from the machine's budget.
        var (host, other, rival) = (new Extra(lab, "Kiran"), new Extra(lab, "Devi"), new Extra(lab, "Arjun"));
        string AskServer(WebRequest request) => lab.Server.Api.Handle(request).Text;
        // Every new device id asks for a row of its own, with a token of 4096 characters, though
        // the player is the same each time.
        WebRequest PushToken(string device) =>
            WebRequest.PostForm(url(ApiPaths.PushToken), ("uid", host.UserId), ("udi", device), ("pni", new string('t', 4096)));
        WebRequest Create(Extra by) => WebRequest.Get(url(ApiPaths.TournamentCreate), [("uid", by.UserId), .. Settings(lab, "Cup")]);
        WebRequest PartnerKey(Extra of) => WebRequest.Post(url(ApiPaths.PartnerAccessKey),
            Uri.EscapeDataString($$"""{"gamerId":"{{of.UserId}}"}"""), ("timestamp", lab.ServerNow.ToString(CultureInfo.InvariantCulture)));
        WebRequest Session(Extra of) =>
            WebRequest.Get(url(ApiPaths.Session), ("uid", of.UserId), ("did", of.UserId), ("pgi", 2), ("ppi", ""), ("pvi", ""));
        WebRequest Lobby(Extra of) => WebRequest.Get(url(WeeklyTournament.RecordPath), ("uid", of.UserId));

        // What the machine and the players may honestly make, all of it, and a room whose win both players claimed.
        for (int device = 0; device < ServerLimits.NewPushTokensPerAddressPerHour; device++)
            Expect(http, PushToken($"device-{device}"));
        for (int made = 0; made < ServerLimits.TournamentsPerHostPerDay; made++)
            Expect(http, Create(host));
        // Starts at the number of keys RunOnDemand has already taken from this hour's budget.
        // Starting at zero would ask for three too many, and Expect would throw on the first one
        // refused.
        for (int asked = EventKeysAskedOnDemand; asked < ServerLimits.NewPartnerKeysPerAddressPerHour; asked++)
            Expect(http, PartnerKey(asked % 2 == 0 ? host : other));
        // The host's tournaments count towards the machine's budget too, so the other player makes
        // only the remainder, which has to fit into one player's daily allowance.
        for (int made = ServerLimits.TournamentsPerHostPerDay; made < ServerLimits.NewTournamentsPerAddressPerHour; made++)
            Expect(http, Create(other));
        lab.Server.Api.AllowPerAddress(ApiPaths.Session, SessionsTheDrillMayOpen);
        // Sends until the first refusal, which may come early if part of the budget is already
        // spent. With a budget of 4, successes at 0 to 3 are fine, and a fifth success, at 4,
        // throws.
        for (int opened = 0; opened <= SessionsTheDrillMayOpen && http.Send(Session(host)).GetAwaiter().GetResult().IsSuccess; opened++)
        {
            if (opened == SessionsTheDrillMayOpen)
                throw new FaultException("The machine opened more matches than its budget of an hour.");
        }
        // Opened and reported inside the process, since the machine's session budget over HTTP is
        // spent by now. Both sides report a win, which makes the room disputed before the snapshot
        // is taken.
        var (hosts, rivals) = TournamentPlay.OpenSessions(lab.Server, AskServer, TournamentOrigin, host.UserId, rival.UserId);
        TournamentPlay.Report(AskServer, TournamentOrigin, host.UserId, host.Name, hosts, won: true);
        TournamentPlay.Report(AskServer, TournamentOrigin, rival.UserId, rival.Name, rivals, won: true);
        // Everything above may store rows; nothing sent between here and the second snapshot may.
        var before = ServerGarbageDrill.Stored(lab);

        WebRequest[] boards =
        [
            .. GamesThatDoNotExist.SelectMany(game => new[] { LeaderboardKind.SeasonStatesOfGame, LeaderboardKind.DailyPlayersOfGame }
                .Select(kind => WebRequest.Get(url(ApiPaths.Leaderboard), ("uid", host.UserId), ("pti", game), ("pli", (int)kind)))),
        ];
        // One more of each kind whose budget is spent, a repeated win for the disputed room, and
        // reads of the lobby and the notices, so that a write made while reading would show as
        // well.
        WebRequest[] beyond =
        [
            PushToken("one-device-more"),
            PartnerKey(host),
            Session(host),
            Session(other),
            Create(host),
            Create(other),
            WebRequest.PostForm(url(WeeklyTournament.ScorePath), ("uid", rival.UserId), ("name", rival.Name), ("session", rivals),
                ("won", 1)),
            Lobby(host),
            Lobby(rival),
            WebRequest.Get(url(WeeklyTournament.NoticesPath), ("uid", host.UserId)),
        ];
        foreach (var request in boards.Concat(beyond))
        {
            var reply = http.Send(request).GetAwaiter().GetResult();
            // A refusal passes here; only a server error or a status of 0 fails at once.
            if (reply.Status is >= 500 or 0)
                throw new FaultException($"{request} was answered {reply.Status}: {reply.Text}");
            if (boards.Contains(request) && !reply.Text.Contains("error"))
                throw new FaultException($"{request} was answered with a board of a game that does not exist: {reply.Text}");
        }
        using (var elsewhere = AddressedClient.Loopback(9))
        {
            // In a passing run all four are sent, and each must be refused with 429, though the
            // rival has used none of these budgets over HTTP.
            if (elsewhere.Send(PushToken("from-elsewhere")).GetAwaiter().GetResult().Status != 429
                || elsewhere.Send(Create(rival)).GetAwaiter().GetResult().Status != 429
                || elsewhere.Send(PartnerKey(rival)).GetAwaiter().GetResult().Status != 429
                || elsewhere.Send(Session(rival)).GetAwaiter().GetResult().Status != 429)
                throw new FaultException("Another loopback address stored a row beyond the machine's budget.");
        }

        // Puts back the session limit that was lowered above.
        lab.Server.Api.AllowPerAddress(ApiPaths.Session, ServerLimits.SessionsPerAddressPerHour);
        var after = ServerGarbageDrill.Stored(lab);
        // Rows are compared in order, so a lost row fails this as a new one does; the message
        // lists rows that are new or changed.
        if (!before.SequenceEqual(after))
            throw new FaultException($"Requests beyond the budgets changed what the server stores:\n{string.Join('\n', after.Except(before))}");
        // Both sessions of the disputed room must be marked as counted; a single one left at 0
        // fails.
        if (lab.Server.Database.Transact(sql => sql.First<long>(
                "SELECT count(*) FROM ludoTourEntries WHERE session IN (@hosts, @rivals) AND counted = 0", new { hosts, rivals })) > 0)
            throw new FaultException("A room whose win both players claimed is still read as waiting for a result.");
        return boards.Length + beyond.Length + 2;
    }
}
