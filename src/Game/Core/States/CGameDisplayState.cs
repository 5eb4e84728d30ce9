/*
 * Adds the HUD page and its back button on entry; leaving hides only the state's own page.
 */
namespace ZuvoGamesTavrine;

/// <summary>The modes of the selected game.</summary>
public sealed class CGameDisplayState() : CPageState(StateEvents.GAMEDISPLAY_STATE, EUIPageId.GAMEDISPLAY_PAGE)
{
    public override void OnEnter()
    {
        base.OnEnter();
        Pages.ShowPage(EUIPageId.HUD_PAGE);
        TopBar.ShowBackButton();
    }
}
