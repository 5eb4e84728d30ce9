namespace LudoBrixoPelgo;

/// <summary>When the local player may buy another roll, and for how many gems.</summary>
public sealed class RerollAllowance
{
    private const int RerollMaxCounter = 3;
    private const int CostStep = 2;

    public bool ShouldUseReroll = true;

    /// <summary>One may be offered, since somebody else has rolled after the last.</summary>
    private bool reRollUsed;

    public int RerollCounter { get; private set; }
    public int RerollCostCounter => CostStep * (RerollCounter + 1);

    public void NoteOpponentRoll() => reRollUsed = true;

    public bool IsOffered(EGameMode mode) =>
        mode is not (EGameMode.LOCAL_PLAYER or EGameMode.TOURNAMENT) && ShouldUseReroll && reRollUsed &&
        RerollCounter < RerollMaxCounter && CGameFSM.Hub.GetIsRerollAvailable(RerollCostCounter);

    public void Buy()
    {
        CGameFSM.Hub.DecreaseRerollAvailablebyVal(RerollCostCounter);
        RerollCounter++;
        reRollUsed = false;
    }
}
