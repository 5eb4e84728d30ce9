/*
 * Brings a match from loading to its first turn. OnEnter sets up the cameras, then GameUpdate
 * polls until everyone is ready and calls InitGame once. That either ends early because someone
 * dropped out, sends a spectator straight to the turn, or prepares the coins and starts the entry
 * scene, after which DoAfterInitialAnim moves on. A flat start skips the scene.
 */
using ZuvoGamesTavrine;
using static Carrom.Match;

namespace Carrom;

/// <summary>Waits until every device has loaded, prepares the board and the panels, and starts the first turn.</summary>
public sealed class CCarromSetUpBoard(bool startsFlat) : CCarromInGameState(StateEvents.SetupBoard)
{
    /// <summary>
    /// Null until the entry scene starts, which also tells GameUpdate that InitGame is still to
    /// come.
    /// </summary>
    private EntryCutScene? cutScene;

    /// <summary>
    /// Without a hub there is nobody to wait for; a spectator waits for the match data instead of
    /// the players.
    /// </summary>
    private static bool IsEveryoneReady =>
        Hub is null || (IsSpectator ? CSpectatorData.Instance.HasInitialDataReceivedForLateJoiners : Hub.hasEveryoneLoaded);

    public override void OnEnter()
    {
        if (IsPassAndPlay)
            UIManager.Instance.HidePage(EUIPageId.POTRAIT_LOADING_PAGE);
        Cameras.Init();
        if (startsFlat)
            Cameras.ChangeTo2DUI();
        else
            Cameras.ChangeToOriginalUI();
    }

    public override void GameUpdate(float deltaTime)
    {
        // While cutScene is null the second test compares null with false, which does not match,
        // so waiting frames do nothing.
        if (cutScene is null && IsEveryoneReady)
            InitGame();
        else if (cutScene?.UpdateCutScene(deltaTime) == false)
            DoAfterInitialAnim();
    }

    public override void OnExit()
    {
        Cameras.IsCutSceneShown = false;
        Pages.OpenPage(CCarromPage.pages.InGame);
    }

    private void InitGame()
    {
        Game.GameHasStarted = true;
        Game.Customization.SetUpMaterials();
        Hud.ShowPlayers();
        // Checked before any route to the first turn, so that no turn starts in a match that is
        // already decided.
        if (EndIfSomeoneDropped())
            return;
        if (IsSpectator)
        {
            UIManager.Instance.HidePage(EUIPageId.POTRAIT_LOADING_PAGE);
            GoTo(StateEvents.CurrentTurn);
            return;
        }

        // Not before now, when the other device is sure to hear of the stack's turn.
        Game.CoinStack.InitCoins();
        // The flat view leaves cutScene null, yet InitGame does not run again, because this call
        // leaves the state at once.
        if (startsFlat)
            DoAfterInitialAnim();
        else
            cutScene = new EntryCutScene();
    }

    private static bool EndIfSomeoneDropped()
    {
        // If both sides are reported gone, this device's own disconnection takes precedence.
        if (Hub is null || !Hub.GetLoadGameAndDeclareWinnerStatus(out _, out var selfDisconnected))
            return false;
        if (selfDisconnected)
            Game.PlayerDisconnected();
        else
            Game.OnOpponentGone(Seats.Opponent);
        return true;
    }

    private static void DoAfterInitialAnim()
    {
        if (Hub is not null)
            CWaterfallAdModel.Instance.ShowAdAt("Carrom_Banner", AdTypes.BANNER, false);
        GoTo(StateEvents.CurrentTurn);
    }
}
