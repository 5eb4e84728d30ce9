using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>The menu of a paused match on one device.</summary>
public sealed class CPauseMenuPage : PV_UIPage
{
    public readonly KeyCursor Cursor = new(Key.Up, Key.Down);
    public Toggle Music = null!;
    public Toggle Effects = null!;

    public override Action BackKey => OnBackClick;

    private CGameSoundManager Sounds => GameFSM.m_SoundManager;

    public override void Init()
    {
        Cursor.Select(0);
        ChangeValue();
    }

    public override void OnGameUpdate(float deltaTime) => Cursor.ReadKeys();

    public void OnMusicClick()
    {
        Sounds.m_PlayMusic = !Sounds.m_PlayMusic;
        ChangeValue();
    }

    public void OnSFXClick()
    {
        Sounds.m_PlaySound = !Sounds.m_PlaySound;
        ChangeValue();
    }

    public void OnRuleClick() => CloseThen(() =>
    {
        if (GameFSM.IsInGameplay)
            Pages.ShowPage(RULEMENU_PAGE);
        else
            GameFSM.ChangeToRuleMenu();
    });

    /// <summary>Resumes a paused match; not once the page is leaving for the rules, which are read with the match paused.</summary>
    public void OnInformationClick()
    {
        if (!GameFSM.IsInGameplay || IsClosing)
            return;

        GameSettings.pauseGame = false;
        CloseThen();
    }

    /// <summary>Outside a match the page serves as settings, and leads back to the main menu.</summary>
    public void OnBackClick()
    {
        if (GameFSM.IsInGameplay)
            OnInformationClick();
        else
            CloseThen(GameFSM.ChangeToMainMenu);
    }

    public void OnQuit()
    {
        HidePage();
        Pages.ShowPage(EXITSCREENPAGE_PAGE);
    }

    private void ChangeValue() => (Music.IsOn, Effects.IsOn) = (Sounds.m_PlayMusic, Sounds.m_PlaySound);
}
