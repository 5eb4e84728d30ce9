namespace ZuvoGamesTavrine;

// Rewards that are still owed (for a sign-in, a partner credit or a spin), and the pop-ups that show rewards.
public sealed partial class CGameFSM
{
    public const float NoUnpaidSpin = -100;

    public const string ZorbeQueuedText = "Your Zorbe Gold reward is queued: it is sent again once the store can be reached.";
    private const float ZorbeQueuedSeconds = 4;

    private const int FacebookLoginEvent = CNetwork_GenerateEventCreditScore.EVENT_CODE_FACEBOOK_LOGIN;
    private const int GoogleLoginEvent = CNetwork_GenerateEventCreditScore.EVENT_CODE_GOOGLE_LOGIN;

    /// <summary>
    /// Partner event codes that failed in this round of resends, which tries each queued code once. The menu starts a new
    /// round on each visit, so a credit that failed again waits only for the next visit.
    /// </summary>
    public List<int> ExcludeZorbeEventCodes { get; } = [];

    public void ShowClaimedRewardPage(RewardType reward, int amount, string header, string animation = "")
    {
        Page<CClaimedRewardPopup_UIPage>().SetUpRewardType(reward, amount, header, animation);
        m_UIManager.ShowPage(EUIPageId.CLAIMED_REWARD_POPUP_PAGE);
    }

    public void ShowAchievementRewardPage(RewardType reward, int amount, string header, string description)
    {
        Page<CAchievementClaimedPopUp_Page>().SetUpRewardType(reward, amount, header, description);
        m_UIManager.ShowPage(EUIPageId.ACHIEVEMENT_CLAIMED_POPUP_PAGE);
    }

    /// <summary>Asks the partner to credit the points of an event.</summary>
    /// <param name="isPending">True for the retry of a credit that failed earlier.</param>
    public void SetZorbe(int eventCode, bool isPending) => m_NetworkManager.GenerateEncryptionKeyForEvent(eventCode, isPending);

    /// <summary>
    /// Credits the partner points of an event and announces them once the partner has entered them, for the amount it
    /// entered. A one-time reward that was paid before is not announced again; a failed credit waits in the queue, and
    /// the player is told so instead.
    /// </summary>
    /// <param name="settled">Runs once the outcome is known and shown.</param>
    /// <param name="mayPopUp">Whether the pop-up is still welcome when the answer comes; if not, a toast says it.</param>
    public void CreditAndAnnounceZorbe(int eventCode, string header, Action? settled = null, Func<bool>? mayPopUp = null) =>
        CreditZorbe(eventCode, points =>
        {
            if (points > 0 && mayPopUp?.Invoke() == false)
                Toast.Show($"{header}: +{points} ZORBE GOLD, our partner's points to spend in the Morvanta Store", Icons.Points);
            else if (points > 0)
                ShowClaimedRewardPage(RewardType.ZORBE, points.Value, header);
            else if (points is null)
                Toast.Show(ZorbeQueuedText, Icons.Hourglass, seconds: ZorbeQueuedSeconds);
            settled?.Invoke();
        });

    /// <summary>Asks the partner to credit the points of an event, and hears what it entered.</summary>
    /// <param name="settled">The points entered, 0 for a one-time reward paid before, or null when the credit waits in the queue.</param>
    public void CreditZorbe(int eventCode, Action<int?> settled) =>
        m_NetworkManager.GenerateEncryptionKeyForEvent(eventCode, isPending: false, settled);

    /// <summary>Pays the one-time reward for a social sign-in; when none is due, retries the pending partner credits.</summary>
    public void CheckLoginRewards()
    {
        var account = CAccountAuthentication.Instance;
        var hasFacebook = !string.IsNullOrEmpty(account.facebookHelper.GetFBUserName());
        var hasGoogle = !string.IsNullOrEmpty(account.playGamesHelper.GetGPlayUserName());
        var progress = Profile.ReadProgress();

        if (hasFacebook && !progress.fbL)
            PayLoginReward(FacebookLoginEvent, "FACEBOOK LOGIN REWARD", data => data.fbL = true);
        else if (!hasFacebook && hasGoogle && !progress.gL)
            PayLoginReward(GoogleLoginEvent, "GOOGLE LOGIN REWARD", data => data.gL = true);
        else
            ResendPendingZorbe();
    }

    /// <summary>A new round of resends of the pending partner credits: those that failed in an earlier round go again.</summary>
    public void ResendPendingZorbe()
    {
        ExcludeZorbeEventCodes.Clear();
        CheckForPreviousMorvantaPending();
    }

    /// <summary>Retries the first pending partner credit; its outcome leads back here for the next.</summary>
    /// <param name="excludeEventCode">A code that has just failed.</param>
    public void CheckForPreviousMorvantaPending(int excludeEventCode = -1)
    {
        if (!ExcludeZorbeEventCodes.Contains(excludeEventCode))
            ExcludeZorbeEventCodes.Add(excludeEventCode);

        foreach (var pending in Prefs.GetString("PendingZorbeKeys").Split(','))
        {
            if (!int.TryParse(pending, out var code) || ExcludeZorbeEventCodes.Contains(code))
                continue;

            SetZorbe(code, isPending: true);
            return;
        }
    }

    /// <summary>Pays the prize of a spin that was still turning when the app closed.</summary>
    public void CheckIfSpinRewardNotClaimed()
    {
        var slot = (int)Prefs.GetFloat(HubPrefs.UnpaidSpinSlot, NoUnpaidSpin);
        if (slot < 0)
            return;

        Prefs.SetFloat(HubPrefs.UnpaidSpinSlot, NoUnpaidSpin);
        spinWheelScript.PrizeOf(slot).PayAndAnnounce("SPIN REWARD CLAIM");
    }

    private void PayLoginReward(int eventCode, string header, Action<CPlayerDataOnServer> markPaid)
    {
        CreditAndAnnounceZorbe(eventCode, header);
        Profile.EditProgress(markPaid);
        SetUpdateProfileOnMenu();
    }
}
