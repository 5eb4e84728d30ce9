namespace ZuvoGamesTavrine;

/// <summary>Something whose owner starts it, stops it and passes the frames on to it.</summary>
public interface IGameUpdater
{
    void GameUpdate(float deltaTime);

    void DoStart();

    void DoStop();
}

/// <summary>A component that works only between <see cref="DoStart"/> and <see cref="DoStop"/>, when its owner says so.</summary>
public abstract class CObjectBehaviour : Component, IGameUpdater
{
    public enum GameBehaviourState { Idle, Initializing, Updating, Deinitializing }

    public GameBehaviourState BehaviourState { get; private set; }

    private bool IsUpdating => BehaviourState == GameBehaviourState.Updating;

    public void GameUpdate(float deltaTime)
    {
        if (IsUpdating)
            OnGameUpdate(deltaTime);
    }

    public void LateGameUpdate(float deltaTime)
    {
        if (IsUpdating)
            OnLateGameUpdate(deltaTime);
    }

    public void FixGameUpdate(float deltaTime)
    {
        if (IsUpdating)
            OnFixGameUpdate(deltaTime);
    }

    /// <summary>Starts an idle object. One that already runs falls idle instead, without <see cref="OnStop"/>.</summary>
    public virtual void DoStart()
    {
        if (BehaviourState != GameBehaviourState.Idle)
        {
            BehaviourState = GameBehaviourState.Idle;
            return;
        }
        if (!IsValid())
            return;

        BehaviourState = GameBehaviourState.Initializing;
        OnStart();
        BehaviourState = GameBehaviourState.Updating;
    }

    public void DoStop()
    {
        if (!IsUpdating)
            return;

        BehaviourState = GameBehaviourState.Deinitializing;
        OnStop();
        BehaviourState = GameBehaviourState.Idle;
    }

    /// <summary>Whether the object may be started now.</summary>
    public virtual bool IsValid() => true;

    public virtual void OnStart() { }

    public virtual void OnStop() { }

    public virtual void OnGameUpdate(float deltaTime) { }

    public virtual void OnLateGameUpdate(float deltaTime) { }

    public virtual void OnFixGameUpdate(float deltaTime) { }
}
