namespace LudoBrixoPelgo;

// TODO(ludo-menus): register it in SettingsScreens with the settings page, whose ChangeValue runs 2 s after entry.
/// <summary>The settings.</summary>
public sealed class CSettingMenuState() : CMenuScreenState(StateEvents.SETTINGMENU, EUIPageId.SETTINGMENU_PAGE);
