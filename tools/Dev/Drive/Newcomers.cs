using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;
using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>
/// Other new players of this machine, signed in to a script's own server before its window opens, as a household's
/// windows sign in within an hour: the window then meets what the server does once this machine has made so many.
/// </summary>
internal static class Newcomers
{
    /// <summary>Starts the script's server, as its window would have, and makes so many new players on it over loopback.</summary>
    /// <returns>What stops the server that this process hosts, once the script, restarts and all, has ended.</returns>
    /// <exception cref="InvalidOperationException">The server refused one of them.</exception>
    public static IDisposable Arrive(Uri address, string folder, int count, bool apart)
    {
        ServerHost? hosted = null;
        if (apart)
            ServerProcess.StartUnlessRunningAsync(address, folder).GetAwaiter().GetResult();
        else
            hosted = LocalServer.StartUnlessRunningAsync(address, folder).GetAwaiter().GetResult();

        using var http = new SocketHttpTransport();
        string url = new Uri(address, ApiPaths.SaveProfile).ToString();
        for (int made = 0; made < count; made++)
        {
            var form = WebRequest.PostForm(url, ("uid", $"newcomer-{made}"), ("upo", Json.Write(new CPlayerProfileObject())));
            var reply = http.Send(form).GetAwaiter().GetResult();
            if (!reply.IsSuccess)
                throw new InvalidOperationException($"The server refused newcomer {made + 1}: {reply.Text}");
        }
        return new Hosted(hosted);
    }

    private sealed class Hosted(ServerHost? host) : IDisposable
    {
        public void Dispose() => host?.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }
}
