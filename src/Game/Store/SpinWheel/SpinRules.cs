using System.Collections.Immutable;

namespace ZuvoGamesTavrine;

/// <summary>The wheel's prizes, its ladder of further spins, and the draw that decides a spin before it moves.</summary>
public static class SpinRules
{
    public const int Sectors = 8;
    public const int FreeStep = 0;
    public const int AdStep = 1;
    public const int CoinStep = 3;

    /// <summary>By step of the ladder.</summary>
    public static readonly IReadOnlyList<int> RewardMultipleList = [1, 1, 2, 1, 3, 3];

    private static readonly ImmutableArray<int> BuiltInAmounts = [100, 1, 250, 3, 500, 5, 1000, 200];

    /// <summary>A sector's entry in the server's list as it stands; the built-in amount where the list is too short.</summary>
    public static string EntryOf(string amounts, int sector) =>
        (amounts.Length == 0 ? null : amounts.Split(',').ElementAtOrDefault(sector))
        ?? $"{BuiltInAmounts.ElementAtOrDefault(sector)}";

    /// <summary>Whether the page has a button for this step. At any other the ladder stops until the next free spin.</summary>
    public static bool IsOffered(int step) => step is FreeStep or AdStep or CoinStep;

    public static RewardType KindOf(int sector) => sector is 1 or 3 or 5 ? RewardType.GEMS : RewardType.COINS;

    public static Prize PrizeOf(string amounts, int sector) =>
        new(KindOf(sector), int.TryParse(EntryOf(amounts, sector), out int amount) ? amount : 0);

    /// <summary>One weight for each sector: a surplus is dropped, and the built-in table fills a gap.</summary>
    public static int[] WeightsOf(SpinWheelConfig config, int step)
    {
        int[] sent = Table(config, step) ?? [];
        return [.. sent.Take(Sectors), .. Table(new SpinWheelConfig(), step)!.Skip(sent.Length)];
    }

    /// <summary>The sector on which a roll between 0 and 1 falls.</summary>
    public static int getProbability(int[] weights, float roll)
    {
        float draw = roll * weights.Sum();
        for (int sector = 0; sector < weights.Length; sector++)
        {
            if (draw < weights[sector])
                return sector;
            draw -= weights[sector];
        }
        return Sectors - 1;
    }

    private static int[]? Table(SpinWheelConfig config, int step) => step switch
    {
        FreeStep => config.percentage,
        AdStep => config.percentageAds,
        2 => config.percentage2x,
        CoinStep => config.percentageCoins,
        4 => config.percentage3x,
        _ => config.percentage4x,
    };
}
