/*
 * Serves the app's jackpot calls: the event list, registration, scores and rankings. Events and
 * their games come from the config document through JackpotEvent.Published, while entrants and
 * scores are SQL rows keyed by a game's score id. A player must register before posting, since
 * PostScore refuses anyone without a jackpotEntries row. Register also writes the jackpotGames row
 * from which JackpotRankings.Settle later pays the winners, so settling does not depend on the
 * event still being published.
 */
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>The jackpot events of document 5: their entrants, scores and rankings.</summary>
internal sealed class JackpotEndpoints(ConfigDocuments documents) : IEndpoints
{
    /// <summary>
    /// Limits the rank, not the number of rows: a caller ranked 73rd gets the first 50 rows and
    /// their own.
    /// </summary>
    private const int TopRows = 50;
    private const int MaxNameLength = 40;
    private const int MaxPhoneLength = 20;
    private const int CoinsFee = 1, GemsFee = 2;

    /// <summary>Far beyond any real match, and low enough for the totals to fit the app's integers.</summary>
    private const int MaxPoints = 100_000;

    public void Map(ApiRouter routes)
    {
        routes.Get(ApiPaths.JackpotEvents,
            call => new { m_specialTournaments = JackpotEvent.Published(documents, call).Select(Describe) });
        routes.Get(ApiPaths.JackpotRegister, Register);
        routes.Post(ApiPaths.JackpotScore, PostScore);
        routes.Get(ApiPaths.JackpotLeaderboard, Standings);
        // Here "now" is the number of winners wanted, not a time; zero or less gives an empty
        // board.
        routes.Get(ApiPaths.JackpotWinners,
            call => Board(call, JackpotRankings.Winners(call.Sql, call.Id("pli"), call.Integer("now"))));
    }

    private static object Board(ApiCall call, IEnumerable<JackpotStanding> rows) =>
        new { m_players = rows, currentDateTime = call.Timestamp };

    /// <summary>The app decides by the caller's own row whether to reveal the board, so there always is one.</summary>
    private static object Standings(ApiCall call)
    {
        var (player, scoreId) = (call.Player(), call.Id("pli"));
        var rows = JackpotRankings.Of(call.Sql, scoreId).FindAll(row => row.rank <= TopRows || row.userID == player.userID);
        // JackpotRankings.Of joins on scores, so an entrant who has not played is missing from it,
        // as is a player who never registered. Either gets a last row with rank 0 and no points,
        // the latter under the profile's name.
        if (!rows.Exists(row => row.userID == player.userID))
        {
            rows.Add(new JackpotStanding
            {
                specialEventID = scoreId,
                userID = player.userID,
                playerName = EntrantName(call, scoreId, player.userID) ?? player.playerName,
                playerAvatarURL = player.playerAvatarURL,
                playerFBID = player.playerFBID,
            });
        }
        return Board(call, rows);
    }

    /// <summary>
    /// Null means that the player has not entered this game; Register and PostScore use it as their
    /// test of entry.
    /// </summary>
    private static string? EntrantName(ApiCall call, string scoreId, string userId) => call.Sql.First<string>(
        "SELECT name FROM jackpotEntries WHERE scoreID = @scoreId AND userID = @userId", new { scoreId, userId });

    /// <summary>An app whose profile came from here no longer has the number with which its player registered.</summary>
    private static string KnownPhone(ApiCall call) => call.Sql.First<string>(
        "SELECT phone FROM jackpotEntries WHERE userID = @userId ORDER BY rowid DESC", new { userId = call.Id("uid") }) ?? "";

    /// <summary>
    /// The property names are the keys the app reads, so even the spelling "Tounament" has to stay.
    /// Dates go out as the document's own text, unparsed.
    /// </summary>
    private static object Describe(JackpotEvent jackpot) => new
    {
        specialTournamentDisplayWinners = jackpot.DaysShown,
        specialTounamentPreRegistrationEndTime = jackpot.RegistrationEnd,
        specialTounamentPreRegistrationStartTime = jackpot.RegistrationStart,
        specialTournamentDescription = jackpot.Description,
        specialTournamentEndDateTime = jackpot.End,
        specialTournamentFlag = jackpot.IsSpecial ? 1 : 0,
        specialTournamentID = jackpot.Id,
        specialTournamentName = jackpot.Name,
        specialTournamentStartDateTime = jackpot.Start,
        specialTournamentType = jackpot.Type,
        specialTournamentBannerURL = jackpot.Banner,
        m_games = jackpot.Games.Select(game => new
        {
            specialTournamentEntryFeeAmount = game.Fee,
            specialTournamentEntryFeeType = game.FeeType,
            specialTournamentGameDescription = game.Description,
            specialTournamentGameID = game.GameId,
            specialTournamentNoOfWinners = game.Winners,
            specialTournamentPostScoreID = game.ScoreId,
            specialTournamentGameBannerURL = game.Banner,
        }),
    };

