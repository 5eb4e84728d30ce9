namespace LudoBrixoPelgo;

/// <summary>The speed set-up as a screen of its own: no menu of the app leads here, only the controller's operation.</summary>
public sealed class CSpeedLudoMenuState() : CMenuScreenState(StateEvents.SPEEDLUDOMENU, EUIPageId.SPEEDLUDOMENU_PAGE);
