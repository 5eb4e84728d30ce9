/*
 * Puts one avatar item up for confirmation and carries the purchase through. Init stores the
 * category and item that the buttons act on, so it has to run before OnYesClick can buy anything.
 * A confirmed purchase spends the currency, grants the item, lets the editor page save what was
 * tried on, and then updates experience, counters and badges.
 */
namespace ZuvoGamesTavrine;

/// <summary>Asks before an avatar item is bought, and buys it.</summary>
public sealed class CCharacterCustomizationPurchasePopUp : Component
{
    public Label PurchaseItemText = null!;
    public AvatarFrame Portrait = null!;

    private string category = "";
    private CCharacterCustomizationItem? item;

    private static CGameFSM Hub => CGameFSM.S_FSM;

    private bool InGems => item?.currency == CCharacterCustomizationItem.Gems;

    public void Init(string itemCategory, CCharacterCustomizationItem offered, Picture wearingIt)
    {
        (category, item, Portrait.Portrait) = (itemCategory, offered, wearingIt);
        PurchaseItemText.Text = $"Are you sure you want to Purchase {item.name} for {item.Cost} {(InGems ? "gems" : "coins")}";
        Node.Active = true;
    }

    public void OnYesClick()
    {
        var wardrobe = Hub.GetCharacterCutomizationState();
        // With nothing offered, or an item already owned, it only closes, so a second tap after
        // the grant costs nothing.
        if (item is null || wardrobe.GetPurchasedItemFromPurchasedData(category, item.id))
        {
            Node.Active = false;
            return;
        }
        // A refused payment leaves the pop-up open and grants nothing.
        if (!Hub.TrySpend(item.Cost, InGems))
            return;

        Node.Active = false;
        UIManager.Page<CStore_UIPage>().OnCoinAndGemsClick();
        // Granted before OnItemBought, which refills the grid and asks again what the player owns.
        wardrobe.Grant(category, item.id);
        UIManager.Page<CCharacterCustomization_UIPage>().OnItemBought();
        RewardPurchase();
        HubSounds.Play(SoundElements.COMMON_PURCHASE);
        CAnalyticManager.Report($"CH_{category}_{item.id}_PURCHASE");
        Hub.SetUpdateProfileOnMenu();
        Hub.HudPageRef.SetProfilePic();
    }

    public void OnNoClick()
    {
        Node.Active = false;
        HubSounds.PopupExit();
    }

    private static void RewardPurchase()
    {
        Hub.SetXp(Prefs.GetInt("XPCharCustom"));
        Prefs.SetInt(Counters.AvatarItems, Prefs.GetInt(Counters.AvatarItems) + 1);
        Prefs.SetInt(Counters.ItemsPurchased, Prefs.GetInt(Counters.ItemsPurchased) + 1);
        Hub.achvScriptRef.processBadges();
        if (UIManager.Page<levelUpScript>().processLevelUP())
            UIManager.Instance.ShowPage(EUIPageId.LEVELUP_PAGE);
        else
            Hub.updateTopBar = true;
    }
}
