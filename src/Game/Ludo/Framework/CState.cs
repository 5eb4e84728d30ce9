namespace LudoBrixoPelgo;

/// <summary>A state of one of the Ludo scene's two machines.</summary>
public abstract class CState : ZuvoGamesTavrine.CState
{
    /// <inheritdoc cref="CObjectBehaviour.GameFSM"/>
    protected CGameFSM GameFSM { get; } = CGameFSM.S_FSM!;

    protected PV_UIManager Pages => GameFSM.m_UIManager;
}
