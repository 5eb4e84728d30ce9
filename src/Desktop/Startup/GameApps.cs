namespace Zuvo.Desktop;

/// <summary>The games that can be started as an app of their own, by the name given on the command line.</summary>
public static class GameApps
{
    private static readonly Dictionary<string, string> Scenes = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ludo"] = ZuvoGamesTavrine.SceneNames.Ludo,
    };

    public static IEnumerable<string> Names => Scenes.Keys;

    public static string? TryFind(string name) => Scenes.GetValueOrDefault(name);

    /// <exception cref="StartupException">No game of that name can be an app.</exception>
    public static string SceneOf(string name) =>
        TryFind(name) ?? throw new StartupException($"No game called {name} starts as an app; there are: {string.Join(", ", Names)}.");
}
