namespace LudoBrixoPelgo;

/// <summary>
/// A main menu whose top row chooses the opponent: its first entry the set-up against the computer, its second the one on
/// this device. The classic and the speed menus are this screen, each with its own page.
/// </summary>
public abstract class LudoModesMenuState(CGameState.StateEvents stateEvent, EUIPageId page) : LudoMainMenuState(stateEvent, page)
{
    protected sealed override void PerformTop(int entry)
    {
        if (entry == 0)
        {
            GameFSM.m_currentGameMode = EGameMode.COMPUTER;
            GameFSM.ChangeToComputerMenu();
        }
        else
        {
            GameFSM.m_currentGameMode = EGameMode.LOCAL_PLAYER;
            GameFSM.ChangeToLoacalPlayerMenu();
        }
    }
}
