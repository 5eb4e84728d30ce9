namespace LudoBrixoPelgo;

// TODO(ludo-menus): register it in OnlineScreens with the lobby page, which also hides the match HUD on entry.
/// <summary>The online lobby.</summary>
public sealed class CMultiPlayerMenuState() : CMenuScreenState(StateEvents.MULTIPLAYERMENU, EUIPageId.MULTIPLAYERMENU_PAGE);
