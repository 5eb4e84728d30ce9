using System.Diagnostics;
using Zuvo.Desktop;

namespace Zuvo.Tests;

public sealed class FramePacerTests
{
    // Other tests may wake the pacer too, so only how late it may come back is held to.
    [Fact]
    public void AWakeBringsAFrameForwardAndLeavesTheNextOneAtItsTime()
    {
        var start = Stopwatch.GetTimestamp();
        var pacer = new FramePacer();
        FrameWake.Now();
        pacer.Wait(1);
        Assert.True(Stopwatch.GetElapsedTime(start) < TimeSpan.FromSeconds(0.5), "the wake was slept through");

        pacer.Wait(1);
        Assert.True(Stopwatch.GetElapsedTime(start) < TimeSpan.FromSeconds(1.6), "the frame after the wake came a period late");
    }
}
