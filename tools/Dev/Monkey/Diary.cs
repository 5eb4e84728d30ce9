using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>What the monkeys of one run have done and seen.</summary>
internal sealed class Diary(Lab lab)
{
    private const int TrailLength = 30;

    private readonly Dictionary<Device, Queue<string>> trails = [];

    public Dictionary<string, int> Taps { get; } = [];
    public HashSet<EUIPageId> Pages { get; } = [];

    /// <summary>The game and the kind of each match that a device began.</summary>
    public List<string> Matches { get; } = [];
    public int MatchesPlayedOut { get; set; }

    /// <summary>Seconds since the run began.</summary>
    public double Now => lab.Clock.GetElapsedTime(0).TotalSeconds;

    public string Coverage =>
        $"{Now / 60:0} minutes of play, {Pages.Count} hub pages, {Taps.Count} controls, "
        + $"{MatchesPlayedOut} matches played out, begun: "
        + string.Join(", ", Matches.Order().CountBy(kind => kind).Select(tally => $"{tally.Value} {tally.Key}"));

    public string Report => string.Join("\n\n", trails.Select(trail =>
        $"Last inputs on {trail.Key.Name}:\n  {string.Join("\n  ", trail.Value)}\n{trail.Key.Describe()}"));

    public void Note(Device device, string what)
    {
        trails.TryAdd(device, []);
        trails[device].Enqueue($"{Now,8:0.0} s  {what}");
        if (trails[device].Count > TrailLength)
            trails[device].Dequeue();
    }
}
