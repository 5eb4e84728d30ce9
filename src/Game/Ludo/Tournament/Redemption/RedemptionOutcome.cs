using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>
/// What the OK of a redemption's outcome does, by the screen it shows over: after a tournament match it leads to the
/// tournament's lobby, over the profile it closes, and over a main menu it returns to the queue of notices. Over any other
/// screen it closes too, since nothing else would ever take it down.
/// </summary>
public abstract class RedemptionOutcome : LudoMenuPage
{
    /// <summary>Whether this outcome's OK after a match completes tutorial step 10.</summary>
    protected abstract bool CompletesStep10 { get; }

    public override Action BackKey => OnOkClick;

    public void OnOkClick()
    {
        PlayButtonSound();
        Pages.HidePage(m_PageId);
        if (GameFSM.CurrentStateId == CGameState.StateEvents.RESULT)
        {
            Pages.HidePage(TOURNAMENT_HOWTOPLAY_STEPS_PAGE, REDEMPTION_PENDING_MESSAGE_PAGE);
            if (CompletesStep10)
                TutorialSteps.Record(TutorialSteps.Redeemed);
            GameFSM.resetState();
            GameFSM.ChangeToWeekTourMenu();
        }
        else if (GameFSM.RedeemsFromNotices)
            BackToNotices(GameFSM, showNext: false);
    }

    /// <summary>
    /// The queue's end tells the server they were all seen. Notices that remain come up next: at once from the
    /// confirmation's No, and from an outcome once the main menu shows again.
    /// </summary>
    public static void BackToNotices(CGameFSM game, bool showNext)
    {
        if (game.AllNoticesShown)
        {
            Log.Info("No more notifocation");
            game.DataManager.UpdatePendingPayoutRD();
        }
        else if (showNext)
            game.m_UIManager.ShowPage(TOURNAMENT_RESULT_NOTIFICATION_PAGE);
        else
        {
            Log.Info("Tournament Notification");
            GameSettings.showPendingPayoutNotification = true;
        }
    }
}
