namespace LudoBrixoPelgo;

/// <summary>The pictures of the splash, which its screen state switches, and a way past it.</summary>
public sealed class CSplashPage : LudoMenuPage
{
    public enum Picture { Disclaimer, Logo, Splash }

    public Widget m_DisclaimerImage = null!;
    public Widget m_PelgoLogoImage = null!;
    public Widget m_splashImage = null!;
    public Button PlayButton = null!;

    /// <summary>
    /// The hub beneath the app has signed in. Until then nothing of the first run may be stored, since a first sign-in
    /// starts the preferences afresh.
    /// </summary>
    public static bool IsHubReady => !CGameFSM.IsApp || CGameFSM.Hub is { HasStarted: true };

    public void Show(Picture picture)
    {
        m_DisclaimerImage.Active = picture == Picture.Disclaimer;
        m_PelgoLogoImage.Active = picture == Picture.Logo;
        m_splashImage.Active = picture == Picture.Splash;
    }

    public override void OnGameUpdate(float deltaTime) => PlayButton.Interactable = IsHubReady;

    /// <summary>
    /// Opens the quick road's rules over the main menu, without waiting for the splash to end. On a first run it leads to
    /// the language and the name alone: the rules would lie over them, and nothing there leads back to them.
    /// </summary>
    public void OnPlayClick()
    {
        if (!IsHubReady)
            return;

        if (Prefs.Has(CGameFSM.ShowLanguageKey))
            GameFSM.OnPlayClick();
        GameFSM.ChangeToMainMenu();
    }

    public void OnIAgreeClick()
    {
        PlayButtonSound();
        (GameFSM.GetStateByStateEvents(CGameState.StateEvents.SPLASH) as CSplashState)?.SkipDisclaimer();
    }
}
