namespace LudoBrixoPelgo;

/// <summary>The classic main menu's screen: its keys lead to the set-ups against the computer and on one device.</summary>
public sealed class CClassicMainMenuState() : LudoModesMenuState(StateEvents.CLASSICMAINMENU, EUIPageId.CLASSIC_MAIN_MENU_PAGE);
