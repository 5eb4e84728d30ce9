namespace Zuvo.Engine;

/// <summary>Turns readings of a clock into frame times. The app reads it through <see cref="Time"/>.</summary>
public sealed class FrameClock
{
    // After a stall the game slows down for a moment instead of leaping.
    private const float LongestFrame = 1f / 3;

    private readonly TimeProvider clock;
    private readonly long started;
    private double lastFrame;
    private double unsimulated;

    internal FrameClock(TimeProvider clock) => (this.clock, started) = (clock, clock.GetTimestamp());

    /// <summary>Frames a second; the host holds it.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public float Scale { get; set; } = 1;
    public float FixedDelta { get; set; } = 0.02f;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double Unscaled { get; private set; }
    public long Frame { get; private set; }
    public double Real => clock.GetElapsedTime(started).TotalSeconds;

    internal bool InFixedStep { get; private set; }

    internal void BeginFrame()
    {
        var now = Real;
        UnscaledDelta = (float)(now - lastFrame);
        lastFrame = now;
        Delta = Math.Min(UnscaledDelta, LongestFrame) * Scale;
        Unscaled += UnscaledDelta;
        Elapsed += Delta;
        unsimulated += Delta;
        Frame++;
    }

    internal bool BeginFixedStep()
    {
        InFixedStep = FixedDelta > 0 && unsimulated >= FixedDelta;
        if (InFixedStep)
            unsimulated -= FixedDelta;
        return InFixedStep;
    }
}
