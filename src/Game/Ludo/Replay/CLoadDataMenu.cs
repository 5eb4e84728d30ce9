namespace LudoBrixoPelgo;

/// <summary>The replay of a recorded match as a screen of its own: no menu of the app leads here, only the controller's operation.</summary>
public sealed class CLoadDataMenu() : CMenuScreenState(StateEvents.LOADDATAMENU, EUIPageId.LOADDATA_PAGE);
