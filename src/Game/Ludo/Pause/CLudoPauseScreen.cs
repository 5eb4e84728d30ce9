using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>
/// The back key's panel: the sound switches, and the way out of any match. The match goes on behind it. In a match that
/// the hub launched the switches are the hub's and QUIT goes back to the hub; in the app's own matches they are the
/// app's settings, and QUIT leaves for the app's main menu, since no hub is there to go back to.
/// </summary>
public sealed class CLudoPauseScreen : LeavePage
{
    public Toggle Sound_Slider = null!;
    public Toggle MusicSlider = null!;
    public Label WarningText = null!;
    public Label Title = null!, SoundText = null!, MusicText = null!;
    public Button QuitButton = null!, ResumeButton = null!;

    public override Action BackKey => OnNoClick;

    protected override bool QuitsTheMatch => true;

    private CGameSoundManager Sounds => GameFSM.m_SoundManager;

    private bool HubSwitches => GameFSM.IsHubMatch;

    public override void Init()
    {
        base.Init();
        Sound_Slider.IsOn = HubSwitches ? Prefs.GetBool(CZuvoGamesSoundManager.SoundKey, true) : Sounds.m_PlaySound;
        MusicSlider.IsOn = HubSwitches ? Prefs.GetBool(CZuvoGamesSoundManager.MusicKey, true) : Sounds.m_PlayMusic;
        CExitScreenPage.ShowWarning(WarningText, GameFSM);
        (Title.Text, SoundText.Text, MusicText.Text) =
            (PauseTerms.Say(PauseTerms.Menu), PauseTerms.Say(PauseTerms.Sound), PauseTerms.Say(PauseTerms.Music));
        (QuitButton.Text, ResumeButton.Text) = (PauseTerms.Say(PauseTerms.Quit), PauseTerms.Say(PauseTerms.Resume));
    }

    public void SoundToggle(bool isOn)
    {
        if (HubSwitches)
            Prefs.SetBool(CZuvoGamesSoundManager.SoundKey, isOn);
        else
            Sounds.m_PlaySound = isOn;
    }

    public void MusicToggle(bool isOn)
    {
        if (HubSwitches)
        {
            Prefs.SetBool(CZuvoGamesSoundManager.MusicKey, isOn);
            return;
        }
        Sounds.m_PlayMusic = isOn;
        if (isOn)
            Sounds.PlayBackgroundMusic();
        else
            Sounds.StopBackgroundMusic();
    }

    public void OnYesClick()
    {
        if (IsLeaving)
            return;

        CAnalyticManager.AnalyticManager.LogEvent("LUDO_EXIT_CLICK");
        if (GameFSM.IsHubMatch)
            GameFSM.QuitToHub();
        else
            Depart();
    }

    public void OnNoClick()
    {
        if (!IsLeaving)
            HidePage();
    }
}
