using System.Net.Sockets;

namespace Zuvo.Server;

/// <summary>The server that the windows of one machine share: the first window hosts it, the others join it.</summary>
public static class LocalServer
{
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(2);

    public static Uri DefaultAddress { get; } = new("http://127.0.0.1:47615");

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "ZuvoGames", "server");

    /// <summary>Hosts a server at the address, or returns null when ours already answers there.</summary>
    /// <exception cref="ServerStartException">Another program holds the port.</exception>
    public static async Task<ServerHost?> StartUnlessRunningAsync(Uri address, string dataFolder)
    {
        if (await AnswersAsync(address))
            return null;

        DamagedDatabase.SetAside(dataFolder);
        try
        {
            var server = new ZuvoServer(dataFolder, TimeProvider.System, Random.Shared.Next());
            return await ServerHost.StartAsync(server, address.GetLeftPart(UriPartial.Authority));
        }
        catch (ServerStartException)
        {
            // Two windows opened together both find the port free; the slower one joins the faster.
            if (await AnswersAsync(address))
                return null;
            throw;
        }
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
