using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>Says that coins or gems are short, and offers the store.</summary>
public sealed class CInsufficientCurrencyPage : UIPage
{
    public Widget gemInsufficent = null!;
    public Widget coinInsufficent = null!;

    /// <summary>Set by the lobby chooser, which closed itself to show this page and is opened again when it is cancelled.</summary>
    public bool ReturnsToLobbies;

    public void Setup(bool isGem) => (gemInsufficent.Active, coinInsufficent.Active) = (isGem, !isGem);

    /// <summary>Opens the store over the present screen, to which its back button returns.</summary>
    public void OnStoreClick()
    {
        HidePage();
        var store = UIManager.Page<CStore_UIPage>();
        if (store.Active)
            store.InitPage();
        else
            CAnalyticManager.Report("INSUFFICIENT_COINS_STORE_CLICK");
        Pages.ShowPage(STORE_PAGE);
        Hub.HudPageRef.ShowBackButton();
        Hub.HudPageRef.ShowCurrencyObjs();
        store.OnCoinAndGemsClick();
        HubSounds.BigButton();
    }

    public void OnCancleClick()
    {
        var toLobbies = ReturnsToLobbies;
        HidePage();

        // Practice and pass-and-play also ask from the modes page, where no chooser was open to go back to.
        if (toLobbies && Hub.CurrentStateId == StateEvents.GAMEDISPLAY_STATE && !UIManager.Page<CGameDisplay_UIPage>().PWFObj.Active
            && !Pages.isShowingPage(PASSNPLAY_POPUP) && !Pages.isShowingPage(STORE_PAGE))
            Pages.ShowPage(QUICKPLAY_POPUP_PAGE);
        Hub.CurrentBackState = CGameFSM.StoreBackStates.NONE;

        // With no store to come back from, the next press of the back key must not be spent on closing one.
        Hub.ShouldCustomBackAfterInsufficientPagePopup &= Pages.isShowingPage(STORE_PAGE);
    }

    public override void DeInit() => ReturnsToLobbies = false;

    public override void OnBackClick() => OnCancleClick();
}
