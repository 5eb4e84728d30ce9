namespace ZuvoGamesTavrine;

// TODO(social): build this; the hub already calls these members.
/// <summary>Asks for feedback.</summary>
public sealed class CRatings_TellUsMore_UIPage : UIPage
{
    public void MaybeLaterClick() => HidePage();
}
