namespace ZuvoGamesTavrine;

// TODO(social): build this; the badge cells already open it.
/// <summary>Tells about one badge.</summary>
public sealed class CProfileBadgePopUp_UIPage : UIPage
{
    public void InitBadgeData(CBadgeData badge) { }
}
