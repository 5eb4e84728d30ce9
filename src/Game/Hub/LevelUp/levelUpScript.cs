using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>Keeps the experience curve, and celebrates and rewards a new level.</summary>
public sealed class levelUpScript : UIPage
{
    /// <summary>Each level asks for this much more experience than the one before.</summary>
    private const int XpStep = 80;

    private const int MostLevelsAtOnce = 101;

    public Label levelup_valtext = null!;
    public Label levelup_rewardcointext = null!;
    public Label levelup_rewardgemstext = null!;

    /// <summary>The player's experience against the total that ends their level. Both count from the first level on.</summary>
    public static float Progress => (float)GetCurrentXP() / GetMaxXp(Hub.GetMyLevel());

    /// <summary>The total experience with which a level is finished.</summary>
    public static int GetMaxXp(int level) => level < 1 ? 0 : int.CreateSaturating(XpStep / 2.0 * level * (level + 1.0));

    public static int GetCurrentXP() => Prefs.GetInt(HubPrefs.Xp);

    /// <summary>Notes a total beside the player's experience, which it leaves as it is.</summary>
    public static void creditLevelXP(int value) => Prefs.SetInt("curr_xp_val", GetCurrentXP() + value);

    /// <summary>The coins and gems for reaching a level. Several levels passed at once earn the last one's, once.</summary>
    public static OwedReward RewardFor(int level) => new()
    {
        Coins = Prefs.GetInt("CoinsForLevelUp") + Prefs.GetInt("IncrementalCoinsForLevelUp") * (level - 1),
        Gems = Prefs.GetInt("GemsForLevelUp"),
    };

    /// <summary>
    /// Raises the level as far as the experience reaches; when it rose, the caller shows this page. The new level and its
    /// reward, owed until the page is left, are saved with the profile in one piece, so that however the app ends the
    /// level is kept and the reward paid once.
    /// </summary>
    public bool processLevelUP()
    {
        var before = Hub.GetMyLevel();
        var level = before;
        while (GetCurrentXP() >= GetMaxXp(level) && level - before < MostLevelsAtOnce)
            level++;
        Prefs.SetInt(HubPrefs.Level, level);
        if (level == before)
            return false;

        OwedReward.Keep(OwedReward.LevelUp, RewardFor(level));
        return true;
    }

    public override void Init()
    {
        HubSounds.Play(SoundElements.LEVEL_UP);
        Celebrate.Confetti();
        triggerLevelUp();
    }

    /// <summary>Pays the reward, also when something other than the player closes the page.</summary>
    public override void DeInit()
    {
        if (Active)
            OwedReward.Pay(OwedReward.LevelUp);
    }

    public override void OnBackClick() => handleContinueButtonLevelUp();

    public void handleContinueButtonLevelUp()
    {
        HidePage();
        HubSounds.PopupExit();
        if (Pages.isShowingPage(RESULT_PAGE))
            UIManager.Page<CResult_UIPage>().PresentAwards();
        else if (!Hub.achvScriptRef.processBadges())
            Hub.updateTopBar = true;
    }

    private void triggerLevelUp()
    {
        var level = Hub.GetMyLevel();
        var reward = OwedReward.Of(OwedReward.LevelUp) ?? RewardFor(level);
        CAnalyticManager.Report($"LEVEL_UP_{level}");
        levelup_valtext.Text = level.ToString();
        levelup_rewardcointext.Text = reward.Coins.ToString();
        levelup_rewardgemstext.Text = reward.Gems.ToString();
    }
}
