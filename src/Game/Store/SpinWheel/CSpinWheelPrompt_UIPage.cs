namespace ZuvoGamesTavrine;

// TODO(store): build this; the hub already calls these members.
/// <summary>Says that a free spin is ready.</summary>
public sealed class CSpinWheelPrompt_UIPage : UIPage
{
    public void OnCloseClick() => HidePage();
}
