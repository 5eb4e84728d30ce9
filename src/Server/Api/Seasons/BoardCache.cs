namespace Zuvo.Server;

/// <summary>
/// The leaderboards as last worked out, until a result or a profile changes. A board takes a scan of a period's results,
/// and every player of the hub asks for the same four; so one scan serves all of them until there is news.
/// </summary>
internal sealed class BoardCache
{
    private readonly Dictionary<(int Kind, int Period, int GameId), List<Standing>> boards = [];

    /// <summary>Called by whatever changes what a board shows. A change that is rolled back costs one scan more.</summary>
    public void Invalidate() => boards.Clear();

    /// <summary>The board, worked out by <paramref name="rank"/> if there has been news since it last was.</summary>
    public List<Standing> Get(int kind, int period, int gameId, Func<List<Standing>> rank)
    {
        if (!boards.TryGetValue((kind, period, gameId), out var board))
            boards[(kind, period, gameId)] = board = rank();
        return board;
    }
}
