namespace ZuvoGamesTavrine;

/// <summary>A pop-up that is heard opening and closing.</summary>
public abstract class ChimingPopup : UIPage
{
    public override void Init()
    {
        HubSounds.SmallButton();
        HubSounds.PopupEntry();
    }

    public override void OnBackClick()
    {
        HidePage();
        HubSounds.SmallButton();
        HubSounds.PopupExit();
    }
}
