using System.Collections.Immutable;

namespace ZuvoGamesTavrine;

/// <summary>How far an achievement has come. The numbers are stored.</summary>
public enum AchievementStatus
{
    InProgress,
    Achieved,
    Claimed,
}

/// <summary>One lifetime goal, with the player's standing in it.</summary>
/// <param name="Number">Counted from 1, as in the preference keys.</param>
public sealed record Achievement(int Number, string Text, int Xp, Picture Icon, Func<int> Count)
{
    private static readonly ImmutableArray<int> TierTargets = [1, 5, 10, 15, 20, 30, 50, 75, 100];
    private const int LateTierStep = 50;

    /// <summary>The count that completes it. Without one it follows the tiers.</summary>
    public int? Goal { get; init; }

    /// <summary>The heading of a tiered achievement, with {0} for the target.</summary>
    public string? TierText { get; init; }

    /// <summary>The target of the first tier.</summary>
    public int FirstTarget { get; init; } = TierTargets[0];

    /// <summary>False for the goals of games and modes that the hub does not offer.</summary>
    public bool IsOn { get; init; } = true;

    public bool IsTiered => TierText != null;

    public AchievementStatus Status
    {
        get => (AchievementStatus)Prefs.GetInt($"ACHV{Number}");
        set => Prefs.SetInt($"ACHV{Number}", (int)value);
    }

    /// <summary>How many of its tiers have been reached.</summary>
    public int Tier
    {
        get => Prefs.GetInt($"ACHV{Number}IncreId");
        set => Prefs.SetInt($"ACHV{Number}IncreId", value);
    }

    /// <summary>A tiered achievement never is: it goes on to its next tier.</summary>
    public bool IsDone => Status == AchievementStatus.Claimed && !IsTiered;

    /// <summary>The row stays on a tier that has been reached until that is claimed.</summary>
    public int TierOnShow => Status == AchievementStatus.Achieved ? Math.Max(0, Tier - 1) : Tier;

    public int Target => Goal ?? (TierOnShow == 0 ? FirstTarget : GetIncrementalAchievementValue(TierOnShow));

    /// <summary>The count to show: the target itself once that has been met.</summary>
    public int Progress => IsOpen ? Count() : Target;

    public string ProgressText => $"{Progress}/{Target}";

    public string Heading => IsTiered && TierOnShow > 0 ? GetIncrementalAchievment(TierOnShow) : Text;

    /// <summary>Names the tier just completed, which is the one before the current.</summary>
    public string CompletedText => IsTiered && Tier > 1 ? GetIncrementalAchievment(Tier - 1) : Text;

    private bool IsOpen => Status != AchievementStatus.Achieved && !IsDone;

    public static int GetIncrementalAchievementValue(int tier) => tier < TierTargets.Length
        ? TierTargets[Math.Max(0, tier)]
        : TierTargets[^1] + LateTierStep * (tier - TierTargets.Length + 1);

    public string GetIncrementalAchievment(int tier) => string.Format(TierText ?? Text, GetIncrementalAchievementValue(tier));

    /// <summary>Marks it achieved when its goal has been reached; true when that has just happened.</summary>
    public bool CheckGoal()
    {
        if (!IsOpen || Count() < Target)
            return false;
        if (IsTiered)
            Tier++;
        Status = AchievementStatus.Achieved;
        return true;
    }
}
