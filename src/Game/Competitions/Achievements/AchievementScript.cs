namespace ZuvoGamesTavrine;

/// <summary>The achievements page, which also pays claims, queues their notices and awards badges.</summary>
public sealed partial class AchievementScript : UIPage
{
    public readonly CNewAchievementUIPage Tasks = new();

    public ListView Content = null!;

    /// <summary>The notices that wait their turn, oldest first.</summary>
    private readonly Queue<string> AchievementHUD_DataList = new();

    public static AchievementScript Instance => UIManager.Page<AchievementScript>();

    /// <summary>Set by the profile after it opens the page, so that going back leads there again.</summary>
    public bool OpenedFromProfile { get; set; }

    /// <summary>The new-badge panel; it is active while it shows.</summary>
    public Node badgePanelObj => Hub.badgeScript.Node;

    public override void Init()
    {
        Hub.HudPageRef.SetActiveProfileObj(false);
        Hub.HudPageRef.SetNameText("Season\nTasks");
        Hub.HudPageRef.ShowBackButton();
        Tasks.Init();
        UpdateProgressTextsAchievements();
        initAchievements();
        Content.ScrollPosition = 0;
    }

    public override void DeInit()
    {
        OpenedFromProfile = false;
        if (Active)
            Hub.HudPageRef.SetActiveProfileObj(true);
    }

    public void OnClaimClick(Achievement achievement)
    {
        triggerClaim(achievement.Number, addCurrency: true);
        Hub.updateTopBar = true;
        Hub.SetUpdateProfileOnMenu();
    }

    /// <summary>Marks every goal that has been reached as achieved.</summary>
    public void UpdateProgressTextsAchievements()
    {
        foreach (var achievement in Achievements.All)
        {
            if (achievement.CheckGoal() && achievement.Number == Achievements.AllGames)
                CAchievementPopup.Instance.Show("Play all 4 games.");
        }
    }

    /// <summary>
    /// Lists the rows: first what can be claimed, then goals by how near they are, then what is done.
    /// </summary>
    public void initAchievements() => Content.Show(Achievements.All
        .Where(achievement => achievement.IsOn)
        .OrderByDescending(achievement => achievement.Status == AchievementStatus.Achieved)
        .ThenBy(achievement => achievement.IsDone)
        .ThenByDescending(achievement => Math.Min(1, (float)achievement.Progress / achievement.Target))
        .Select(achievement => AchievementsLayout.AchievementRow(
            achievement, rewards[achievement.Number - 1].Promised(achievement), () => OnClaimClick(achievement))));

    /// <summary>Awards the first badge that is due, if any is, and shows it; true when it did.</summary>
    public bool processBadges()
    {
        if (Badges.All.FirstOrDefault(candidate => candidate.IsDue) is not { } badge)
            return false;

        badge.MarkEarned();
        SetBadgeParams(badge);
        return true;
    }

    /// <summary>Announces an achievement, counted from 0, and makes it the one that waits to be claimed.</summary>
    public void SetNotificationPopup(int index)
    {
        var achievement = Achievements.All[index];
        achivementId = achievement.Number;
        AchievementHUD_DataList.Enqueue(achievement.CompletedText);
        AchievementClaimed_DataList.Enqueue(achievement);
        CAchievementPopup.Instance.Show(achievement.CompletedText);
    }

    /// <summary>Shows the next older notice once one has closed. The last in the queue was the first to be shown.</summary>
    public void CheckForAchievementsHUD_DataList()
    {
        if (AchievementHUD_DataList.Count > 1)
            CAchievementPopup.Instance.Show(AchievementHUD_DataList.Dequeue());
        else
            AchievementHUD_DataList.Clear();
    }

    private static void SetBadgeParams(LifetimeBadge badge)
    {
        Hub.badgeScript.Show(badge);
        CAnalyticManager.Report($"BADGE_{badge.Id}");
    }
}
