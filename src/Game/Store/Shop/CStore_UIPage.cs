/*
 * Runs the store page, which shows either the games' items or the ways to more currency. Init
 * remembers the title it covers, refreshes the page and marks the store in the bottom bar; DeInit
 * undoes this, so the two belong together. OnTabChanged does the switching for both tab clicks,
 * and OpenAt lets an item elsewhere enter the store at its own game. The shelf of items comes from
 * ShelfPage, to which TilesOf supplies the tiles.
 */
namespace ZuvoGamesTavrine;

/// <summary>The store: one tab for the games' items, one for the ways to more coins and gems.</summary>
public sealed class CStore_UIPage : ShelfPage
{
    /// <summary>
    /// A position in the menu's bottom bar, unrelated to CurrencyTab, which has the same number but
    /// counts this page's own tabs.
    /// </summary>
    private const int BarTab = 1;
    private const int ItemsTab = 0;
    private const int CurrencyTab = 1;

    public TabStrip Tabs = null!;
    public Widget GameAssetsObject = null!;
    public Widget CoinsAndGemsObject = null!;
    public Button MorvantaStoreButton = null!;
    public Widget DisableAdsPanel = null!;

    /// <summary>Leaving by the back key first shows the ad that follows a match.</summary>
    public bool showAdStatus;

    /// <summary>The title of the screen that the store was opened over, if it was.</summary>
    private string? coveredTitle;

    protected override string Title => "Store";

    public override void Init()
    {
        // Read before InitPage, so that a title set there cannot be mistaken for the covered one.
        // In STORE_STATE the store is the screen itself and there is nothing to restore.
        coveredTitle = Hub.CurrentStateId == StateEvents.STORE_STATE ? null : Hub.HudPageRef.PageNameText.Text;
        InitPage();
        Hub.SetMenuBottomPanel(BarTab);
        Pages.LastPageSelected = m_PageId;
    }

    public override void DeInit()
    {
        Hub.DisableMenuBottomPanel();
        Hub.shouldCustomBackToInventory = Hub.ShouldCustomBackAfterInsufficientPagePopup = false;
        if (coveredTitle is not null)
            Hub.HudPageRef.SetNameText(coveredTitle);
        // Cleared so that a title from this visit is not put back after a later one.
        coveredTitle = null;
    }

    public override void InitPage()
    {
        base.InitPage();
        // One '1' anywhere in the stored text is enough to hide the offer to remove ads.
        DisableAdsPanel.Active = !Prefs.GetString(HubPrefs.HasEndlessAdRemoval).Contains('1');
    }

    public override void OnBackClick() => Hub.OnBackAction();

    public void Init_AttributeAndPacks() => RefillRows();

    /// <summary>Enters the store at a game's items, unless it is open already.</summary>
    public void OpenAt(string gameName)
    {
        // A store that is already open keeps the player's tab and game.
        if (Active)
            return;

        Hub.ChangeToState(StateEvents.STORE_STATE);
        OnGameAssetsClick();
        // A negative index means that the game was not found; the items tab then stays open with
        // no game picked.
        if (IndexOf(gameName) is >= 0 and var index)
            OnGameSelectionClick(index);
    }

    public void OnTabChanged(int tab)
    {
        Tabs.Selected = tab;
        (GameAssetsObject.Active, CoinsAndGemsObject.Active) = (tab == ItemsTab, tab == CurrencyTab);
        HubSounds.BigButton();
    }

    public void OnGameAssetsClick() => OnTabChanged(ItemsTab);

    /// <summary>
    /// Also puts the items tab back to the choice of game, so that a later return to it does not
    /// land in the shelf left behind.
    /// </summary>
    public void OnCoinAndGemsClick()
    {
        (GameSelectionpage.Active, StorePanel.Active) = (true, false);
        OnTabChanged(CurrencyTab);
    }

    public void OnFreeRewardClick() => Pages.ShowPage(EUIPageId.WATCHAD_POPUP_PAGE);

    public void OnSpinClick() => Hub.ChangeToState(StateEvents.SPIN_STATE);

    public void OnPlayClick() => Hub.ChangeToMenuState();

    public void OnMorvantaStoreClick()
    {
        HubSounds.SmallButton();
        CWebViewHelper.Instance.Setup(Net.GetMorvantaStoreURL(), showAdOnClose: false);
    }

    public void MakeMorvantaStoreActive() => (MorvantaStoreButton.Interactable, MorvantaStoreButton.Text) = (true, "SHOP");

    public void MakeMorvantaStoreInactive() =>
        (MorvantaStoreButton.Interactable, MorvantaStoreButton.Text) = (false, "UNAVAILABLE");

    /// <summary>
    /// Pass items are left out of the store's shelves. The game's name is passed in because a
    /// default item's id does not tell it.
    /// </summary>
    protected override IEnumerable<Widget> TilesOf(CStoreGameAttributeElement category) => category.ObjectsList
        .Where(item => !item.IsZuvoPassObject)
        .Select(item => ItemLayout.Tile(new CStoreElement(item) { gameName = SelectedGame.GameName }));
}
