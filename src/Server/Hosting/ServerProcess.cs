using System.Diagnostics;

namespace Zuvo.Server;

/// <summary>
/// The server that a machine's windows share, in a process of its own: a window that finds none starts it, every window
/// uses it, and it ends by itself a while after the last has gone. So no window takes the rooms with it when it closes,
/// however it closes, and the player who stays is told of the other's departure as from any other.
/// </summary>
public static class ServerProcess
{
    /// <summary>
    /// How long the server waits, with no request and no connection, before it ends. A window probes it every few seconds,
    /// so this is many probes missed: a window that stalls for a while does not lose its rooms, and a player who closes the
    /// game and opens it again within the minute finds the server that held them.
    /// </summary>
    public static readonly TimeSpan Idle = TimeSpan.FromMinutes(1);

    /// <summary>The exit code of a server that found its folder held by another: that one is starting, or ending.</summary>
    public const int FolderHeld = 2;

    /// <summary>
    /// The exit code of a server whose stop could not write all of its book of pledges, another program having held the
    /// database for longer than the stop's patience: those changes are lost, and the log says how many.
    /// </summary>
    public const int BookUnwritten = 3;

    /// <summary>What the server writes, kept in its folder since no terminal waits for it.</summary>
    public const string LogName = "server.log";

    /// <summary>A log past this size is begun again when the next server starts.</summary>
    private const long LogLimit = 1 << 20;

    /// <summary>How long a window waits for the server that it started to answer: a busy machine starts a program slowly.</summary>
    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(30);

    private static readonly TimeSpan StartPause = TimeSpan.FromMilliseconds(100);

    /// <summary>Starts the server at the address unless ours answers there already, and returns once it answers.</summary>
    /// <param name="idle">How long the server waits for a window before it ends; <see cref="Idle"/> unless a test asks.</param>
    /// <exception cref="ServerStartException">The server could not start, with its reason.</exception>
    public static async Task StartUnlessRunningAsync(Uri address, string dataFolder, TimeSpan? idle = null)
    {
        var since = Stopwatch.GetTimestamp();
        while (!await LocalServer.AnswersAsync(address))
        {
            using var server = Start(address, dataFolder, idle ?? Idle);
            while (!server.HasExited && !await LocalServer.AnswersAsync(address))
            {
                if (Stopwatch.GetElapsedTime(since) > StartPatience)
                    throw new ServerStartException($"The server at {address} did not answer within {StartPatience.TotalSeconds:0} s.");
                await Task.Delay(StartPause);
            }
            if (!server.HasExited)
                return;

            // Another window's server holds the folder while it starts, or while it ends: wait for it, or start again.
            if (server.ExitCode != FolderHeld && !await LocalServer.AnswersAsync(address))
                throw new ServerStartException(LastLine(dataFolder) ?? $"The server stopped with code {server.ExitCode}.");
            if (Stopwatch.GetElapsedTime(since) > StartPatience)
                throw ServerStartException.FolderHeld(dataFolder, address);
            await Task.Delay(StartPause);
        }
    }

    /// <summary>
    /// The server program, in a session of its own so that the terminal's Ctrl+C, sent to the window's whole process
    /// group, does not reach it, and with its output in its folder so that it holds no pipe that a terminal or a script
    /// waits on. The shell passes the arguments through untouched.
    /// </summary>
    private static Process Start(Uri address, string dataFolder, TimeSpan idle)
    {
        Directory.CreateDirectory(dataFolder);
        var log = Path.Join(dataFolder, LogName);
        if (File.Exists(log) && new FileInfo(log).Length > LogLimit)
            File.Delete(log);

        var start = new ProcessStartInfo("/bin/sh")
        {
            ArgumentList =
            {
                "-c", "exec setsid \"$@\" </dev/null >>\"$0\" 2>&1", log,
                DotnetHost, Path.Join(AppContext.BaseDirectory, "Zuvo.Server.dll"),
                "--urls", address.GetLeftPart(UriPartial.Authority), "--data", dataFolder,
                "--idle", $"{(int)Math.Ceiling(idle.TotalSeconds)}",
            },
            UseShellExecute = false,
            // It serves one machine's windows, for which the collector of a network's server would keep memory for nothing.
            Environment = { ["DOTNET_gcServer"] = "0" },
        };
        return Process.Start(start) ?? throw new ServerStartException("The server program could not be started.");
    }

    /// <summary>The host that runs this program, if it is the one that runs programs by their libraries, or the one on the path.</summary>
    private static string DotnetHost =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";

    private static string? LastLine(string dataFolder)
    {
        try
        {
            return File.ReadLines(Path.Join(dataFolder, LogName)).LastOrDefault(line => line.Length > 0);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
