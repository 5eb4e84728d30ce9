namespace ZuvoGamesTavrine;

/// <summary>The tabs of the achievements page: the tasks of each period, and after them the lifetime achievements.</summary>
public sealed class CNewAchievementUIPage
{
    public const int LifetimeTab = 3;

    /// <summary>By tier, from 1.</summary>
    private static readonly string[] PassKeys = [HubPrefs.SilverPass, HubPrefs.GoldPass, HubPrefs.PlatinumPass];

    public TabStrip Tabs = null!;
    public ListView ElementContainer = null!;
    public Widget LifetimeList = null!;

    private static CGameFSM Hub => CGameFSM.S_FSM;

    public void Init() => OnSelectionTabClick(0);

    public void OnSelectionTabClick(int tab)
    {
        Tabs.Selected = tab;
        (LifetimeList.Active, ElementContainer.Active) = (tab == LifetimeTab, tab != LifetimeTab);
        ElementContainer.ScrollPosition = 0;
        if (tab != LifetimeTab)
            SetupData(tab);
    }

    private static bool CheckForAchievementLocked(CNewAchievementData task) =>
        task.UL != 0 && !(PassKeys.ElementAtOrDefault(task.UL - 1) is { } pass && Prefs.GetBool(pass));

    private void SetupData(int period)
    {
        var tasks = CNewAchievementManager.Of(period).Tasks
            .Select(entry => (entry.Task, entry.Key, Progress: CAchievementProgressData.Load(entry.Key) ?? new())).ToList();
        var rows = tasks.Select(entry => TasksLayout.TaskRow(
            entry.Task, entry.Progress, CheckForAchievementLocked(entry.Task), () => OnAchievementClaim(entry.Task, entry.Key)));
        ElementContainer.Show(tasks.Count == 0
            ? []
            : rows.Prepend(TasksLayout.Summary(period, tasks.Count(entry => entry.Progress.HasAchieved), tasks.Count)));
    }

    /// <summary>A task's reward does not count towards the tasks of collecting.</summary>
    private void OnAchievementClaim(CNewAchievementData task, string key)
    {
        if (CAchievementProgressData.Load(key) is not { HasAchieved: true, HasClaimed: false } progress)
            return;

        progress.HasClaimed = true;
        progress.Save(key);
        switch ((RewardType)task.RT)
        {
            case RewardType.COINS:
                Hub.SetCoins(task.RA, ignoreAchievement: true);
                break;
            case RewardType.GEMS:
                Hub.SetGems(task.RA, ignoreAchievement: true);
                break;
            case RewardType.ZORBE:
                Hub.SetZorbe(task.RA, isPending: true);
                break;
        }
        HubSounds.Play(SoundElements.COINS_RECEIVED);
        Hub.SetUpdateProfileOnMenu();
        SetupData(Tabs.Selected);
    }
}
