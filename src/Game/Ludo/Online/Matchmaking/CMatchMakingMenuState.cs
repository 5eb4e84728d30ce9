namespace LudoBrixoPelgo;

/// <summary>
/// The online search's screen. Once its page reports a match that can load, it waits its few seconds and starts the match.
/// The check runs on this object every frame, current or not, so a page left showing still leads into its match.
/// </summary>
public sealed class CMatchMakingMenuState() : CMenuScreenState(StateEvents.MATCHMAKINGMENU, EUIPageId.MATCHMAKINGMENU_PAGE)
{
    /// <summary>Seconds from a full room to the match: the page's countdown.</summary>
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
        if (GameFSM.IsOver || !Pages.IsShowing(EUIPageId.MATCHMAKINGMENU_PAGE) || !GameFSM.lumbraNetworkManager.loadGame)
            return;

        timeCounter += Time.Delta;
        if (timeCounter <= HandOverSeconds)
            return;

        GameFSM.lumbraNetworkManager.loadGame = false;
        GameFSM.HideMultiPlayerProgressPanel();
        Log.Info("To GamePlay State");
        GameFSM.ChangeToInGameState();
    }
}
