namespace ZuvoGamesTavrine;

// A game that is the app: its scene is loaded beside the hub's from the start and lies over it.
public sealed partial class CGameFSM
{
    /// <summary>Makes the game that is the app the selected one, and loads it where the start did not already.</summary>
    public void LoadGameApp()
    {
        if (AppShell.Game is not { } scene)
            return;

        SetUpSelectedGame(scene);
        if (!Scenes.IsLoaded(scene))
            Scenes.LoadBeside(scene);
    }

    /// <summary>The hub has started beneath the game: it stays as during a match, with nothing of its own on show.</summary>
    private void HostGameApp()
    {
        ChangeToState(StateEvents.GAMEPLAY_STATE);
        m_UIManager.HideAllpagesExceptCertain();
        m_UIManager.SetActiveBG(false);
        cameras.Active = false;
    }
}
