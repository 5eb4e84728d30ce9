/*
 * Collects the actor numbers of late spectators and, once the board is still, raises one event per
 * spectator with the positions, flags and player data. That event reaches the whole room, so
 * DumpLateSpecData on each receiving device decides whether the board is meant for it. It restores
 * the discs first, then the turn, queen flags and kitty text, and then tells CSpectatorData.
 */
using ZuvoGamesTavrine;
using static Carrom.Match;

namespace Carrom;

// Handing the board of a running match to someone who has come to watch.
public sealed partial class CCarromLumbraManager
{
    private readonly List<int> waitingSpectators = [];

    private static bool HasBoard => CSpectatorData.Instance.HasInitialDataReceivedForLateJoiners;

    /// <summary>A board in mid-shot could not be continued from, so a spectator waits for the next still one.</summary>
    private void ServeSpectators()
    {
        // While a shot is open to nobody or discs still glide back, the list is kept and tried
        // again on a later call.
        if (waitingSpectators.Count == 0 || !Game.ShootState.IsOpen || Game.ShootState.Returns.IsGliding)
            return;
        waitingSpectators.ForEach(SendInitialSpectatorData);
        waitingSpectators.Clear();
    }

    private void SendInitialSpectatorData(int actorNumber)
    {
        var board = Physics.Snapshot();
        var record = new CCarromSpectatorInitialData
        {
            ActorNumber = actorNumber,
            IsMasterInMoveState = true,
            PlayerList = Seats.PlayerList,
            CoinsPositions = board.Positions,
            CoinsEnabled = board.IsPocketed,
            MyTurn = Seats.LocalPlayer.myTurn,
            KittyAmount = Hud.KittyCoinsText.Text,
        };
        var (master, rival) = (Seats.LocalPlayer, Seats.Opponent);
        // DumpLateSpecData unpacks these by position and insists on exactly five, so both ends
        // must change together.
        bool[] flags = [master.HasCoveredQueen, rival.HasCoveredQueen, Game.firstBreakIsOn, Game.HasQueenCoinPocketed, false];
        var players = CSpectatorData.Instance.GetPlayerDataToSpectator();
        SendData([Json.Write(record), flags, players], CLumbraCodes.CARROM_LateSpectatorData);
    }

    private static void DumpLateSpecData(CPlayer master, object[] items)
    {
        if (items is not [string json, bool[] flags, string players]
            || flags is not [var masterCovered, var rivalCovered, var isBreak, var queenWaits, _])
            return;
        // Once a board has been taken over, later ones are ignored, so a running view is not
        // reset.
        if (HasBoard || !Json.TryRead<CCarromSpectatorInitialData>(json, out var record))
            return;
        var board = new CResetShotData(record.CoinsPositions, record.CoinsEnabled);
        // The actor number picks out the one addressee; an unsound board is dropped before
        // anything is changed.
        if (record.ActorNumber != Rooms.LocalPlayer.ActorNumber || !board.IsSound)
            return;
        Physics.Restore(board);
        // MyTurn is told from the sender's side, so false gives the turn to the other seat.
        Seats.GiveTurnTo(record.MyTurn ? master : Seats.Other(master));
        (master.HasCoveredQueen, Seats.Other(master).HasCoveredQueen) = (masterCovered, rivalCovered);
        (Game.firstBreakIsOn, Game.HasQueenCoinPocketed) = (isBreak, queenWaits);
        Hud.KittyCoinsText.Text = record.KittyAmount;

        var spectator = CSpectatorData.Instance;
        spectator.HasInitialDataReceivedForLateJoiners = true;
        spectator.OnSpectatorGettingInitialData();
        spectator.OnReceivedSpectatorPlayerData(players);
    }
}
