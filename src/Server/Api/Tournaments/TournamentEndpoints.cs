/*
 * Serves the requests by which players set up, change, join, list and play knock-out tournaments.
 * Most handlers load a Tournament from the store, test it with Require, and write only after the
 * last test, so a Refusal leaves what is stored as it was. Hosts' settings and players' entries
 * are taken until the draw; from then on, ready reports and results go to single matches of the
 * bracket. The handlers never move a winner on themselves: they record flags and outcomes, from
 * which Tournament.CatchUp works out the next stage.
 */
using System.Globalization;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>The knock-out tournaments that players host. Their refusals are worded for the player.</summary>
internal sealed class TournamentEndpoints(Random random) : IEndpoints
{
    private const int MaxNameLength = 40;

    /// <summary>
    /// These cap the entries and do not size the bracket: five entrants in a tournament of 16 are
    /// drawn into a bracket of 8.
    /// </summary>
    private static readonly int[] SeatChoices = [8, 16, 32];
    private static readonly TimeSpan LongestNotice = TimeSpan.FromDays(366);

    private readonly TournamentStore store = new(random);

    private readonly AddressBudget newTournaments = new(ServerLimits.NewTournamentsPerAddressPerHour, TimeSpan.FromHours(1),
        "This network has set up too many tournaments in the last hour. Please try again later.");

    public void Map(ApiRouter routes)
    {
        routes.Get(ApiPaths.TournamentCreate, Create);
        routes.Get(ApiPaths.TournamentModify, Modify);
        routes.Get(ApiPaths.TournamentJoin, Join);
        routes.Get(ApiPaths.TournamentRemovePlayer, RemovePlayer);
        routes.Get(ApiPaths.TournamentList, List);
        routes.Get(ApiPaths.TournamentStatus, call => TournamentReplies.Status(store.Load(call, call.Id("tid")), call.Now));
        routes.Get(ApiPaths.TournamentPlayerStatus, ReportReady);
        routes.Post(ApiPaths.TournamentScore, PostResult);
    }

    /// <summary>The app sends its labels as they read: "5/3/2025  9:05", "5/3/2025 14:0".</summary>
    private static DateTime ReadTime(ApiCall call, string key) =>
        DateTime.TryParseExact(call.Text(key), "d/M/yyyy H:m", CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces,
            out var time) ? time : throw new Refusal("Please choose a date and a time.");

    /// <summary>
    /// One key serves two names: the tournament's when its settings are read, and the entrant's own
    /// when a player joins.
    /// </summary>
    private static string ReadName(ApiCall call) => call.Name("ptn", MaxNameLength);

    /// <summary>
    /// Writes the settings into the tournament before checking them, so a caller may save only once
    /// this returns. The times that pass satisfy now &lt; cut-off &lt;= start &lt;= now + 366 days.
    /// At 10:00, a start and a cut-off both at 12:00 pass, while a cut-off at 10:00 is refused.
    /// </summary>
    private static void ApplySettings(ApiCall call, Tournament tournament)
    {
        (tournament.Name, tournament.GameID, tournament.Seats) = (ReadName(call), call.Integer("tgi"), call.Integer("ptp"));
        (tournament.Premium, tournament.Type) = (call.Integer("ppt", max: 1), call.Integer("ptt", max: 1));
        (tournament.StartsAt, tournament.CutOffAt) = (ReadTime(call, "tsd"), ReadTime(call, "tcd"));

        // Exists comes first, so that Of is asked only about a game id that is known.
        Require(GameNames.Exists(tournament.GameID) && GameNames.Of(tournament.GameID) is not ("POOL" or "QUIZ"),
            "Tournaments are played in Ludo, Carrom or Cricket.");
        Require(SeatChoices.Contains(tournament.Seats), "A tournament has 8, 16 or 32 players.");
        // Matters when a tournament is changed: with 12 entrants, 8 seats are refused and 16 pass.
        // A new one has no entrants yet.
        Require(tournament.Seats >= tournament.Entrants.Count, "More players than that have joined already.");
        Require(tournament.StartsAt > call.Now, "That time has passed. Please choose a later start.");
        Require(tournament.StartsAt - call.Now <= LongestNotice, "Please choose a start within a year.");
        Require(tournament.CutOffAt <= tournament.StartsAt, "Registration has to close before the start.");
        Require(tournament.CutOffAt > call.Now, "That leaves no time for players to join. Please choose a later start.");
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw new Refusal(otherwise);
    }

    /// <summary>
    /// Before the draw there are no matches, and a later stage seats a player only once they have
    /// won their way there, so both cases end in the refusal.
    /// </summary>
    private static BracketMatch MatchOf(Tournament tournament, string userId, int stage) =>
        tournament.Matches.Find(match => match.Stage == stage && match.Seats(userId))
        ?? throw new Refusal("You have no match in this stage.");

