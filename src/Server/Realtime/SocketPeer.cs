using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.SignalR;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>A SignalR connection behind a queue of its own, so that a slow client is never waited for.</summary>
internal sealed class SocketPeer : IPeer
{
    /// <summary>How long a closed connection gets to take its last frames, the goodbye among them.</summary>
    private static readonly TimeSpan FlushTime = TimeSpan.FromSeconds(1);

    private readonly FrameQueue outbox = new();
    private readonly HubCallerContext connection;

    public SocketPeer(HubCallerContext connection, IClientProxy client)
    {
        this.connection = connection;
        Address = connection.GetHttpContext()?.Connection.RemoteIpAddress?.ToString() ?? "";
        _ = outbox.DrainAsync(frame => client.SendAsync(SocketRoutes.Method, frame));
    }

    public string Address { get; }

    public bool TrySend(byte[] frame) => outbox.TryAdd(frame);

    public void Close()
    {
        outbox.Complete();
        _ = Task.Delay(FlushTime).ContinueWith(_ => connection.Abort(), TaskScheduler.Default);
    }
}
