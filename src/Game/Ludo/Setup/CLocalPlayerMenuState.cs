namespace LudoBrixoPelgo;

/// <summary>The set-up of a match on one device; its keys are the page's own. The HUD of a match left behind goes.</summary>
public sealed class CLocalPlayerMenuState() : CMenuScreenState(StateEvents.LOCALPLAYERMENU, EUIPageId.LOCALPLAYERMENU_PAGE)
{
    public override void OnEnter()
    {
        base.OnEnter();
        Pages.HidePage(EUIPageId.IN_GAME_HUD_PAGE);
    }
}
