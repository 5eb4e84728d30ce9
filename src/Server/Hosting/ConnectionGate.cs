using System.Buffers.Binary;
using System.IO.Pipelines;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;

namespace Zuvo.Server;

/// <summary>
/// Bounds the connections that the host holds, HTTP and the rooms' and chat's sockets alike, in all and for each address
/// group (<see cref="AddressGroup"/>), well inside the files that the process may open: a connection that the system
/// could not accept would leave the host unable to answer anyone. A connection is idle while no request of its own is
/// being answered (a room's socket is one request for as long as it lasts). When a new connection finds its group full,
/// the group's idle connection that has waited longest is closed for it, and when it finds the host full, the largest
/// group's: one that never sent a byte before one that did, so that one sender of idle connections only ever closes its
/// own, and an honest client still gets in, however slowly its first request is read, and keeps the connection it
/// reuses. With nothing idle to close, the new one is closed at once. Past half of the bound, idle connections are closed
/// sooner the fuller the host is. Idle connections are ranked by when they were accepted (<see cref="Arrived"/>), not by
/// when the host got round to admitting them.
/// </summary>
public sealed class ConnectionGate
{
    /// <summary>Files kept for everything but connections: the database and its journal, pictures, the runtime's own.</summary>
    public const int FilesKept = 256;

    /// <summary>The most connections held whatever the system allows, each a few kilobytes of buffers.</summary>
    public const int MostConnections = 16_384;

    /// <summary>How long an idle connection may wait at half the bound; at the bound, <see cref="ShortestWait"/>.</summary>
    public static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(60), ShortestWait = TimeSpan.FromSeconds(1);

    /// <summary>Linux's level and option of a TCP socket's own account, and where its count of bytes received lies.</summary>
    private const int SolTcp = 6, TcpInfo = 11, BytesReceivedOffset = 128, TcpInfoLength = BytesReceivedOffset + sizeof(ulong);

    private readonly Lock gate = new();
    private readonly Dictionary<string, Held> byId = [];
    private readonly Dictionary<string, Group> groups = [];
    private readonly Idlers idle = new();
    private long arrivals;

    /// <summary>Sized by the files that this process may open, once raised as far as the system allows.</summary>
    public ConnectionGate()
        : this(InAllFor(FileLimit.Current))
    {
    }

    public ConnectionGate(int inAll)
    {
        InAll = inAll;
        PerGroup = Math.Max(8, inAll / 2);
    }

    /// <summary>Connections held at once.</summary>
    public int InAll { get; set; }

    /// <summary>
    /// Connections that one address group may hold: half of all, so that others still find room, and so that a new
    /// connection of its own outlives as many of its group's floods as can be. A bench of thousands of clients on loopback
    /// raises it.
    /// </summary>
    public int PerGroup { get; set; }

    public int Count
    {
        get
        {
            lock (gate)
                return byId.Count;
        }
    }

    /// <summary>Three quarters of what is left of the file limit once <see cref="FilesKept"/> are set aside.</summary>
    public static int InAllFor(long fileLimit) =>
        (int)Math.Clamp((fileLimit - FilesKept) * 3 / 4, 16, MostConnections);

    /// <summary>The listener has just accepted the connection; called in the order of acceptance.</summary>
    public void Arrived(ConnectionContext connection) => connection.Features.Set(NextArrival());

    /// <summary>The host's first step for each connection that it accepts.</summary>
    public async Task Admit(ConnectionContext connection, Func<Task> next)
    {
        // A connection that no listener marked, as a test's, arrives as it is admitted.
        var arrival = connection.Features.Get<Arrival>() ?? NextArrival();
        var held = new Held(connection, AddressGroup.Of((connection.RemoteEndPoint as System.Net.IPEndPoint)?.Address), arrival);
        var closing = new List<Held>();
        bool admitted;
        lock (gate)
        {
            var group = groups.GetValueOrDefault(held.Group) ?? new Group();
            while (group.Count >= PerGroup && OldestOf(group.Idle) is { } oldest)
                closing.Add(Close(oldest));
            while (byId.Count >= InAll && LargestWithIdle() is { } largest && OldestOf(largest.Idle) is { } oldest)
                closing.Add(Close(oldest));
            admitted = group.Count < PerGroup && byId.Count < InAll;
            if (admitted)
                Enlist(held, group);
        }
        foreach (var idler in closing)
            idler.Connection.Abort(new ConnectionAbortedException("Closed while idle, to make room for a new connection."));
        if (!admitted)
            return;

        var transport = connection.Transport;
        try
        {
            // Bytes that came while the connection waited to be admitted count at once: under load that wait is the longer.
            if (transport.Input.TryRead(out var waiting))
            {
                if (!waiting.Buffer.IsEmpty)
                    Spoke(held);
                transport.Input.AdvanceTo(waiting.Buffer.Start);
            }
            connection.Transport = new Listened(transport, new Heard(transport.Input, () => Spoke(held)));
            await next();
        }
        catch (ConnectionAbortedException) when (held.Closed)
        {
            // The gate closed it for another, as soon as it was admitted: a choice of the server's, not a fault.
        }
        finally
        {
            lock (gate)
            {
                if (byId.GetValueOrDefault(held.Connection.ConnectionId) == held)
                    Forget(held);
            }
        }
    }

