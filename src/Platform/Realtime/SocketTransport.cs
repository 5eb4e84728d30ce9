using Zuvo.Protocol;

namespace Zuvo.Platform;

/// <summary>Reaches a server's rooms and chat through SignalR over WebSockets.</summary>
public sealed class SocketTransport(Uri server) : ITransport
{
    public ILink Open(ServiceKind service) => new SocketLink(new Uri(server, SocketRoutes.PathOf(service)));
}
