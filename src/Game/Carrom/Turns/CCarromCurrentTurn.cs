/*
 * Decides how the striker gets to the next shot. If the turn stays, the shot starts at once from
 * wherever the striker lies. Otherwise OnEnter passes the turn, GameUpdate slides the striker out
 * for a quarter of a second and sets it down beyond the new player's side, and the Shoot state
 * glides it in to the baseline.
 */
using static Carrom.Match;

namespace Carrom;

/// <summary>Starts a turn. When it has passed, the striker slides off on the old side and comes in on the new one.</summary>
public sealed class CCarromCurrentTurn() : CCarromInGameState(StateEvents.CurrentTurn)
{
    private const float MaxTransitionTimer = 0.25f;
    private const float OffBoardDistance = 30;

    private float TransitionTimer;
    private Vector2 TargetStrikerPositionOnTurnChange;

    public override void OnEnter()
    {
        if (!Game.HasTurnChanged)
        {
            StartShot();
            return;
        }
        // Must come before OnChangeTurn, while CurrentPlayerTurn is still the player whose side
        // the striker leaves by.
        TargetStrikerPositionOnTurnChange = GetTargetStrikerPositionAfterTurnChange(Seats.CurrentPlayerTurn);
        TransitionTimer = 0;
        Seats.OnChangeTurn();
        Game.HasTurnChanged = false;
    }

    public override void GameUpdate(float deltaTime)
    {
        var striker = Physics.Striker;
        if (TransitionTimer < MaxTransitionTimer)
        {
            // The share of the remaining way grows from 0 towards 1, so the striker starts at rest
            // and speeds up.
            striker.Position =
                Vector2.Lerp(striker.Position, TargetStrikerPositionOnTurnChange, TransitionTimer / MaxTransitionTimer);
            TransitionTimer += deltaTime;
            return;
        }
        striker.Position = GetTargetStrikerPositionAfterTurnChange(Seats.CurrentPlayerTurn);
        StartShot();
    }

    /// <summary>
    /// Pushes the home position 30 further out from the centre: a home at (0, -5) gives (0, -35).
    /// </summary>
    private static Vector2 GetTargetStrikerPositionAfterTurnChange(CPlayer player) =>
        player.StrikerReferencePosition + player.StrikerReferencePosition.Normalised() * OffBoardDistance;

    private static void StartShot()
    {
        Physics.Striker.m_IsPocketed = false;
        Game.Customization.ApplyMaterialonStriker(Seats.CurrentPlayerTurn);
        GoTo(StateEvents.Shoot);
    }
}
