namespace ZuvoGamesTavrine;

// TODO(store): build this; the hub already calls these members.
/// <summary>The spin wheel.</summary>
public sealed class spinWheelScript : UIPage
{
    public void OnSuccessAd() { }

    public void OnFreeSpinDisabled(bool disabled) { }

    public void OnClickBack() => Hub.ChangeToMenuState();
}
