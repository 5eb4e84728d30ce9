using System.Collections.Immutable;

namespace ZuvoGamesCricket;

/// <summary>Draws a bot's twelve balls. The more of the last five matches the player has won, the better the bot bats.</summary>
public static class BotInnings
{
    /// <summary>Past this total a jackpot bot takes only singles.</summary>
    private const int JackpotCeiling = 54;

    private static readonly ImmutableArray<int> JackpotWeights = [5, 5, 10, 15, 25, 0, 40];

    /// <summary>The chances of 0 to 6 runs, by matches won.</summary>
    private static readonly ImmutableArray<ImmutableArray<int>> WeightsByWins =
    [
        [10, 30, 35, 5, 10, 0, 10],
        [10, 30, 35, 5, 10, 0, 10],
        [10, 20, 25, 15, 15, 0, 15],
        [10, 15, 15, 20, 20, 0, 20],
        [5, 10, 15, 20, 20, 0, 30],
        [0, 5, 10, 15, 25, 0, 40],
    ];

    public static int[] Draw(int recentWins, bool jackpot, Random random)
    {
        var runsProbabilities = jackpot ? JackpotWeights : WeightsByWins[recentWins];
        var runs = new int[logicScript.BallsPerInnings];
        for (int ball = 0, targetRuns = 0; ball < runs.Length; targetRuns += runs[ball++])
        {
            var draw = ball % 2 == 0 ? random.NextSingle() * 100 : random.Next(100);
            runs[ball] = jackpot && targetRuns > JackpotCeiling ? 1 : RunsFor(draw, runsProbabilities);
        }
        return runs;
    }

    // The strongest table falls short of 100; what it leaves over is a six too.
    private static int RunsFor(float draw, ImmutableArray<int> weights)
    {
        var runs = 0;
        for (; runs < weights.Length - 1 && draw >= weights[runs]; runs++)
            draw -= weights[runs];
        return runs;
    }
}
