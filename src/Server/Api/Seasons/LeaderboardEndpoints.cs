using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>The four season leaderboards and their prize tables.</summary>
internal sealed class LeaderboardEndpoints : IEndpoints
{
    private const int TopRows = 50;
    private const int CoinsPrize = 1, GemsPrize = 2, PointsPrize = 3;

    public void Map(ApiRouter routes)
    {
        routes.Get(ApiPaths.Leaderboard, Board);
        routes.Get(ApiPaths.Rewards, PrizeTable);
    }

    private static object Board(ApiCall call)
    {
        var (userId, gameId, season) = (call.Id("uid"), call.Integer("pti"), ServerTime.Season(call.Now));
        var standings = (LeaderboardKind)call.Integer("pli") switch
        {
            LeaderboardKind.SeasonPlayers => Rankings.Players(call.Sql, season, Rankings.AllGames),
            LeaderboardKind.SeasonStates => Rankings.States(call.Sql, season, Rankings.AllGames),
            LeaderboardKind.SeasonStatesOfGame => Rankings.States(call.Sql, season, gameId),
            LeaderboardKind.DailyPlayersOfGame => Rankings.Players(call.Sql, ServerTime.Day(call.Now), gameId),
            _ => throw ApiCall.Malformed("pli"),
        };
        return new
        {
            m_players = standings.Where(row => row.rank <= TopRows || row.userID == userId),
            currentDateTime = call.Timestamp,
            seasonEndDate = SeasonEnd(call),
        };
    }

    private static object PrizeTable(ApiCall call)
    {
        int tableId = call.Integer("rid");
        return new
        {
            m_rewards = SeasonPrizes.Table(tableId).Select(band => new
            {
                tournamentRewardID = tableId,
                tournamentWinRankFrom = band.From,
                tournamentWinRankTo = band.To,
                tournamentRewardType = CoinsPrize,
                tournamentReward = band.Prize.Coins,
                tournamentRewardType1 = GemsPrize,
                tournamentReward1 = band.Prize.Gems,
                tournamentRewardType2 = PointsPrize,
                tournamentReward2 = band.Prize.Points,
            }),
            currentDateTime = call.Timestamp,
            seasonEndDate = SeasonEnd(call),
        };
    }

    private static string SeasonEnd(ApiCall call) => ServerTime.Text(ServerTime.SeasonEnd(call.Now));
}
