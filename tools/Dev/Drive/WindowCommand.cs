using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Zuvo.Desktop;
using Zuvo.Server;

namespace Zuvo.Dev;

internal sealed class WindowCommand : IDevCommand
{
    /// <summary>
    /// Names the file in which a window that a process of the tool outlives leaves the lines after its "crash", for that
    /// process to follow in the program opened again.
    /// </summary>
    private const string CrashRestVariable = "ZUVO_WINDOW_CRASH_REST";

    public Command Describe()
    {
        var file = new Argument<string>("file") { Description = "The script, or - for standard input." };
        var server = new Option<string>("--server")
        {
            Description = "Without it, a server of the script's own, at a free port, that its second window joins too.",
        };
        var data = new Option<string>("--data") { Description = "Without it, an empty folder." };
        var host = new Option<string>("--host") { Description = "Hosts the server at --server itself, with its data in this folder." };
        var holdings = new Option<bool>("--holdings") { Description = "Prints what the player owns whenever it changes." };
        var apart = new Option<bool>("--apart")
        {
            Description = "Hosts the server in a process of its own, which outlives the window by a minute, as ./play does.",
        };
        var command = new Command("window",
            $"Plays the real program with the real mouse.\n{RealPlayer.Help}\n  scene GAME    as the first line: starts as that game's app\n"
            + "  after FILE    first, or after scene: opens a window before this one, which plays that script and starts\n"
            + "                the server in a process of its own as ./play does; this one opens once the server answers\n"
            + "  newcomers N   first, or after scene: N other new players of this machine sign in to the script's own\n"
            + "                server before the window opens")
        {
            file, server, data, host, holdings, apart,
        };
        command.SetAction(given => Run(
            ScriptLine.Read(given.GetRequiredValue(file)), given.GetValue(server), given.GetValue(data), given.GetValue(host),
            given.GetValue(holdings), given.GetValue(apart)));
        return command;
    }

    private static int Run(List<ScriptLine> script, string? server, string? data, string? host, bool holdings, bool apart)
    {
        // The windows that this one opens are no process's crash to follow.
        var crashRest = Environment.GetEnvironmentVariable(CrashRestVariable);
        Environment.SetEnvironmentVariable(CrashRestVariable, null);
        if (crashRest is null && script.Exists(static line => line.Verb == "crash"))
            return Outlive(script, server, data, host, holdings, apart);

        using var folder = new TemporaryFolder();
        // A script never plays on the port that the machine's windows share, unless it is given as --server: it would
        // meet the players of every other window there, and find it held by whatever else listens on it.
        using var own = new OwnServer();
        if (server is null)
            (server, host) = (own.Address.ToString(), host ?? own.Folder);
        RealPlayer? player = null;
        var address = new Uri(server);
        var options = new PlayOptions(data ?? folder.Path, host is null ? address : null, null, null, Verbose: false);

        // "scene GAME" as the first line starts the program as that game's own app, as ./play --scene does.
        string? game = null;
        if (script is [{ Verb: "scene" } scene, ..])
        {
            options = options with { Game = GameApps.SceneOf(game = scene.Rest) };
            script.RemoveAt(0);
        }
        // "after FILE" makes this window the second of two that ./play opens: the first starts the server that both share.
        Process? earlier = null;
        if (script is [{ Verb: "after" } after, ..])
        {
            script.RemoveAt(0);
            apart = true;
            earlier = RealPlayer.StartWindow(after.Rest, address, host, apart);
            if (!AnsweredFor(earlier, address))
                return 1;
        }
        // "newcomers N" has N other new players of this machine sign in to the script's own server before the window
        // opens, so that the window meets the server's budget for new players where it is spent.
        IDisposable? newcomersServer = null;
        if (script is [{ Verb: "newcomers" } newcomers, ..])
        {
            if (host is null || earlier is not null)
            {
                Console.Error.WriteLine($"{newcomers}: newcomers need a server of the script's own, and no window before this one.");
                return 1;
            }
            script.RemoveAt(0);
            newcomersServer = Newcomers.Arrive(address, host, int.Parse(newcomers.Rest, CultureInfo.InvariantCulture), apart);
        }
        using var keptServer = newcomersServer;
        if (host is not null)
            options = options with { Local = (address, host), HostsInProcess = !apart };
        DesktopApp.Play(options, window =>
        {
            player = Scenes.Lasting.Attach(new RealPlayer(window, script, address, host, apart, earlier,
                crashRest is null ? null : rest => Crash(rest, game, crashRest)));
            Scenes.Lasting.Attach(new LineWatch());
            if (holdings)
                Scenes.Lasting.Attach(new HoldingsReport());
        });
        if (player is { Succeeded: false, Failed: false, ClosingExpected: false })
            Console.Error.WriteLine("The program closed before the script ended.");
        if (player is { Succeeded: true, LeftPlaying: { } partner })
            return PlaysOn(partner);
        if (player is { Succeeded: true, Remainder: { } rest })
            return Restart(rest, game, options.DataFolder, server, host, holdings, apart);
        return player is { Succeeded: true } or { Failed: false, ClosingExpected: true } ? 0 : 1;
    }

