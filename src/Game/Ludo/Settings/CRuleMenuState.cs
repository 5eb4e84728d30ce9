namespace LudoBrixoPelgo;

/// <summary>The rules, from the settings.</summary>
public sealed class CRuleMenuState() : CMenuScreenState(StateEvents.RULEMENU, EUIPageId.RULEMENU_PAGE);
