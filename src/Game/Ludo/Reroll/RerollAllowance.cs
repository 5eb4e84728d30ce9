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

    /// <summary>
    /// The gems that pay are the ones the player sees: the hub's in a match that the hub launched, the Ludo profile's in
    /// the app's own matches, whose menus and offer show those.
    /// </summary>
    private static bool PaysFromProfile => CGameFSM.IsApp && CGameFSM.S_FSM is { IsHubMatch: false };

    private static CPlayerProfile Profile => CGameFSM.S_FSM!.DataManager.m_userProfile;

    public void NoteOpponentRoll() => reRollUsed = true;

    public bool IsOffered(EGameMode mode) =>
        mode is not (EGameMode.LOCAL_PLAYER or EGameMode.TOURNAMENT) && ShouldUseReroll && reRollUsed &&
        RerollCounter < RerollMaxCounter && CanPay(RerollCostCounter);

    /// <summary>Takes the gems when they cover the cost, as the offer was made; the cost of the next grows all the same.</summary>
    public void Buy()
    {
        int cost = RerollCostCounter;
        if (!PaysFromProfile)
            CGameFSM.Hub.DecreaseRerollAvailablebyVal(cost);
        else if (Profile.m_Gems >= cost)
            Profile.setUserGems(-cost);
        RerollCounter++;
        reRollUsed = false;
    }

    private static bool CanPay(int cost) => PaysFromProfile ? Profile.m_Gems >= cost : CGameFSM.Hub.GetIsRerollAvailable(cost);
}
