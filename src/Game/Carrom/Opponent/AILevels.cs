namespace Carrom;

/// <summary>How well the computer plays.</summary>
public static class AILevels
{
    public const int VERY_EASY = 0;
    public const int EASY = 1;
    public const int MEDIUM = 2;
    public const int HARD = 3;
    public const int VERY_HARD = 4;

    private const float MediumAfterSeconds = 7000;
    private const float HardAfterSeconds = 9000;

    /// <summary>The level follows the player's last three results, so that a run of losses meets a kinder opponent.</summary>
    public static int Choose(bool isJackpot, bool isNewcomer, bool wonLast, bool wonSecondLast, bool wonThirdLast) =>
        (wonLast, wonSecondLast, wonThirdLast) switch
        {
            _ when isJackpot => VERY_HARD,
            _ when isNewcomer => MEDIUM,
            (true, true, _) => VERY_HARD,
            (true, false, _) => HARD,
            (false, true, _) => MEDIUM,
            (false, false, true) => EASY,
            _ => VERY_EASY,
        };

    /// <summary>A match that drags on gets a sharper opponent to end it.</summary>
    public static int AfterPlaying(int level, float seconds) =>
        Math.Max(level, seconds > HardAfterSeconds ? HARD : seconds > MediumAfterSeconds ? MEDIUM : VERY_EASY);
}
