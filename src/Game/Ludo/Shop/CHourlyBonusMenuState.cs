namespace LudoBrixoPelgo;

/// <summary>The screen of the hourly bonus.</summary>
public sealed class CHourlyBonusMenuState() : CMenuScreenState(StateEvents.HOURLYBONUSMENU, EUIPageId.HOURLYBONUSMENU_PAGE);
