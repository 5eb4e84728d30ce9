namespace ZuvoGamesTavrine;

public sealed partial class AchievementScript
{
    /// <summary>The lifetime counters, as the profile stores them.</summary>
    public List<int> UpdateGameVariables() => [.. Counters.ProfileOrder.Select(key => Prefs.GetInt(key))];

    /// <summary>Restores the counters; those beyond the end of a short list stay as they are.</summary>
    public void SetGameVariables(IEnumerable<int>? values)
    {
        foreach (var (key, value) in Counters.ProfileOrder.Zip(values ?? []))
            Prefs.SetInt(key, value);
    }

    public List<int> GetAchievmentStatus() => [.. Achievements.All.Select(achievement => (int)achievement.Status)];

    public List<int> GetIncrementalAchievmentStatus() => [.. Achievements.All.Select(achievement => achievement.Tier)];

    public void SetAchievmentStatus(IEnumerable<int>? statuses, IEnumerable<int>? tiers)
    {
        foreach (var (achievement, status) in Achievements.All.Zip(statuses ?? []))
            achievement.Status = (AchievementStatus)status;
        foreach (var (achievement, tier) in Achievements.All.Zip(tiers ?? []))
            achievement.Tier = tier;
    }
}