    /// <summary>A request of the connection is being answered: it is not idle until the last one is.</summary>
    public void Begin(string connectionId)
    {
        lock (gate)
        {
            if (byId.GetValueOrDefault(connectionId) is not { } held || held.Requests++ > 0)
                return;
            held.InAll.List?.Remove(held.InAll);
            held.InGroup.List?.Remove(held.InGroup);
        }
    }

    /// <summary>The connection's first bytes came: it is no longer among those that never said anything.</summary>
    private void Spoke(Held held)
    {
        lock (gate)
            NoLongerFresh(held);
    }

    private void NoLongerFresh(Held held)
    {
        if (held.InAll.List != idle.Fresh)
            return;
        idle.Fresh.Remove(held.InAll);
        idle.Served.AddLast(held.InAll);
        var group = groups[held.Group].Idle;
        group.Fresh.Remove(held.InGroup);
        group.Served.AddLast(held.InGroup);
    }

    /// <summary>
    /// The idle connection to close first. Under a flood the host may read a new connection's first bytes only after
    /// hundreds of others were accepted, so a connection that the system saw send bytes is no longer taken for fresh.
    /// </summary>
    private Held? OldestOf(Idlers idlers)
    {
        while (idlers.Fresh.First?.Value is { } oldest && ReceivedBytes(oldest.Connection))
            NoLongerFresh(oldest);
        return idlers.Oldest;
    }

    /// <summary>Of the groups that hold an idle connection, the one that holds most connections, which pays for a full host.</summary>
    private Group? LargestWithIdle() =>
        groups.Values.Where(group => group.Idle.Oldest is not null).MaxBy(group => group.Count);

    /// <summary>Whether the system has taken any bytes from the peer, read or not; false where it cannot tell.</summary>
    private static bool ReceivedBytes(ConnectionContext connection)
    {
        if (!OperatingSystem.IsLinux() || connection.Features.Get<IConnectionSocketFeature>()?.Socket is not { } socket)
            return false;
        Span<byte> info = stackalloc byte[TcpInfoLength];
        try
        {
            return socket.GetRawSocketOption(SolTcp, TcpInfo, info) >= TcpInfoLength
                && BinaryPrimitives.ReadUInt64LittleEndian(info[BytesReceivedOffset..]) > 0;
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException or PlatformNotSupportedException)
        {
            return false;
        }
    }

    /// <summary>The connection's request is answered.</summary>
    public void End(string connectionId)
    {
        lock (gate)
        {
            if (byId.GetValueOrDefault(connectionId) is not { } held || --held.Requests > 0)
                return;
            held.IdleSince = Environment.TickCount64;
            idle.Served.AddLast(held.InAll);
            groups[held.Group].Idle.Served.AddLast(held.InGroup);
        }
    }

    /// <summary>Closes the connections that have been idle longer than the host's fullness allows. Call it every second.</summary>
    public void Sweep()
    {
        var closing = new List<Held>();
        lock (gate)
        {
            double fullness = (double)byId.Count / InAll;
            if (fullness <= 0.5)
                return;
            // From the longest wait at half of the bound to the shortest at the bound.
            var allowed = LongestWait - (LongestWait - ShortestWait) * Math.Min(1, (fullness - 0.5) * 2);
            long now = Environment.TickCount64;
            foreach (var waiting in (LinkedList<Held>[])[idle.Fresh, idle.Served])
            {
                while (waiting.First?.Value is { } oldest && now - oldest.IdleSince > allowed.TotalMilliseconds)
                    closing.Add(Close(oldest));
            }
        }
        foreach (var held in closing)
            held.Connection.Abort(new ConnectionAbortedException("Closed after waiting idle while the server is busy."));
    }

