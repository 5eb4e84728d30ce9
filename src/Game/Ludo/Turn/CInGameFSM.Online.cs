using static LudoBrixoPelgo.CInGameState.StateEvents;

namespace LudoBrixoPelgo;

// Turns that come from the room, and those that the master client plays for bots and absent players.
public sealed partial class CInGameFSM
{
    /// <summary>Seconds between the master client's taking a turn over and its playing it.</summary>
    private const float ForcedMoveDelay = 0.5f;

    private float? forcedMoveDueIn;
    private int forcedRoll;

    /// <summary>
    /// This turn's move captured on the device that sent it. If the victim's departure crossed the move on the wire, its pawn
    /// is gone here, and landing where it stood must still earn the extra turn.
    /// </summary>
    public bool CapturesForSender { get; private set; }

    private LumbraNetworkManager Network => game.lumbraNetworkManager;

    /// <summary>On the master client: plays the current turn shortly, unless its player's move arrives first.</summary>
    /// <param name="roll">What the player's die shows; 0 for one that has never been rolled.</param>
    public void RequestForcedMove(int roll)
    {
        if (forcedMoveDueIn is not null || moveIsOn)
            return;

        forcedMoveDueIn = ForcedMoveDelay;
        forcedRoll = roll > 0 ? roll : Rng.Range(1, Track.Six);
    }

    /// <summary>Rolls and moves for the current player as told, whatever the turn was waiting for.</summary>
    public void Play(int roll, int pawnId)
    {
        forcedMoveDueIn = null;
        moveIsOn = true;
        Dictated = (roll, pawnId);
        TransitionTo(RollDice);
    }

    /// <summary>The inbox is worked off in order, and only between moves.</summary>
    private void UpdateOnline(float deltaTime)
    {
        while (!moveIsOn && game.IsInGameplay && Network.moveData.TryDequeue(out var received))
            Handle(received);

        if (forcedMoveDueIn is null || !game.IsInGameplay || (forcedMoveDueIn -= deltaTime) > 0)
            return;
        forcedMoveDueIn = null;
        if (Network.IsMasterClient() && !moveIsOn)
            PlayForCurrentPlayer();
    }

    // A sender is judged here rather than on arrival, when the turn may still have been somebody else's.
    private void Handle(MoveData received)
    {
        bool isFromSeatOnTurn = CurrentPlayer.isBotOn ? received.IsFromMaster : received.Sender == CurrentPlayer.exactLumbraId;
        switch (received.Message)
        {
            case LudoMessage.Departure:
                game.SetPlayerDisconnected(received.Sender);
                break;
            case LudoMessage.Move move when isFromSeatOnTurn && IsLegal(move.Roll, move.PawnId):
                CapturesForSender = move.Captures;

                // After a move that had to wait here, the next may be on its way and reach a watcher ahead of the board.
                if (!received.HasWaited)
                    Network.SendRejoinData(move.Roll, move.PawnId);
                Play(move.Roll, move.PawnId);
                break;
            case LudoMessage.MasterSentMove forced
                when forced.Seat == CurrentPlayer.lumbraId && IsLegal(forced.Roll, forced.PawnId):
                CapturesForSender = forced.Captures;
                PlayForced(forced.Roll, forced.PawnId);
                break;
            case LudoMessage.MoveRequest request when isFromSeatOnTurn && Network.IsMasterClient():
                RequestForcedMove(request.Roll);
                break;
        }
    }

    private bool IsLegal(int roll, int pawnId) =>
        pawnId == Track.NoPawn || CurrentPlayer.m_lstOfPawn[pawnId].CanMove(roll, m_NumberToMoveFromCage);

    private void PlayForCurrentPlayer()
    {
        if (CurrentPlayer.isBotOn)
        {
            if (State == CurrentTurn)
                TransitionTo(RollDice);
            return;
        }

        int pawnId = new PawnChoice(CurrentPlayer, game.Players, forcedRoll, m_NumberToMoveFromCage)
            .Forced()?.m_ID ?? Track.NoPawn;
        Network.SendOtherPlayerMessage(CurrentPlayer.lumbraId, forcedRoll, pawnId);
        PlayForced(forcedRoll, pawnId);
        Network.SendRejoinData(forcedRoll, pawnId);
    }

    private void PlayForced(int roll, int pawnId)
    {
        game.LoseLife(CurrentPlayer);
        game.Table.ShowTimeUp();
        Play(roll, pawnId);
    }
}
