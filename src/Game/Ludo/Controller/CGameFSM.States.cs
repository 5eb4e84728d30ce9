using static LudoBrixoPelgo.CGameState;
using static LudoBrixoPelgo.CGameState.StateEvents;

namespace LudoBrixoPelgo;

// The screen state machine. It starts empty; a match from the hub goes straight to GAMEPLAY.
public sealed partial class CGameFSM
{
    private readonly Dictionary<StateEvents, CGameState> m_DictGameStates = [];

    public CGameState? CurrentState { get; private set; }
    public CGameState? PreviousState { get; private set; }
    public StateEvents CurrentStateId => CurrentState?.m_stateEvent ?? NONE_STATE;
    public bool IsInGameplay => !IsOver && CurrentStateId == GAMEPLAY;

    public void AddState(CGameState state) => m_DictGameStates.Add(state.m_stateEvent, state);

    public CGameState? GetStateByStateEvents(StateEvents id) => m_DictGameStates.GetValueOrDefault(id);

    /// <summary>Does nothing for a state that the scene lacks. The current state is left and entered anew.</summary>
    public void TransitionTo(StateEvents id)
    {
        if (IsOver || GetStateByStateEvents(id) is not { } next)
            return;

        // Whatever is played after the scene's own menus have been up is no longer the hub's match.
        IsHubMatch &= id is GAMEPLAY or RESULT;
        PreviousState = CurrentState ?? PreviousState;
        CurrentState?.OnExit();
        CurrentState = next;

        // The app's menus come and go with a fade, through which the table beneath must not show.
        if (IsApp)
            Table.Active = id is GAMEPLAY or RESULT;
        next.OnEnter();
    }

    public void ChangeToInGameState() => TransitionTo(GAMEPLAY);

    /// <summary>A match of the quick road ends on that road's own result panel instead.</summary>
    public void ChangeToResult()
    {
        if (IsInGameplay && !TryShowPanelResult())
            TransitionTo(RESULT);
    }

    public void ChangeToResultFromExit() => TransitionTo(RESULT);

    public void SetDisconnectedState() => InGameFSM.TransitionTo(CInGameState.StateEvents.DisconnectedState);

    public void SetReconnectedState() => InGameFSM.TransitionTo(CInGameState.StateEvents.ReconnectedState);

    public void LudoGameReset() => InGameFSM.TransitionTo(CInGameState.StateEvents.None);
}
