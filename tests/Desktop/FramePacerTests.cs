using System.Diagnostics;
using Zuvo.Desktop;

namespace Zuvo.Tests;

public sealed class FramePacerTests
{
    // Other tests may wake the pacer too, so only how late it may come back is held to. A pacer that slept through the
    // wake would return a whole period after it was made, and a frame a period late two periods after: the bounds are
    // those, since a test host busy with a blocking collection stalls for most of a second now and then.
    [Fact]
    public void AWakeBringsAFrameForwardAndLeavesTheNextOneAtItsTime()
    {
        var start = Stopwatch.GetTimestamp();
        var pacer = new FramePacer();
        FrameWake.Now();
        pacer.Wait(1);
        Assert.True(Stopwatch.GetElapsedTime(start) < TimeSpan.FromSeconds(1), "the wake was slept through");

        pacer.Wait(1);
        Assert.True(Stopwatch.GetElapsedTime(start) < TimeSpan.FromSeconds(2), "the frame after the wake came a period late");
    }
}
