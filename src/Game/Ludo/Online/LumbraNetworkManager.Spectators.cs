using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

// Bringing a late watcher up to date.
public sealed partial class LumbraNetworkManager
{
    /// <summary>Actor numbers. A move names one watcher only, so they are served one move each.</summary>
    private readonly Queue<int> waitingSpectators = [];

    /// <summary>On the master client: the watcher gets the board along with the next move that it can be sent with.</summary>
    public void SendDataToSpectator(int actorNumber) => waitingSpectators.Enqueue(actorNumber);

    /// <summary>
    /// Sends a waiting watcher the board with the move that is about to be played on it, and returns its actor number.
    /// The watcher forgets all that it was sent before, so nothing else may be left in the inbox.
    /// </summary>
    public int SendRejoinData(int roll, int pawnId)
    {
        if (!IsMasterClient() || moveData.Count > 0 || !waitingSpectators.TryDequeue(out int spectator))
            return LudoMessage.Nobody;

        var seats = Enumerable.Range(1, Track.Corners).Select(seat => Snapshot.SeatState.Of(game.GetPlayerBySeat(seat)));
        Send(new Snapshot(roll, pawnId, spectator, game.InGameFSM.currentTurnIndex, [.. seats],
            game.Standings.playersRemainingCount, CSpectatorData.Instance.GetPlayerDataToSpectator()));
        return spectator;
    }

    private void CatchUp(Snapshot snapshot, int sender)
    {
        if (!game.IsInGameplay || game.InGameFSM.moveIsOn)
            return;

        if (game.IsSpectator)
            SeatWatchedPlayers(snapshot);
        if (game.GetPlayerByLumbraID(sender) is not { } master)
            return;

        moveData.Clear();
        foreach (var player in game.Players)
        {
            var seat = snapshot.Seats[player.lumbraId - 1];
            player.numberOfRedDots = seat.LivesLost;
            SetPlayerAllPawnPositions(player, seat.Positions);
        }
        RestorePlaces(snapshot);
        game.Table.ShowAsItStands();
        EndRejoining();

        game.InGameFSM.currentTurnIndex = (master.myId + snapshot.TurnIndex) % game.Players.Count;
        game.m_UIManager.HidePage(EUIPageId.SKIPTIMER_PAGE);
        game.InGameFSM.TransitionTo(CInGameState.StateEvents.CurrentTurn);
        game.InGameFSM.Play(snapshot.Roll, snapshot.PawnId);
    }

    private void SeatWatchedPlayers(Snapshot snapshot)
    {
        CSpectatorData.Instance.OnReceivedSpectatorPlayerData(snapshot.PlayersJson);
        game.CountHubSeats();
        game.ReadSpeedRule();
        game.GamePlay.SetUpForSpectator();
        game.OnSpectatorCaughtUp();
    }

    private static void SetPlayerAllPawnPositions(CPlayer player, int[] positions)
    {
        foreach (var (pawn, index) in player.m_lstOfPawn.Zip(positions))
            pawn.PlaceAt(index);
    }

    /// <summary>The snapshot has no list of places, but the hub's players in it carry the finishers' ranks.</summary>
    private void RestorePlaces(Snapshot snapshot)
    {
        var finishers =
            game.Players.Where(player => !game.Standings.HasPlace(player) && player.IsAllPawnReachFinalTile(game.speedLudoIsOn));
        foreach (var player in finishers.OrderBy(player => game.HubRecordOf(player)?.Rank))
            game.Standings.Finish(player);
        foreach (var player in game.Players.Where(player => snapshot.Seats[player.lumbraId - 1].HasLeft))
            game.Standings.Leave(player);
    }
}
