namespace Zuvo.Protocol;

/// <summary>
/// Named values of a room, a player or an event: null, bool, byte, int, long, float, double, string, Vector2, Vector3,
/// Quaternion, arrays of these, object arrays and further tables.
/// </summary>
public sealed class PropertyTable : Dictionary<string, object?>
{
    public PropertyTable()
    {
    }

    public PropertyTable(IEnumerable<KeyValuePair<string, object?>> entries) => Merge(entries);

    /// <summary>The value under the key, or the fallback when it is missing or a peer sent another type.</summary>
    public T Get<T>(string key, T fallback) => TryGetValue(key, out var value) && value is T typed ? typed : fallback;

    public void Merge(IEnumerable<KeyValuePair<string, object?>> changes)
    {
        foreach (var (key, value) in changes)
            this[key] = value;
    }

    /// <summary>Whether every expected value is the current one; a missing key counts as null.</summary>
    public bool Holds(PropertyTable expected) =>
        expected.All(pair => ValueCodec.AreEqual(this.GetValueOrDefault(pair.Key), pair.Value));

    public override string ToString() => $"{{{string.Join(", ", this.Select(pair => $"{pair.Key}={pair.Value}"))}}}";
}
