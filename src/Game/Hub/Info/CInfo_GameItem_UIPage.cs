namespace ZuvoGamesTavrine;

// TODO(menu): build this; the hub already calls these members.
/// <summary>Promotes a game's items.</summary>
public sealed class CInfo_GameItem_UIPage : UIPage
{
    public void OnCloseClick() => HidePage();
}
