namespace ZuvoGamesTavrine;

// TODO(menu): build this; the hub already calls these members.
/// <summary>The tab bar.</summary>
public sealed class CMenuBottom_UIPopUpPage : UIPage
{
    public void SetHighlightsTab(int tab) { }
}
