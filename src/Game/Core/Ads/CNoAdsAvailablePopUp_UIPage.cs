namespace ZuvoGamesTavrine;

/// <summary>Says that no network had a rewarded ad to give.</summary>
public sealed class CNoAdsAvailablePopUp_UIPage : UIPage
{
    public override void OnBackClick()
    {
        base.OnBackClick();
        HubSounds.SmallButton();
    }
}
