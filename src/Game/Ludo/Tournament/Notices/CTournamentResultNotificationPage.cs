namespace LudoBrixoPelgo;

/// <summary>
/// The notices of the weekly tournament, one at a time over a main menu: the place reached with its cash-back, which offers
/// Redeem, and the fate of a payout (credited, failed or pending), which offers OK. Each notice shown moves the queue's
/// position on; OK shows the next, or closes the page and tells the server they were seen. A notice of a kind that this app
/// does not know is passed over, so that it never stands on the page without a way on.
/// </summary>
public sealed class CTournamentResultNotificationPage : LudoMenuPage
{
    public const string ResultKind = "1", CreditedKind = "2", FailedKind = "3", PendingKind = "4";

    /// <summary>The tutorial's step that this page carries.</summary>
    private const int Step = 12;

    public Label m_Queries_LastBonus = null!, m_Queries_PayeoutFailure = null!;
    public Label m_LastBonus_Title = null!, m_payout_Title = null!, m_failure_Title = null!, m_Pending_Title = null!;
    public Label ErrorCode = null!;
    public Label m_LastBonusNotificationtext = null!, m_FailureNotificationtext = null!, m_PayoutNotificationtext = null!,
        m_PendingNotificationtext = null!;
    public Button OkButt = null!, RedeemButt = null!;
    public Widget Step12 = null!;

    /// <summary>The pictures of the four kinds; one shows.</summary>
    public Widget ResultArt = null!, CreditedArt = null!, FailedArt = null!, PendingArt = null!;

    /// <summary>The notice on the page.</summary>
    public CPayoutNoticationData? Shown { get; private set; }

    private List<CPayoutNoticationData> Queue => Data.m_lstOfPayoutPendingNotification;

    /// <summary>Back is OK, or over a result's notice its close, which keeps the cash for later.</summary>
    public override Action BackKey => OkButt.Active ? OnOkClick : OnCloseClick;

    protected override void OnShow()
    {
        HideAll();
        // A page cannot be hidden while it is being shown, so a queue with nothing left closes it on the next frame.
        if (!ShowNext(fromShow: true))
            GameFSM.After(0, Close);
    }

    public void OnOkClick()
    {
        PlayButtonSound();
        if (GameFSM.AllNoticesShown || !ShowNext(fromShow: false))
            Close();
    }

    /// <summary>
    /// The close of a result's notice: its cash is put aside, to be offered again, and the queue goes on. A payout's
    /// notice closes as its OK does.
    /// </summary>
    public void OnCloseClick()
    {
        if (Shown is { ntype: ResultKind } notice)
            Data.PutNoticeAside(notice);
        OnOkClick();
    }

    /// <summary>
    /// Leads to the confirmation of the notice's cash, over whichever screen the notice came up on: a notice that a
    /// main menu asked for may still be on screen when the menu has given way to the lobby.
    /// </summary>
    public void OnRedeemClick()
    {
        TutorialSteps.Record(TutorialSteps.Result);
        Step12.Active = false;
        PlayButtonSound();
        if (Shown is { } notice)
            (GameFSM.cashValue, Data.RedemptionNid) = (notice.field3, notice.nid);
        Pages.ShowPage(EUIPageId.REDEMPTION_CONFORMATION_PAGE);
        Pages.HidePage(m_PageId);
    }

    /// <summary>Shows the notice at the position, passing over those of unknown kinds; false when none remains.</summary>
    private bool ShowNext(bool fromShow)
    {
        while (Queue.ElementAtOrDefault(GameFSM.currPendingNotificationId) is { } notice)
        {
            GameFSM.currPendingNotificationId++;
            if (!NoticeLook.IsKnown(notice.ntype))
            {
                Log.Warning($"A tournament notice of the unknown kind {notice.ntype} is passed over.");
                continue;
            }
            Present(notice, fromShow);
            return true;
        }
        return false;
    }

    private void Present(CPayoutNoticationData notice, bool fromShow)
    {
        HideAll();
        Shown = notice;
        bool isResult = notice.ntype == ResultKind;
        var (title, body, art) = notice.ntype switch
        {
            ResultKind => (m_LastBonus_Title, m_LastBonusNotificationtext, ResultArt),
            CreditedKind => (m_payout_Title, m_PayoutNotificationtext, CreditedArt),
            FailedKind => (m_failure_Title, m_FailureNotificationtext, FailedArt),
            _ => (m_Pending_Title, m_PendingNotificationtext, PendingArt),
        };
        (title.Active, body.Active, art.Active) = (true, true, true);
        (isResult ? m_Queries_LastBonus : m_Queries_PayeoutFailure).Active = true;
        (isResult ? RedeemButt : OkButt).Active = true;
        if (isResult)
            Data.LogSwrveAction("action.tour.notif_t_result", NoticeLook.Parameters(notice, Profile, GameFSM.myTournamentRank));
        if (isResult && !TutorialSteps.IsDone(TutorialSteps.Result))
        {
            Step12.Active = true;
            if (fromShow)
                TutorialSteps.Report(Step);
        }
        Write(body, NoticeLook.Body(notice));
        ErrorCode.Active = notice.ntype == FailedKind;
        Write(ErrorCode, notice.field2, alwaysEnglish: true);
        if (!isResult)
            Data.LogSwrveAction(NoticeLook.ActionOf(notice.ntype), NoticeLook.Parameters(notice, Profile, GameFSM.myTournamentRank));
    }

    private void Close()
    {
        Pages.HidePage(m_PageId);
        Data.UpdatePendingPayoutRD();
    }

    private void HideAll()
    {
        foreach (var widget in (Widget[])[m_Queries_LastBonus, m_Queries_PayeoutFailure, m_LastBonus_Title, m_payout_Title,
                     m_failure_Title, m_Pending_Title, ErrorCode, m_LastBonusNotificationtext, m_FailureNotificationtext,
                     m_PayoutNotificationtext, m_PendingNotificationtext, OkButt, RedeemButt, Step12, ResultArt, CreditedArt,
                     FailedArt, PendingArt])
            widget.Active = false;
    }
}
