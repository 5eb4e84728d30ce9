namespace LudoBrixoPelgo;

/// <summary>The title of the quick road: Play leads to its main menu. It asks for a connection at once, and ignores the back key.</summary>
public sealed class cLudo_Title : LudoPanel
{
    private const string VibrateKey = "ShouldVibrate";

    public void OnPlayClick() => StartExit();

    public override void OnExitAnimation()
    {
        GameFSM.showMainMenuPage();
        GameFSM.Hide_TitlePage();
        GameFSM.m_currentGameMode = EGameMode.None;
        PlayButtonSound();
    }

    protected override void OnShow()
    {
        if (!Prefs.Has(VibrateKey))
            Prefs.SetBool(VibrateKey, true);
        Online.ConnectToLumbra();
    }
}
