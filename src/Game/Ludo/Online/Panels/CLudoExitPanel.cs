namespace LudoBrixoPelgo;

/// <summary>Over the quick road's main menu: leave Ludo for the hub, or stay. In the app the hub lies unseen, so Yes asks to quit.</summary>
public sealed class CLudoExitPanel : LudoPanel
{
    public override Action BackKey => OnNoClick;

    public void OnYesClick()
    {
        PlayButtonSound();
        GameFSM.HideExitPage();
        if (CGameFSM.IsApp)
        {
            GameFSM.AskToQuit();
            return;
        }
        Online.DisconnectFromLumbra();
        CGameFSM.Hub.UnloadGameScene();
    }

    public void OnNoClick()
    {
        PlayButtonSound();
        GameFSM.HideExitPage();
    }
}
