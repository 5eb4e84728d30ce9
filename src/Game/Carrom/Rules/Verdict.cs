namespace Carrom;

/// <summary>What the rules make of one shot.</summary>
public sealed record Verdict
{
    public bool ChangeTurn { get; init; }
    public bool HasPottedStriker { get; init; }

    /// <summary>How many of the shooter's coins fell.</summary>
    public int OwnCoins { get; init; }
    public int RivalCoins { get; init; }

    /// <summary>The queen fell in this shot, and the next must cover it.</summary>
    public bool QueenAwaitsCover { get; init; }
    public bool QueenCovered { get; init; }
    public bool ShouldResetQueen { get; init; }

    /// <summary>A colour's last coin fell while nobody had covered the queen.</summary>
    public bool LastCoinTooEarly { get; init; }

    /// <summary>Up to so many pocketed coins of the shooter go back on the board.</summary>
    public int OwnReturns { get; init; }
    public int RivalReturns { get; init; }
}
