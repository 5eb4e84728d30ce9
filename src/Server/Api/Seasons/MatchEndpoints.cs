using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>Play sessions and the results posted under them.</summary>
/// <param name="boards">Told of every result, which changes what they show.</param>
internal sealed class MatchEndpoints(BoardCache boards) : IEndpoints
{
    public void Map(ApiRouter routes)
    {
        routes.Get(ApiPaths.Session, OpenSession);
        routes.Budget(ApiPaths.Session, new AddressBudget(ServerLimits.SessionsPerAddressPerHour, TimeSpan.FromHours(1),
            "This network has started too many matches in the last hour. Please try again later."));
        routes.Post(ApiPaths.PostScore, PostResult);
    }

    private static object OpenSession(ApiCall call)
    {
        var (userID, game) = (call.Player().userID, call.Id("pgi"));
        string sessionID = PlaySessions.Open(call, userID, game);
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
        if (!PlaySessions.Use(call, player.userID, $"{result.gameID}", result.sessionID))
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

    private sealed record Result(int gameID, int playerWins, int playerLosses, string sessionID);
}
