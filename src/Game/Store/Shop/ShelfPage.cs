namespace ZuvoGamesTavrine;

/// <summary>What the store and the inventory share: a choice of game, then its items under their categories.</summary>
public abstract class ShelfPage : StorePage
{
    public Widget GameSelectionpage = null!;
    public Widget StorePanel = null!;
    public Image BannerImage = null!;
    public Label GameNameText = null!;
    public ScrollView Rows = null!;
    public CStorePurchasePopUp PurchasePopUp = null!;
    public CStorePreviewPopUp PreviewPopUp = null!;

    /// <summary>The catalogue's index of the game that was opened last.</summary>
    public int LastSelectedGameInStore;

    private readonly List<(CStoreGameAttributeElement Category, CStoreBucketElement Row)> rows = [];

    /// <summary>The page on which the player is choosing items.</summary>
    public static ShelfPage Current =>
        Hub.CurrentStateId == StateEvents.INVENTORY_STATE && !Pages.isShowingPage(EUIPageId.STORE_PAGE)
            ? UIManager.Page<CInventoryPage>()
            : UIManager.Page<CStore_UIPage>();

    /// <summary>The games that have anything to show, in the menu's order, each with its index in the catalogue.</summary>
    public static IEnumerable<(CSingleGameData Game, int Index)> Games => Hub.OfferedGames
        .Select(game => (Game: game, Index: IndexOf(game.CatalogueName)))
        .Where(entry => entry.Index >= 0 && Catalogue.GameList[entry.Index].HasItems);

    protected CStoreGame SelectedGame => Catalogue.GetCurrentGameList(LastSelectedGameInStore);

    protected abstract string Title { get; }

    /// <summary>Goes back to the choice of game.</summary>
    public virtual void InitPage()
    {
        (GameSelectionpage.Active, StorePanel.Active) = (true, false);
        PurchasePopUp.Node.Active = PreviewPopUp.Node.Active = false;
        TitleTopBar(Title);
    }

    public virtual void OnGameSelectionClick(int index)
    {
        LastSelectedGameInStore = index;
        (GameSelectionpage.Active, StorePanel.Active) = (false, true);
        BannerImage.Picture = Hub.GetBanner(SelectedGame.GameName);
        GameNameText.Text = SelectedGame.GameName.ToUpperInvariant();
        HubSounds.BigButton();

        rows.ForEach(entry => entry.Row.Destroy());
        rows.Clear();
        foreach (var category in SelectedGame.Categories.Where(category => !category.AttributeName.Contains("BALLS")))
            rows.Add((category, Rows.Add(new CStoreBucketElement(category.AttributeName))));
        RefillRows();
        Rows.ScrollPosition = 0;
    }

    /// <summary>Draws the tiles afresh; the page stays scrolled as it is.</summary>
    public void RefillRows()
    {
        foreach (var (category, row) in rows)
            row.InitElements(TilesOf(category));
    }

    /// <summary>Closes the pop-up that lies over the rows; false when there is none.</summary>
    public bool ClosePopUp()
    {
        if (PurchasePopUp.Node.Active)
            PurchasePopUp.OnNoClick();
        else if (PreviewPopUp.Node.Active)
            PreviewPopUp.OnOKClick();
        else
            return false;
        return true;
    }

    protected static int IndexOf(string gameName) => Catalogue.GameList.FindIndex(game => game.GameName == gameName);

    protected abstract IEnumerable<Widget> TilesOf(CStoreGameAttributeElement category);
}
