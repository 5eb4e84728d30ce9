namespace LudoBrixoPelgo;

/// <summary>The store, opened on its coins, in place of the not-enough-coins page that may have led to it.</summary>
public sealed class CMoreCoinsMenuState() : CMenuScreenState(StateEvents.MORECOINSMENU, EUIPageId.MORECOINMENU_PAGE)
{
    public override void OnEnter()
    {
        Pages.HidePage(EUIPageId.NOT_SUFFICIENT_COIN_Page);
        base.OnEnter();
        var store = Pages.Page<CMoreCoinsMenuPage>();
        store.SelectTab(CMoreCoinsMenuPage.CoinsTab);
        store.PlayStoreItemAnimation();
    }
}
