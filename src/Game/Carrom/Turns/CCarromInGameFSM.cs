using static Carrom.CCarromInGameState;

namespace Carrom;

/// <summary>The turn cycle: set-up; then turn start, shot, movement, rules and wait, over and over; then game over.</summary>
public sealed class CCarromInGameFSM : Component
{
    private static readonly WorldLocal<CCarromInGameFSM?> inGameFsm = new();

    private readonly Dictionary<StateEvents, CCarromInGameState> m_DictGameStates;

    public CCarromInGameFSM(params CCarromInGameState[] states)
    {
        m_DictGameStates = states.ToDictionary(state => state.TransitionEvent);
        s_InGameFSM = this;
    }

    /// <summary>Null once the match is over or has been left.</summary>
    public static CCarromInGameFSM? s_InGameFSM { get => inGameFsm.Value; private set => inGameFsm.Value = value; }

    public CCarromInGameState? m_currentInGameState { get; private set; }

    public static void NullifyFSM()
    {
        s_InGameFSM?.Enabled = false;
        s_InGameFSM = null;
    }

    /// <summary>A request for the current state leaves it and enters it again.</summary>
    public void TransitionTo(StateEvents state)
    {
        m_currentInGameState?.OnExit();
        m_currentInGameState = m_DictGameStates[state];
        m_currentInGameState.OnEnter();
    }

    protected override void OnFrame() => m_currentInGameState?.GameUpdate(Time.Delta);

    protected override void OnFixedStep() => m_currentInGameState?.FixGameUpdate();

    protected override void OnDestroyed()
    {
        if (s_InGameFSM == this)
            s_InGameFSM = null;
    }
}
