namespace LudoBrixoPelgo;

/// <summary>The set-up of a match on one phone; its keys are the page's own.</summary>
public sealed class CLocalPlayerMenuState() : CMenuScreenState(StateEvents.LOCALPLAYERMENU, EUIPageId.LOCALPLAYERMENU_PAGE);
