/*
 * Shows the store page that the coins state also uses, then turns it to the rerolls tab and starts
 * the reroll animation.
 */
namespace LudoBrixoPelgo;

/// <summary>The store, opened on its rerolls.</summary>
public sealed class CMoreBoardsMenuState() : CMenuScreenState(StateEvents.MOREBOARDSMENU, EUIPageId.MORECOINMENU_PAGE)
{
    public override void OnEnter()
    {
        base.OnEnter();
        var store = Pages.Page<CMoreCoinsMenuPage>();
        store.SelectTab(CMoreCoinsMenuPage.RerollsTab);
        store.PlayReRollItemAnimation();
    }
}
