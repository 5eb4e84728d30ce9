namespace ZuvoGamesTavrine;

/// <summary>Says where the use of the microphone is decided.</summary>
public sealed class CMicroPhoneSettingDisclaimer_PopUp_UIPage : UIPage
{
    public override void Init() => HubSounds.PopupEntry();

    public void OnClose() => HidePage();
}
