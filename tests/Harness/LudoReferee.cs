using System.Collections.Immutable;
using LudoBrixoPelgo;
using Hub = ZuvoGamesTavrine.CGameFSM;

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

    /// <summary>How often a match of the app's own menus reached its own result screen.</summary>
    public int Results;

    /// <summary>The device was out of the match before its end.</summary>
    public bool HasLeft;

    /// <summary>The device's own line went, and the hub ended the match for it with no result, before its game handed back.</summary>
    public bool LineLost;
}

/// <summary>
/// Checks each move of a device's Ludo match against the rules, worked out afresh, and logs an error for a breach.
/// </summary>
public sealed class LudoReferee : Component
{
    /// <summary>What the referee checks, in the words that a soak prints.</summary>
    public static readonly ImmutableArray<string> Rules =
    [
        "a pawn leaves its yard only on a six, moves by its roll and captures only on an unsafe square",
        "a pawn's index stays in -1..56, and from 0 to 50 it stands on ring square (start + index) mod 52",
        "each pawn stands on exactly one tile, and none moves between moves",
        "the moves of a match are numbered 0, 1, 2, ... with no gap",
        "a seat that has finished or left never rolls",
        "a turn is repeated only after a six, a capture or a pawn reaching home",
        "bots lose no lives",
        "the places are distinct",
        "a place needs one pawn home in speed, and all four in classic, unless it is the last one left",
        $"no turn lasts longer than {LongestTurn} s without a reroll",
    ];

    private const int FirstBotActor = 100;

    /// <summary>Seconds: a turn's clock, and the skip that follows it, with some slack for slow frames.</summary>
    private const float LongestTurn = 25;

    private static readonly ImmutableArray<int> SafeSquares = [1, 9, 14, 22, 27, 35, 40, 48];

    private readonly CGameFSM game = CGameFSM.S_FSM!;
    private readonly Dictionary<CPawn, int> before = [];
    private readonly HashSet<CPlayer> placed = [];
    private readonly HashSet<CPlayer> done = [];
    private MatchMoveData? lastMove;
    private bool lastEarnedAnother;
    private int movesSeen;
    private bool wasOver;
    private bool hasReachedResult;
    private (CPlayer? Player, int Moves, int Rerolls) turn;
    private float turnSince;
    private bool isTurnLong;

    public LudoReferee()
    {
        Report = new LudoReport();
        movesSeen = game.m_matchData.totalMoves;
        AcceptPosition();
    }

    private static readonly WorldLocal<LudoReport> report = new(() => new());

    /// <summary>What the referee of this device's last match saw.</summary>
    public static LudoReport Report { get => report.Value; private set => report.Value = value; }

    public void AcceptPosition()
    {
        foreach (var pawn in game.Players.SelectMany(player => player.m_lstOfPawn))
            before[pawn] = pawn.currentTileIndex;
    }

    protected override void OnWake() => World.Current.Logged += CountHandBacks;

    protected override void OnDestroyed()
    {
        World.Current.Logged -= CountHandBacks;

        // A device whose own line went is out of the match from then on, as one that left: the hub ends the match for it
        // with no result, and what it paid is the server's word.
        Report.LineLost = Hub.S_FSM.CurrentGameOverReason == Hub.REASON_LINE_LOST;
        Report.HasLeft |= Report.LineLost;
    }

