namespace Carrom;

/// <summary>A state of the turn cycle. One that requests another is left at once, before that call returns.</summary>
public abstract class CCarromInGameState(CCarromInGameState.StateEvents transitionEvent)
{
    public enum StateEvents
    {
        CurrentTurn = 1,
        Shoot = 2,
        MoveToken = 4,
        SetupBoard = 5,
        AfterMoveLogicState = 8,
        GameOverState = 9,
        WaitState = 10,
    }

    public StateEvents TransitionEvent => transitionEvent;

    public virtual void OnEnter() { }

    public virtual void GameUpdate(float deltaTime) { }

    public virtual void FixGameUpdate() { }

    public virtual void OnExit() { }
}
