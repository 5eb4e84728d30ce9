using Zuvo.Server;

namespace Zuvo.Desktop;

/// <summary>
/// Watches the server in the background. The shared local one is started here when nobody else hosts it, so it also
/// comes back when the window that hosted it is closed.
/// </summary>
internal sealed class ServerLink : IDisposable
{
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(3);

    private readonly CancellationTokenSource stopping = new();
    private readonly string folder;
    private readonly bool mayHost;
    private readonly Task watching;
    private ServerHost? host;
    private string? lastComplaint;
    private volatile bool reachable = true;

    public ServerLink(PlayOptions options)
    {
        (Address, folder, mayHost) = (options.Server ?? options.Local.Address, options.Local.Folder, options.Server is null);
        Started = Task.Run(CheckAsync);
        watching = WatchAsync();
    }

    public Uri Address { get; }

    /// <summary>Completes when the first attempt to find or start the server is over.</summary>
    public Task Started { get; }

    public bool IsReachable => reachable;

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

        if (host is not null)
            await host.DisposeAsync();
    }

    private async Task CheckAsync()
    {
        try
        {
            if (mayHost)
                host = await LocalServer.StartUnlessRunningAsync(Address, folder);
            reachable = mayHost || await LocalServer.AnswersAsync(Address);
        }
        catch (Exception error)
        {
            // Whatever stops the server, the games against the computer can still be played.
            reachable = false;
            if (error.Message != lastComplaint)
                Console.Error.WriteLine($"Playing offline. {lastComplaint = error.Message}");
        }
    }
}
