/*
 * Shows one item large and passes its buttons on to the CStoreElement that was given to Init,
 * which must run before any click.
 */
namespace ZuvoGamesTavrine;

/// <summary>An item seen large, with the buttons of its tile.</summary>
public sealed class CStorePreviewPopUp : Component
{
    public Label HeaderText = null!;
    public ItemStage Stage = null!;

    private CStoreElement element = null!;

    public void Init(CStoreElement shown)
    {
        element = shown;
        HeaderText.Text = shown.Item.ObjectName;
        Stage.Show(shown, ItemLayout.Actions(shown, OnBuyClick, OnWatchAdClick));
        Node.Active = true;
    }

    public void OnBuyClick()
    {
        // Hides the preview before acting, so that the question OnPurchase may open does not share
        // the screen with it.
        OnOKClick();
        element.OnPurchase();
    }

    public void OnWatchAdClick()
    {
        OnOKClick();
        element.OnWatchAdClick();
    }

    public void OnOKClick() => Node.Active = false;
}
