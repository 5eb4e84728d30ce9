namespace ZuvoGamesTavrine;

/// <summary>What claiming an achievement pays.</summary>
public readonly record struct AchievementReward(int Amount, RewardType Type)
{
    public static readonly AchievementReward Default = new(500, RewardType.COINS);

    private const int TierBonus = 100;

    /// <summary>Reads "amount-type"; an entry of any other form gives the default.</summary>
    public static AchievementReward Parse(string? entry) => entry?.Split('-') is [var amount, var type, ..]
        ? new(int.TryParse(amount, out int value) ? value : 0, int.TryParse(type, out int kind)
            ? (RewardType)kind : RewardType.COINS)
        : Default;

    /// <summary>What the row promises for the tier that it shows. Gems and partner points are only for the first.</summary>
    public AchievementReward Promised(Achievement achievement) =>
        achievement.TierOnShow == 0 ? this : new(Amount + TierBonus * achievement.TierOnShow, RewardType.COINS);

    /// <summary>What a claim pays for the tier just completed: from the second one on, always coins.</summary>
    public AchievementReward Paid(Achievement achievement) => Type != RewardType.COINS && achievement.Tier < 2
        ? this
        : new(Amount + (achievement.IsTiered ? TierBonus * Math.Max(0, achievement.Tier - 1) : 0), RewardType.COINS);
}
