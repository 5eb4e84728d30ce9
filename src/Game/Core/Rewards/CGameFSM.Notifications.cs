/*
 * Keeps the server's reward notifications in one list and works through them one pop-up at a time.
 * A response fills the list, ProcessNotifications picks the next unsettled reward, and
 * ClaimNotificationReward pays it, marks it paid and acknowledges it. HandleNotification then
 * settles it and calls ProcessNotifications again, until none is left or another pop-up holds the
 * menu. CurrentMenuPopUp is the shared state that keeps these pop-ups and the new-season one from
 * covering each other.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

// The queue of the server's reward notifications, and the change of season.
public sealed partial class CGameFSM
{
    public const int NOTIF_REWARD_DAILY_AND_SEASON = 1;
    public const int NOTIF_REWARD_CUSTOM_GIFT = 2;

    private const string LastSeasonKey = "LastSeasonTime";

    /// <summary>Heads the pop-up that announces a notification's partner points once they are credited.</summary>
    private const string NotificationZorbeHeader = "REWARD CREDITED";

    private List<CNotification> notifications = [];

    public bool hasSeasonCompleted { get; private set; }

    public void OnGettingNotificationResponse(List<CNotification> received)
    {
        // Only stores the list; nothing is shown until a later call of ProcessNotifications.
        KeepNotifications(received);
        m_NetworkManager.InitRecosystem();
    }

    public void OnGettingNotificationResponseInInterval(List<CNotification> received)
    {
        KeepNotifications(received);
        if (received.Count == 0)
            OnAllNotificationsComplete();
        else
            ProcessNotifications();
    }

    /// <summary>
    /// The season's end takes two steps: this one stores the rewards, and
    /// OnGettingJSON1OnSeasonOver shows them.
    /// </summary>
    public void OnGettingNotificationResponseOnSeasonOver(List<CNotification> received)
    {
        hasSeasonCompleted = true;
        KeepNotifications(received);
    }

    public void OnGettingJSON1OnSeasonOver() => ProcessNotifications();

    /// <summary>Shows the next reward, unless another pop-up owns the menu. Each acknowledgement leads back here.</summary>
    public void ProcessNotifications()
    {
        // The flag is cleared even when there was nothing to skip, so this branch is taken once
        // and later rewards are shown as usual.
        if (FirstLaunchAsGuest)
        {
            SkipGuestsNotifications();
            FirstLaunchAsGuest = false;
            return;
        }

        // Notifications counts as free because the value stays set from one reward to the next;
        // without it the queue would stop after its first pop-up.
        var isMenuFree = CurrentMenuPopUp is MENU_PAGE_POPUP.None or MENU_PAGE_POPUP.Notifications;
        // A reward that still carries its paid mark was paid before but not settled, so it is only
        // acknowledged again, without a pop-up or a second payment.
        if (!isMenuFree || NextReward() is not { } next)
            OnAllNotificationsComplete();
        else if (Prefs.Has(PaidKey(next.notifID)))
            m_NetworkManager.UpdateNotification(next.notifID);
        else
            SetUpNotificationReward(next.notifID, next.notifType, RewardStructure.Of(next), next.isDebugNotif);
    }

    public void SetUpNotificationReward(string id, int type, RewardStructure reward, bool isDebug)
    {
        m_UIManager.HidePage(TRANSPARENT_LOADING_PAGE);
        Page<CNotificationReward_UIPage>().SetUp(id, type, reward, isDebug);
        m_UIManager.ShowPage(NOTIFICATION_REWARD_POPUP_PAGE);
        CurrentMenuPopUp = MENU_PAGE_POPUP.Notifications;
    }

    /// <summary>The reward pop-up's OK: pays the reward and acknowledges it, which brings up the next.</summary>
    public void ClaimNotificationReward(string id, RewardStructure reward, bool isDebug)
    {
        // The loading page stays up while the acknowledgement is under way; showing the next
        // reward or ending the queue hides it.
        m_UIManager.ShowPage(TRANSPARENT_LOADING_PAGE);
        SetCoins(reward.coins);
        SetGems(reward.gems);
        // The notification's own figure only decides whether to ask for a credit; the pop-up
        // announces the amount that the partner entered.
        if (reward.zorbe > 0)
            CreditAndAnnounceZorbe(reward.morvantaEventCode, NotificationZorbeHeader);
        LogEvent("NOTIFICATION_OK");
        updateTopBar = true;

        // A debug reward is settled on the spot, without a paid mark or a request to the server.
        if (isDebug)
        {
            HandleNotification(id);
            return;
        }

        // Should the acknowledgement fail, the server sends the notification again; the mark keeps it from paying twice.
        Prefs.SetBool(PaidKey(id), true);
        SoftProfile.Flush();
        m_NetworkManager.UpdateNotification(id);
    }

    /// <summary>The server has taken the acknowledgement of this notification.</summary>
    public void HandleNotification(string id)
    {
        // The status must change before ProcessNotifications runs, or NextReward would pick the
        // same entry again. An id that is not in the list is passed over. The paid mark has done
        // its work once the server has answered.
        notifications.Find(notification => notification.notifID == id)?.notificationStatus = true;
        Prefs.Delete(PaidKey(id));
        ProcessNotifications();
    }

    public bool IsNoTournamentRunning() => Prefs.GetString(HubPrefs.CurrentSeason).Length == 0;

    public bool HasNewSeasonStarted() => Prefs.GetString(LastSeasonKey) != Prefs.GetString(HubPrefs.CurrentSeason);

    public void SetUpNewSeason()
    {
        // Leaving here does not record the season, so HasNewSeasonStarted stays true and a later
        // call can still announce it.
        if (CurrentMenuPopUp != MENU_PAGE_POPUP.None)
            return;

        CurrentMenuPopUp = MENU_PAGE_POPUP.New_Season_Popup;
        Prefs.SetString(LastSeasonKey, Prefs.GetString(HubPrefs.CurrentSeason));
        m_UIManager.ShowPage(NEWSEASON_POPUP_PAGE);
    }

    /// <summary>Makes the cached leaderboards of every game due for a fetch.</summary>
    public void DeletePreviousGameLBs()
    {
        foreach (var game in GamesData)
        {
            m_NetworkManager.DeleteTimeKey("LBI_" + game.gameID);
            m_NetworkManager.DeleteTimeKey("LBS_" + game.gameID);
        }
    }

    public void OnGettingTournamentRewrads(int rewardId, List<CTournamentRewardInfoEntry> rewards)
    {
        // The entry is added before the pages are told to check for rewards; the prize pop-up is
        // redrawn only if it is open.
        m_NetworkManager.Rewards.Add(new CTournamentReward { rewardID = rewardId, Rewards = rewards });
        Page<CGameEvent_UIPage>().CheckViewRewardStatus();
        Page<CLeaderboard_UIPage>().CheckViewRewardStatus();
        if (Page<CRewardsPopUp_UIPage>() is { Active: true } prizes)
            prizes.ShowPrizes();
    }

    private static string PaidKey(string notificationId) => "NotificationPaid_" + notificationId;

    /// <summary>
    /// An empty response leaves the earlier list in place. Otherwise the list is replaced and
    /// sorted by type, so daily and season rewards (1) come before custom gifts (2); equal types
    /// keep the order in which they came.
    /// </summary>
    private void KeepNotifications(List<CNotification> received)
    {
        if (received.Count > 0)
            notifications = [.. received.OrderBy(notification => notification.notifType)];
    }

    /// <summary>
    /// Entries of other types stay in the list but are passed over; null means that no reward is
    /// left to show.
    /// </summary>
    private CNotification? NextReward() => notifications.Find(notification =>
        notification is { notifType: NOTIF_REWARD_DAILY_AND_SEASON or NOTIF_REWARD_CUSTOM_GIFT, notificationStatus: false });

    /// <summary>A new guest's first reward is acknowledged unpaid, so that making guest accounts earns nothing.</summary>
    private void SkipGuestsNotifications()
    {
        if (NextReward() is not { } skipped)
            return;

        m_NetworkManager.UpdateNotification(skipped.notifID);
        skipped.notificationStatus = true;
    }

    /// <summary>
    /// Also runs when another pop-up holds the menu, so rewards may still be waiting. For that
    /// reason CurrentMenuPopUp is reset only if it belongs to the notifications.
    /// </summary>
    private void OnAllNotificationsComplete()
    {
        CLog.Add("~~ ALL NOTIFICATIONS COMPLETED ~~ ");
        m_UIManager.HidePage(TRANSPARENT_LOADING_PAGE);
        if (CurrentMenuPopUp == MENU_PAGE_POPUP.Notifications)
            CurrentMenuPopUp = MENU_PAGE_POPUP.None;
        // With no season running, the last one seen is forgotten, so whichever season comes next
        // counts as new.
        if (IsNoTournamentRunning())
            Prefs.SetString(LastSeasonKey, "");
        // Debug notifications become due again, so the same ones can be run through another time.
        m_NetworkManager.debugNotifs.ForEach(notification => notification.notificationStatus = false);
    }
}
