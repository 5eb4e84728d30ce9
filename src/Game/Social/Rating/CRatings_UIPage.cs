namespace ZuvoGamesTavrine;

// TODO(social): build this; the hub already calls these members.
/// <summary>Asks for a rating.</summary>
public sealed class CRatings_UIPage : UIPage
{
    public void NotReallyClick() => HidePage();
}
