namespace LudoBrixoPelgo;

// TODO(ludo-menus): register it in SetupScreens with the local-player set-up page, which also hides the match HUD on entry.
/// <summary>The set-up of a match on one device.</summary>
public sealed class CLocalPlayerMenuState() : CMenuScreenState(StateEvents.LOCALPLAYERMENU, EUIPageId.LOCALPLAYERMENU_PAGE);
