using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// The leaderboards as last worked out. A board takes a scan of a period's results, and every player of the hub asks for
/// the same four; so a board is scanned once, and then each result and each profile changes it in place, so that no post
/// makes a reader wait for a scan. A board is never changed where it lies, only replaced by its changed copy, since a
/// reply may still be reading the old one after its transaction.
/// </summary>
/// <remarks>
/// Boards are worked out and changed only in the database's turn, after what changed them is committed, so that no board
/// misses a result; but a board that is there is read at any time, so the table of boards has a lock of its own.
/// </remarks>
internal sealed class BoardCache
{
    private readonly Lock gate = new();
    private readonly Dictionary<(int Kind, int Period, int GameId), List<Standing>> boards = [];

    /// <summary>The board as last worked out, or null; for a reader outside the database's turn.</summary>
    public List<Standing>? Find(int kind, int period, int gameId)
    {
        lock (gate)
            return boards.GetValueOrDefault((kind, period, gameId));
    }

    /// <summary>
    /// The board, worked out by <paramref name="rank"/> the first time that it is asked for; in the database's turn. The
    /// boards of periods that are over are forgotten then, so that no more are kept than the boards of the games that exist
    /// in the current day and season.
    /// </summary>
    public List<Standing> Get(int kind, int period, int gameId, Func<List<Standing>> rank)
    {
        if (Find(kind, period, gameId) is { } board)
            return board;
        board = rank();
        lock (gate)
        {
            foreach (var over in boards.Keys.Where(key => IsDaily(key.Kind) == IsDaily(kind) && key.Period != period).ToList())
                boards.Remove(over);
            boards[(kind, period, gameId)] = board;
        }
        return board;
    }

    private static bool IsDaily(int kind) => kind == (int)LeaderboardKind.DailyPlayersOfGame;

    /// <summary>
    /// Counts a stored result on each board that shows it, its player's and its state's, and forgets the boards of
    /// periods that are over.
    /// </summary>
    /// <param name="teamId">The state that the result counts for, as the results table keeps it.</param>
    public void Count(Profile player, int teamId, int gameId, int day, int season, bool won, string playedAt)
    {
        lock (gate)
            CountLocked(player, teamId, gameId, day, season, won, playedAt);
    }

    private void CountLocked(Profile player, int teamId, int gameId, int day, int season, bool won, string playedAt)
    {
        foreach (var (kind, period, game) in boards.Keys.ToList())
        {
            bool isPlayers = (LeaderboardKind)kind is LeaderboardKind.SeasonPlayers or LeaderboardKind.DailyPlayersOfGame;
            bool shows = period == (kind == (int)LeaderboardKind.DailyPlayersOfGame ? day : season)
                && (game == Rankings.AllGames || game == gameId);
            if (period != day && period != season)
                boards.Remove((kind, period, game));
            if (!shows)
                continue;
            var board = boards[(kind, period, game)];
            boards[(kind, period, game)] = isPlayers
                ? WithPlayerResult(board, period, game, player, won, playedAt)
                : WithStateResult(board, teamId, won);
        }
    }

    /// <summary>Shows a profile's new name and state on the players' boards; where it stands does not depend on them.</summary>
    public void Rename(string userId, string playerName, int playerStateID)
    {
        lock (gate)
            RenameLocked(userId, playerName, playerStateID);
    }

    private void RenameLocked(string userId, string playerName, int playerStateID)
    {
        foreach (var (key, board) in boards.ToList())
        {
            int index = board.FindIndex(row => row.userID == userId);
            if (index < 0 || (board[index].playerName, board[index].playerStateID) == (playerName, playerStateID))
                continue;
            var renamed = new List<Standing>(board);
            renamed[index] = board[index] with { playerName = playerName, playerStateID = playerStateID };
            boards[key] = renamed;
        }
    }

    /// <summary>Equal wins are parted by fewer matches, then by who got there first, as the scan orders them.</summary>
    private static int ComparePlayers(Standing one, Standing other) =>
        other.playerWins.CompareTo(one.playerWins) is not 0 and var byWins ? byWins
        : one.playerGames.CompareTo(other.playerGames) is not 0 and var byGames ? byGames
        : string.CompareOrdinal(one.lastPlayed, other.lastPlayed) is not 0 and var byTime ? byTime
        : string.CompareOrdinal(one.userID, other.userID);

    private static List<Standing> WithPlayerResult(
        List<Standing> board, int period, int gameId, Profile player, bool won, string playedAt)
    {
        var rows = new List<Standing>(board);
        int old = rows.FindIndex(row => row.userID == player.userID);
        var before = old >= 0 ? rows[old] : new Standing
        {
            userID = player.userID,
            playerName = player.playerName,
            playerStateID = player.playerStateID,
            seasonID = period,
            gameID = gameId,
        };
        if (old >= 0)
            rows.RemoveAt(old);
        var after = before with
        {
            playerGames = before.playerGames + 1,
            playerWins = before.playerWins + (won ? 1 : 0),
            lastPlayed = string.CompareOrdinal(playedAt, before.lastPlayed) > 0 ? playedAt : before.lastPlayed,
        };
        int place = rows.BinarySearch(after, Comparer<Standing>.Create(ComparePlayers));
        rows.Insert(place < 0 ? ~place : place, after);
        return Renumbered(rows);
    }

    /// <summary>A state's board has one row for each state; they are few, so it is ordered afresh.</summary>
    private static List<Standing> WithStateResult(List<Standing> board, int teamId, bool won)
    {
        var byTeam = board.ToDictionary(row => row.playerStateID);
        if (byTeam.TryGetValue(teamId, out var state))
            byTeam[teamId] = state with { playerGames = state.playerGames + 1, playerWins = state.playerWins + (won ? 1 : 0) };
        return Renumbered([.. Teams.All.Select(team => byTeam[team.Id])
            .OrderByDescending(row => row.winRatio)
            .ThenByDescending(row => row.playerWins)
            .ThenByDescending(row => row.playerGames)]);
    }

    private static List<Standing> Renumbered(List<Standing> rows)
    {
        for (int index = 0; index < rows.Count; index++)
        {
            if (rows[index].rank != index + 1)
                rows[index] = rows[index] with { rank = index + 1 };
        }
        return rows;
    }
}
