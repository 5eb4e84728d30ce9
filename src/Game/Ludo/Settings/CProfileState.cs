namespace LudoBrixoPelgo;

/// <summary>The player's own profile.</summary>
public sealed class CProfileState() : CMenuScreenState(StateEvents.PROFILE, EUIPageId.PROFILE_PAGE);
