using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;

namespace Zuvo.Server;

/// <summary>
/// The socket transport, with each connection marked in the order its listener accepted it. The host hands every
/// accepted connection to the thread pool, and under load a thread can be held up between picking one up and admitting
/// it while later ones are admitted first; the gate (<see cref="ConnectionGate"/>) ranks idle connections by this mark,
/// so that a flood's oldest connections are the ones closed, not whichever the pool happened to reach last.
/// </summary>
public static class AcceptOrder
{
    /// <summary>Puts the marking socket transport in place of the plain one.</summary>
    public static IServiceCollection MarkArrivalsFor(this IServiceCollection services, ConnectionGate gate) =>
        services.RemoveAll<IConnectionListenerFactory>().AddSingleton<IConnectionListenerFactory>(provider =>
            new Marking(ActivatorUtilities.CreateInstance<SocketTransportFactory>(provider), gate));

    private sealed class Marking(IConnectionListenerFactory transport, ConnectionGate gate)
        : IConnectionListenerFactory, IConnectionListenerFactorySelector
    {
        public bool CanBind(EndPoint endpoint) =>
            transport is not IConnectionListenerFactorySelector selector || selector.CanBind(endpoint);

        public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
            new Listener(await transport.BindAsync(endpoint, cancellationToken), gate);
    }

    private sealed class Listener(IConnectionListener inner, ConnectionGate gate) : IConnectionListener
    {
        public EndPoint EndPoint => inner.EndPoint;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            var connection = await inner.AcceptAsync(cancellationToken);
            if (connection is not null)
                gate.Arrived(connection);
            return connection;
        }

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default) => inner.UnbindAsync(cancellationToken);

        public ValueTask DisposeAsync() => inner.DisposeAsync();
    }
}
