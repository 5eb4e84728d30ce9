namespace LudoBrixoPelgo;

// TODO(ludo-menus): register it in OnlineScreens with the play-with-friends page, which also hides the match HUD on entry.
/// <summary>Rooms with friends.</summary>
public sealed class CPlayWithFriendMenuState() : CMenuScreenState(StateEvents.PLAYWITHFRIENDMENU, EUIPageId.PLAYWITHFRIENDMENU_PAGE);
