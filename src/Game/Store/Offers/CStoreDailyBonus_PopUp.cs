namespace ZuvoGamesTavrine;

/// <summary>The seventh day's bonus: a store item, which an ad swaps for the next if the player has it already.</summary>
public sealed class CStoreDailyBonus_PopUp : ItemOfferPage
{
    private const int MostSwaps = 2;

    /// <summary>A choice between the item and the day's currency. It is switched off for now.</summary>
    public Widget TwoRewardsPanel = null!;
    public CDailyBonusTwoRewards_UIElement TwoRewardsLeftSide = null!;
    public CDailyBonusTwoRewards_UIElement TwoRewardsRightSide = null!;

    /// <summary>Swaps since the app started.</summary>
    private int DailyBonusCounter;

    public void SetupPage(CStoreGameObject item)
    {
        Element = new CStoreElement(item);
        TwoRewardsLeftSide.SetUp(Element);
        TwoRewardsRightSide.SetUp(CDailyBonusSystem.Week()[CDailyBonusSystem.LastDay]);
        TwoRewardsPanel.Active = false;
        Present("SPECIAL BONUS", item.ObjectName.ToUpperInvariant(), OfferLayouts.BonusActions(
            this, Element.IsOwned, offersSwap: Element.IsOwned || DailyBonusCounter > 0, canSwap: DailyBonusCounter < MostSwaps));
    }

    /// <summary>Shows the item to which an ad has moved the rotation.</summary>
    public void InitNextElement()
    {
        DailyBonusCounter++;
        if (Catalogue.GetStoreObjectForDailyBouns(advance: false) is { } item)
            SetupPage(item);
    }

    public void OnClaimClick()
    {
        if (!Active)
            return;

        Catalogue.GetStoreObjectForDailyBouns(advance: true);
        if (Element.IsOwned)
            ShowDailyBonusDuplicateProgressPage();
        else
            Grant();
        UIManager.Page<CDailyBonus_UIPage>().CollectDone(CDailyBonusSystem.element_reward.shopitem);
        LogEvent("DAILYBONUS_SPECIAL_CLAIM");
    }

    public void OnWatchAdClick()
    {
        LogEvent("DAILYBONUS_SPECIAL_WATCHADCLICK");
        Element.OnWatchAdClick();
    }

    public void OnOKClick() => HidePage();

    protected override void LeaveForStore()
    {
        // The day stays open, and the menu offers it again.
        Pages.HidePage(EUIPageId.DAILY_BONUS_PAGE);
        base.LeaveForStore();
    }

    private void Grant()
    {
        Hub.AddInPurchaseData(Element.gameName, Element.Item.ObjectID);
        Celebrate.Confetti();
        Toast.Show($"{Element.Item.ObjectName} is yours and equipped!", Element.Item.ObjectIcon);
    }

    private void ShowDailyBonusDuplicateProgressPage()
    {
        Pages.ShowPage(EUIPageId.DUPLICATE_DB_CLAIMEDREWARD);
        var inBox = Catalogue.GetStoreObjectForDailyBouns(advance: false) ?? Element.Item;
        UIManager.Page<CDuplicateDB_Reward_UIPopUp>().SetUp(inBox);
    }
}
