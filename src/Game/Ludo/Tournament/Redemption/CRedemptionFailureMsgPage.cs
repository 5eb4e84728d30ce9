/*
 * Answers false for CompletesStep10, where the accepted and pending outcomes answer true.
 */
namespace LudoBrixoPelgo;

/// <summary>The redemption failed.</summary>
public sealed class CRedemptionFailureMsgPage : RedemptionOutcome
{
    protected override bool CompletesStep10 => false;
}
