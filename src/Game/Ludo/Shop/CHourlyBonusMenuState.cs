namespace LudoBrixoPelgo;

/// <summary>The hourly bonus.</summary>
public sealed class CHourlyBonusMenuState() : CMenuScreenState(StateEvents.HOURLYBONUSMENU, EUIPageId.HOURLYBONUSMENU_PAGE);
