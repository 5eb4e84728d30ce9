namespace Zuvo.Server;

/// <summary>The leaderboards' prize tables, and their payment once a day or a season is over.</summary>
internal static class SeasonPrizes
{
    /// <summary>The ids by which document 1 names the tables.</summary>
    private const int DailyTable = 1, SeasonTable = 2;

    private static readonly PrizeBand[] Daily =
    [
        new(1, 1, new Prize(1000, 3, PartnerEvents.Ranking)),
        new(2, 2, new Prize(750, 2)),
        new(3, 3, new Prize(500, 1)),
        new(4, 10, new Prize(250)),
        new(11, 50, new Prize(100)),
    ];

    private static readonly PrizeBand[] Season =
    [
        new(1, 1, new Prize(10000, 25, PartnerEvents.Ranking)),
        new(2, 2, new Prize(6000, 15, PartnerEvents.Ranking)),
        new(3, 3, new Prize(4000, 10, PartnerEvents.Ranking)),
        new(4, 10, new Prize(1500, 3)),
        new(11, 20, new Prize(500)),
    ];

    public static PrizeBand[] Table(int id) => id switch
    {
        DailyTable => Daily,
        SeasonTable => Season,
        _ => throw new Refusal("There is no such prize table."),
    };

    /// <summary>Turns the ranks of every finished day and season into rewards, once, however long the server was down.</summary>
    public static void Settle(ApiCall call)
    {
        var today = new { day = ServerTime.Day(call.Now), season = ServerTime.Season(call.Now) };
        Settle(call, "SELECT DISTINCT day, gameID FROM results WHERE day < @day AND day NOT IN settledPeriods", today, PayDay);
        Settle(call, "SELECT DISTINCT season, gameID FROM results WHERE season < @season AND season NOT IN settledPeriods",
            today, PaySeason);
    }

    private static void Settle(ApiCall call, string unsettledBoards, object today, Action<ApiCall, int, int> pay)
    {
        foreach (var (period, gameId) in call.Sql.All<(int, int)>(unsettledBoards, today))
        {
            pay(call, period, gameId);
            call.Sql.Run("INSERT OR IGNORE INTO settledPeriods VALUES (@period)", new { period });
        }
    }

    private static void PayDay(ApiCall call, int day, int gameId)
    {
        foreach (var (player, prize) in Winners(Rankings.Players(call.Sql, day, gameId), Daily))
            call.AwardRank(player.userID, "DAILY", GameNames.Of(gameId), player.rank, prize);
    }

    /// <summary>A state's prize goes to everyone who played the game for it; one who changed states gets the better.</summary>
    private static void PaySeason(ApiCall call, int season, int gameId)
    {
        HashSet<string> paid = [];
        foreach (var (state, prize) in Winners(Rankings.States(call.Sql, season, gameId), Season))
        {
            var players = call.Sql.All<string>(
                "SELECT DISTINCT userID FROM results WHERE season = @season AND gameID = @gameId AND teamID = @playerStateID",
                new { season, gameId, state.playerStateID });
            foreach (string userId in players.Where(paid.Add))
                call.AwardRank(userId, "MONTHLY", GameNames.Of(gameId), state.rank, prize);
        }
    }

    /// <summary>A prize takes at least one win.</summary>
    private static IEnumerable<(Standing, Prize)> Winners(List<Standing> standings, PrizeBand[] bands) =>
        from standing in standings
        from band in bands
        where standing.playerWins > 0 && standing.rank >= band.From && standing.rank <= band.To
        select (standing, band.Prize);
}
