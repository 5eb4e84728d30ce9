namespace Zuvo.Engine;

/// <summary>Behaviour on a <see cref="Engine.Node"/>. An exception in a hook is logged and ends only that call.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool awake;

    /// <summary>The node this is attached to. Not yet set in a constructor.</summary>
    public Node Node { get; internal set; } = null!;

    public bool IsDestroyed { get; private set; }

    /// <summary>True while enabled on a live node, which is when the per-frame hooks are called.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    internal bool HadFirstFrame { get; set; }
    internal int Slot { get; set; }

    /// <inheritdoc cref="Node.Run"/>
    public Routine Run(IEnumerator<Wait> steps) => World.Current.Routines.Start(Node, this, steps);

    public void StopRoutines() => World.Current.Routines.StopAll(this);

    /// <summary>Removes this component and leaves its node.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        Node.Remove(this);
        if (awake)
            Log.Guard(static c => c.OnDestroyed(), this);
    }

    /// <summary>Once, when the node is first live.</summary>
    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before the first <see cref="OnFrame"/> and after the whole scene has woken.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> seconds of scaled time.</summary>
    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every frame hook, routine, tween and animation of this frame.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>Only for a component that woke.</summary>
    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnAppQuit() { }

    internal object ShallowCopy() => MemberwiseClone();

    internal void Wake()
    {
        if (awake || IsDestroyed || Node is not { IsLive: true })
            return;
        awake = true;
        Log.Guard(static c => c.OnWake(), this);
    }

    internal void Refresh()
    {
        Wake();
        var shouldRun = enabled && !IsDestroyed && Node is { IsLive: true };
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Current.Components.Add(this);
            Log.Guard(static c => c.OnEnabled(), this);
        }
        else
        {
            World.Current.Components.Remove(this);
            Log.Guard(static c => c.OnDisabled(), this);
        }
    }
}
