namespace LudoBrixoPelgo;

/// <summary>One seat of a match: who sits there, its pawns and dice, and how it is doing.</summary>
public sealed class CPlayer
{
    public const int Unranked = -1;
    public const int Lives = 5;

    public string name = "";

    /// <summary>The one person at this device, whom the table calls "You".</summary>
    public bool isSelf;
    public Picture? myProfilePic;

    /// <summary>0 where it is not known.</summary>
    public int level;

    /// <summary>The season pass, from 1 to 3; 0 for none.</summary>
    public int passTier;

    /// <summary>The hub's avatar record and social picture id, which stand in for <see cref="myProfilePic"/>.</summary>
    public (string Avatar, string? SocialId)? hubPicture;

    /// <summary>The seat number, from 1 and the same on every device.</summary>
    public int lumbraId = -1;

    /// <summary>The actor number in the room; from 100 for a bot.</summary>
    public int exactLumbraId = -1;

    /// <summary>The master client plays this seat.</summary>
    public bool isBotOn;
    public bool m_Connected = true;

    /// <summary>The finishing place, from 1.</summary>
    public int winRank = Unranked;

    /// <summary>Lives lost: turns that the master client had to play for this seat.</summary>
    public int numberOfRedDots;
    public int m_reRollUsed;
    public int m_chatUsedCounter;
    public int m_emojiUsedCounter;

    /// <summary>The player chose to leave, rather than losing the connection.</summary>
    public bool iLeft;

    public CPlayer(int index, CLudoBoardSide side)
    {
        myId = index;
        m_myside = side;
        m_lstOfPawn = [.. Enumerable.Range(0, Track.PawnsPerPlayer).Select(id => new CPawn(this, id))];
    }

    /// <summary>The place in the turn order as this device counts it; 0 is the local player.</summary>
    public int myId { get; }
    public CLudoBoardSide m_myside { get; }
    public PawnColor m_PawnColor => m_myside.m_color;
    public IReadOnlyList<CPawn> m_lstOfPawn { get; }

    /// <summary>One die of its own, or the pair that all share.</summary>
    public IReadOnlyList<CDice> m_lstOfdice { get; set; } = [];
    public SeatLuck Luck { get; set; } = new(new CGameDifficulty());

    /// <summary>Every number that its dice have shown.</summary>
    public List<int> moveList { get; } = [];

    /// <summary>The seat has finished.</summary>
    public bool m_AllPawnReach { get; private set; }

    public bool IsPlaying => m_Connected && !m_AllPawnReach;

    /// <summary>What its active dice show, which is the last roll until they are rolled again; 0 before the first.</summary>
    public int DiceSum => m_lstOfdice.Where(die => die.m_Active).Sum(die => die.diceNo);

    /// <summary>Null for <see cref="Track.NoPawn"/>.</summary>
    public CPawn? GetPlayerPawnByID(int id) => m_lstOfPawn.ElementAtOrDefault(id);

    /// <summary>
    /// Whether the seat has finished. In a speed match one pawn home is enough, and the others leave the board.
    /// </summary>
    public bool IsAllPawnReachFinalTile(bool isSpeed)
    {
        m_AllPawnReach |= m_lstOfPawn.Count(pawn => pawn.HasReached) >= (isSpeed ? 1 : Track.PawnsPerPlayer);
        foreach (var pawn in m_lstOfPawn.Where(pawn => m_AllPawnReach && !pawn.HasReached))
            pawn.LeaveBoard();
        return m_AllPawnReach;
    }
}
