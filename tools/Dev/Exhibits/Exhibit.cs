namespace Zuvo.Dev;

/// <summary>A page, scene or mode that the gallery pictures and that can be opened in the window.</summary>
/// <param name="Name">"area/thing" in lower case; an area shares contact sheets.</param>
/// <param name="Stage">Brings a device to the exhibit and returns it.</param>
internal sealed record Exhibit(string Name, Func<Lab, Device> Stage)
{
    /// <summary>Seconds that pass before each picture, for entry animations. 0 catches a moment as it is.</summary>
    public double Settle { get; init; } = 1;

    /// <summary>Further pictures, each taken after its step; the steps follow on from each other.</summary>
    public (string Name, Action<Device> Step)[] Moments { get; init; } = [];

    /// <summary>Makes this a scene of the frame bench, under this name.</summary>
    public string? BenchScene { get; init; }

    /// <summary>Called with the frame's number before each measured frame, to feed input. It must not let time pass.</summary>
    public Action<Device, int>? BenchInput { get; init; }

    public string Area => Name.Split('/')[0];

    public static List<Exhibit> All() => [.. Registry.All<IExhibits>().SelectMany(source => source.Exhibits)];
}