    protected override void OnLateFrame()
    {
        // The app clears its match on the way back to its menus; the next one is refereed afresh, by a referee of its own.
        if (game.Players.Count == 0)
        {
            Destroy();
            return;
        }
        if (!hasReachedResult && game.CurrentState is CResultState && !game.IsHubMatch)
            (hasReachedResult, Report.Results) = (true, Report.Results + 1);
        TimeTurn();
        if (movesSeen == game.m_matchData.totalMoves && wasOver == game.IsOver)
            return;

        wasOver = game.IsOver;
        while (movesSeen < game.m_matchData.totalMoves)
        {
            Judge(movesSeen, game.m_matchData.m_MatchData[movesSeen]);
            movesSeen++;
        }
        Report.Places =
            [.. game.Standings.playerWinList.Take(game.Players.Count).Select(id => id < 0 ? 0 : game.Players[id].lumbraId)];
        Report.HasLeft = game.IsOver && (game.loseByForce || game.CurrentState is not CResultState);
        CheckTiles();
        CheckPlaces();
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

    private void Judge(int index, MatchMoveData move)
    {
        var player = game.Players[move.playerID];
        Require(move.moveID == index, $"move {move.moveID} is stored as move {index}");
        Report.Moves.Add($"seat {player.lumbraId} rolled {move.diceNO}, pawn {move.pawnID}, {player.numberOfRedDots} lives lost");
        Require(move.diceNO == 0 || !done.Contains(player), "a seat that had finished or left rolled");
        Require(lastMove?.playerID != move.playerID || lastEarnedAnother || game.Players.All(other => other == player || done.Contains(other)),
            $"a turn was repeated without a six, a capture or a pawn reaching home, after {string.Join("; ", Report.Moves.TakeLast(4))}");
        (lastMove, lastEarnedAnother) = (move, move.diceNO > 0 && move.diceNO % 6 == 0);
        Judged(move, player);
        foreach (var other in game.Players.Where(other => other.winRank != CPlayer.Unranked || !other.m_Connected))
            done.Add(other);
    }

    private void Judged(MatchMoveData move, CPlayer player)
    {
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
            lastEarnedAnother = true;
        }
        lastEarnedAnother |= mover.currentTileIndex == Track.Final;
        AcceptPosition();
    }

    private void CheckTiles()
    {
        var tiles = game.GamePlay.board.m_LudoBoardSide.SelectMany(side => side.Path.Concat(side.m_HomeTiles)).Distinct();
        var standing = tiles.SelectMany(tile => tile.m_lstofPawn).CountBy(pawn => pawn).ToDictionary();
        var ring = game.GamePlay.board.Ring;
        foreach (var (pawn, index) in before)
        {
            Require(standing.GetValueOrDefault(pawn) == (pawn.IsOnBoard ? 1 : 0), "a pawn is not on exactly one tile");
            Require(pawn.currentTileIndex == index || game.IsOver, "a pawn moved between moves");
            Require(pawn.currentTileIndex is >= Track.Yard and <= Track.Final, $"a pawn's index is {pawn.currentTileIndex}");
            Require(Square(pawn, pawn.currentTileIndex) is not { } square || !pawn.IsOnBoard || pawn.CurrentTile == ring[square],
                "a pawn stands off its ring square");
        }
        foreach (var bot in game.Players.Where(player => player.exactLumbraId >= FirstBotActor))
            Require(bot.numberOfRedDots == 0, "a bot lost a life");
    }

    private void CheckPlaces()
    {
        var places = game.Standings.playerWinList.Where(id => id != Standings.Open).ToList();
        Require(places.Distinct().Count() == places.Count, $"the places repeat a seat: {string.Join(',', places)}");
        foreach (var player in game.Players.Where(player => player.winRank != CPlayer.Unranked && placed.Add(player)))
        {
            int home = player.m_lstOfPawn.Count(pawn => pawn.HasReached);
            bool isLast = game.Players.All(other => other == player || game.Standings.HasPlace(other));
            Require(isLast || home >= (game.speedLudoIsOn ? 1 : Track.PawnsPerPlayer),
                $"seat {player.lumbraId} took place {player.winRank} with {home} pawns home");
        }
    }

    /// <summary>A turn ends with a move, a pass, a reroll or another player on turn. A pause holds its clock.</summary>
    private void TimeTurn()
    {
        // The quick road's result stops the turns under it.
        if (!game.IsInGameplay || game.InGameFSM.State == CInGameState.StateEvents.None
            || GameSettings.fromLoadData)
        {
            (turn, turnSince, isTurnLong) = (default, Time.Unscaled, false);
            return;
        }
        var now = (game.InGameFSM.CurrentPlayer, game.m_matchData.totalMoves, game.Players.Sum(player => player.m_reRollUsed));
        if (GameSettings.pauseGame)
            turnSince += Time.UnscaledDelta;
        if (now != turn)
            (turn, turnSince, isTurnLong) = (now, Time.Unscaled, false);
        else if (!isTurnLong && Time.Unscaled - turnSince > LongestTurn)
        {
            isTurnLong = true;
            Require(false, $"seat {turn.Player?.lumbraId} has been on turn for {LongestTurn} s");
        }
    }
}
