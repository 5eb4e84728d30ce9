namespace LudoBrixoPelgo;

// TODO(ludo-menus): register it in SettingsScreens once the rules page leads back to the menus and scrolls by keys.
/// <summary>The rules, from the menus.</summary>
public sealed class CRuleMenuState() : CMenuScreenState(StateEvents.RULEMENU, EUIPageId.RULEMENU_PAGE);
