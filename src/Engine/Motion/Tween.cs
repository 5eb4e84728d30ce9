namespace Zuvo.Engine;

/// <summary>
/// A change spread over time. It goes on while its node is hidden and ends silently when the node is destroyed.
/// </summary>
public sealed partial class Tween : IPending
{
    private readonly float seconds;
    private Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease;
    private float time;
    private int laps = 1;
    private bool backAndForth;
    private bool unscaled;
    private bool ended;

    // begin runs when the delay is over, so that a tween starts from wherever its node is by then.
    private Tween(Node? owner, float seconds, Func<Action<float>>? begin)
    {
        (Owner, this.seconds, this.begin) = (owner, Math.Max(0, seconds), begin);
        World.Current.Tweens.Add(this);
    }

    public Node? Owner { get; }
    public bool Paused { get; set; }
    public bool IsDone => ended || Owner is { IsDestroyed: true };

    /// <summary>How long ago within this frame the tween ran out.</summary>
    internal float Overdue => time - seconds * laps;

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Waits this long before starting.</summary>
    public Tween After(float delay)
    {
        time = -delay;
        return this;
    }

    /// <summary>Calls back on completion, after any callback given earlier; not when cancelled.</summary>
    public Tween Then(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Plays this many times; without a count, until cancelled.</summary>
    public Tween Loop(int times = int.MaxValue)
    {
        laps = times;
        return this;
    }

    /// <summary>Plays there and back this many times; without a count, until cancelled.</summary>
    public Tween BackAndForth(int times = int.MaxValue / 2)
    {
        backAndForth = true;
        return Loop(times * 2);
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public void Cancel() => ended = true;

    /// <summary>Moves on by one frame; true when that was the last.</summary>
    internal bool Advance()
    {
        var delta = unscaled ? Time.UnscaledDelta : Time.Delta;
        if (IsDone || Paused || delta <= 0 || (time += delta) < 0)
            return false;
        try
        {
            apply ??= begin?.Invoke();
            begin = null;
            apply?.Invoke(ease.At(Progress()));
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Error(exception);
        }

        return Overdue >= 0;
    }

    internal void Complete()
    {
        if (IsDone)
            return;
        ended = true;
        Log.Guard(completed);
    }

    private float Progress()
    {
        if (Overdue >= 0)
            return backAndForth ? 0 : 1;
        return backAndForth ? Maths.PingPong(time / seconds, 1) : time / seconds % 1;
    }
}
