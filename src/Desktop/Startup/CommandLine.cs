using System.CommandLine;
using System.CommandLine.Parsing;
using Zuvo.Platform;
using Zuvo.Server;

namespace Zuvo.Desktop;

/// <summary>What the player asked for on the command line.</summary>
/// <param name="Server">Null for the server that this machine's windows share.</param>
public sealed record PlayOptions(string DataFolder, Uri? Server, string? Link, LocationFix? Location, bool Verbose)
{
    /// <summary>The scene of the game that is the app, or null for the hub.</summary>
    public string? Game { get; init; }

    /// <summary>Where the shared server listens, and where it keeps its data.</summary>
    public (Uri Address, string Folder) Local { get; init; } = (LocalServer.DefaultAddress, LocalServer.DefaultDataFolder);

    /// <summary>
    /// Whether the window hosts the shared server inside its own process, as a tool's window does so that it leaves
    /// nothing running behind it. Otherwise the server runs in a process of its own, which outlives any one window.
    /// </summary>
    public bool HostsInProcess { get; init; }
}

/// <summary>The options of <c>./play</c>.</summary>
public static class CommandLine
{
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "ZuvoGames", "player");

    /// <summary>Plays with the options given, or prints the help, and returns the exit code.</summary>
    /// <exception cref="StartupException">An option is unknown or has a bad value.</exception>
    public static int Run(string[] args, Action<PlayOptions> play)
    {
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = "The folder for this player's data. Give each window its own to play on one machine.",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        var server = new Option<Uri>("--server")
        {
            HelpName = "URL",
            Description = "The server to play on. Without it, the windows of this machine share one of their own.",
            CustomParser = ParseServer,
        };
        var link = new Option<string>("--link") { HelpName = "URL", Description = "An invitation link to open with." };
        var location = new Option<LocationFix?>("--location")
        {
            HelpName = "LAT,LON",
            Description = "Where the device claims to be, for the map. Without it, Mumbai.",
            CustomParser = ParseLocation,
        };
        var verbose = new Option<bool>("--verbose") { Description = "Print the game's whole log, not only its errors." };
        var scene = new Option<string>("--scene")
        {
            HelpName = "GAME",
            Description = "Start as one game's own app instead of the hub: 'ludo' opens Ludo's splash, its first-run "
                + "language and name, and its own menus. The hub runs unseen beneath it for the sign-in, the server, sounds "
                + "and ads, and Ludo's own exit question closes the program. 'ludo-2d' opens the early flat board, "
                + "which needs neither.",
            CustomParser = ParseScene,
        };

        var command = new Command("play", "Zuvo Games: Ludo, Carrom and Cricket.")
        {
            data, server, link, location, verbose, scene, new System.CommandLine.Help.HelpOption(),
        };
        command.SetAction(given =>
        {
            var options = new PlayOptions(given.GetRequiredValue(data), given.GetValue(server), given.GetValue(link),
                given.GetValue(location), given.GetValue(verbose));
            play(options with { Game = given.GetValue(scene) });
        });

        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
            throw new StartupException($"{first.Message} See --help.");
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static Uri? ParseServer(ArgumentResult argument)
    {
        if (Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;

        argument.AddError("--server needs an address such as http://192.168.1.20:47615.");
        return null;
    }

    private static string? ParseScene(ArgumentResult argument)
    {
        if (GameApps.TryFind(argument.Tokens[0].Value) is { } sceneName)
            return sceneName;

        argument.AddError($"--scene takes one of: {string.Join(", ", GameApps.Names)}.");
        return null;
    }

    private static LocationFix? ParseLocation(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split(',') is [var north, var east]
            && float.TryParse(north, out var latitude) && MathF.Abs(latitude) <= 90
            && float.TryParse(east, out var longitude) && MathF.Abs(longitude) <= 180)
            return new LocationFix(latitude, longitude);

        argument.AddError("--location needs a latitude and a longitude such as 28.61,77.21.");
        return null;
    }
}
