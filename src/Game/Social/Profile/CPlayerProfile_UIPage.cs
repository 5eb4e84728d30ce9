/*
 * Fills the player's own profile from stored counters, the hub and the network profile each time
 * Init runs. ProfileLayouts.Own assigns the widget fields, so it must have built the page before
 * that. Init remembers whether the bottom bar was showing, and OnCloseClick uses this to put it
 * back. The Zorbe balance arrives apart from the rest: Init shows dashes and starts a fetch, and
 * SetZorbeAmount or SetZorbeError replaces them.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The player's own profile: level, record, balances and badges. It covers both bars.</summary>
public sealed class CPlayerProfile_UIPage : UIPage
{
    private const int NameLength = 10;

    public PlayerPicture FBPicHandler = null!;
    public Label PlayerNameText = null!, PlayerStateNameText = null!, PlayerBadgeLevelText = null!;
    public Image stateIcon = null!;
    public ProgressBar PlayerXPFillerImage = null!;
    public Label TotalMatchesText = null!, WinsText = null!, ZuvoCoinsEarnedText = null!, RivalsChallengedText = null!;
    public Label CoinsText = null!, GemsText = null!, MorvantaAmountText = null!;
    public Widget MorvantaIconObj = null!, AchievementButton = null!, NotificationDot = null!;
    public TabStrip BadgeTabs = null!;
    public CBadgesTypeElement[] BadgePanelObj = [];

    private bool coversTabBar;

    private static string AchievementNewsKey =>
        CCustomKeyEnums.getKeyName(CCustomKeyEnums.KeyNames.EnableProfileNotification) + "_2";

    public override void Init()
    {
        // Must be read before the next line hides the bar, or it would be false every time and a
        // close would never bring the bar back.
        coversTabBar = Pages.isShowingPage(MENU_BOTTOM_POPUP);
        Pages.HidePage(MENU_BOTTOM_POPUP);
        ShowPlayer(Net.PlayerProfile);
        ShowRecord();
        ShowBalances();
        InitBadges();
        AchievementButton.Active = CServerValues.Instance.READERJSON3.AHL.EA == 1;
        NotificationDot.Active = Prefs.GetInt(AchievementNewsKey) > 0;
        HubSounds.PopupEntry();
    }

    /// <summary>
    /// Ends the wait that ShowBalances began: the amount replaces the dashes and the spinner goes.
    /// In an English culture 12500 shows as 12,500.
    /// </summary>
    public void SetZorbeAmount(int balance) => ShowZorbe($"{balance:n0}", isWaiting: false);

    public void SetZorbeError() => ShowZorbe("ZORBE UNAVAILABLE", isWaiting: false);

    public void ShowBadges(int tab)
    {
        BadgeTabs.Selected = tab;
        // The panel whose index equals the tab is switched on and the others off, so a tab beyond
        // the array would leave none showing.
        foreach (var (index, panel) in BadgePanelObj.Index())
            panel.Active = index == tab;
    }

    public void ShowAchievementButton()
    {
        // Clears the news count, so the dot stays off at the next Init unless the count has been
        // raised again.
        Prefs.SetInt(AchievementNewsKey, 0);
        Pages.ShowPage(ACHIEVEMENTS_PAGE);
        AchievementScript.Instance.OpenedFromProfile = true;
        HidePage();
        Hub.HudPageRef.ShowBackButton();
    }

    public void OnProfilePicClick()
    {
        HidePage();
        Hub.ChangeToCharacterCustomizationState(false);
        HubSounds.BigButton();
        CAnalyticManager.Report("PROFILE_CHARACTER_SELECTION_CLICK");
    }

    public void OnCloseClick()
    {
        HidePage();
        if (coversTabBar)
            Pages.ShowPage(MENU_BOTTOM_POPUP);
        HubSounds.SmallButton();
        HubSounds.PopupExit();
    }

    public override void OnBackClick() => OnCloseClick();

    private void ShowPlayer(CPlayerProfile profile)
    {
        PlayerNameText.Text = ShortName(profile.playerName);
        PlayerStateNameText.Text = profile.playerState;
        // When no team is found the icon gets a null picture instead of an exception.
        stateIcon.Picture = Hub.TeamNamed(profile.playerState)?.teamIcon;
        FBPicHandler.ShowOwn();
        PlayerBadgeLevelText.Text = $"{Hub.GetMyLevel()}";
        PlayerXPFillerImage.Show(levelUpScript.GetCurrentXP(), levelUpScript.GetMaxXp(Hub.GetMyLevel()));
    }

    /// <summary>The name as the page heads it: long ones end in "..." after their tenth character.</summary>
    public static string ShortName(string name) => name.Length > NameLength ? name[..NameLength] + "..." : name;

    private void ShowRecord()
    {
        TotalMatchesText.Text = $"{Prefs.GetInt(HubPrefs.MatchesPlayed):n0}";
        WinsText.Text = $"{Prefs.GetInt(HubPrefs.MatchesWon):n0}";
        ZuvoCoinsEarnedText.Text = $"{Prefs.GetLong(HubPrefs.CoinsEarned):n0}";
        RivalsChallengedText.Text = $"{Prefs.GetInt("TotalChallenges"):n0}";
    }

    private void ShowBalances()
    {
        (CoinsText.Text, GemsText.Text) = ($"{Hub.GetTotalCoins():n0}", $"{Hub.GetTotalCash():n0}");
        ShowZorbe("-----", isWaiting: true);
        Net.FetchZorbeGold();
    }

    private void ShowZorbe(string text, bool isWaiting) => (MorvantaAmountText.Text, MorvantaIconObj.Active) = (text, isWaiting);

    private void InitBadges()
    {
        foreach (var tier in Enum.GetValues<BadgeTier>())
        {
            var badges = Badges.ShownIdsOf(tier).Select(id => CBadgeData.Own(Badges.All[id]));
            // The tier's value is the index of its panel. False sorts before true and the sort is
            // stable, so finished badges come first and each group keeps its order: 40, 100, 70
            // becomes 100, 40, 70.
            BadgePanelObj[(int)tier].Show(badges.OrderBy(badge => badge.PercentageValue < 100), "Play matches to earn badges.");
        }
        ShowBadges(0);
    }
}
