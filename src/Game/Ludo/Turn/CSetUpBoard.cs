/*
 * Prepares a match's turn state, then enters CurrentTurn from within its own OnEnter, so the pawn
 * walk and match record must be set before that.
 */
namespace LudoBrixoPelgo;

/// <summary>Opens the match record and starts the first turn.</summary>
public sealed class CSetUpBoard(CInGameFSM fsm) : CInGameState(fsm)
{
    public override void OnEnter()
    {
        InGameFSM.m_NumberToMoveFromCage = Track.Six;
        InGameFSM.m_PawnMoveState.StartMatch();
        GameFSM.m_matchData = GameSettings.fromLoadData
            ? new MatchData()
            : MatchData.Open(GameFSM.m_currentGameMode, GameFSM.Players);
        InGameFSM.TransitionTo(StateEvents.CurrentTurn);
    }
}
