namespace ZuvoGamesTavrine;

// TODO(store): build this; the hub already calls these members.
/// <summary>Offers a reward for an ad.</summary>
public sealed class CWatchAdPopUp_UIPage : UIPage
{
    public void OnSuccessAd() { }
}
