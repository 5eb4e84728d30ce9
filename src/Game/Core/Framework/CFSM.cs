/*
 * Offers empty hooks, so that a subclass overrides only those it needs.
 */
namespace ZuvoGamesTavrine;

/// <summary>The hooks of a state machine.</summary>
public abstract class CFSM : Component
{
    public virtual void Init() { }

    public virtual void GameUpdate(float deltaTime) { }

    public virtual void LateGameUpdate(float deltaTime) { }

    public virtual void FixGameUpdate(float deltaTime) { }
}
