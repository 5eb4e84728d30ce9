/*
 * Presents one item after a match and sends the player on by ad, by purchase or by closing.
 * SetupPage draws it and is called again with null after an ad, when the same Element is kept.
 */
namespace ZuvoGamesTavrine;

/// <summary>After a match, offers an item of the game just played.</summary>
public sealed class CStoreGameOverElementPreviewPopUp : ItemOfferPage
{
    public Image Mascot = null!;
    public Image BannerImage = null!;

    /// <param name="item">Null to draw the same item again, after an ad.</param>
    public void SetupPage(CStoreGameObject? item, string gameName, int gameId)
    {
        if (item is not null)
            Element = new CStoreElement(item) { gameName = gameName };
        // An item with 3 of 3 ads watched closes the page, and so does a target of 0, since a
        // count of 0 already meets it.
        if (Element is null || Element.CurrentAdCount >= Element.TargetAdCount)
        {
            HidePage();
            return;
        }

        Mascot.Picture = MascotArt.Of(gameId, MascotArt.Mood.Cheering);
        BannerImage.Picture = Hub.SelectedGameData.bannerSprite;
        Present($"ENJOYING {gameName} ?".ToUpperInvariant(), Element.Item.ObjectName,
            ItemLayout.Actions(Element, OnBuyClick, OnWatchAdClick));
    }

    public void OnWatchAdClick()
    {
        LogEvent("PROMO_WATCHAD");
        Element.OnWatchAdClick();
    }

    public void OnBuyClick()
    {
        LeaveForStore();
        Element.OnPurchase();
        LogEvent("PROMO_BUY_" + Hub.SelectedGameData.gameName);
    }

    public void OnOKClick()
    {
        // Closing shows the ad now, whereas LeaveForStore defers it through showAdStatus.
        Hub.ShowGameOverAd();
        HidePage();
    }
}
