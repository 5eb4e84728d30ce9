namespace LudoBrixoPelgo;

// TODO(ludo-menus): register it in SettingsScreens with the profile page.
/// <summary>The player's profile and counters.</summary>
public sealed class CProfileState() : CMenuScreenState(StateEvents.PROFILE, EUIPageId.PROFILE_PAGE);
