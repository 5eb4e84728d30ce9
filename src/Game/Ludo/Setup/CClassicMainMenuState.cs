namespace LudoBrixoPelgo;

/// <summary>The classic main menu.</summary>
public sealed class CClassicMainMenuState() : CMenuScreenState(StateEvents.CLASSICMAINMENU, EUIPageId.CLASSIC_MAIN_MENU_PAGE);