    /// <summary>Whether the window opened first has started the server, which it does before its window shows.</summary>
    private static bool AnsweredFor(Process earlier, Uri address)
    {
        for (var waited = Stopwatch.StartNew(); !LocalServer.AnswersAsync(address).GetAwaiter().GetResult();)
        {
            if (earlier.HasExited || waited.Elapsed > TimeSpan.FromMinutes(2))
            {
                Console.Error.WriteLine("The window opened first started no server.");
                if (!earlier.HasExited)
                    earlier.Kill();
                return false;
            }
            Thread.Sleep(100);
        }
        return true;
    }

    /// <summary>The second window's script decides the road once the first window has left it.</summary>
    private static int PlaysOn(Process partner)
    {
        RealPlayer.Tell("left");
        if (!partner.WaitForExit(TimeSpan.FromMinutes(5)))
        {
            Console.Error.WriteLine("The second window's script did not end.");
            partner.Kill();
            return 1;
        }
        if (partner.ExitCode != 0)
            Console.Error.WriteLine("The second window's script failed.");
        return partner.ExitCode;
    }

    /// <summary>
    /// Opens the program again, in a process of its own as a player's restart would, on the same data and server and as
    /// the same game's app, to follow the lines after the restart.
    /// </summary>
    private static int Restart(List<ScriptLine> rest, string? game, string data, string server, string? host, bool holdings, bool apart)
    {
        using var folder = new TemporaryFolder();
        return PlayInProcess(Write(rest, game, folder.PathOf("rest.txt")), data, server, host, holdings, apart);
    }

    /// <summary>
    /// A script that crashes its window is played in a process of the tool's own, which this one outlives: once that
    /// process has killed itself, the program opens again on the same data and server, for the lines after the crash.
    /// The server, the data and the words that windows tell each other stay those of the whole script.
    /// </summary>
    private static int Outlive(List<ScriptLine> script, string? server, string? data, string? host, bool holdings, bool apart)
    {
        using var folder = new TemporaryFolder();
        using var own = new OwnServer();
        if (server is null)
            (server, host) = (own.Address.ToString(), host ?? own.Folder);
        data ??= folder.PathOf("data");
        if (Environment.GetEnvironmentVariable(RealPlayer.SignalsVariable) is null)
            Environment.SetEnvironmentVariable(RealPlayer.SignalsVariable, Directory.CreateDirectory(folder.PathOf("signals")).FullName);

        var rest = folder.PathOf("crashed.txt");
        var played = PlayInProcess(Write(script, game: null, folder.PathOf("script.txt")), data, server, host, holdings, apart, rest);
        return File.Exists(rest) ? PlayInProcess(rest, data, server, host, holdings, apart) : played;
    }

    /// <summary>Leaves the lines after the crash for the process that outlives this one, and ends this one outright.</summary>
    private static void Crash(List<ScriptLine> rest, string? game, string path)
    {
        using (var aside = new TemporaryFolder())
            File.Move(Write(rest, game, aside.PathOf("rest.txt")), path);
        Console.Out.Flush();
        Process.GetCurrentProcess().Kill();
    }

    /// <summary>
    /// Writes the lines to be played by another process. They keep their numbers, so that a failure names the script's own
    /// line; the first line, which a later part of a script never is, names the game.
    /// </summary>
    private static string Write(List<ScriptLine> script, string? game, string path)
    {
        var lines = new string[script.Count == 0 ? 1 : script[^1].Number];
        Array.Fill(lines, "");
        script.ForEach(line => lines[line.Number - 1] = $"{line.Verb} {line.Rest}");
        if (game is not null)
            lines[0] = $"scene {game}";
        File.WriteAllLines(path, lines);
        return path;
    }

    /// <summary>Plays a script in a window of the tool's own process, and waits for its end.</summary>
    /// <param name="crashRest">Where the window leaves the lines after a crash, if its script has one.</param>
    private static int PlayInProcess(string script, string data, string server, string? host, bool holdings, bool apart,
        string? crashRest = null)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            ArgumentList = { Environment.GetCommandLineArgs()[0], "window", script, "--data", data },
        };
        if (crashRest is not null)
            start.Environment[CrashRestVariable] = crashRest;
        foreach (var (name, value) in new[] { ("--server", (string?)server), ("--host", host) })
        {
            if (value is not null)
            {
                start.ArgumentList.Add(name);
                start.ArgumentList.Add(value);
            }
        }
        if (holdings)
            start.ArgumentList.Add("--holdings");
        if (apart)
            start.ArgumentList.Add("--apart");
        using var again = Process.Start(start)!;
        again.WaitForExit();
        return again.ExitCode;
    }
}
