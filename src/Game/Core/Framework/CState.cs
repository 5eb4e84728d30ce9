namespace ZuvoGamesTavrine;

/// <summary>The hooks of one state of a <see cref="CFSM"/>.</summary>
public abstract class CState : Component
{
    public virtual void Init() { }

    public virtual void OnEnter() { }

    public virtual void GameUpdate(float deltaTime) { }

    public virtual void LateGameUpdate(float deltaTime) { }

    public virtual void FixGameUpdate(float deltaTime) { }

    public virtual void OnExit() { }
}
