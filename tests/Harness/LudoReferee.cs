using LudoBrixoPelgo;

namespace Zuvo.Harness;

/// <summary>What a referee has seen. Seats are numbered from 1, so the reports of one match's devices can be compared.</summary>
public sealed class LudoReport
{
    /// <summary>For each move: the seat, the roll, the pawn and the lives that the seat has lost.</summary>
    public List<string> Moves = [];

    /// <summary>The seat at each place; 0 where it is open.</summary>
    public int[] Places = [];
    public int Captures;
    public int HandBacks;

    /// <summary>The device was out of the match before its end.</summary>
    public bool HasLeft;
}

/// <summary>
/// Checks each move of a device's Ludo match against the rules, worked out afresh, and logs an error for a breach.
/// </summary>
public sealed class LudoReferee : Component
{
    private static readonly int[] SafeSquares = [1, 9, 14, 22, 27, 35, 40, 48];

    private readonly CGameFSM game = CGameFSM.S_FSM!;
    private readonly Dictionary<CPawn, int> before = [];
    private int movesSeen;
    private bool wasOver;

    public LudoReferee()
    {
        Report = new LudoReport();
        movesSeen = game.m_matchData.totalMoves;
        AcceptPosition();
    }

    public static LudoReport Report { get; private set; } = new();

    public void AcceptPosition()
    {
        foreach (var pawn in game.Players.SelectMany(player => player.m_lstOfPawn))
            before[pawn] = pawn.currentTileIndex;
    }

    protected override void OnWake() => World.Current.Logged += CountHandBacks;

    protected override void OnDestroyed() => World.Current.Logged -= CountHandBacks;

    protected override void OnLateFrame()
    {
        if (movesSeen == game.m_matchData.totalMoves && wasOver == game.IsOver)
            return;

        wasOver = game.IsOver;
        while (movesSeen < game.m_matchData.totalMoves)
            Judge(game.m_matchData.m_MatchData[movesSeen++]);
        Report.Places =
            [.. game.Standings.playerWinList.Take(game.Players.Count).Select(id => id < 0 ? 0 : game.Players[id].lumbraId)];
        Report.HasLeft = game.IsOver && (game.loseByForce || game.CurrentState is not CResultState);
        CheckTiles();
    }

    private static void CountHandBacks(LogEntry entry) =>
        Report.HandBacks += entry.Message.StartsWith(CGameFSM.HandBackNote) ? 1 : 0;

    private static void Require(bool holds, string rule)
    {
        if (!holds)
            Log.Error($"After move {Report.Moves.Count} ({Report.Moves.LastOrDefault()}): {rule}.");
    }

    private static int? Square(CPawn pawn, int index) =>
        index is >= 0 and <= 50 ? (1 + 13 * pawn.m_player.m_myside.Corner + index) % 52 : null;

    private void Judge(MatchMoveData move)
    {
        var player = game.Players[move.playerID];
        Report.Moves.Add($"seat {player.lumbraId} rolled {move.diceNO}, pawn {move.pawnID}, {player.numberOfRedDots} lives lost");
        if (move.pawnID < 0)
            return;

        var mover = player.m_lstOfPawn[move.pawnID];
        Require(before[mover] >= 0 || move.diceNO % 6 == 0, "a pawn left its yard without the number for it");
        Require(mover.currentTileIndex == (before[mover] < 0 ? 0 : before[mover] + move.diceNO),
            "a pawn did not move by its roll");
        int? landing = Square(mover, mover.currentTileIndex);
        foreach (var (pawn, index) in before.Where(was => was.Key != mover && was.Key.currentTileIndex != was.Value))
        {
            Require(pawn.IsInYard && pawn.m_player != player && landing is not null && Square(pawn, index) == landing,
                "a pawn moved unasked");
            Require(!SafeSquares.Contains(landing ?? 0), "a pawn was captured on a safe square");
            Require(pawn.m_player.m_Connected, "a pawn that had left the board was captured");
            Report.Captures++;
        }
        AcceptPosition();
    }

    private void CheckTiles()
    {
        var tiles = game.GamePlay.board.m_LudoBoardSide.SelectMany(side => side.Path.Concat(side.m_HomeTiles)).Distinct();
        var standing = tiles.SelectMany(tile => tile.m_lstofPawn).CountBy(pawn => pawn).ToDictionary();
        foreach (var (pawn, index) in before)
        {
            Require(standing.GetValueOrDefault(pawn) == (pawn.IsOnBoard ? 1 : 0), "a pawn is not on exactly one tile");
            Require(pawn.currentTileIndex == index || game.IsOver, "a pawn moved between moves");
        }
    }
}
