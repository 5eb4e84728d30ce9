namespace LudoBrixoPelgo;

// TODO(ludo-shop): register it in ShopScreens; entry hides the not-enough-coins page, selects tab 0 and plays the item animation.
/// <summary>The store, opened on its coins.</summary>
public sealed class CMoreCoinsMenuState() : CMenuScreenState(StateEvents.MORECOINSMENU, EUIPageId.MORECOINMENU_PAGE);
