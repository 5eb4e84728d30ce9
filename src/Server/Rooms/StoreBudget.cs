namespace Zuvo.Server;

/// <summary>
/// What rooms and members hold of what clients sent, in all and by the address group that it counts against, so that one
/// machine is refused long before it can fill the server for everyone.
/// </summary>
internal sealed class StoreBudget(long total, long perGroup)
{
    private readonly Dictionary<string, long> byGroup = [];

    public long Bytes { get; private set; }

    /// <summary>A client inside this process (group "") counts only towards the total.</summary>
    public bool Fits(string group, long moreBytes) =>
        Bytes + moreBytes <= total && (group == "" || byGroup.GetValueOrDefault(group) + moreBytes <= perGroup);

    public void Add(string group, long bytes)
    {
        Bytes += bytes;
        if (group == "")
            return;
        long held = byGroup.GetValueOrDefault(group) + bytes;
        if (held == 0)
            byGroup.Remove(group);
        else
            byGroup[group] = held;
    }
}
