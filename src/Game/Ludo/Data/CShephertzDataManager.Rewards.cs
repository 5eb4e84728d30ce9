using System.Globalization;
using Zuvo.Platform;
using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

// Rewards for watching an advertisement, and requests for cash.
public sealed partial class CShephertzDataManager
{
    private const int CoinReward = 1;
    private const int RerollReward = 2;
    private const int GemReward = 3;

    /// <summary>The ad vendor that needs a video loaded first, and the one that is always ready.</summary>
    private const int LoadingVendor = 2;
    private const int ReadyVendor = 3;

    private const string RewardTypeKey = "RewardType";
    private const string RewardAmountKey = "RewardAmount";
    private const string AdsWatchedKey = "WatchAdTimes";
    private const string EarningKey = "WatchAdEarnCoin";
    public const string LastWatchAdKey = "LastWatchAdTime";

    public bool fbrewardedVideoAdLoaded;

    public CRedemptionData RedemptionData { get; } = new();
    public CPayoutNoticationData? PayoutNotificationData { get; private set; }

    public bool checkForRewardedAd(string spotId) => AdspotData.ListOfAdspotItem
        .Where(spot => spot.AdspotID == spotId && spot.Visible == 1).SelectMany(spot => spot.AdAdspotVendorOrder)
        .Any(vendor => vendor.adId == ReadyVendor || (vendor.adId == LoadingVendor && fbrewardedVideoAdLoaded));

    /// <summary>
    /// The interstitial of a spot between screens, through the hub's waterfall and at the hub's pace, so that most visits
    /// show none. It pays nothing, and the screen it leads to goes on beneath it: no loading cover waits for its answer.
    /// </summary>
    public void displayInterstitial(string spotId) =>
        ZuvoGamesTavrine.CGameFSM.S_FSM.ShowPacedInterstitial(spotId, showLoadingPageTillCallback: false);

    /// <summary>A banner of a spot through the hub's waterfall; it stays until <see cref="hideBanner"/>.</summary>
    public void displayBanner(string spotId) =>
        ZuvoGamesTavrine.CWaterfallAdModel.Instance.ShowAdAt(spotId, ZuvoGamesTavrine.AdTypes.BANNER, false);

    /// <summary>Takes the banner down, and one still loading with it, so that it never lands over the next screen.</summary>
    public void hideBanner() => ZuvoGamesTavrine.CWaterfallAdModel.Instance.ClearBanner();

    /// <summary>Takes a spot's banner down: a phone shows one banner at a time, so it is the one that is up.</summary>
    public void hideAd(string spotId)
    {
        Log.Info($"hideAd {spotId}");
        hideBanner();
    }

    /// <summary>
    /// Shows the ad spot's rewarded ad through the hub's networks. The reward prepared in "RewardType" and "RewardAmount"
    /// is paid by <see cref="rewardPlayer"/> once this ad has been watched to its end; an ad skipped or missing pays
    /// nothing. The reward is read now and travels with the ad, so that a page that prepares another meanwhile changes
    /// neither what this one pays nor to whom.
    /// </summary>
    public void displayAd(string spotId)
    {
        int type = Prefs.GetInt(RewardTypeKey), amount = Prefs.GetInt(RewardAmountKey);
        ZuvoGamesTavrine.CWaterfallAdModel.Instance.ShowRewardedAdAt(spotId, () => RewardPlayer(true, type, amount));
    }

    /// <summary>
    /// The server's time as last stored, and when the player last watched an ad for a reward; both absent before the
    /// server has answered. A player who never watched one is taken to have watched one an ad's wait ago, so one is due.
    /// </summary>
    public (DateTime? Now, DateTime? LastAd) WatchAdTimes()
    {
        if (ReadTime(Prefs.GetString(ServerTimeKey)) is not { } now)
            return (null, null);

        if (!Prefs.Has(LastWatchAdKey))
            Prefs.SetString(LastWatchAdKey, now.AddHours(-AdspotData.WatchAdHours).ToString(CultureInfo.InvariantCulture));
        return (now, ReadTime(Prefs.GetString(LastWatchAdKey)) ?? now);
    }

