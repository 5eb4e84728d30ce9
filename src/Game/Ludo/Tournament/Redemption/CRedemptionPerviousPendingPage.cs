namespace LudoBrixoPelgo;

/// <summary>This cash was asked for before, and that request still waits to be paid: nothing is asked for twice.</summary>
public sealed class CRedemptionPerviousPendingPage : RedemptionOutcome
{
    protected override bool CompletesStep10 => true;
}
