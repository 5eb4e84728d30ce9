namespace LudoBrixoPelgo;

/// <summary>The speed main menu's screen: its keys lead to the set-ups against the computer and on one device.</summary>
public sealed class CSpeedMainMenuState() : LudoModesMenuState(StateEvents.SPEEDMAINMENU, EUIPageId.SPEED_MAIN_MENU_PAGE);
