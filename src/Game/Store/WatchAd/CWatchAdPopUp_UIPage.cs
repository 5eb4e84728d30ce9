namespace ZuvoGamesTavrine;

/// <summary>Offers coins or gems for an ad, one rung of the server's ladder for each, with a wait in between.</summary>
public sealed class CWatchAdPopUp_UIPage : StorePage
{
    public PrizeStand Stand = null!;
    public WaitLabel TimerText = null!;
    public Widget AdAvailablePanel = null!;
    public Widget AdNotAvailablePanel = null!;
    public Widget Ladder = null!;

    /// <summary>What the next ad pays.</summary>
    public static Prize Offer
    {
        get
        {
            // Reading the amount wraps the position round, so it comes first.
            int amount = Hub.GetRewardCurrencyValue();
            return new Prize(KindAt(Hub.GetRewardIndex()), amount);
        }
    }

    private static CMenu_UIPage Menu => UIManager.Page<CMenu_UIPage>();

    public override void Init()
    {
        RefreshRewardItems();
        ShowWait();
        Prefs.SetString("PreviousWatchAdPopUp", Net.GetCurrentTimeInString());
    }

    public override void DeInit()
    {
        // The launch of a match hides this page again, and must not set off the menu's claims.
        if (Active)
            Menu.SetUpAchvUI();
        Hub.CurrentMenuPopUp = CGameFSM.MENU_PAGE_POPUP.None;
    }

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        ShowWait();
    }

    public override void OnBackClick()
    {
        HidePage();
        HubSounds.PopupExit();
    }

    public void OnWatchAdClick()
    {
        Menu.ResetAdsTime();
        LogEvent("ADS_CLICK");
        RequestRewardedAd();
    }

    public void OnSuccessAd()
    {
        var earned = Offer;
        Prefs.SetInt(HubPrefs.RewardIndex, Hub.GetRewardIndex() + 1);
        Net.SetLastAdTime();
        earned.PayAndAnnounce("CLAIMED");
        Hub.updateTopBar = true;
        RefreshRewardItems();
        ShowWait();
        Menu.UpdaAdsCurrencyIcon();
    }

    private static RewardType KindAt(int position) => position is 3 or 5 ? RewardType.GEMS : RewardType.COINS;

    private void RefreshRewardItems()
    {
        var offer = Offer;
        Stand.Show(Hub.LargeCurrencyIcons[(int)offer.Kind], $"{offer.Amount}");
        Ladder.DestroyChildren();
        Ladder.With(Hub.RewardAdValues.Select((amount, position) =>
            WatchAdLayouts.Rung(new Prize(KindAt(position), amount), position - Hub.GetRewardIndex())));
    }

    private void ShowWait()
    {
        double wait = Net.adTimeRemaining;
        (AdAvailablePanel.Active, AdNotAvailablePanel.Active) = (wait <= 0, wait > 0);
        TimerText.Show(wait);
    }
}
