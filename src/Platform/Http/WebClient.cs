using Zuvo.Protocol;

namespace Zuvo.Platform;

/// <summary>The app's HTTP client. It reaches the configured server and no other address.</summary>
public sealed class WebClient(string serverAddress, IHttpTransport transport)
{
    private readonly Uri server = new(serverAddress);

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
