namespace Zuvo.Engine;

/// <summary>Lets an effect advance after everything that could move it in this frame.</summary>
internal sealed class LateFrameHook(Action action) : Component
{
    protected internal override void OnLateFrame() => action();
}
