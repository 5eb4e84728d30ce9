namespace ZuvoGamesTavrine;

/// <summary>Who and what made the app.</summary>
public sealed class CCredits_UIPage : UIPage
{
    public void OnNoClick() => HidePage();
}
