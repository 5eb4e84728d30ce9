namespace ZuvoGamesTavrine;

// TODO(menu): build this; the hub already calls these members.
/// <summary>The home screen.</summary>
public sealed class CMenu_UIPage : UIPage
{
    public void CheckSeasonOverTime() { }
}
