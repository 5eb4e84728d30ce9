namespace LudoBrixoPelgo;

/// <summary>The app's first screen: the disclaimer, the maker's logo and the splash picture in turn, then the main menu.</summary>
public sealed class CSplashState() : CGameState(StateEvents.SPLASH)
{
    public float DisclaimerTime = 2.5f;
    public float PelgoLogoTime = 1.5f;
    public float SplashTime = 2.5f;

    public float Timer;
    public bool m_showDisclaimerImage, m_showLogoImage, m_showSplashpage;

    private CSplashPage splashPage = null!;
    private bool waitedForRetry;

    public override void OnEnter()
    {
        (m_showDisclaimerImage, m_showLogoImage, Timer, waitedForRetry) = (true, false, 0, false);

        // The sequence runs for the app, which has no title of the hub's to wait behind.
        m_showSplashpage = true;
        splashPage = Pages.Page<CSplashPage>();
        Pages.ShowPage(EUIPageId.SPLASH_PAGE);
        splashPage.Show(CSplashPage.Picture.Disclaimer);

        // The quick road's title asks for the room service at once, so that the splash's play finds it ready. It lies
        // behind the splash, whose last picture is the app's title, and leaves with it: left up, it would lie over the
        // next match's table and take its taps.
        GameFSM.show_TitlePage();
        if (Pages.GetPagebyID(EUIPageId.TitlePanel) is { } title)
            title.Node.SiblingIndex = splashPage.Node.SiblingIndex;
    }

    public override void OnExit() =>
        Pages.HidePage(EUIPageId.MainApp_Ludo_MainMenu, EUIPageId.SPLASH_PAGE, EUIPageId.TitlePanel);

    public override void GameUpdate(float deltaTime)
    {
        if (!m_showSplashpage)
            return;

        // The hub's notice of a server it cannot reach lies over the sequence, which waits under it, and starts again
        // once the retry has gone through: the disclaimer is seen whenever the notice came.
        if (CGameFSM.IsApp && CGameFSM.Hub is { AwaitsRetry: true })
        {
            waitedForRetry = true;
            return;
        }
        if (waitedForRetry)
        {
            waitedForRetry = false;
            (m_showDisclaimerImage, m_showLogoImage, Timer) = (true, false, 0);
            splashPage.Show(CSplashPage.Picture.Disclaimer);
        }

        Timer += deltaTime;
        if (m_showDisclaimerImage && Timer >= DisclaimerTime)
            ShowLogo();
        if (m_showLogoImage && Timer >= DisclaimerTime + PelgoLogoTime)
        {
            m_showLogoImage = false;
            splashPage.Show(CSplashPage.Picture.Splash);
        }
        if (Timer >= DisclaimerTime + PelgoLogoTime + SplashTime && CSplashPage.IsHubReady)
        {
            m_showSplashpage = false;
            GameFSM.ChangeToMainMenu();
        }
    }

    /// <summary>Agreeing to the disclaimer moves on to the logo at once.</summary>
    public void SkipDisclaimer()
    {
        if (m_showDisclaimerImage)
            Timer = DisclaimerTime;
    }

    private void ShowLogo()
    {
        (m_showDisclaimerImage, m_showLogoImage) = (false, true);
        GameFSM.m_SoundManager.PlaySound(SoundType.SPLASH_SCREEN);
        splashPage.Show(CSplashPage.Picture.Logo);
    }
}
