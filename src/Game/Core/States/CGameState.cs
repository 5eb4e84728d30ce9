namespace ZuvoGamesTavrine;

/// <summary>One screen of the hub. It registers with the hub's machine under its id when it wakes.</summary>
public abstract class CGameState(StateEvents id) : CState
{
    public StateEvents m_stateEvent => id;

    public CGameState? ParentState { get; set; }

    protected static CGameFSM Hub => CGameFSM.S_FSM;

    protected static UIManager Pages => UIManager.Instance;

    protected static CNetworkManager Net => CNetworkManager.Instance;

    protected static CHud_UIPage TopBar => Hub.HudPageRef;

    /// <summary>Goes to the parent state, if there is one, and returns it.</summary>
    public CGameState? RevertBackToParent()
    {
        if (ParentState is not null)
            Hub.TransitionTo(ParentState.m_stateEvent);
        return ParentState;
    }

    protected override void OnWake() => CGameFSM.AddState(this);
}

/// <summary>A state that shows one page for as long as it is current.</summary>
public abstract class CPageState(StateEvents id, EUIPageId page) : CGameState(id)
{
    public override void OnEnter() => Pages.ShowPage(page);

    public override void OnExit() => Pages.HidePage(page);
}
