namespace ZuvoGamesTavrine;

// TODO(competitions): build the task managers; the hub already reports through these.
/// <summary>Keeps the tasks of one period.</summary>
public sealed class CNewAchievementManager : Component
{
    /// <summary>Reports an event and its amount to every task manager.</summary>
    public static Action<AchievemenetType, int>? checkAchievements;

    /// <summary>Run once by the hub's start routine.</summary>
    public static Action? InitializeAchievements;
}
