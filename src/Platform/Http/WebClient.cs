using Zuvo.Engine;
using Zuvo.Protocol;

namespace Zuvo.Platform;

/// <summary>The app's HTTP client. It reaches the configured server and no other address.</summary>
public sealed class WebClient(Uri server, IHttpTransport transport)
{
    /// <summary>Gives the current world its client, and the cipher that it shares with the partner's service.</summary>
    public static void Install(Uri server, IHttpTransport transport)
    {
        World.Provide(new WebClient(server, transport));
        World.Provide(AesEncryption.FromEnvironment());
    }

    /// <summary>The server's full address for a path such as <see cref="ApiPaths.Probe"/>.</summary>
    public string Url(string path) => server.GetLeftPart(UriPartial.Authority) + path;

    /// <summary>Starts a request. An address that is only a path, as in the server's documents, means the server.</summary>
    public PendingRequest Send(WebRequest request)
    {
        string url = request.Url.StartsWith('/') ? Url(request.Url) : request.Url;
        bool allowed = url.StartsWith(Url("/"), StringComparison.OrdinalIgnoreCase);
        return new PendingRequest(allowed ? transport.Send(request with { Url = url }) : Task.FromResult(WebReply.None));
    }
}
