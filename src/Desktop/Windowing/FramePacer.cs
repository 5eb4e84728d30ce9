using System.Diagnostics;

namespace Zuvo.Desktop;

/// <summary>Holds a frame rate by evenly spaced deadlines, so that oversleeping one frame shortens the next.</summary>
internal sealed class FramePacer
{
    private long deadline = Stopwatch.GetTimestamp();

    public void Wait(int framesPerSecond)
    {
        long period = Stopwatch.Frequency / framesPerSecond;
        long now = Stopwatch.GetTimestamp();

        // After a stall the lost frames are dropped rather than raced through.
        deadline = Math.Max(deadline + period, now - period);
        if (deadline > now)
            Thread.Sleep(Stopwatch.GetElapsedTime(now, deadline));
    }
}
