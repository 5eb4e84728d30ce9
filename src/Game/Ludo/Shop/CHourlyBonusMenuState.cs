namespace LudoBrixoPelgo;

// TODO(ludo-shop): register it in ShopScreens with the hourly bonus page.
/// <summary>The hourly bonus.</summary>
public sealed class CHourlyBonusMenuState() : CMenuScreenState(StateEvents.HOURLYBONUSMENU, EUIPageId.HOURLYBONUSMENU_PAGE);