    public void onWatchAdEarnCoinsClicked() => PrepareReward(AdspotData.WatchAdRewardType);

    public void onWatchAdEarnGemsClicked() => PrepareReward(GemReward);

    private bool InTheStore => GameFSM.CurrentStateId is CGameState.StateEvents.MORECOINSMENU or CGameState.StateEvents.MOREBOARDSMENU;

    /// <summary>Grants the prepared reward if the advertisement was watched, and closes the page that offered it.</summary>
    public void rewardPlayer(bool wasWatched) =>
        RewardPlayer(wasWatched, Prefs.GetInt(RewardTypeKey), Prefs.GetInt(RewardAmountKey));

    private void RewardPlayer(bool wasWatched, int type, int amount)
    {
        if (wasWatched)
            GrantReward(type, amount);
        GameFSM.m_UIManager.HidePage(DAILYBONUSMENU_PAGE, HOURLYBONUSMENU_PAGE, RESULT_PAGE, NOT_SUFFICIENT_COIN_Page);
        // An ad watched in the store leaves the player in the store, which offered it.
        if (type != GemReward && !InTheStore)
            GameFSM.ChangeToMainMenu();
    }

    public void setPayoutNotificationData() => PayoutNotificationData = new() { uid = m_userProfile.uid };

    /// <summary>
    /// Asks for the cash to be paid to the verified number. Without cash or a number nothing can be asked for, and the
    /// player is told that it failed rather than left waiting for an answer that will never come.
    /// </summary>
    public void AddRedemptionData()
    {
        setRedemptionData();
        if (RedemptionData is { cash: > 0, MobileNumber: not "" })
            SendRedemption();
        else
            ShowRedemptionOutcome(GameFSM.CurrentStateId, REDEMPTION_FAILURE_MESSAGE_PAGE);
    }

    private void setRedemptionData()
    {
        RedemptionData.uid = m_userProfile.uid;
        RedemptionData.MobileNumber = m_userProfile.MobileNumber;
        RedemptionData.cash = GameFSM.cashValue;
        RedemptionData.RedemptionTime = Prefs.GetString(ServerTimeKey);
        RedemptionData.DeviceID = Phone.Device.UniqueId;
        RedemptionData.RedemptionStatus = 0;
    }

    private void PrepareReward(int type)
    {
        Prefs.SetInt(RewardTypeKey, type);
        Prefs.SetInt(RewardAmountKey,
            AdspotData.WatchAdRewardAmount + Prefs.GetInt(AdsWatchedKey) * AdspotData.WatchAdRewardAmountIncrement);
        Prefs.SetInt(EarningKey, 1);
        Prefs.SetString(LastWatchAdKey, Prefs.GetString(ServerTimeKey));
    }

    private void GrantReward(int type, int amount)
    {
        if (Prefs.Has(EarningKey))
            Prefs.SetInt(AdsWatchedKey, Prefs.GetInt(AdsWatchedKey, -1) + 1);

        switch (type)
        {
            case CoinReward:
                m_userProfile.setUserCurrency(amount);
                GameFSM.watchaddone_coinamim = true;
                break;
            case RerollReward:
                m_userProfile.setUserRerolls(amount);
                GameFSM.watchaddone_rerollamim = true;
                break;
            case GemReward:
                m_userProfile.setUserGems(amount);
                GameFSM.watchaddone_gemamim = true;
                break;
        }
        GameFSM.currentMacthRewardForCoinAnim += type is >= CoinReward and <= GemReward ? amount : 0;
        m_userProfile.LastGemsBonusGivenTime = Prefs.GetString("GemsBonusTime");
        SaveProfile();
        UploadUserProfile();
    }
}
