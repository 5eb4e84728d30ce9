namespace LudoBrixoPelgo;

/// <summary>The board selection.</summary>
public sealed class CBoardSelectionMenuState() : CMenuScreenState(StateEvents.BOARDSELECTIONMENU, EUIPageId.BOARD_SELECTION_PAGE);
