namespace LudoBrixoPelgo;

/// <summary>The level that a match has just raised, between its result and the menus.</summary>
public sealed class CLevelUpState() : CMenuScreenState(StateEvents.LEVELUP, EUIPageId.LEVELUP_PAGE);
