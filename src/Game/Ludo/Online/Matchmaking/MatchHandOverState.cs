namespace LudoBrixoPelgo;

/// <summary>
/// A search's screen. Once its page reports a match that can load, it waits its few seconds and starts the match. The check
/// runs on this object every frame, current or not, so a page left showing still leads into its match.
/// </summary>
public abstract class MatchHandOverState(CGameState.StateEvents stateEvent, EUIPageId page) : CMenuScreenState(stateEvent, page)
{
    /// <summary>Seconds from a full room to the match: the pages' countdown.</summary>
    public const float HandOverSeconds = CMatchMakingMenuPage.StartSeconds;

    public float timeCounter;

    public override void OnEnter()
    {
        base.OnEnter();
        timeCounter = 0;
        GameFSM.lumbraNetworkManager.ConnectToLumbra();
    }

    protected override void OnFrame()
    {
        if (GameFSM.IsOver || !Pages.IsShowing(page) || !GameFSM.lumbraNetworkManager.loadGame)
            return;

        timeCounter += Time.Delta;
        if (timeCounter <= HandOverSeconds)
            return;

        GameFSM.lumbraNetworkManager.loadGame = false;
        BeforeMatch();
        Log.Info("To GamePlay State");
        GameFSM.ChangeToInGameState();
    }

    /// <summary>What the screen tidies away as its match begins.</summary>
    protected virtual void BeforeMatch() { }
}
