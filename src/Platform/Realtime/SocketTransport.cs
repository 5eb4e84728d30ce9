using Zuvo.Protocol;

namespace Zuvo.Platform;

/// <summary>Reaches a server's rooms and chat through SignalR over WebSockets.</summary>
/// <param name="watch">Where a server is on its way, a connection waits for it instead of failing at once.</param>
public sealed class SocketTransport(Uri server, IServerWatch? watch = null) : ITransport
{
    public ILink Open(ServiceKind service) => new SocketLink(new Uri(server, SocketRoutes.PathOf(service)), watch: watch);

    public bool IsOnThisMachine => server.IsLoopback;
}
