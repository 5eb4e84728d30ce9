/*
 * Settles a finished shot within OnEnter, so the state never waits for a frame. ShotRules judges
 * the pocketed discs, the verdict updates queen, coins and points, and the result goes to the
 * room. A winner then ends the match; otherwise single player goes straight to the next turn and
 * other modes pass through the wait state.
 */
using static Carrom.Match;

namespace Carrom;

/// <summary>Applies the rules to what the shot pocketed, reports to the room and moves on at once.</summary>
public sealed class CCarromAfterMoveLogicState() : CCarromInGameState(StateEvents.AfterMoveLogicState)
{
    public override void OnEnter() => AfterMoveLogic();

    private static void AfterMoveLogic()
    {
        // The queen's state is read before the verdict overwrites it, since the winner check below
        // needs to know how it stood before this shot.
        var (shooter, rival, queenWaited) = (Seats.CurrentPlayerTurn, Seats.WaitingPlayer, Game.HasQueenCoinPocketed);
        var verdict =
            ShotRules.Rule(Physics.CurrentTurnPocketedList.ConvertAll(disc => disc.CurrTokenType), shooter, rival, queenWaited);
        // A covered queen stays covered, so later verdicts can only add to this flag.
        shooter.HasCoveredQueen |= verdict.QueenCovered;
        Game.HasQueenCoinPocketed = verdict.QueenAwaitsCover;
        Game.RecountCoins();
        Game.AwardPoints(verdict);
        Physics.CurrentTurnPocketedList.Clear();

        var winner = ShotRules.Winner(verdict, shooter, rival, queenIsGone: IsPassAndPlay && queenWaited);
        // The watching device reports only that it is done; it takes board and turn change from
        // the shooter's report in the wait state.
        if (IsOnline && !IsLocalTurn)
            Link.SendTurnOverData(isGameOver: false);
        else
            SendDataAfterLocalPlayerTurn(verdict, winner);

        if (winner is not null)
        {
            Game.DeclareWinner(winner);
            return;
        }
        Hud.Announce(verdict);
        GoTo(IsSinglePlayer ? StateEvents.CurrentTurn : StateEvents.WaitState);
    }

    /// <summary>The device that played the shot decides which discs come back, and where.</summary>
    private static void SendDataAfterLocalPlayerTurn(Verdict verdict, CPlayer? winner)
    {
        var discs = ShotRules.GetTokensToReset(verdict, Physics.PhyObj, Seats.CurrentPlayerTurn, Seats.WaitingPlayer);
        var places = CCarromFoulSpawnPositions.GetSpawnPosition(discs.Count, Physics.PhyObj);
        // This only queues the discs; they glide back during the next Shoot state.
        Game.ShootState.Returns.Order(discs, places);
        Game.HasTurnChanged = verdict.ChangeTurn && !IsSinglePlayer;
        Link.SendTurnData(new TurnReport(Physics.Snapshot(), verdict.ChangeTurn, Game.HasQueenCoinPocketed)
        {
            IsGameOver = winner is not null,
            HasSenderWon = winner == Seats.CurrentPlayerTurn,
            ReturnedIds = [.. discs.Select(disc => disc.m_ID)],
            ReturnedPlaces = [.. places.Select(place => place.InWorld())],
        });
    }
}
