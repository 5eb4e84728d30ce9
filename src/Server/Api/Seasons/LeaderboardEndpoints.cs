using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>The four season leaderboards and their prize tables.</summary>
/// <remarks>Handlers run one at a time, so the cache needs no lock; a board in it is never changed, only replaced.</remarks>
internal sealed class LeaderboardEndpoints(BoardCache cache) : IEndpoints
{
    private const int TopRows = 50;
    private const int CoinsPrize = 1, GemsPrize = 2, PointsPrize = 3;

    public void Map(ApiRouter routes)
    {
        routes.Get(ApiPaths.Leaderboard, Board);
        routes.Get(ApiPaths.Rewards, PrizeTable);
    }

    private object Board(ApiCall call)
    {
        var (userId, gameId, season, kind) = (call.Id("uid"), call.Integer("pti"), ServerTime.Season(call.Now), call.Integer("pli"));
        var (period, game) = (LeaderboardKind)kind switch
        {
            LeaderboardKind.SeasonPlayers or LeaderboardKind.SeasonStates => (season, Rankings.AllGames),
            LeaderboardKind.SeasonStatesOfGame => (season, gameId),
            LeaderboardKind.DailyPlayersOfGame => (ServerTime.Day(call.Now), gameId),
            _ => throw ApiCall.Malformed("pli"),
        };
        var standings = cache.Get(kind, period, game, () => (LeaderboardKind)kind is LeaderboardKind.SeasonPlayers
            or LeaderboardKind.DailyPlayersOfGame
                ? Rankings.Players(call.Sql, period, game)
                : Rankings.States(call.Sql, period, game));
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
