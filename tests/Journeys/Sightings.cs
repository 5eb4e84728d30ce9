namespace Zuvo.Tests;

/// <summary>Looks at each running device a few times a second for the words watched, and keeps which it has shown.</summary>
internal sealed class Sightings : IDisposable
{
    private const int EveryTicks = 6;

    private readonly Lab lab;
    private readonly Device[] devices;
    private readonly string[] words;
    private readonly HashSet<(Device, string)> seen = [];
    private int ticks;

    public Sightings(Lab lab, Device[] devices, params string[] words)
    {
        (this.lab, this.devices, this.words) = (lab, devices, words);
        lab.Ticked += Look;
    }

    /// <summary>Whether every device has shown the words.</summary>
    public bool AllSaw(string word) => devices.All(device => seen.Contains((device, word)));

    /// <summary>Whether this device has shown the words.</summary>
    public bool Saw(Device device, string word) => seen.Contains((device, word));

    /// <summary>Fails if any device showed any of these words.</summary>
    public void NoneSaw(params string[] forbidden) => Assert.Empty(seen
        .Where(sight => forbidden.Contains(sight.Item2)).Select(static sight => $"{sight.Item1.Name} showed \"{sight.Item2}\""));

    public void Dispose() => lab.Ticked -= Look;

    private void Look()
    {
        if (++ticks % EveryTicks != 0)
            return;
        foreach (var device in devices.Where(static device => device.IsOn))
            seen.UnionWith(words.Where(device.Shows).Select(word => (device, word)));
    }
}