    /// <summary>
    /// Finds a published game by its score id, together with the event that holds it; the first
    /// match wins, so score ids must be unique across events. It does not look at dates: callers
    /// check TakesEntries or IsRunning themselves.
    /// </summary>
    private (JackpotEvent Event, JackpotGame Game) Find(ApiCall call, string scoreId)
    {
        foreach (var jackpot in JackpotEvent.Published(documents, call))
        {
            if (jackpot.Games.Find(game => game.ScoreId == scoreId && GameNames.Exists(game.GameId)) is { } game)
                return (jackpot, game);
        }
        throw new Refusal("This event is no longer running.");
    }

    /// <summary>Registering again is no fault: the first reply may have been lost.</summary>
    private WebReply Register(ApiCall call)
    {
        // Despite its name, "tid" carries the score id of one game, not the id of the event.
        var (jackpot, game) = Find(call, call.Id("tid"));
        var (name, phone) = (call.Text("ptn", MaxNameLength).Trim(), call.Text("tpn", MaxPhoneLength));
        if (!jackpot.TakesEntries(call.Now))
            throw new Refusal("Registration for this event is closed.");
        // The name was trimmed above, so one made only of spaces is refused here too.
        if (name == "")
            throw new Refusal("Please enter your name.");
        if (!PlayerNames.IsPlain(name))
            throw new Refusal(PlayerNames.NotPlain);
        var player = call.Player();
        // Only a newcomer's balance is checked. With a fee of 100 and a balance of 120, the app
        // has 20 left after paying, and a repeated registration must still succeed. The check has
        // to run before the entry is inserted, or each newcomer would look registered.
        if (EntrantName(call, game.ScoreId, player.userID) is null && !CanAfford(player, game))
            throw new Refusal("Your balance on the server does not cover the entry fee.");

        // The first registration fixes the name, the number of winners and whether the event is
        // paid; later ones only move endsAt, so an event extended in the document is settled
        // later. Settle compares endsAt with a timestamp in SQL, hence ServerTime.Text.
        call.Sql.Run("""
            INSERT INTO jackpotGames (scoreID, eventName, gameID, isPaid, winners, endsAt)
            VALUES (@ScoreId, @Name, @GameId, @isPaid, @Winners, @endsAt)
            ON CONFLICT DO UPDATE SET endsAt = @endsAt
            """, new
        {
            game.ScoreId,
            jackpot.Name,
            game.GameId,
            isPaid = game.Fee > 0,
            game.Winners,
            endsAt = ServerTime.Text(jackpot.EndsAt),
        });
        // An empty phone falls back on the one in the player's newest entry for any game.
        // KnownPhone runs before the statement does, so it can still read a row that is about to
        // be replaced.
        call.Sql.Run("INSERT OR REPLACE INTO jackpotEntries VALUES (@ScoreId, @userID, @name, @phone)",
            new { game.ScoreId, player.userID, name, phone = phone == "" ? KnownPhone(call) : phone });
        return Replies.Success;
    }

    /// <summary>The app pays the fee once the server has said yes, so the server judges by the balance it holds.</summary>
    private static bool CanAfford(Profile player, JackpotGame game) => game.FeeType switch
    {
        _ when game.Fee <= 0 => true,
        CoinsFee => player.coins >= game.Fee,
        GemsFee => player.cash >= game.Fee,
        _ => true,
    };

    /// <summary>A session takes one score, so a post that is sent again counts once.</summary>
    private WebReply PostScore(ApiCall call)
    {
        var (userId, score) = (call.Id("uid"), call.Record<Score>("uso"));
        // Zero is a valid score and counts as a match: 0 and 300 points average 150.
        if (score.playerPoints is < 0 or > MaxPoints || score.sessionID.Length > ApiCall.MaxIdLength)
            throw ApiCall.Malformed("uso");
        if (!Find(call, score.specialEventID).Event.IsRunning(call.Now))
            throw new Refusal("This event is not running.");
        if (EntrantName(call, score.specialEventID, userId) is null)
            throw new Refusal("You have not entered this event.");
        // This comes after the refusals above, so that a post they turn away does not use up its
        // session.
        if (!PlaySessions.Use(call, userId, score.specialEventID, score.sessionID))
            return Replies.Success;
        // Counts the player's stored scores for this game alone since midnight by call.Now; other
        // games have their own count.
        if (call.Sql.First<long>("""
                SELECT count(*) FROM jackpotScores WHERE scoreID = @specialEventID AND userID = @userId AND playedAt >= @today
                """, new { score.specialEventID, userId, today = ServerTime.Text(call.Now.Date) }) >= ServerLimits.ResultsPerDay)
            throw new Refusal("That is more matches than a day holds; scores count again tomorrow.");

        // The values follow the table's column order. The time is the call's, not one from the
        // posted record, and both the daily count and the ranking's tie-break rely on it.
        call.Sql.Run("""
            INSERT INTO jackpotScores VALUES (@specialEventID, @userId, @sessionID, @playerPoints, @Timestamp)
            ON CONFLICT DO NOTHING
            """, new { score.specialEventID, userId, score.sessionID, score.playerPoints, call.Timestamp });
        return Replies.Success;
    }

    private sealed record Score(string specialEventID, int playerPoints, string sessionID);
}
