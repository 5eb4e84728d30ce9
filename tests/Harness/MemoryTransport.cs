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
    private bool isMuted;

    /// <summary>While cut, every connection attempt fails.</summary>
    public bool IsCut { get; private set; }

    /// <summary>
    /// While muted, frames wait in both directions and neither end is told, as on a stalled network: a connection that
    /// outlives the stall delivers them all, in order, and one that the server gives up on loses them.
    /// </summary>
    public bool IsMuted
    {
        get => isMuted;
        set
        {
            isMuted = value;
            if (!value)
                links.ForEach(link => link.Deliver());
        }
    }

    /// <summary>
    /// While stalled, a new connection reaches nothing and is told nothing, as one to a machine that takes no packets;
    /// when the stall ends, those connections fail as the time to connect would have them fail.
    /// </summary>
    public bool IsStalled
    {
        get;
        set
        {
            field = value;
            if (!value)
                links.ForEach(link => link.GiveUpConnecting());
        }
    }

    /// <summary>The line leads to a server on this machine, which a silence there shows to be gone.</summary>
    public bool IsOnThisMachine { get; set; }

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
        else if (!IsStalled)
            link.Connect(service == ServiceKind.Rooms ? server().Rooms : server().Chat);
        return link;
    }

    /// <summary>Breaks every connection, which both ends notice at once.</summary>
    public void Cut()
    {
        IsCut = true;
        links.ForEach(link => link.End(DisconnectCause.ConnectionLost));
    }

    public void Restore()
    {
        IsCut = false;
        IsMuted = false;
    }

    private sealed class Link(MemoryTransport line) : ILink, IPeer
    {
        private readonly FrameQueue inbox = new();
        private readonly Queue<byte[]> heldOut = new(), heldIn = new();
        private RealtimeService? service;
        private Session? session;

        public DisconnectCause ClosedBy { get; private set; }
        public TimeSpan KeepAlive { get; set; }

        private bool IsOpen => ClosedBy == DisconnectCause.None;

        public void Connect(RealtimeService to) => (service, session) = (to, to.Open(this));

        public void End(DisconnectCause cause)
        {
            Close(cause);
            service?.End(session!);
        }

        public void Send(byte[] frame)
        {
            if (IsOpen && line.IsMuted)
                heldOut.Enqueue(frame);
            else if (IsOpen)
                service?.Receive(session!, frame);
        }

        public void GiveUpConnecting()
        {
            if (service is null)
                Close(DisconnectCause.ServerUnreachable);
        }

        /// <summary>Hands on what waited while the line was muted.</summary>
        public void Deliver()
        {
            while (IsOpen && service is not null && heldOut.TryDequeue(out var frame))
                service.Receive(session!, frame);
            while (IsOpen && heldIn.TryDequeue(out var frame))
                inbox.TryAdd(frame);
            heldOut.Clear();
            heldIn.Clear();
        }

        public bool TryReceive([NotNullWhen(true)] out byte[]? frame) => inbox.TryTake(out frame);

        public void Dispose() => End(DisconnectCause.ByClient);

        bool IPeer.TrySend(byte[] frame)
        {
            if (frame.Length == 0)
                Send(frame);
            else if (IsOpen && line.IsMuted)
                heldIn.Enqueue(frame);
            else if (IsOpen)
                return inbox.TryAdd(frame);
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
