using System.Diagnostics;
using Zuvo.Platform;
using Zuvo.Server;

namespace Zuvo.Desktop;

/// <summary>
/// Watches the server in the background. The shared local one is started here when none answers, in a process of its own
/// that the window's probes keep alive, so it also comes back when it has gone: at once when a request finds it gone, or
/// at the next check. A window that hosts it in its own process hands it over to another window when it closes.
/// </summary>
public sealed class ServerLink : IServerWatch, IDisposable
{
    /// <summary>How the terminal begins to say that the server given is not there, once for each loss.</summary>
    public const string NoServerComplaint = "No server answers at";

    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(3);

    /// <summary>How long a request waits for the shared server to pass from a window that closed to this one.</summary>
    private static readonly TimeSpan HandOverTime = TimeSpan.FromSeconds(5);

    /// <summary>Between two looks during a hand-over, so that a closing host can let go of the port.</summary>
    private static readonly TimeSpan HandOverPause = TimeSpan.FromMilliseconds(100);

    private readonly CancellationTokenSource stopping = new();
    private readonly SemaphoreSlim checking = new(1, 1);
    private readonly string folder;
    private readonly bool mayHost;
    private readonly bool inProcess;
    private readonly TextWriter complaints;
    private readonly Task watching;
    private volatile ServerHost? host;
    private string? lastComplaint;
    private volatile bool reachable = true;
    private volatile bool everReached;
    private volatile string? heldFolder;

    /// <param name="complaints">Where the player is told that the server cannot be reached: the terminal, as a rule.</param>
    public ServerLink(PlayOptions options, TextWriter? complaints = null)
    {
        (Address, folder, mayHost) = (options.Server ?? options.Local.Address, options.Local.Folder, options.Server is null);
        // The server's own process is started through the system's shell and its setsid, which Linux brings.
        inProcess = options.HostsInProcess || !OperatingSystem.IsLinux();
        this.complaints = complaints ?? Console.Error;
        Started = Task.Run(CheckAsync);
        watching = WatchAsync();
    }

    public Uri Address { get; }

    public Task Started { get; }

    public bool IsReachable => reachable;

    /// <summary>The folder of the shared server while another server holds it, so that none could start for the window.</summary>
    public string? HeldFolder => heldFolder;

    /// <summary>
    /// Only the shared server changes hands, and only once a server was found there: one named on the command line, the
    /// window's own, or a port held by another program from the start, are not worth waiting for.
    /// </summary>
    public async Task<bool> ComeBackAsync(CancellationToken cancel)
    {
        await Started.WaitAsync(cancel);
        if (!mayHost || host is not null || !everReached)
            return false;

        for (var since = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(since) < HandOverTime;)
        {
            await Task.Delay(HandOverPause, cancel);
            await CheckAsync();
            if (reachable)
                return true;
        }
        return false;
    }

    public void Dispose()
    {
        stopping.Cancel();
        watching.Wait();
    }

    private async Task WatchAsync()
    {
        await Started;
        while (true)
        {
            await Task.Delay(CheckInterval, stopping.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (stopping.IsCancellationRequested)
                break;
            if (host is null)
                await CheckAsync();
        }

        // A request's look for the server may be under way: it must not start one that nobody would stop.
        await checking.WaitAsync();
        if (host is not null)
            await host.DisposeAsync();
    }

    private async Task CheckAsync()
    {
        await checking.WaitAsync();
        try
        {
            if (stopping.IsCancellationRequested || host is not null)
                return;
            if (mayHost && inProcess)
                host = await LocalServer.StartUnlessRunningAsync(Address, folder);
            else if (mayHost)
                await ServerProcess.StartUnlessRunningAsync(Address, folder);
            var answered = mayHost || await LocalServer.AnswersAsync(Address);
            // The page says only that there is no connection: the terminal says where none was found, once for each loss.
            if (!answered && reachable)
                complaints.WriteLine($"{NoServerComplaint} {Address.OriginalString}.");
            reachable = answered;
            everReached |= reachable;
            heldFolder = null;
        }
        catch (Exception error)
        {
            // Whatever stops the server, the games against the computer can still be played.
            reachable = false;
            heldFolder = (error as ServerStartException)?.HeldFolder;
            if (error.Message != lastComplaint)
                complaints.WriteLine($"Playing offline. {lastComplaint = error.Message}");
        }
        finally
        {
            checking.Release();
        }
    }
}
