namespace LudoBrixoPelgo;

// TODO(ludo-tournament): register it in TournamentScreens with the tournament lobby page.
/// <summary>The weekly tournament's lobby.</summary>
public sealed class CWeekTourMenuState() : CMenuScreenState(StateEvents.WEEKTOURMENU, EUIPageId.WEEKLYTOURMENU_PAGE);