    private object Create(ApiCall call)
    {
        var tournament =
            new Tournament { ID = store.NewCode(call.Sql), HostID = call.Player().userID, CreatedAt = call.Timestamp };
        ApplySettings(call, tournament);
        // Compares times as text, which works because the year-first layout sorts as time does.
        // The new tournament is not stored yet, so a host with 19 today may add the twentieth.
        Require(call.Sql.First<long>("SELECT count(*) FROM tournaments WHERE hostID = @HostID AND createdAt >= @today",
                new { tournament.HostID, today = ServerTime.Text(call.Now.Date) }) < ServerLimits.TournamentsPerHostPerDay,
            "You have set up as many tournaments as a day holds. Please try again tomorrow.");
        // Counted after the other checks, so a set-up refused for its settings uses up none of the
        // network's budget.
        newTournaments.Count(call);
        store.Save(call, tournament);
        return new { success = "Tournament created", tournamentID = tournament.ID };
    }

    private object Modify(ApiCall call)
    {
        var tournament = store.Load(call, call.Id("tid"));
        Require(tournament.HostID == call.Id("uid"), "Only its host can change a tournament.");
        // The start and the game fix when each stage begins, so changing them after the draw would
        // shift matches already under way.
        Require(tournament.TakesEntries, "It is too late to change this tournament.");
        ApplySettings(call, tournament);
        store.Save(call, tournament);
        return new { data = new { success = "Tournament changed", tournamentID = tournament.ID } };
    }

    private object Join(ApiCall call)
    {
        var (userId, tournament) = (call.Player().userID, store.Load(call, call.Text("pti")));
        // TakesEntries is false for a closed tournament too, so the narrower reasons are tested
        // first to give the player the exact one.
        Require(!tournament.IsClosed, "This tournament is over.");
        Require(tournament.FindEntrant(userId) is null, "You have already joined this tournament.");
        Require(tournament.TakesEntries, "Registration for this tournament has closed.");
        Require(tournament.Entrants.Count < tournament.Seats, "This tournament is full.");
        call.Sql.Run("INSERT INTO tournamentPlayers VALUES (@ID, @userId, @name)",
            new { tournament.ID, userId, name = ReadName(call) });
        return new { success = "Tournament joined" };
    }

    private WebReply RemovePlayer(ApiCall call)
    {
        var tournament = store.Load(call, call.Id("tid"));
        // Once drawn, user ids sit in the matches, which this delete does not touch.
        Require(tournament.TakesEntries, "The draw has been made.");
        call.Sql.Run("DELETE FROM tournamentPlayers WHERE tournamentID = @ID AND userID = @userId",
            new { tournament.ID, userId = call.Id("uid") });
        return Replies.Success;
    }

    private object List(ApiCall call) => new
    {
        success = "listed",
        createdTournaments = store.HostedBy(call, call.Id("uid")).Select(TournamentReplies.Summary),
        participatedTournaments = store.JoinedBy(call, call.Id("uid")).Select(TournamentReplies.Summary),
    };

    /// <summary>A report that comes after the match was decided does no harm, and is no reason to alarm the player.</summary>
    private object ReportReady(ApiCall call)
    {
        var (userId, tournament) = (call.Id("uid"), store.Load(call, call.Id("pti")));
        var match = MatchOf(tournament, userId, call.Integer("tsg"));
        if (match.IsOpen)
        {
            // A stage waits for its hour even if the one before ends early: in Carrom with a 12:00
            // start, stage 2 opens at 12:20.
            Require(tournament.CanBePlayed(match, call.Now), "This match has not begun.");
            // The flag counts if time runs out without a result: a player who alone was ready wins
            // by walkover, otherwise the match is forfeited.
            match.MarkReady(userId);
            store.Save(call, tournament);
        }
        return new { data = new { success = "Ready" } };
    }

    /// <summary>Both players post the result. The first post decides, and any later one changes nothing.</summary>
    private WebReply PostResult(ApiCall call)
    {
        var result = call.Record<Result>("uso");
        // Walkovers and forfeits are for DecideUnplayed to give, not for a player to post.
        if (result.matchStatus is not (MatchOutcome.PlayerWon or MatchOutcome.OpponentWon))
            throw ApiCall.Malformed("uso");

        var tournament = store.Load(call, result.tournamentID);
        var match = MatchOf(tournament, call.Id("uid"), result.tournamentStage);
        // Order matters, as the outcome names a seat and not a user: for a match of A against B, a
        // post of B against A with PlayerWon would otherwise credit A.
        Require((match.PlayerID, match.OpponentID) == (result.playerID, result.opponentID),
            "Those are not this match's players.");
        if (match.IsOpen)
        {
            Require(tournament.CanBePlayed(match, call.Now), "This match has not begun.");
            match.Outcome = result.matchStatus;
            store.Save(call, tournament);
        }
        return Replies.Success;
    }

    private sealed record Result(
        string tournamentID, string playerID, string opponentID, int tournamentStage, MatchOutcome matchStatus);
}
