using static LudoBrixoPelgo.EUIPageId;
using TurnState = LudoBrixoPelgo.CInGameState.StateEvents;

namespace LudoBrixoPelgo;

// The end of a move. Every device runs it for every move, and so decides extra turns and places for itself.
public sealed partial class CGamePlayState
{
    private const float ReplayEndDelay = 2;

    /// <summary>Ends a turn in which no roll was played, whatever the dice still show.</summary>
    public void PassTurn() => setPlayerAfterDiceRoll(new MoveOutcome(Roll: 0));

    /// <summary>
    /// Moves on from a player who has left. It is not recorded: other devices may have skipped that turn altogether.
    /// </summary>
    public void SkipLeaver()
    {
        Pages.HidePage(SKIPTIMER_PAGE);
        Turns.currentTurnIndex = GameFSM.Standings.GetNextTurnIndex(Turns.currentTurnIndex);
        StartTurn();
    }

    public void setPlayerAfterDiceRoll(MoveOutcome move)
    {
        var mover = Turns.CurrentPlayer;
        Pages.HidePage(SKIPTIMER_PAGE);
        GameFSM.m_matchData.addMoveData(mover.myId, move.Roll, move.Pawn?.m_ID ?? Track.NoPawn);
        GameFSM.AdisOn |= move.HasCaptured || move.HasReachedHome;
        if (GameSettings.fromLoadData && GameSettings.StoredMove is null)
        {
            Turns.TransitionTo(TurnState.WaitState);
            Pages.Page<CInGameHUDPage>().RefreshControls();
            GameFSM.After(ReplayEndDelay, GameFSM.ChangeToResult);
            return;
        }
        if (move.HasReachedHome && SettleFinish(mover))
        {
            GameFSM.ChangeToResult();
            return;
        }

        if (!EarnsAnotherTurn(mover, move))
            Turns.currentTurnIndex = GameFSM.Standings.GetNextTurnIndex(mover.myId);
        Turns.currentTurnIndex = GameSettings.StoredMove?.playerID ?? Turns.currentTurnIndex;
        GameFSM.UpdatePlayerRanks();
        GameFSM.RemoveIfOutOfLives(mover);
        if (GameFSM.IsInGameplay)
            StartTurn();
    }

    /// <summary>Ranks a mover who has finished, and says whether that ends the match.</summary>
    private bool SettleFinish(CPlayer mover)
    {
        if (!mover.IsAllPawnReachFinalTile(GameFSM.speedLudoIsOn))
            return false;

        GameFSM.Standings.Finish(mover);
        GameFSM.Table.ShowRank(mover);
        bool beatTheComputer = mover.myId == 0 && GameFSM.m_currentGameMode == EGameMode.COMPUTER;
        return !GameSettings.fromLoadData && (GameFSM.Standings.TryClose() || beatTheComputer);
    }

    /// <summary>Once anybody has finished, bringing a pawn home passes the turn, even on a six.</summary>
    private bool EarnsAnotherTurn(CPlayer mover, MoveOutcome move) =>
        mover.IsPlaying && mover.numberOfRedDots < CPlayer.Lives && (move.HasReachedHome
            ? !m_lstOfPlayers.Any(player => player.m_AllPawnReach)
            : move.HasCaptured || move.Roll >= Turns.m_NumberToMoveFromCage);

    private void StartTurn()
    {
        var hud = Pages.Page<CInGameHUDPage>();
        hud.ShouldAnimatePointsText();
        hud.RefreshControls();
        Turns.TransitionTo(TurnState.CurrentTurn);
    }
}
