namespace ZuvoGamesTavrine;

/// <summary>A pop-up that is shown after a match in place of the ad; turning it down offers the ad after all.</summary>
public abstract class PromotionPage : UIPage
{
    public void OnCloseClick()
    {
        Close();
        Hub.ShowGameOverAd();
    }

    public override void OnBackClick() => OnCloseClick();

    protected void Close()
    {
        HubSounds.SmallButton();
        HidePage();
    }

    /// <summary>Leaves for the games' items in the store.</summary>
    protected CStore_UIPage OpenStore()
    {
        Close();
        Hub.ChangeToState(StateEvents.STORE_STATE);
        var store = UIManager.Page<CStore_UIPage>();
        store.OnGameAssetsClick();
        return store;
    }
}
