namespace ZuvoGamesTavrine;

/// <summary>The arithmetic around a match: how strong a bot looks and how a pot is shared.</summary>
public static class MatchRules
{
    private const int NewcomerMatches = 10;

    /// <summary>The levels that a bot may show, the upper bound excluded. The lower may be below 1.</summary>
    public static (int Min, int Max) BotLevels(GameType type, int playerLevel, int matchesPlayed, int stake)
    {
        var nearPlayer = (playerLevel - 2, playerLevel + 2);
        if (type is GameType.FACEOFF or GameType.STATEBATTLE)
            return playerLevel > 2 ? nearPlayer : (1, 10);
        if (matchesPlayed < NewcomerMatches)
            return nearPlayer;

        return stake switch
        {
            > 5000 => (30, 60),
            > 500 => (10, 30),
            _ => nearPlayer,
        };
    }

    /// <summary>What a place wins of a four-player pot; the shares of those who left go to those who stayed.</summary>
    public static int FourPlayerWinnings(int pot, int place, int playersLeft) => (place, playersLeft) switch
    {
        (1, >= 3) => pot / 2,
        (1, 2) => pot / 2 + pot / 8,
        (1, 1) => pot,
        (2, >= 3) => pot / 4,
        (2, 2) => pot / 4 + pot / 8,
        (3, _) => pot / 4,
        _ => 0,
    };
}
