namespace ZuvoGamesTavrine;

/// <summary>
/// Which app the program is: the hub, or one game that shows its own screens while the hub runs unseen beneath it,
/// for the sign-in, the server, sounds and ads.
/// </summary>
public static class AppShell
{
    /// <summary>The scene of the game that is the app, or null for the hub.</summary>
    public static string? Game { get; internal set; }

    /// <summary>The game needs neither the hub nor the server, and starts without them.</summary>
    public static bool StandsAlone => Game == SceneNames.FlatLudo;

    public static bool IsGame(string sceneName) => string.Equals(Game, sceneName, StringComparison.OrdinalIgnoreCase);
}
