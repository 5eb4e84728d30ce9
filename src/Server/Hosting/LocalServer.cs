using System.Diagnostics;
using System.Net.Sockets;

namespace Zuvo.Server;

/// <summary>The server that the windows of one machine share: the first window hosts it, the others join it.</summary>
public static class LocalServer
{
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(2);

    /// <summary>How long a window waits for the host that holds the folder to answer, or to let the folder go.</summary>
    private static readonly TimeSpan FolderPatience = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan FolderPause = TimeSpan.FromMilliseconds(100);

    public static Uri DefaultAddress { get; } = new("http://127.0.0.1:47615");

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "ZuvoGames", "server");

    /// <summary>Hosts a server at the address, or returns null when ours already answers there.</summary>
    /// <exception cref="ServerStartException">Another program holds the port, or another server the folder.</exception>
    public static async Task<ServerHost?> StartUnlessRunningAsync(Uri address, string dataFolder)
    {
        var folder = await HoldUnlessAnsweredAsync(address, dataFolder);
        if (folder is null)
            return null;

        ZuvoServer server;
        try
        {
            DamagedDatabase.SetAside(dataFolder);
            server = new ZuvoServer(dataFolder, TimeProvider.System, Random.Shared.Next());
        }
        catch
        {
            folder.Dispose();
            throw;
        }

        try
        {
            return await ServerHost.StartAsync(server, address.GetLeftPart(UriPartial.Authority), folder: folder);
        }
        catch (ServerStartException)
        {
            // Two windows opened together both find the port free; the slower one joins the faster.
            if (await AnswersAsync(address))
                return null;
            throw;
        }
    }

    /// <summary>
    /// Holds the folder for a server of this process, or returns null once ours answers at the address. A host that holds
    /// the folder and does not answer yet is starting, or stopping as its window closes, and is given a while to do so.
    /// </summary>
    private static async Task<ServerFolder?> HoldUnlessAnsweredAsync(Uri address, string dataFolder)
    {
        for (var since = Stopwatch.GetTimestamp(); !await AnswersAsync(address); await Task.Delay(FolderPause))
        {
            if (ServerFolder.TryHold(dataFolder) is { } folder)
                return folder;
            if (Stopwatch.GetElapsedTime(since) > FolderPatience)
                throw ServerStartException.FolderHeld(dataFolder, address);
        }
        return null;
    }

    /// <summary>Whether a Zuvo Games server, and not some other program, answers at the address.</summary>
    public static async Task<bool> AnswersAsync(Uri address)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false });
        http.Timeout = ProbeTimeout;
        try
        {
            return await http.GetStringAsync(new Uri(address, ServerHost.IdentityPath)) == ServerHost.Identity;
        }
        catch (Exception error) when (error is HttpRequestException or SocketException or TaskCanceledException)
        {
            return false;
        }
    }
}
