namespace Zuvo.Protocol;

/// <summary>How a match of a tournament's bracket ended: the values of "matchStatus".</summary>
public enum MatchOutcome
{
    Open,
    PlayerWon,
    OpponentWon,

    /// <summary>The player had a bye, or alone turned up.</summary>
    PlayerWalkedOver,

    /// <inheritdoc cref="PlayerWalkedOver"/>
    OpponentWalkedOver,

    /// <summary>Nobody goes through.</summary>
    Forfeited,
}
