/*
 * Turns a finished rewarded ad into its benefit. OnAdSuccess has PayAdReward hand the ad to one
 * page, chosen by what is on screen, then counts it and sees to badges and achievements. For a
 * store item, SetGameItemWatchData must have named the item before the ad ends, since the ad's
 * result carries no item of its own.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

// Passes a completed rewarded ad to the page that asked for it.
public sealed partial class CGameFSM
{
    /// <summary>
    /// These hold the last item asked for and are not cleared after an ad counts towards it; the
    /// tile may be null, and then only the count is kept.
    /// </summary>
    private string gameItemGameName = "";
    private string gameItemAdID = "";
    private CStoreElement? gameItemStoreElement;

    /// <summary>Remembers the store item towards which the next ad counts.</summary>
    public void SetGameItemWatchData(string itemId, string gameName, CStoreElement? tile) =>
        (gameItemAdID, gameItemGameName, gameItemStoreElement) = (itemId, gameName, tile);

    public void OnAdSuccess(bool isRewarded)
    {
        CLog.Add($"OnAdSuccess {isRewarded}");
        if (!isRewarded)
            return;

        var takenBy = PayAdReward();
        AddToCounter(HubPrefs.AdsWatched);
        // An ad for the wheel is counted as watched, but the badge and achievement steps below are
        // left out.
        if (takenBy == SPIN_PAGE)
            return;

        if (!IsShown(WATCHAD_POPUP_PAGE))
            achvScriptRef.processBadges();
        // An id of -1 means that no achievement is waiting to be claimed.
        if (achvScriptRef.achivementId != -1)
            achvScriptRef.triggerClaim(achvScriptRef.achivementId, addCurrency: true);
    }

    /// <summary>Lets the first of the pages that offer ads take this one, and returns that page.</summary>
    private EUIPageId PayAdReward()
    {
        (EUIPageId Page, Action Take)[] takers =
        [
            (ZUVOTOURNAMENT_BUYPOPUP, () => Page<CZuvoTournamentBuyPopup>().ProcessAdsData()),
            (RESULT_PAGE, MultiplyWinnings),
            // The store's coins tab opens the watch-ad pop-up over itself.
            (STORE_PAGE, IsShown(WATCHAD_POPUP_PAGE) ? Page<CWatchAdPopUp_UIPage>().OnSuccessAd : CountAdInStore),
            (STORE_PREVIEW_POP_UP, CountAdInPreview),
            (STOREDAILYBONUS_POPUP, OpenNextDailyBonus),
            (SPIN_PAGE, () => Page<spinWheelScript>().OnSuccessAd()),
        ];
        // Several of these pages can be shown at once, and the order of the list then decides:
        // with both the store and its preview up, the store takes the ad.
        foreach (var (page, take) in takers)
        {
            if (!IsShown(page))
                continue;

            take();
            return page;
        }
        // With none of the listed pages shown, the watch-ad pop-up takes the ad, whether or not it
        // is on screen itself.
        Page<CWatchAdPopUp_UIPage>().OnSuccessAd();
        return WATCHAD_POPUP_PAGE;
    }

    /// <summary>
    /// Adds only the difference, as the prize itself counts as paid. A prize of 100 with the
    /// default multiplier of 2 gives 200: 100 more coins are added, while the pop-up shows the full
    /// 200.
    /// </summary>
    private void MultiplyWinnings()
    {
        Page<CResult_UIPage>().HideWatchAdButton();
        var paid = Page<CResult_UIPage>().Prize;
        var multiplied = paid * Prefs.GetInt("ResultPageMultiplier", 2);
        SetCoins(multiplied - paid);
        ShowClaimedRewardPage(RewardType.COINS, multiplied, "CLAIMED", "ClaimedRewardPopUp_2X");
    }

    private void CountAdInStore()
    {
        // The ad is counted first, so the tile and the rebuilt store page come after the new
        // count.
        CountAdTowardsItem();
        gameItemStoreElement?.OnDelayedPlusButtonClick();
        Page<CStore_UIPage>().Init_AttributeAndPacks();
    }

    private void CountAdInPreview()
    {
        CountAdTowardsItem();
        SetUpStorePreview(item: null);
    }

    private void CountAdTowardsItem()
    {
        AddInWatchAdData(gameItemGameName, gameItemAdID);
        gameItemStoreElement?.RefreshAdCount();
    }

    private static void OpenNextDailyBonus()
    {
        // Called for its effect alone, before the page moves to its next element; the result is
        // not used.
        Catalogue.GetStoreObjectForDailyBouns(true);
        Page<CStoreDailyBonus_PopUp>().InitNextElement();
    }
}
