using System.Collections.Immutable;

namespace ZuvoGamesTavrine;

/// <summary>One day of the seven-day bonus.</summary>
public sealed record CDailyBonusSystem(int element_ID, CDailyBonusSystem.element_reward reward_type, int reward_amount)
{
    public const int LastDay = 6;

    private static readonly ImmutableArray<CDailyBonusSystem> BuiltIn =
    [
        new(0, element_reward.coins, 200), new(1, element_reward.coins, 300), new(2, element_reward.gems, 2),
        new(3, element_reward.coins, 500), new(4, element_reward.coins, 750), new(5, element_reward.gems, 5),
        new(LastDay, element_reward.coins, 1500),
    ];

    public enum element_reward { coins, gems, shopitem }

    /// <summary>The last day gives a store item; its own prize is the mystery box's.</summary>
    public bool IsSpecial => element_ID == LastDay;

    /// <summary>A <see cref="element_reward.shopitem"/> day has no currency, and its prize pays nothing.</summary>
    public Prize Prize => new((RewardType)reward_type, reward_amount);

    /// <summary>The seven days as the server has tuned them.</summary>
    public static CDailyBonusSystem[] Week() => Week(CServerValues.Instance.READERJSON3.DSD.DBList);

    /// <summary>An entry counts only at its own day's position; a day without one keeps its built-in prize.</summary>
    public static CDailyBonusSystem[] Week(IReadOnlyList<CServerValues.CDailyBonusServerElement> entries) =>
        [.. BuiltIn.Select(day =>
        {
            if (entries.ElementAtOrDefault(day.element_ID) is not { } entry || entry.ID != day.element_ID)
                return day;

            var kind = (element_reward)entry.RewardType;
            return day with { reward_type = Enum.IsDefined(kind) ? kind : day.reward_type, reward_amount = entry.Amount };
        })];
}
