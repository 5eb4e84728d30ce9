/*
 * Carries a shot from computation to its end. Fixed steps run the simulation in batches until it
 * reports completion, which sends the shot data; frames play it back. When neither shot nor cut
 * scene is running, the shooter's side holds the reshot window and then applies the rules, while
 * the other device waits for word.
 */
using static Carrom.Match;

namespace Carrom;

/// <summary>Computes and replays the shot, then leaves the shooter a moment to take it back.</summary>
public sealed class CCarromMoveTokens() : CCarromInGameState(StateEvents.MoveToken)
{
    public const float MaxWaitTimer = 2;

    private const int FramesPerFixedStep = 100;
    private const float WaitingTextDelay = 1;

    private float WaitTimer;
    private bool? isReshotOpen;

    /// <summary>
    /// Null means that this shot has not yet been asked about a reshot.
    /// </summary>
    public override void OnEnter() => (WaitTimer, isReshotOpen) = (0, null);

    public override void FixGameUpdate()
    {
        if (!Physics.Simulate(FramesPerFixedStep))
            return;
        Link.SendShootData();
        Game.CutScenes.ConsiderShot();
    }

    public override void GameUpdate(float deltaTime)
    {
        // In frame-by-frame mode, playback advances only on a press of A or while S is held.
        if (!Game.frameByFrame || Input.WasPressed(Key.A) || Input.IsHeld(Key.S))
            Game.CutScenes.PlayFakeSimulation();
        if (Physics.IsShotRunning || Game.CutScenes.CutSceneAnimationisOn)
            return;
        WaitTimer += deltaTime;
        if (IsOnline && !IsLocalTurn)
            AwaitEndMove();
        else
            HoldReshotWindow();
    }

    public override void OnExit()
    {
        Game.CutScenes.DisableCameraCutScene();
        Hud.HideReshot();
        Hud.EnableWaitingForOpponentText(false);
    }

    private void HoldReshotWindow()
    {
        // Asked once per shot, when the board has come to rest, and the answer holds for the whole
        // window.
        isReshotOpen ??= Game.ShouldWaitForReroll();
        if (isReshotOpen.Value && WaitTimer <= MaxWaitTimer)
        {
            // A jackpot game sits through the same window without the offer. Elsewhere timeLeft
            // falls from 1 to 0: after 0.5 seconds it is 1 - 0.5 / 2 = 0.75.
            if (!IsJackpot)
                Hud.OfferReshot(timeLeft: 1 - WaitTimer / MaxWaitTimer);
            return;
        }
        // Sent before GoTo, which runs the rules and sends the turn report before it returns.
        Link.SendEndMove(isUndone: false);
        GoTo(StateEvents.AfterMoveLogicState);
    }

    /// <summary>Only the shooter's device knows whether the shot stands; its word moves this one on.</summary>
    private void AwaitEndMove()
    {
        if (IsSpectator)
            return;
        if (WaitTimer > CCarromGameManager.PatienceSeconds)
            Game.GiveUpOnOpponent();
        else if (WaitTimer > WaitingTextDelay)
            Hud.EnableWaitingForOpponentText(true);
    }
}
