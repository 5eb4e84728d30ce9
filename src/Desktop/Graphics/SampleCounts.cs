using System.Collections.Concurrent;

namespace Zuvo.Desktop;

/// <summary>
/// The count of samples that the driver gives when asked for a count, found once for each count. The answer does not
/// hang on a surface's size, so it is found with a small one: asked for a whole view's surface of a count that it lacks,
/// the software driver makes its own larger count at full size, which held a scene's first frame up by some 7 ms for
/// each surface only to be thrown away.
/// </summary>
public sealed class SampleCounts(Func<int, int> probe)
{
    private readonly ConcurrentDictionary<int, int> given = new();

    /// <param name="asked">1 or less for none beyond the pixel's own, which needs no asking.</param>
    public int Given(int asked) => asked <= 1 ? 1 : given.GetOrAdd(asked, probe);
}
