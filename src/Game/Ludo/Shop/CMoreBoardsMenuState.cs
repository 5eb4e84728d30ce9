namespace LudoBrixoPelgo;

// TODO(ludo-shop): register it in ShopScreens; entry selects the store's tab 1 and plays its reroll item animation.
/// <summary>The store, opened on its rerolls.</summary>
public sealed class CMoreBoardsMenuState() : CMenuScreenState(StateEvents.MOREBOARDSMENU, EUIPageId.MORECOINMENU_PAGE);
