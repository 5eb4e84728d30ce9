/*
 * Registers the pages for buying, owning and earning items: store, inventory, avatar editor, daily
 * bonus, spin wheel, watched ads and rewards. Each entry ties an id to a page class, a layer and a
 * layout function that receives the page. Layers are spelled out in every entry because screens
 * and popups are mixed here.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The store, the inventory, the avatar editor and the rewards.</summary>
internal sealed class StoreArea : Area
{
    public override void AddPages(PageRegistry pages)
    {
        // The one page here on the Subscreen layer; the inventory, the avatar editor and the wheel
        // are full screens.
        pages.Add<CStore_UIPage>(STORE_PAGE, PageLayer.Subscreen, StoreLayout.Build);
        pages.Add<CPurchasePopUp_UIPage>(PURCHASE_POPUP_PAGE, PageLayer.Popup, ShelfLayout.Outcome);
        pages.Add<CInventoryPage>(INVENTORY_PAGE, PageLayer.Screen, InventoryLayout.Build);
        pages.Add<CCharacterCustomization_UIPage>(CHARACTER_CUSTOMIZATION_PAGE, PageLayer.Screen, AvatarEditorLayout.Build);
        pages.Add<CStoreGameOverElementPreviewPopUp>(STORE_PREVIEW_POP_UP, PageLayer.Popup, OfferLayouts.AfterMatch);
        pages.Add<CStoreDailyBonus_PopUp>(STOREDAILYBONUS_POPUP, PageLayer.Popup, OfferLayouts.DailyItem);
        pages.Add<CDailyBonus_UIPage>(DAILY_BONUS_PAGE, PageLayer.Popup, DailyBonusLayout.Build);
        pages.Add<spinWheelScript>(SPIN_PAGE, PageLayer.Screen, SpinLayouts.Wheel);
        pages.Add<CSpinWheelPrompt_UIPage>(SPIN_WHEEL_PROMPT_POPUP_PAGE, PageLayer.Popup, SpinLayouts.Prompt);
        pages.Add<CSpinPopUp_UIPage>(SPIN_POPUP_PAGE, PageLayer.Popup, SpinLayouts.Status);
        pages.Add<CWatchAdPopUp_UIPage>(WATCHAD_POPUP_PAGE, PageLayer.Popup, WatchAdLayouts.Offer);
        // Has no class of its own, so it must be addressed by id; its layout still receives the
        // plain UIPage object.
        pages.Add<UIPage>(WATCH_AD_PROMPT_POPUP_PAGE, PageLayer.Popup, WatchAdLayouts.Hint);
        pages.Add<CClaimedRewardPopup_UIPage>(CLAIMED_REWARD_POPUP_PAGE, PageLayer.Popup, RewardLayouts.Claimed);
        pages.Add<CNotificationReward_UIPage>(NOTIFICATION_REWARD_POPUP_PAGE, PageLayer.Popup, RewardLayouts.Notification);
        pages.Add<CDuplicateDB_Reward_UIPopUp>(DUPLICATE_DB_CLAIMEDREWARD, PageLayer.Popup, RewardLayouts.MysteryBox);
    }
}
