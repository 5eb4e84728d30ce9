namespace ZuvoGamesTavrine;

// TODO(menu): build this; the hub already calls these members.
/// <summary>Promotes the partner's store.</summary>
public sealed class CInfo_ZorbeStore_UIPage : UIPage
{
    public void OnCloseClick() => HidePage();
}
