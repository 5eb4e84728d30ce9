namespace Zuvo.Server;

/// <summary>Ranks the entrants of an event game by their average points, and pays its winners once it is over.</summary>
internal static class JackpotRankings
{
    /// <summary>For an event with an entry fee. The descriptions in document 5 quote the first prizes.</summary>
    private const int PaidEventFactor = 4;

    private static readonly PrizeBand[] Prizes =
    [
        new(1, 1, new Prize(5000, 5)),
        new(2, 2, new Prize(3000, 3)),
        new(3, 3, new Prize(2000, 2)),
        new(4, int.MaxValue, new Prize(500)),
    ];

    /// <summary>Those who have played. Equal averages are parted by more matches, then by who got there first.</summary>
    public static List<JackpotStanding> Of(Sql sql, string scoreId) =>
    [
        .. sql.All<JackpotStanding>("""
            SELECT scoreID AS specialEventID, userID, name AS playerName, playerAvatarURL, playerFBID,
                sum(points) AS playerPoints, count(*) AS playerGames, max(playedAt) AS lastPlayed
            FROM jackpotScores JOIN jackpotEntries USING (scoreID, userID) JOIN profiles USING (userID)
            WHERE scoreID = @scoreId
            GROUP BY userID ORDER BY 100 * sum(points) / count(*) DESC, playerGames DESC, lastPlayed, userID
            """, new { scoreId }).Select((standing, index) => standing with { rank = index + 1 }),
    ];

    /// <summary>To win takes at least one point.</summary>
    public static IEnumerable<JackpotStanding> Winners(Sql sql, string scoreId, int count) =>
        Of(sql, scoreId).Where(standing => standing.playerPoints > 0).Take(count);

    public static void Settle(ApiCall call)
    {
        var ended = call.Sql.All<(string ScoreId, string EventName, int GameId, bool IsPaid, int Winners)>(
            "SELECT scoreID, eventName, gameID, isPaid, winners FROM jackpotGames WHERE NOT isSettled AND endsAt < @Timestamp",
            new { call.Timestamp });
        foreach (var game in ended)
        {
            foreach (var winner in Winners(call.Sql, game.ScoreId, game.Winners))
            {
                var prize = Prizes.First(band => winner.rank <= band.To).Prize;
                int factor = game.IsPaid ? PaidEventFactor : 1;
                call.Award(winner.userID, game.EventName.ToUpperInvariant(),
                    $"You finished number {winner.rank} in {GameNames.Of(game.GameId)}!",
                    new Prize(factor * prize.Coins, factor * prize.Gems));
            }
            call.Sql.Run("UPDATE jackpotGames SET isSettled = 1 WHERE scoreID = @ScoreId", new { game.ScoreId });
        }
    }
}

/// <summary>A row of an event game's ranking, under the wire's names. Rank 0 is a player who has yet to play.</summary>
internal sealed record JackpotStanding
{
    public int rank { get; init; }
    public string specialEventID { get; init; } = "";
    public string userID { get; init; } = "";
    public string playerName { get; init; } = "";
    public string playerAvatarURL { get; init; } = "";
    public string playerFBID { get; init; } = "";
    public long playerPoints { get; init; }
    public long playerGames { get; init; }
    public string lastPlayed { get; init; } = "";

    /// <summary>Points a match, in hundredths.</summary>
    public long pointRatio => playerGames == 0 ? 0 : 100 * playerPoints / playerGames;
}
