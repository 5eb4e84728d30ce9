using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// Play sessions and the results posted under them. A win ranks its player, and the daily board pays its first, so a win
/// counts only from a match that the server can see was played: one in a room that the room service seated the player in
/// beside another as the session opened (once a room), or one that ended at least <see cref="ServerLimits.ShortestMatch"/>
/// after the player's last result, as a player plays one match at a time and each takes longer than that. The session's
/// own age is not asked for: a match whose session could not be opened as it began posts under a fresh one. Any other
/// win is answered as a result is, and counts nothing; a loss counts as it comes.
/// </summary>
/// <param name="boards">Told of every result, which changes what they show.</param>
/// <param name="seatingOfPlayer">The room service's word on the room in which a user id sits now.</param>
internal sealed class MatchEndpoints(BoardCache boards, Func<string, RoomSeating?> seatingOfPlayer) : IEndpoints
{
    public void Map(ApiRouter routes)
    {
        routes.Get(ApiPaths.Session, OpenSession);
        routes.Budget(ApiPaths.Session, new AddressBudget(ServerLimits.SessionsPerAddressPerHour, TimeSpan.FromHours(1),
            "This network has started too many matches in the last hour. Please try again later."));
        routes.Post(ApiPaths.PostScore, PostResult);
    }

    private object OpenSession(ApiCall call)
    {
        var (userID, game) = (call.Player().userID, call.Id("pgi"));
        string sessionID = PlaySessions.Open(call, userID, game, OnlineRoom(userID));
        return new
        {
            m_session = new
            {
                userID,
                deviceID = call.Id("did"),
                gameID = long.TryParse(game, out long gameId) ? gameId : 0,
                platformID = call.Text("ppi"),
                versionID = call.Text("pvi"),
                sessionID,
            },
        };
    }

    /// <summary>A session takes one result, so a post that is sent again after a lost reply counts once.</summary>
    private WebReply PostResult(ApiCall call)
    {
        var (player, result) = (call.Player(), call.Record<Result>("uso"));
        if (!GameNames.Exists(result.gameID) || (result.playerWins, result.playerLosses) is not ((1, 0) or (0, 1))
            || result.sessionID.Length > ApiCall.MaxIdLength)
            throw ApiCall.Malformed("uso");
        if (PlaySessions.Take(call, player.userID, $"{result.gameID}", result.sessionID) is not { } session
            || (result.playerWins == 1 && !WasPlayed(call, player.userID, result.sessionID, session)))
            return Replies.Success;

        int day = ServerTime.Day(call.Now);
        if (call.Sql.First<long>("SELECT count(*) FROM results WHERE userID = @userID AND day = @day", new { player.userID, day })
            >= ServerLimits.ResultsPerDay)
            throw new Refusal("That is more matches than a day holds; results count again tomorrow.");
        var (teamId, season) = (Teams.ById(player.playerStateID).Id, ServerTime.Season(call.Now));
        bool isNew = call.Sql.Run("""
            INSERT INTO results VALUES (@userID, @sessionID, @teamId, @gameID, @day, @season, @playerWins, @Timestamp)
            ON CONFLICT DO NOTHING
            """, new { player.userID, result.sessionID, teamId, result.gameID, day, season, result.playerWins, call.Timestamp }) > 0;
        string playedAt = call.Timestamp;
        if (isNew)
            call.AfterCommit(() => boards.Count(player, teamId, result.gameID, day, season, result.playerWins == 1, playedAt));
        return Replies.Success;
    }

    /// <summary>The room in which the room service seats the player beside another user id now, or null.</summary>
    private string? OnlineRoom(string userId) =>
        seatingOfPlayer(userId) is { } seating && seating.Seats.Any(seat => seat.UserId == userId && seat.IsHere)
        && seating.Seats.Any(seat => seat.UserId != userId && seat.UserId != "")
            ? seating.Key
            : null;

    /// <summary>Whether the server saw the session's match played: the first of its room, or long enough after the last.</summary>
    private static bool WasPlayed(ApiCall call, string userId, string sessionId, PlaySessions.Opened session)
    {
        if (session.RoomKey is { } room && !call.Sql.First<bool>(
                "SELECT 1 FROM sessions WHERE userID = @userId AND roomKey = @room AND isUsed AND id != @sessionId",
                new { userId, room, sessionId }))
            return true;
        // A result of an earlier day than yesterday lies further back than any match lasts.
        var days = new { userId, today = ServerTime.Day(call.Now), yesterday = ServerTime.Day(call.Now.AddDays(-1)) };
        string? lastResult = call.Sql.First<string>(
            "SELECT max(playedAt) FROM results WHERE userID = @userId AND day IN (@today, @yesterday)", days);
        string since = ServerTime.Text(call.Now - ServerLimits.ShortestMatch);
        return lastResult is null || string.CompareOrdinal(lastResult, since) <= 0;
    }

    private sealed record Result(int gameID, int playerWins, int playerLosses, string sessionID);
}
