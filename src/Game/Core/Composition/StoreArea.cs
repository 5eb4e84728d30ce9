using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The store, the inventory, the avatar editor and the rewards.</summary>
internal sealed class StoreArea : Area
{
    public override void AddPages(PageRegistry pages)
    {
        pages.Add<CStore_UIPage>(STORE_PAGE, PageLayer.Subscreen);
        pages.Add<CPurchasePopUp_UIPage>(PURCHASE_POPUP_PAGE, PageLayer.Popup);
        pages.Add<CInventoryPage>(INVENTORY_PAGE, PageLayer.Screen);
        pages.Add<CCharacterCustomization_UIPage>(CHARACTER_CUSTOMIZATION_PAGE, PageLayer.Screen);
        pages.Add<CStoreGameOverElementPreviewPopUp>(STORE_PREVIEW_POP_UP, PageLayer.Popup);
        pages.Add<CStoreDailyBonus_PopUp>(STOREDAILYBONUS_POPUP, PageLayer.Popup);
        pages.Add<CDailyBonus_UIPage>(DAILY_BONUS_PAGE, PageLayer.Popup);
        pages.Add<spinWheelScript>(SPIN_PAGE, PageLayer.Screen);
        pages.Add<CSpinWheelPrompt_UIPage>(SPIN_WHEEL_PROMPT_POPUP_PAGE, PageLayer.Popup);
        pages.Add<CWatchAdPopUp_UIPage>(WATCHAD_POPUP_PAGE, PageLayer.Popup);
        pages.Add<CClaimedRewardPopup_UIPage>(CLAIMED_REWARD_POPUP_PAGE, PageLayer.Popup);
        pages.Add<CNotificationReward_UIPage>(NOTIFICATION_REWARD_POPUP_PAGE, PageLayer.Popup);
    }
}
