namespace ZuvoGamesTavrine;

/// <summary>A pop-up that presents one store item outside the store.</summary>
public abstract class ItemOfferPage : StorePage
{
    public Label HeaderText = null!;
    public ItemStage Stage = null!;

    protected CStoreElement Element { get; set; } = null!;

    public void OnMoreItemsClick()
    {
        LeaveForStore();
        LogEvent("PROMO_BUY_MOREITEMS");
    }

    protected void Present(string header, string itemName, Widget actions)
    {
        HeaderText.Text = header;
        Stage.Show(Element, OfferLayouts.ItemName(itemName), actions);
        HubSounds.Play(SoundElements.LEVEL_UP);
    }

    /// <summary>The ad that would have followed the offer waits until the player leaves the store.</summary>
    protected virtual void LeaveForStore()
    {
        HidePage();
        Element.OnDelayedPlusButtonClick();
        UIManager.Page<CStore_UIPage>().showAdStatus = true;
    }
}
