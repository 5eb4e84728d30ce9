/*
 * Lists the configured ticket offers and turns a click into either a rewarded ad or a payment.
 * Init draws a row for each offer of a known type; a click goes through OnButtonClick to the ad or
 * to Buy, and ProcessAdsData has to be called once for each ad watched to its end. Both ways end
 * in PurchaseSuccessful, which adds the credits and swaps this pop-up for the purchase pop-up.
 * Prefs hold the ads watched towards the next free credit and the number of free credits earned,
 * which selects the configured target that applies.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>Sells the credits with which tournaments are created, and gives them for watching ads.</summary>
public sealed class CZuvoTournamentBuyPopup : CompetitionPage
{
    public const int ZORBE = 3;
    public const int WATCHAD = 5;

    /// <summary>
    /// Set on each click, before any payment, to the ticket count of the offer clicked.
    /// </summary>
    private const string PurchasedKey = "InAppNumTournament";

    /// <summary>The configuration puts the offer for ads first.</summary>
    private const int AdRow = 0;

    public Widget parentOfElements = null!;
    public CurrencyPill Coins = null!;
    public CurrencyPill Gems = null!;

    private static CServerValues.CTournamentBuyValues Offers => CServerValues.Instance.READERJSON3.tV;

    /// <summary>The first two free credits come cheaper than the rest.</summary>
    private static int AdsNeeded => Prefs.GetInt(TournamentPrefs.FreeCreditsKey) switch
    {
        0 => Offers.fV,
        1 => Offers.sV,
        _ => Offers.data.ElementAtOrDefault(AdRow)?.cV ?? 0,
    };

    public override void Init()
    {
        (Coins.Amount, Gems.Amount) = (Hub.GetTotalCoins(), Hub.GetTotalCash());
        // Init runs again after an ad that did not yet earn a credit, so the old rows have to go
        // first or they would be doubled.
        parentOfElements.DestroyChildren();
        StoreAdStage();
        foreach (var (id, offer) in Offers.data.Index())
        {
            // The loop variables are new in each round, so each button keeps its own id and offer.
            void Buy() => OnButtonClick(id, offer);
            if (offer.cT == WATCHAD)
                parentOfElements.Add(CreditsLayout.AdOffer(Prefs.GetInt(TournamentPrefs.AdsWatchedKey), AdsNeeded, Buy));
            else if (offer.cT is EntryFee.Coins or EntryFee.Gems or ZORBE)
                parentOfElements.Add(CreditsLayout.Offer(offer, Buy));
        }
    }

    /// <summary>A player who is short of coins can open the store from here, and it lies under the pop-ups.</summary>
    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        if (Pages.isShowingPage(STORE_PAGE))
            Pages.HidePage(m_PageId);
    }

    public override void OnBackClick()
    {
        base.OnBackClick();
        HubSounds.PopupExit();
    }

    /// <summary>Counts a rewarded ad that was watched to its end.</summary>
    public void ProcessAdsData()
    {
        CAnalyticManager.Report("ZUVOTOURNAMENT_ADS_FINISHED");
        int watched = Prefs.GetInt(TournamentPrefs.AdsWatchedKey) + 1;
        // Judged before IncreaseTournamentCreationValue, which moves AdsNeeded on to the next
        // target. With 3 ads needed and 2 stored, this ad makes 3, earns the credit and sets the
        // count back to 0.
        bool earned = watched >= AdsNeeded;
        Prefs.SetInt(TournamentPrefs.AdsWatchedKey, earned ? 0 : watched);
        if (earned)
        {
            IncreaseTournamentCreationValue();
            PurchaseSuccessful(credits: 1);
            CAnalyticManager.Report("ZUVOTOURNAMENT_BUY_ADS_TOURNAMENTCREDITED");
        }
        else
        {
            Init();
            Hub.SetUpdateProfileOnMenu();
        }
    }

    private static void IncreaseTournamentCreationValue()
    {
        // The count goes up first, because StoreAdStage reads it to work out the stage and the
        // target to store.
        Prefs.Increment(TournamentPrefs.FreeCreditsKey);
        StoreAdStage();
    }

    private static void StoreAdStage()
    {
        int earned = Prefs.GetInt(TournamentPrefs.FreeCreditsKey);
        Prefs.SetBool("FirstTimeTournament", earned == 0);
        Prefs.SetBool("SecondTimeTournament", earned == 1);
        Prefs.SetInt("CreateTournamentTargetAds", AdsNeeded);
    }

    private void OnButtonClick(int id, CServerValues.CTournamentBuyValueEntry offer)
    {
        CAnalyticManager.Report("WATCHAD_TOURNAMENT_CLICK");
        Prefs.SetInt(PurchasedKey, offer.nT);
        var price = new EntryFee(offer.cT, offer.cV);
        // The place in the list decides here, not the type: id 0 shows an ad, and a later offer is
        // paid for unless its price is free.
        if (id == AdRow)
        {
            CWaterfallAdModel.Instance.ShowAd(AdTypes.REWARDED, true);
            CAnalyticManager.Report("ZUVOTOURNAMENT_ADS_CLICK");
        }
        else if (!price.IsFree)
        {
            Buy(price, offer.nT);
        }
    }

    private void Buy(EntryFee price, int credits)
    {
        string purchase = price.Type == EntryFee.Gems ? "ZUVOTOURNAMENT_BUY_GEMS" : "ZUVOTOURNAMENT_BUY_COINS";
        CAnalyticManager.Report(purchase + "_CLICK");
        if (!price.CheckFunds())
            return;

        price.Pay();
        PurchaseSuccessful(credits);
        CAnalyticManager.Report(purchase + "_SUCCESS");
    }

    private void PurchaseSuccessful(int credits)
    {
        TournamentPrefs.Credits += credits;
        Pages.HidePage(m_PageId);
        Pages.ShowPage(PURCHASE_POPUP_PAGE);
        UIManager.Page<CPurchasePopUp_UIPage>().ShowAmountObtained(Icons.Ticket, $"+{credits}");
        Hub.SetUpdateProfileOnMenu();
    }
}
