namespace LudoBrixoPelgo;

/// <summary>The redemption has been accepted. Outside the profile and the main menus it carries tutorial step 10's hint.</summary>
public sealed class CRedemptionConformationMsgPage : RedemptionOutcome
{
    /// <summary>The tutorial's step that this page carries.</summary>
    private const int Step = 10;

    public Widget Step10 = null!;

    protected override bool CompletesStep10 => true;

    protected override void OnShow()
    {
        if (GameFSM.IsOnAMainMenu || GameFSM.CurrentStateId == CGameState.StateEvents.PROFILE)
        {
            Step10.Active = false;
            return;
        }
        if (TutorialSteps.IsDone(TutorialSteps.Redeemed))
            return;

        Step10.Active = true;
        var steps = Pages.Page<CTournamentHowtoplayStepPAGE>();
        steps.Step11.Active = steps.Step7.Active = false;
        TutorialSteps.Report(Step);
    }
}
