namespace LudoBrixoPelgo;

/// <summary>The legal documents, from the settings.</summary>
public sealed class CInformationMenuState() : CMenuScreenState(StateEvents.INFORMATIONMENU, EUIPageId.INFORMATIONMENU_PAGE);
