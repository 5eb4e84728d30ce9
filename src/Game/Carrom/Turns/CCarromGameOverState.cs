/*
 * Closes the match on entry: it plays the voice for players, stops the turn cycle and shows the
 * end. Without a hub the game's own page opens; with one, the hub gets the outcome and a name.
 */
using ZuvoGamesTavrine;
using static Carrom.CCarromSoundManager;
using static Carrom.Match;

namespace Carrom;

/// <summary>Hands the outcome to the hub, and ends the turn cycle.</summary>
public sealed class CCarromGameOverState() : CCarromInGameState(StateEvents.GameOverState)
{
    private static int Outcome => Seats.LocalPlayer.HasWon
        ? Game.opponentDisconnected ? CGameFSM.REASON_OPPONENT_DISCONNECTED : CGameFSM.REASON_WIN_GAME
        : Game.playerDisconnected ? CGameFSM.REASON_PLAYER_DISCONNECTED : CGameFSM.REASON_LOST_GAME;

    public override void OnEnter()
    {
        if (!IsSpectator)
        {
            var hasWon = Seats.LocalPlayer.HasWon;
            Game.PlayQuomaSound(force: true, hasWon ? QuomaSoundElementCarrom.Carrom_Win : QuomaSoundElementCarrom.CarromLose);
        }
        // Disables the state machine, so no state gets further frame or fixed-step updates.
        CCarromInGameFSM.NullifyFSM();
        Hud.ShowEnd();
        var winner = Seats.PlayerList.Find(player => player.HasWon);
        // The middle branch takes spectators without a winner, which is why the last one can read
        // the winner's name unchecked.
        if (Hub is null)
            Pages.OpenPage(CCarromPage.pages.GameOver);
        else if (IsSpectator && winner is null)
            CSpectatorData.Instance.TriggerSpectatorGameOverDueToLateJoin();
        else
            Hub.TriggerGameOver(Outcome, (IsSpectator ? winner! : Seats.PlayerList[0]).PlayerName, Game.GameOverReason);
    }
}
