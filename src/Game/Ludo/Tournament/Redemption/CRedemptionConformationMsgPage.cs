namespace LudoBrixoPelgo;

/// <summary>The redemption has been accepted. Outside the profile and the main menus it carries tutorial step 10's hint.</summary>
public sealed class CRedemptionConformationMsgPage : RedemptionOutcome
{
    public Widget Step10 = null!;

    protected override bool CompletesStep10 => true;

    protected override void OnShow()
    {
        if (GameFSM.IsOnAMainMenu || GameFSM.CurrentStateId == CGameState.StateEvents.PROFILE)
        {
            Step10.Active = false;
            return;
        }
        if (Prefs.Has(Step10Key))
            return;

        Step10.Active = true;
        // TODO(ludo-tournament): hide the how-to-play steps page's Step11 and Step7 hints here.
        Data.LogSwrveAction("action.tour.ftue_step10");
    }
}
