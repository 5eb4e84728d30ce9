using Zuvo.Desktop;

namespace Zuvo.Tests;

public sealed class SampleCountsTests
{
    // Every view's surface asks how many samples it would get; the driver is asked once for each count, and never for one.
    [Fact]
    public void TheDriverIsAskedOnceForEachCount()
    {
        var asked = new List<int>();
        var counts = new SampleCounts(samples =>
        {
            asked.Add(samples);
            return 4;
        });

        int[] given = [counts.Given(2), counts.Given(2), counts.Given(1), counts.Given(4), counts.Given(2)];

        Assert.Equal([4, 4, 1, 4, 4], given);
        Assert.Equal([2, 4], asked);
    }
}
