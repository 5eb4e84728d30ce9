namespace LudoBrixoPelgo;

/// <summary>A screen of the scene's own menus: entering it shows its pages, and leaving it hides them.</summary>
public abstract class CMenuScreenState(CGameState.StateEvents stateEvent, params EUIPageId[] pages) : CGameState(stateEvent)
{
    public override void OnEnter()
    {
        foreach (var page in pages)
            Pages.ShowPage(page);
    }

    public override void OnExit() => Pages.HidePage(pages);
}
