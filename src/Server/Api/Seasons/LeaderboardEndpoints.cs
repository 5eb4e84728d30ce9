using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>The four season leaderboards and their prize tables.</summary>
/// <remarks>A board that is worked out already is answered from memory, without waiting for the database's turn.</remarks>
internal sealed class LeaderboardEndpoints(BoardCache cache) : IEndpoints
{
    private const int TopRows = 50;
    private const int CoinsPrize = 1, GemsPrize = 2, PointsPrize = 3;

    public void Map(ApiRouter routes)
    {
        routes.GetFromMemory(ApiPaths.Leaderboard, call => Ask(call) is var asked && cache.Find(asked.Kind, asked.Period, asked.Game)
            is { } standings ? Reply(call, asked, standings) : null, Board);
        routes.Get(ApiPaths.Rewards, PrizeTable);
    }

    /// <summary>Which board the request asks for.</summary>
    private static (string UserId, int Kind, int Period, int Game) Ask(ApiCall call)
    {
        var (userId, gameId, season, kind) = (call.Id("uid"), call.Integer("pti"), ServerTime.Season(call.Now), call.Integer("pli"));
        var (period, game) = (LeaderboardKind)kind switch
        {
            LeaderboardKind.SeasonPlayers or LeaderboardKind.SeasonStates => (season, Rankings.AllGames),
            LeaderboardKind.SeasonStatesOfGame => (season, gameId),
            LeaderboardKind.DailyPlayersOfGame => (ServerTime.Day(call.Now), gameId),
            _ => throw ApiCall.Malformed("pli"),
        };
        // A board is kept once worked out, so only the games that exist have one: any other id would keep a board of its
        // own, and every result would walk them all.
        if (game != Rankings.AllGames && !GameNames.Exists(game))
            throw new Refusal("There is no game of that id, so it has no leaderboard.");
        return (userId, kind, period, game);
    }

    /// <summary>A board that is not worked out yet, worked out in the database's turn.</summary>
    private object Board(ApiCall call)
    {
        var asked = Ask(call);
        var standings = cache.Get(asked.Kind, asked.Period, asked.Game, () => (LeaderboardKind)asked.Kind
            is LeaderboardKind.SeasonPlayers or LeaderboardKind.DailyPlayersOfGame
                ? Rankings.Players(call.Sql, asked.Period, asked.Game)
                : Rankings.States(call.Sql, asked.Period, asked.Game));
        return Reply(call, asked, standings);
    }

    private static object Reply(ApiCall call, (string UserId, int Kind, int Period, int Game) asked, List<Standing> standings) =>
        Replies.Json(new
        {
            m_players = standings.Where(row => row.rank <= TopRows || row.userID == asked.UserId),
            currentDateTime = call.Timestamp,
            seasonEndDate = SeasonEnd(call),
        });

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
