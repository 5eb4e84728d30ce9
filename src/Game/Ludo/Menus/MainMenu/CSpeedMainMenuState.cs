namespace LudoBrixoPelgo;

/// <summary>The speed main menu's screen: its keys lead to the set-ups against the computer and on one device.</summary>
public sealed class CSpeedMainMenuState() : LudoMainMenuState(StateEvents.SPEEDMAINMENU, EUIPageId.SPEED_MAIN_MENU_PAGE)
{
    protected override void PerformTop(int entry)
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
