using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

// The steps that follow a tournament match on the result screen, and those whose panels other pages carry.
public sealed partial class CTournamentHowtoplayStepPAGE
{
    /// <summary>After a first win, the cash-back it earns; after a first loss, the way back. Each once.</summary>
    private void ShowResultStep()
    {
        m_1stTournamentbackButt.Active = m_skipButt.Active = Step2.Active = false;
        if (TutorialSteps.IsDone(GameFSM.winscreen ? TutorialSteps.FirstWin : TutorialSteps.FirstLoss))
            return;
        if (GameFSM.winscreen)
        {
            Write(m_7aStepText, string.Join(" ", Term("CongratulationsText"), Term("Youhavewon_Text"),
                TournamentTexts.Cash(Data.bonusdata.FirstTimeWinCash), Term("BonusCashback_Text"),
                Term("ClickRedeemtogetcashbackinaccount_Text")));
            Step7.Active = Step7a.Active = true;
            Step7b.Active = false;
            TutorialSteps.Report(6);
        }
        else
        {
            Step7a.Active = false;
            Step7.Active = Step7b.Active = true;
            TutorialSteps.Report(7);
        }
        Step11.Active = false;
    }

    /// <summary>The first win's Redeem: the result screen opens the number page. No key: the step comes again until redeemed.</summary>
    public void OnResultReedemclick()
    {
        PlayButtonSound();
        Pages.Page<CResultScreenPage>().OnRedeemClick();
        Step7.Active = Step7a.Active = Step7b.Active = false;
        Pages.HidePage(TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
    }

    public void OnResultTryAgainclick()
    {
        PlayButtonSound();
        Pages.HidePage(TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
        TutorialSteps.Record(TutorialSteps.FirstLoss);
        Pages.Page<CResultScreenPage>().OnTryAgainClick();
        Step7.Active = Step7a.Active = Step7b.Active = false;
    }

    /// <summary>
    /// Puts the step shown away for good. The first loss's leaves the first win's to come: a player who has not won yet
    /// has not seen what the win brings.
    /// </summary>
    public void OnResultBackclick()
    {
        PlayButtonSound();
        if (Step7a.Active)
            TutorialSteps.Record(TutorialSteps.FirstWin, TutorialSteps.FirstLoss);
        else
            TutorialSteps.Record(TutorialSteps.FirstLoss);
        Pages.HidePage(TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
        Step7.Active = Step7a.Active = Step7b.Active = false;
    }

    /// <summary>The accepted redemption's step, from its own panel.</summary>
    public void Step10Onclick()
    {
        PlayButtonSound();
        Pages.Page<CRedemptionConformationMsgPage>().OnOkClick();
        Step10.Active = false;
        TutorialSteps.Record(TutorialSteps.Redeemed);
        Pages.HidePage(TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
    }

    /// <summary>The week's result's step, from its own panel.</summary>
    public void Step12Onclick()
    {
        PlayButtonSound();
        Step12.Active = false;
        Pages.Page<CTournamentResultNotificationPage>().OnRedeemClick();
        TutorialSteps.Record(TutorialSteps.Result);
        Pages.HidePage(TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
    }

    /// <summary>The number steps' panels belong to the number page; here they only close the sheet.</summary>
    public void OnNumberStepsBackClick()
    {
        PlayButtonSound();
        Step8.Active = Step9.Active = false;
        Pages.HidePage(TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
    }
}
