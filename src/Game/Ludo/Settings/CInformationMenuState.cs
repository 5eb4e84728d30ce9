namespace LudoBrixoPelgo;

// TODO(ludo-menus): register it in SettingsScreens with the information page.
/// <summary>The information page.</summary>
public sealed class CInformationMenuState() : CMenuScreenState(StateEvents.INFORMATIONMENU, EUIPageId.INFORMATIONMENU_PAGE);
