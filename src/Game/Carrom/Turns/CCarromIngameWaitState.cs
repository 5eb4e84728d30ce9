/*
 * Keeps online devices in step between turns. Once the needed reports are in, GameUpdate adopts
 * the shooter's board, queen state, turn change and returning discs, then starts the turn.
 * Offline, OnEnter moves straight on.
 */
using static Carrom.Match;

namespace Carrom;

/// <summary>Online, holds the next turn until both devices have reported, and takes over the shooter's board.</summary>
public sealed class CCarromIngameWaitState() : CCarromInGameState(StateEvents.WaitState)
{
    private const float MaxWaitToDisplayTextTimer = 2;

    private float CurrentWaitToDisplayTimer;

    public override void OnEnter()
    {
        CurrentWaitToDisplayTimer = 0;
        if (!IsOnline)
            GoTo(StateEvents.CurrentTurn);
    }

    public override void GameUpdate(float deltaTime)
    {
        if (GetShouldChangeState())
        {
            // Adopt needs the report, so it comes before ForgetReports. Forgetting is needed as
            // well, or the old reports would let the next wait pass at once.
            Adopt(Link.ShooterReport!);
            Link.ForgetReports();
            GoTo(StateEvents.CurrentTurn);
            return;
        }
        var waited = CurrentWaitToDisplayTimer += deltaTime;
        Hud.EnableWaitingForOpponentText(waited > MaxWaitToDisplayTextTimer);
        // Patience starts only after the two seconds without a text. Spectators wait on without
        // limit.
        if (waited > MaxWaitToDisplayTextTimer + CCarromGameManager.PatienceSeconds && !IsSpectator)
            GiveUp();
    }

    public override void OnExit() => Hud.EnableWaitingForOpponentText(false);

    /// <summary>
    /// A spectator needs only the shooter's report.
    /// </summary>
    private static bool GetShouldChangeState() =>
        Link.ShooterReport is not null && (Link.HasWaitingPlayerReported || IsSpectator);

    private static void Adopt(TurnReport report)
    {
        Physics.Restore(report.Board);
        Game.HasTurnChanged = report.ChangeTurn;
        Game.HasQueenCoinPocketed = report.HasQueenCoinPocketed;
        // Each id serves as an index into PhyObj, and ids and places are paired by their order.
        Game.ShootState.Returns.Order(
            report.ReturnedIds.Select(id => Physics.PhyObj[id]), report.ReturnedPlaces.Select(place => place.XZ()));
    }

    /// <summary>A device that has had its own report back is in the room, so the silence is the other's.</summary>
    private static void GiveUp()
    {
        if (IsLocalTurn ? Link.ShooterReport is not null : Link.HasWaitingPlayerReported)
        {
            Game.GiveUpOnOpponent();
            return;
        }
        Link.SendTurnOverData(isGameOver: true);
        Game.PlayerDisconnected();
    }
}
