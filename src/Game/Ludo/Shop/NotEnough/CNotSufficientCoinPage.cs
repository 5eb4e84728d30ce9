using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>
/// Told over a page when the coins fall short: the store's coins, or, once the ads' wait has passed and an ad is ready,
/// an ad for coins instead.
/// </summary>
public sealed class CNotSufficientCoinPage : LudoMenuPage
{
    public Widget watchAdPanel = null!, withoutAdPanel = null!;
    public Label m_AdInfo = null!, m_Info = null!;
    public Button m_AdBuyButton = null!, m_BuyButton = null!;

    public override Action BackKey => OnClosePanel;

    /// <summary>Over the store itself the popup sends the player to its coins rather than to the store.</summary>
    private bool InStore => Pages.IsShowing(EUIPageId.MORECOINMENU_PAGE);

    protected override void OnShow()
    {
        bool offersAd = AdIsDue(), inStore = InStore;
        watchAdPanel.Active = offersAd;
        withoutAdPanel.Active = !offersAd;
        Write(m_AdInfo, Term(inStore ? "NotEnoughCoinsStoreAdText" : "NotEnoughCoinsAdText"), LudoFont.Medium);
        Write(m_Info, Term(inStore ? "NotEnoughCoinsStoreText" : "NotEnoughCoinsText"), LudoFont.Medium);
        m_AdBuyButton.Active = !inStore;
        foreach (var button in new[] { m_AdBuyButton, m_BuyButton })
            Write(button.Label!, Term(inStore ? "FreeCoinsTitleText" : "BuyCoinsText"));
    }

    /// <summary>The store's coins, which hide this page as they open; over the store, its coins tab.</summary>
    public void OnBuyClick()
    {
        PlayButtonSound();
        if (!InStore)
        {
            GameFSM.ChangeToMoreCoinsMenu();
            return;
        }
        Pages.HidePage(m_PageId);
        Pages.Page<CMoreCoinsMenuPage>().SelectTab(CMoreCoinsMenuPage.CoinsTab);
    }

    /// <summary>An ad for the coins that the data store's ads pay; watched to its end, the menu counts them up.</summary>
    public void OnWatchAdClick()
    {
        PlayButtonSound();
        Data.onWatchAdEarnCoinsClicked();
        GameFSM.currentMacthRewardForCoinAnim = 0;
        Data.displayAd(CMoreCoinsMenuPage.AdSpot);
    }

    /// <summary>Closes the page; the online lobbies are entered afresh, since their room was turned down.</summary>
    public void OnClosePanel()
    {
        PlayButtonSound();
        Pages.HidePage(m_PageId);
        GameFSM.ChangeToStakeMenu();
    }

    /// <summary>
    /// The ads' wait over since the last ad, by the server's clock, and an ad ready to show. A player who never watched
    /// one counts as having watched it exactly a wait ago, and the server's time stays as it was read all session: the
    /// wait is over when it has been reached, or such a player would see no ad until the next start.
    /// </summary>
    private bool AdIsDue() => Data.WatchAdTimes() is ({ } now, { } last)
        && (now - last).TotalHours >= Data.AdspotData.WatchAdHours && Data.checkForRewardedAd(CMoreCoinsMenuPage.AdSpot);
}
