using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>What the monkeys of one run have done and seen.</summary>
internal sealed class Diary(Lab lab)
{
    private const int TrailLength = 40;

    private readonly Queue<string> trail = new();

    public Dictionary<string, int> Taps { get; } = [];
    public HashSet<EUIPageId> Pages { get; } = [];
    public List<string> Matches { get; } = [];
    public int MatchesPlayedOut { get; set; }

    /// <summary>Seconds since the run began.</summary>
    public double Now => lab.Clock.GetElapsedTime(0).TotalSeconds;

    public string Coverage =>
        $"{Now / 60:0} minutes of play, {Pages.Count} hub pages, {Taps.Count} controls, {MatchesPlayedOut} matches played out, begun: "
        + string.Join(", ", Matches.Order().CountBy(kind => kind).Select(tally => $"{tally.Value} {tally.Key}"));

    public string Report => $"Last inputs:\n  {string.Join("\n  ", trail)}\n" + string.Join('\n', lab.Devices
        .Where(device => device.IsOn)
        .Select(device => $"{device.State}: {string.Join(", ", device.Pages)}\n{device.Describe()}"));

    public void Note(string what)
    {
        trail.Enqueue($"{Now,8:0.0} s  {what}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }
}
