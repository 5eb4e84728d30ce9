namespace LudoBrixoPelgo;

/// <summary>The weekly tournament's lobby.</summary>
public sealed class CWeekTourMenuState() : CMenuScreenState(StateEvents.WEEKTOURMENU, EUIPageId.WEEKLYTOURMENU_PAGE);
