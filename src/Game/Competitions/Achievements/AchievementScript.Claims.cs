namespace ZuvoGamesTavrine;

public sealed partial class AchievementScript
{
    public const int NoAchievement = -1;

    private const string Unlocked = "ACHIEVEMENT UNLOCKED";

    /// <summary>The number of the achievement that waits to be claimed.</summary>
    public int achivementId = NoAchievement;

    public int[] xpForAchv = [.. Achievements.All.Select(achievement => achievement.Xp)];

    private readonly AchievementReward[] rewards = [.. Achievements.All.Select(_ => AchievementReward.Default)];
    private readonly Queue<Achievement> AchievementClaimed_DataList = new();

    /// <summary>The claimed achievement whose experience has not been granted yet.</summary>
    private Achievement? owedExperience;

    /// <summary>The partner's event code for an achievement, counted from 0.</summary>
    public static int GetEventCodeFromAchievementIndex(int index) => index switch
    {
        9 => 8,
        10 => 9,
        11 => 10,
        17 => 11,
        18 => 12,
        27 => 13,
        28 => 14,
        29 => 15,
        _ => 7,
    };

    /// <summary>Takes the rewards from the server's list.</summary>
    public void SetupCoins()
    {
        string[] entries = CServerValues.Instance.achievementReward.Split(',');
        for (int i = 0; i < rewards.Length; i++)
            rewards[i] = AchievementReward.Parse(entries.ElementAtOrDefault(i));
    }

    public void SetXPValues(IEnumerable<int> values) => xpForAchv = [.. values];

    /// <summary>Claims the achievement that waits, if one does; true when that opened the reward popup.</summary>
    public bool ClaimWaiting() => triggerClaim(achivementId, addCurrency: true);

    /// <summary>Pays an achieved goal, once, and announces the reward; true when it did.</summary>
    public bool triggerClaim(int number, bool addCurrency)
    {
        if (number == achivementId)
            achivementId = NoAchievement;
        if (Achievements.All.ElementAtOrDefault(number - 1) is not { Status: AchievementStatus.Achieved } achievement)
            return false;

        // Paying saves the profile, which must already hold the claim.
        achievement.Status = AchievementStatus.Claimed;
        owedExperience = achievement;
        var reward = rewards[number - 1].Paid(achievement);
        bool announced = Enum.IsDefined(reward.Type);
        if (reward.Type == RewardType.ZORBE && addCurrency)
            CreditAndAnnounce(achievement, reward.Amount);
        else if (announced)
            Hub.ShowAchievementRewardPage(reward.Type, Pay(reward, addCurrency), Unlocked, achievement.CompletedText);
        achievement.CheckGoal(); // its next tier may have been reached already
        initAchievements();
        CAnalyticManager.AnalyticManager.LogEvent($"ACHIEVEMENT_{number}_CLAIM");
        return announced;
    }

    /// <summary>Claims the next queued achievement; true when that has filled the reward popup again.</summary>
    public bool AreAchievementsPendingToBeClaimed()
    {
        // The newest entry is the one that the caller claimed first.
        while (AchievementClaimed_DataList.Count > 1)
        {
            if (triggerClaim(AchievementClaimed_DataList.Dequeue().Number, addCurrency: true))
                return true;
        }

        AchievementClaimed_DataList.Clear();
        return false;
    }

    /// <summary>Grants the last claim's experience, then goes on to the level-up or back to the result.</summary>
    public void OnClaimingAchivementReward()
    {
        if (owedExperience is { Number: var number } && number <= xpForAchv.Length)
            Hub.SetXp(xpForAchv[number - 1]);
        owedExperience = null;

        if (UIManager.Page<levelUpScript>().processLevelUP())
        {
            Pages.ShowPage(EUIPageId.LEVELUP_PAGE);
            return;
        }

        if (Pages.isShowingPage(EUIPageId.RESULT_PAGE))
            UIManager.Page<CResult_UIPage>().UpdateAfterCoinsAnim();
        Hub.updateTopBar = true;
        Hub.SetUpdateProfileOnMenu();
    }

    /// <summary>
    /// A partner reward is announced once the partner has entered it, for what it entered; one that failed waits in the
    /// queue, and the popup says so in the place of the goal's text, with the amount that it is to bring.
    /// </summary>
    private void CreditAndAnnounce(Achievement achievement, int amount) =>
        Hub.CreditZorbe(GetEventCodeFromAchievementIndex(achievement.Number - 1), points =>
            Hub.ShowAchievementRewardPage(RewardType.ZORBE, points ?? amount, Unlocked,
                points is null ? CGameFSM.ZorbeQueuedText : achievement.CompletedText));

    /// <summary>Pays coins or gems, and returns the amount to announce.</summary>
    private int Pay(AchievementReward reward, bool addCurrency)
    {
        switch (reward.Type)
        {
            case RewardType.COINS when !addCurrency:
                return 0;
            case RewardType.COINS:
                Hub.SetCoins(reward.Amount, false);
                break;
            case RewardType.GEMS:
                Hub.SetGems(reward.Amount, false);
                break;
        }

        return reward.Amount;
    }
}