    private void Enlist(Held held, Group group)
    {
        byId[held.Connection.ConnectionId] = held;
        // The group may have been new, or emptied by the connection that was closed for this one.
        groups[held.Group] = group;
        group.Count++;
        InArrivalOrder(idle.Fresh, held.InAll);
        InArrivalOrder(group.Idle.Fresh, held.InGroup);
    }

    /// <summary>
    /// Places a connection among those that never spoke by when it arrived. It is nearly always the last; one that the
    /// pool admitted late goes before those that arrived after it, so that they outlive it as they would have.
    /// </summary>
    private static void InArrivalOrder(LinkedList<Held> fresh, LinkedListNode<Held> node)
    {
        var before = fresh.Last;
        while (before is not null && before.Value.Arrival.Order > node.Value.Arrival.Order)
            before = before.Previous;
        if (before is null)
            fresh.AddFirst(node);
        else
            fresh.AddAfter(before, node);
    }

    private Arrival NextArrival() => new(Interlocked.Increment(ref arrivals), Environment.TickCount64);

    /// <summary>When a connection was accepted: its place among all the host's, and the time.</summary>
    private sealed record Arrival(long Order, long At);

    /// <summary>Forgets a connection that the gate is about to close, marked so that its close is not taken for a fault.</summary>
    private Held Close(Held held)
    {
        held.Closed = true;
        return Forget(held);
    }

    private Held Forget(Held held)
    {
        byId.Remove(held.Connection.ConnectionId);
        var group = groups[held.Group];
        held.InAll.List?.Remove(held.InAll);
        held.InGroup.List?.Remove(held.InGroup);
        if (--group.Count == 0)
            groups.Remove(held.Group);
        return held;
    }

    private sealed class Group
    {
        public readonly Idlers Idle = new();
        public int Count;
    }

    /// <summary>Idle connections, each list the longest waiting first: those that never sent a byte, and the rest.</summary>
    private sealed class Idlers
    {
        public readonly LinkedList<Held> Fresh = [], Served = [];

        public Held? Oldest => (Fresh.First ?? Served.First)?.Value;
    }

    private sealed class Held
    {
        public Held(ConnectionContext connection, string group, Arrival arrival)
        {
            Connection = connection;
            Group = group;
            Arrival = arrival;
            IdleSince = arrival.At;
            InAll = new LinkedListNode<Held>(this);
            InGroup = new LinkedListNode<Held>(this);
        }

        public ConnectionContext Connection { get; }
        public string Group { get; }
        public LinkedListNode<Held> InAll { get; }
        public LinkedListNode<Held> InGroup { get; }
        public Arrival Arrival { get; }
        public long IdleSince { get; set; }
        public int Requests { get; set; }

        /// <summary>The gate chose to close it.</summary>
        public bool Closed { get; set; }
    }

    private sealed record Listened(IDuplexPipe Inner, PipeReader Input) : IDuplexPipe
    {
        public PipeWriter Output => Inner.Output;
    }

    /// <summary>A connection's input that says when its first bytes arrive, and is otherwise the input itself.</summary>
    private sealed class Heard(PipeReader inner, Action spoke) : PipeReader
    {
        private Action? firstBytes = spoke;

        public override async ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default) =>
            Saw(await inner.ReadAsync(cancellationToken));

        public override bool TryRead(out ReadResult result)
        {
            if (!inner.TryRead(out result))
                return false;
            Saw(result);
            return true;
        }

        public override void AdvanceTo(SequencePosition consumed) => inner.AdvanceTo(consumed);

        public override void AdvanceTo(SequencePosition consumed, SequencePosition examined) => inner.AdvanceTo(consumed, examined);

        public override void CancelPendingRead() => inner.CancelPendingRead();

        public override void Complete(Exception? exception = null) => inner.Complete(exception);

        public override ValueTask CompleteAsync(Exception? exception = null) => inner.CompleteAsync(exception);

        private ReadResult Saw(ReadResult result)
        {
            if (firstBytes is not null && !result.Buffer.IsEmpty)
            {
                firstBytes();
                firstBytes = null;
            }
            return result;
        }
    }
}
