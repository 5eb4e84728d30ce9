namespace LudoBrixoPelgo;

/// <summary>The hub's managed component, except that starting one that already runs leaves it running.</summary>
public abstract class CObjectBehaviour : ZuvoGamesTavrine.CObjectBehaviour
{
    /// <summary>The controller of the scene that made this object; unlike the singleton it outlasts the match.</summary>
    protected CGameFSM GameFSM { get; } = CGameFSM.S_FSM!;

    public override void DoStart()
    {
        if (BehaviourState == GameBehaviourState.Idle)
            base.DoStart();
    }
}
