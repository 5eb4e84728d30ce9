namespace LudoBrixoPelgo;

/// <summary>Asks whether to go back from the current screen, whichever that is.</summary>
public sealed class CPopupBackPage : LeavePage
{
    public override Action BackKey => OnNoClick;

    public void OnYesClick()
    {
        AnnounceDeparture();
        if (GameFSM.CurrentStateId == CGameState.StateEvents.MAINMENU)
            World.Quit();
        LeaveScreen();
    }

    public void OnNoClick()
    {
        GameSettings.pauseGame = false;
        HidePage();
    }
}
