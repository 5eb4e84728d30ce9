namespace Tavrine.LumbraHelper;

/// <summary>The statuses that players publish to their friends.</summary>
public static class Presence
{
    public const int Offline = 0;
    public const int Online = 2;

    /// <summary>Ready for the next match of a player-hosted tournament.</summary>
    public const int LookingForGroup = 5;
    public const int InGame = 6;
}
