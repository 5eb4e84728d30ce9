namespace LudoBrixoPelgo;

/// <summary>
/// The main menu's screen. It keeps its highlight from one visit to the next, reads no keys under the exit question,
/// and lets by the key that closed the edit-profile page or the exit question.
/// </summary>
public sealed class CMainMenuState() : LudoMainMenuState(StateEvents.MAINMENU, EUIPageId.MAIN_MENU_PAGE)
{
    protected override void OnEntered() { }

    protected override bool SkipsFrame()
    {
        if (GameFSM.isQuitPageOn)
            return true;

        var editProfile = Pages.Page<CEditProfileMenuPage>();
        var quit = Pages.Page<CQuitPage>();
        if (MenuKeys.Confirm && (editProfile.MainDoOnce || quit.Exitdoonce))
        {
            editProfile.MainDoOnce = quit.Exitdoonce = false;
            return true;
        }
        return false;
    }

    protected override void PerformTop(int entry)
    {
        if (entry == 0)
            GameFSM.ChangeToClassicMainMenu();
        else
            GameFSM.ChangeToSpeedMainMenu();
    }
}
