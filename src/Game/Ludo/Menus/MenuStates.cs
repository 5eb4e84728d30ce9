namespace LudoBrixoPelgo;

/// <summary>The first run's language page, and the same page reached from the settings.</summary>
public sealed class CLanguageSelectionMenuState()
    : CMenuScreenState(StateEvents.LANGUAGESELECTIONMENU, EUIPageId.LANGUAGE_SELECTION_PAGE);

/// <summary>The player's name and avatar.</summary>
public sealed class CEditProfileMenuState() : CMenuScreenState(StateEvents.EDITPROFILEMENU, EUIPageId.EDITPROFILEMENU_PAGE);

/// <summary>The question that a menu's Play button asks before the app closes.</summary>
public sealed class CPlayMenuState() : CMenuScreenState(StateEvents.EXITSCREENPAGE, EUIPageId.EXITSCREENPAGE_PAGE);
