using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>Ranks players by wins and states by win ratio.</summary>
internal static class Rankings
{
    /// <summary>In place of a game id.</summary>
    public const int AllGames = 0;

    /// <summary>A season is yyyyMM and a day yyyyMMdd.</summary>
    private const int SeasonNumbers = 999_999;

    /// <summary>Equal wins are parted by fewer matches, then by who got there first.</summary>
    /// <param name="period">A day or a season; their numbers differ in length and so never meet.</param>
    public static List<Standing> Players(Sql sql, int period, int gameId) => Ranked(sql.All<Standing>($"""
        SELECT userID, playerName, playerStateID, playerGames, playerWins, lastPlayed
        FROM (
            SELECT userID, count(*) AS playerGames, sum(won) AS playerWins, max(playedAt) AS lastPlayed
            FROM results WHERE {PeriodColumn(period)} = @period {OfGame(gameId)} GROUP BY userID
        ) JOIN profiles USING (userID)
        ORDER BY playerWins DESC, playerGames, lastPlayed, userID
        """, new { period, gameId }), period, gameId);

    /// <summary>Every state is listed, played or not: the app picks State Battle rivals from this board.</summary>
    public static List<Standing> States(Sql sql, int season, int gameId)
    {
        var played = sql.All<Standing>($"""
            SELECT teamID AS playerStateID, count(*) AS playerGames, sum(won) AS playerWins
            FROM results WHERE season = @season {OfGame(gameId)} GROUP BY teamID
            """, new { season, gameId }).ToDictionary(state => state.playerStateID);
        return Ranked(Teams.All
            .Select(team => played.GetValueOrDefault(team.Id) ?? new Standing { playerStateID = team.Id })
            .OrderByDescending(state => state.winRatio)
            .ThenByDescending(state => state.playerWins)
            .ThenByDescending(state => state.playerGames), season, gameId);
    }

    /// <summary>One column for each, so that the query runs along its index.</summary>
    private static string PeriodColumn(int period) => period > SeasonNumbers ? "day" : "season";

    private static string OfGame(int gameId) => gameId == AllGames ? "" : "AND gameID = @gameId";

    private static List<Standing> Ranked(IEnumerable<Standing> ordered, int period, int gameId) =>
        [.. ordered.Select((standing, index) => standing with { rank = index + 1, seasonID = period, gameID = gameId })];
}

/// <summary>A row of a leaderboard, under the wire's names. A state's row names no player.</summary>
internal sealed record Standing
{
    public int rank { get; init; }
    public int gameID { get; init; }
    public int seasonID { get; init; }
    public string userID { get; init; } = "";
    public string playerName { get; init; } = "";
    public string lastPlayed { get; init; } = "";
    public int playerStateID { get; init; }
    public string playerState => Teams.ById(playerStateID).Name;
    public long playerGames { get; init; }
    public long playerWins { get; init; }
    public long playerLosses => playerGames - playerWins;
    public long winRatio => playerGames == 0 ? 0 : 100 * playerWins / playerGames;
}
