namespace LudoBrixoPelgo;

/// <summary>The set-up of a double-dice match against the computer.</summary>
public sealed class CDoubleDiceMenuState() : CMenuScreenState(StateEvents.DOUBLEDICEMENU, EUIPageId.DOUBLEDICEMENU_PAGE);
