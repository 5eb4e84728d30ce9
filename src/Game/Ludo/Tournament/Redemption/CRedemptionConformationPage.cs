using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>Asks whether to redeem the cash-back. Yes sends the request; No goes back to the notices, or to the result.</summary>
public sealed class CRedemptionConformationPage : LudoMenuPage
{
    /// <summary>The question, with the cash asked for and the number that it goes to.</summary>
    public Label Question = null!;

    public override Action BackKey => OnNoClick;

    protected override void OnShow() => Write(Question, string.Format(Term("RedeemQuestionText"),
        TournamentTexts.Cash(GameFSM.cashValue), CMobileNoPopUpPage.Masked(Profile.MobileNumber)), LudoFont.Medium);

    public void OnYesClick()
    {
        PlayButtonSound();
        Pages.HidePage(m_PageId, TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
        Data.AddRedemptionData();
    }

    /// <summary>No, as Back: the cash is not given up. Its notice is put aside, to be offered again until it is asked for.</summary>
    public void OnNoClick()
    {
        PlayButtonSound();
        Pages.HidePage(m_PageId);
        if (Data.m_lstOfPayoutPendingNotification.Find(notice => notice.nid == Data.RedemptionNid) is { } notice)
            Data.PutNoticeAside(notice);
        if (GameFSM.CurrentStateId == CGameState.StateEvents.RESULT)
            GameFSM.resetState();
        else if (GameFSM.RedeemsFromNotices)
            RedemptionOutcome.BackToNotices(GameFSM, showNext: true);
    }
}
