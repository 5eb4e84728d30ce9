using System.Collections.Immutable;

namespace ZuvoGamesTavrine;

/// <summary>The tabs of the achievements page: the tasks of each period, and after them the lifetime achievements.</summary>
public sealed class CNewAchievementUIPage
{
    public const int LifetimeTab = 3;

    /// <summary>By tier, from 1.</summary>
    private static readonly ImmutableArray<string> PassKeys = [HubPrefs.SilverPass, HubPrefs.GoldPass, HubPrefs.PlatinumPass];

    public TabStrip Tabs = null!;
    public ListView ElementContainer = null!;
    public Widget LifetimeList = null!;

    /// <summary>Heads the pop-up that announces a task's partner points once the partner has entered them.</summary>
    private const string ZorbeHeader = "TASK REWARD";

    /// <summary>The tasks whose partner points are on their way, which read as sent and not yet as claimed.</summary>
    private readonly HashSet<string> crediting = [];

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
        var rows = tasks.Select(entry => TasksLayout.TaskRow(entry.Task, entry.Progress, CheckForAchievementLocked(entry.Task),
            StateOf(entry.Task, entry.Key), () => OnAchievementClaim(entry.Task, entry.Key)));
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
                CreditZorbe(task, key);
                break;
        }
        HubSounds.Play(SoundElements.COINS_RECEIVED);
        Hub.SetUpdateProfileOnMenu();
        SetupData(Tabs.Selected);
    }

    /// <summary>
    /// Sent as a first attempt, so that a refusal is queued and sent again; the pop-up comes only once the partner has
    /// entered the points, and a queued credit says so on its row as well as in a toast.
    /// </summary>
    private void CreditZorbe(CNewAchievementData task, string key)
    {
        crediting.Add(key);
        Hub.CreditAndAnnounceZorbe(task.RA, ZorbeHeader, settled: () =>
        {
            crediting.Remove(key);
            if (Tabs.Selected != LifetimeTab)
                SetupData(Tabs.Selected);
        });
    }

    private TasksLayout.ClaimState StateOf(CNewAchievementData task, string key) =>
        (RewardType)task.RT != RewardType.ZORBE ? TasksLayout.ClaimState.Claimed
        : crediting.Contains(key) ? TasksLayout.ClaimState.Sending
        : PartnerCredit.IsQueued(task.RA) ? TasksLayout.ClaimState.Queued
        : TasksLayout.ClaimState.Claimed;
}
