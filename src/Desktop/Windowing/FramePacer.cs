using System.Diagnostics;

namespace Zuvo.Desktop;

/// <summary>
/// Holds a frame rate by evenly spaced deadlines, so that oversleeping one frame shortens the next. A frame brought
/// forward by <see cref="FrameWake"/> comes between two of them and leaves the next deadline where it was.
/// </summary>
public sealed class FramePacer
{
    private long deadline = Stopwatch.GetTimestamp();
    private bool woken;

    public void Wait(int framesPerSecond)
    {
        long period = Stopwatch.Frequency / framesPerSecond;
        long now = Stopwatch.GetTimestamp();

        // After a stall the lost frames are dropped rather than raced through.
        if (!woken)
            deadline = Math.Max(deadline + period, now - period);
        woken = deadline > now && FrameWake.Sleep(Stopwatch.GetElapsedTime(now, deadline));
    }
}
