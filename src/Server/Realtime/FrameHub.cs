/*
 * Opens a session as a connection starts, keeps it in the connection's Items, and hands it to the
 * service with each frame and at the end.
 */
using Microsoft.AspNetCore.SignalR;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>Carries frames between SignalR connections and a real-time service.</summary>
internal sealed class FrameHub<TService>(TService service) : Hub where TService : RealtimeService
{
    /// <summary>
    /// SignalR makes a new hub for each call, so a field would not keep the session.
    /// </summary>
    private Session Session => (Session)Context.Items[typeof(Session)]!;

    public override Task OnConnectedAsync()
    {
        Context.Items[typeof(Session)] = service.Open(new SocketPeer(Context, Clients.Caller));
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        service.End(Session);
        return Task.CompletedTask;
    }

    [HubMethodName(SocketRoutes.Method)]
    public void Receive(byte[]? frame) => service.Receive(Session, frame ?? []);
}
