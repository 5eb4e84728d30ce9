namespace ZuvoGamesTavrine;

/// <summary>The players' own tournaments. Whoever enters the state shows one of their pages.</summary>
public sealed class CTournamentState() : CGameState(StateEvents.TOURNAMENT_STATE)
{
    public override void OnEnter()
    {
        TopBar.SetActiveProfileObj(false);
        TopBar.ShowBackButton();
    }
}
