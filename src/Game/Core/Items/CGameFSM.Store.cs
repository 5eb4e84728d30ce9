using System.Collections.Immutable;
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

// Completing a store purchase, and the store's promotions between matches.
public sealed partial class CGameFSM
{
    private static readonly ImmutableArray<string> PromotedGames = ["Carrom", "Pool", "Ludo", "Cricket"];
    private static readonly ImmutableArray<string> CountedModes = ["FO", "SB", "QP"];

    /// <summary>The tile whose item is being bought.</summary>
    public CStoreElement? currentStoreElement;

    private string gameNameForStore = "";
    private string itemIDForStore = "";
    private CStorePurchasePopUp? purchasePopUpPage;

    /// <summary>Remembers the item being bought and the pop-up, if any, that asks to confirm it.</summary>
    public void SetUpForStoreData(string gameName, string itemId, CStorePurchasePopUp? popUp = null) =>
        (gameNameForStore, itemIDForStore, purchasePopUpPage) = (gameName, itemId, popUp);

    /// <summary>Grants the item remembered by <see cref="SetUpForStoreData"/>, which has been paid for, and shows it.</summary>
    public void DoOnStoreItemSuccessfull()
    {
        if (Catalogue.GetStoreObject(gameNameForStore, itemIDForStore) is { } item)
            Page<CPurchasePopUp_UIPage>().ShowItemObtained(item);
        OnStorePurchaseSuccessfull();
        ReportTask(AchievemenetType.PURCHASE_X_ITEMFROM_SHOP);
    }

    public void OnStorePurchaseSuccessfull()
    {
        if (Catalogue.GetStoreObject(gameNameForStore, itemIDForStore) is { IsPackObject: true } pack)
            pack.ObjectIds.ForEach(id => AddInPurchaseData(gameNameForStore, id));
        AddInPurchaseData(gameNameForStore, itemIDForStore);
        Catalogue.UnEquippedThemesIfNonThemeItemSelected(gameNameForStore, itemIDForStore);

        SetXp(Prefs.GetInt("XPStoreItem"));
        if (Page<levelUpScript>().processLevelUP())
            m_UIManager.ShowPage(LEVELUP_PAGE);
        else
            updateTopBar = true;
        SetUpdateProfileOnMenu();

        ShelfPage.Current.RefillRows();
        purchasePopUpPage?.Node.Active = false;
        HubSounds.SmallButton();
        HubSounds.Play(SoundElements.COMMON_PURCHASE);
    }

    /// <summary>Whether the catalogue has an item of the selected game left to offer.</summary>
    public bool CanShowBuyPopup() => Catalogue.GetRandomStoreObject(SelectedGameData.CatalogueName) is not null;

    /// <summary>Offers a random item of the selected game; false when there is none.</summary>
    public bool CheckStoreElementsAndShowOnGameOver()
    {
        if (Catalogue.GetRandomStoreObject(SelectedGameData.CatalogueName) is not { } item)
            return false;

        m_UIManager.ShowPage(STORE_PREVIEW_POP_UP);
        SetUpStorePreview(item);
        return true;
    }

    /// <summary>Re-arms each promotion whose interval divides the number of matches played.</summary>
    public void SetPromoVariables()
    {
        Rearm("HasShownWinZuvoCurrency", Prefs.GetInt("PromoStorePageVal", 4), GetTotalMatchPlayed);
        Rearm("HasShownMorvantaStore", Prefs.GetInt("PromoMorvantaPageVal", 6), GetTotalMatchPlayed);
        foreach (var game in PromotedGames)
        {
            var matches = CountedModes.Sum(mode => Prefs.GetInt($"Total{game}{mode}Matches"));
            Rearm($"HasShown{game}BuyPromo", Prefs.GetInt($"Promo{game}PageVal", 3), matches);
        }

        static void Rearm(string shownKey, int interval, int matches)
        {
            if (interval != 0 && matches % interval == 0)
                Prefs.SetInt(shownKey, 0);
        }
    }

    private void SetUpStorePreview(CStoreGameObject? item) =>
        Page<CStoreGameOverElementPreviewPopUp>().SetupPage(item, SelectedGameData.CatalogueName, SelectedGameData.gameID);
}
