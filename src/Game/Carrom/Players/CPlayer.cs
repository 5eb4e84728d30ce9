using System.Globalization;
using ZuvoGamesTavrine;

namespace Carrom;

/// <summary>A seat at the board.</summary>
public sealed class CPlayer
{
    private const int ShortNameLength = 10;

    public string PlayerName = "";

    /// <summary>
    /// The room's actor number; the computer takes the one after the player's, and two on one device take 1 and 2.
    /// </summary>
    public int playerId = -1;
    public bool myTurn;

    /// <summary>Was the room's master when the match began, and so plays white from the near side and breaks.</summary>
    public bool isMasterClient;
    public int TotalTokensPocketed;
    public bool HasCoveredQueen;
    public bool HasWon;
    public bool IsBOTAI;

    /// <summary>The name within a sentence: cut by whole letters, so that a Devanagari sign is never split from its letter, and marked as cut.</summary>
    public string ShortName => new StringInfo(PlayerName) is { LengthInTextElements: > ShortNameLength } letters
        ? letters.SubstringByTextElements(0, ShortNameLength) + "…"
        : PlayerName;

    public TokenType CurrPlayerTokenType => isMasterClient ? TokenType.WHITE : TokenType.BLACK;

    /// <summary>Where the striker is set down at the start of this player's turn.</summary>
    public Vector2 StrikerReferencePosition => new(0, isMasterClient ? -Board.Baseline : Board.Baseline);

    public CarromDiscSkin CoinSkin
    {
        get => field ?? (isMasterClient ? CarromSkins.White : CarromSkins.Black);
        set;
    }

    public CarromDiscSkin StrikerSkin { get; set; } = CarromSkins.Strikers[0];
}
