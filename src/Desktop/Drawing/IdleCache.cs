/*
 * Each lookup stamps its entry with the current frame number, and the end of a frame disposes
 * entries whose stamp has grown too old.
 */
namespace Zuvo.Desktop;

/// <summary>Makes graphics resources on demand and frees those that have gone unused for a number of frames.</summary>
internal sealed class IdleCache<TKey, TValue>(Func<TKey, TValue> create, int idleFrames) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = [];
    private long frame;

    public TValue this[TKey key]
    {
        get
        {
            var value = entries.TryGetValue(key, out var entry) ? entry.Value : create(key);
            entries[key] = (value, frame);
            return value;
        }
    }

    /// <summary>
    /// With idleFrames at 600, a value last used in frame 0 goes as frame 601 ends, since 0 &lt;
    /// 601 - 600.
    /// </summary>
    public void EndFrame() => Free(usedBefore: frame++ - idleFrames);

    public void Dispose() => Free(usedBefore: long.MaxValue);

    private void Free(long usedBefore)
    {
        foreach (var (key, entry) in entries)
        {
            // Dictionary allows Remove during its own enumeration, so no list of stale keys is
            // needed.
            if (entry.LastUsed < usedBefore && entries.Remove(key))
                entry.Value.Dispose();
        }
    }
}
