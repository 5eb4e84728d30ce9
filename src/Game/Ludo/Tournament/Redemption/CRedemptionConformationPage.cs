using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>Asks whether to redeem the cash-back. Yes sends the request; No goes back to the notices, or to the result.</summary>
public sealed class CRedemptionConformationPage : LudoMenuPage
{
    public override Action BackKey => OnNoClick;

    public void OnYesClick()
    {
        PlayButtonSound();
        Pages.HidePage(m_PageId, TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
        Data.AddRedemptionData();
    }

    public void OnNoClick()
    {
        PlayButtonSound();
        Pages.HidePage(m_PageId);
        if (GameFSM.IsOnAMainMenu)
            RedemptionOutcome.BackToNotices(GameFSM, showNext: true);
        else if (GameFSM.CurrentStateId == CGameState.StateEvents.RESULT)
            GameFSM.resetState();
    }
}
