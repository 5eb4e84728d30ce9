using System.Collections.Immutable;
using ZuvoGamesTavrine;

namespace ZuvoGamesCricket;

/// <summary>Reveals the bot's innings ball by ball, and fixes the twelve deliveries that the player faces.</summary>
public sealed class CCricketAIManager(logicScript logic) : Component
{
    private const string ResultKey = "cricketmatch";
    private const int RememberedMatches = 5;

    /// <summary>Seconds before a ball is revealed, by its runs.</summary>
    private static readonly ImmutableArray<float> runDelayTimeCount = [5, 5, 5, 5, 8, 6, 9];

    /// <summary>Presets 1 to 10: the twelve deliveries of a match, in order.</summary>
    public static readonly ImmutableArray<ImmutableArray<int>> BallPresets =
    [
        [1, 2, 16, 22, 17, 5, 6, 7, 18, 10, 11, 24],
        [19, 22, 13, 9, 11, 15, 20, 4, 3, 24, 21, 16],
        [14, 16, 5, 6, 19, 20, 16, 13, 25, 11, 21, 1],
        [4, 22, 23, 4, 1, 12, 18, 17, 12, 6, 8, 16],
        [13, 5, 4, 18, 14, 12, 10, 22, 24, 19, 11, 16],
        [15, 14, 22, 9, 6, 8, 16, 23, 20, 10, 2, 17],
        [16, 22, 4, 21, 14, 15, 18, 3, 6, 8, 1, 19],
        [4, 8, 20, 8, 7, 22, 1, 17, 12, 21, 18, 11],
        [9, 3, 25, 21, 5, 15, 7, 12, 17, 20, 10, 19],
        [8, 12, 4, 21, 3, 20, 13, 17, 5, 9, 19, 23],
    ];

    private int[] runs = [];
    private ImmutableArray<int> ballType = BallPresets[^1];
    private int numberOfballs;
    private float nextRunDisplayTimeDelayCounter;

    public int getBallType(int currball) => ballType[currball];

    /// <summary>Loads a preset at random against a bot, and otherwise the one that the room's master drew.</summary>
    public void setBallType()
    {
        var preset = logic.BotEnabled ? Rng.Range(1, BallPresets.Length) : CGameFSM.S_FSM.cricketBallsPresetValue;
        ballType = preset >= 1 && preset < BallPresets.Length ? BallPresets[preset - 1] : BallPresets[^1];
    }

    protected override void OnFirstFrame() => CalculateDifficulty();

    protected override void OnFrame()
    {
        if (!logic.BotEnabled || numberOfballs == runs.Length)
            return;

        nextRunDisplayTimeDelayCounter += Time.Delta;
        if (nextRunDisplayTimeDelayCounter <= runDelayTimeCount[runs[numberOfballs]])
            return;

        nextRunDisplayTimeDelayCounter = 0;
        logic.updateBotScore(runs[numberOfballs++]);
        if (numberOfballs == runs.Length)
            logic.updateBotGameEnd();
    }

    private void CalculateDifficulty()
    {
        var wins = Enumerable.Range(1, RememberedMatches).Count(match => Prefs.GetBool(ResultKey + match));
        runs = BotInnings.Draw(wins, CGameFSM.S_FSM.SelectedGameData.gameType == GameType.JACKPOT, Rng.Source);
    }
}
