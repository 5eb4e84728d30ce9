namespace LudoBrixoPelgo;

// TODO(ludo-menus): register it in SetupScreens with the computer set-up page; leaving plays the page's exit clip, and its keys choose the colour and start.
/// <summary>The set-up of a match against the computer.</summary>
public sealed class CComputerMenuState() : CMenuScreenState(StateEvents.COMPUTERMENU, EUIPageId.COMPUTERMENU_PAGE);
