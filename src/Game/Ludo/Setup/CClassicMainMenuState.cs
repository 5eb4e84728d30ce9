namespace LudoBrixoPelgo;

// TODO(ludo-menus): register it in SetupScreens with the classic main menu page, a LudoMainMenuPage whose TopRow and
// BottomRow these keys move.
/// <summary>The classic main menu's screen: its keys lead to the set-ups against the computer and on one device.</summary>
public sealed class CClassicMainMenuState() : LudoMainMenuState(StateEvents.CLASSICMAINMENU, EUIPageId.CLASSIC_MAIN_MENU_PAGE)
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
            GameFSM.TransitionTo(StateEvents.LOCALPLAYERMENU);
        }
    }
}
