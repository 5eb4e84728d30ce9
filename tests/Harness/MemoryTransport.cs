using System.Diagnostics.CodeAnalysis;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Harness;

/// <summary>
/// One device's line to the real room and chat services, without sockets or threads. The server handles each encoded frame
/// inside the call that sends it, and its answers wait for the device's next frame.
/// </summary>
public sealed class MemoryTransport(Func<ZuvoServer> server) : ITransport
{
    private readonly List<Link> links = [];

    /// <summary>While cut, every connection attempt fails.</summary>
    public bool IsCut { get; private set; }

    /// <summary>While muted, frames vanish in both directions and neither end is told.</summary>
    public bool IsMuted { get; set; }

    /// <summary>Connections asked for so far, failed ones included.</summary>
    public int Attempts { get; private set; }

    public ILink Open(ServiceKind service)
    {
        Attempts++;
        var link = new Link(this);
        links.RemoveAll(old => old.ClosedBy != DisconnectCause.None);
        links.Add(link);
        if (IsCut)
            link.End(DisconnectCause.ServerUnreachable);
        else
            link.Connect(service == ServiceKind.Rooms ? server().Rooms : server().Chat);
        return link;
    }

    /// <summary>Breaks every connection, which both ends notice at once.</summary>
    public void Cut()
    {
        IsCut = true;
        links.ForEach(link => link.End(DisconnectCause.ConnectionLost));
    }

    public void Restore() => IsCut = IsMuted = false;

    private sealed class Link(MemoryTransport line) : ILink, IPeer
    {
        private readonly FrameQueue inbox = new();
        private RealtimeService? service;
        private Session? session;

        public DisconnectCause ClosedBy { get; private set; }
        public TimeSpan KeepAlive { get; set; }

        private bool Carries => ClosedBy == DisconnectCause.None && !line.IsMuted;

        public void Connect(RealtimeService to) => (service, session) = (to, to.Open(this));

        public void End(DisconnectCause cause)
        {
            Close(cause);
            service?.End(session!);
        }

        public void Send(byte[] frame)
        {
            if (Carries)
                service!.Receive(session!, frame);
        }

        public bool TryReceive([NotNullWhen(true)] out byte[]? frame) => inbox.TryTake(out frame);

        public void Dispose() => End(DisconnectCause.ByClient);

        bool IPeer.TrySend(byte[] frame)
        {
            if (frame.Length > 0)
                return !Carries || inbox.TryAdd(frame);
            Send(frame);
            return true;
        }

        void IPeer.Close() => Close(DisconnectCause.ConnectionLost);

        private void Close(DisconnectCause cause)
        {
            if (ClosedBy == DisconnectCause.None)
                ClosedBy = cause;
        }
    }
}
