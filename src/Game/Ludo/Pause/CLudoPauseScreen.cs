using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>The back key's panel: the hub's sound switches, and the way out of any match. The match goes on behind it.</summary>
public sealed class CLudoPauseScreen : PV_UIPage
{
    public Toggle Sound_Slider = null!;
    public Toggle MusicSlider = null!;
    public Label WarningText = null!;

    public override Action BackKey => OnNoClick;

    public override void Init()
    {
        Sound_Slider.IsOn = Prefs.GetBool(CZuvoGamesSoundManager.SoundKey, true);
        MusicSlider.IsOn = Prefs.GetBool(CZuvoGamesSoundManager.MusicKey, true);
        CExitScreenPage.ShowWarning(WarningText, GameFSM);
    }

    public void SoundToggle(bool isOn) => Prefs.SetBool(CZuvoGamesSoundManager.SoundKey, isOn);

    public void MusicToggle(bool isOn) => Prefs.SetBool(CZuvoGamesSoundManager.MusicKey, isOn);

    public void OnYesClick()
    {
        CAnalyticManager.AnalyticManager.LogEvent("LUDO_EXIT_CLICK");
        GameFSM.QuitToHub();
    }

    public void OnNoClick() => HidePage();
}
