namespace ZuvoGamesTavrine;

// TODO(menu): build this; the hub already calls these members.
/// <summary>Promotes the store.</summary>
public sealed class CInfo_Store_UIPage : UIPage
{
    public void OnCloseClick() => HidePage();
}
