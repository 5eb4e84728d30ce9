namespace LudoBrixoPelgo;

/// <summary>The offer of another roll is up. The player may as well move a pawn with the number rolled.</summary>
public sealed class CSkipCurrentDiceRoll(CInGameFSM fsm) : CInGameState(fsm)
{
    public override void OnEnter()
    {
        Pages.ShowPage(EUIPageId.SKIPCURRENTDICEROLL_PAGE);
        InGameFSM.m_PawnMoveState.OfferPawns();
    }

    public override void GameUpdate(float deltaTime) => InGameFSM.m_PawnMoveState.GameUpdate(deltaTime);

    public override void OnExit()
    {
        Pages.HidePage(EUIPageId.SKIPCURRENTDICEROLL_PAGE);
        InGameFSM.m_PawnMoveState.OnExit();
    }
}
