using System.Diagnostics;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Harness;

public sealed partial class Lab
{
    /// <summary>
    /// How much faster than real time a lab over sockets may run. Its words take real time to arrive, and ticks that ran
    /// far ahead of them would let a patience of some seconds run out between a send and its arrival.
    /// </summary>
    private const int SocketPace = 4;

    private readonly Stopwatch sinceTick = Stopwatch.StartNew();
    private ServerHost? socketHost;

    /// <summary>The door that devices reach the server's sockets through, when the lab may stall its server.</summary>
    private FreezableDoor? door;

    /// <summary>
    /// Each device's own door to the server's sockets, when the lab may stall its server: a stall of the server freezes
    /// them all, a stall of one device's line (<see cref="StallLine"/>) only its own, while the others' lines flow.
    /// </summary>
    private readonly Dictionary<Device, FreezableDoor> lines = [];

    /// <summary>Where each device's door listened, so that a server started again is behind the same ones.</summary>
    private readonly Dictionary<Device, int> linePorts = [];

    /// <summary>How much longer a stall of a line may last than asked, while what it is for has not yet come about.</summary>
    public static readonly TimeSpan StallPatience = TimeSpan.FromSeconds(20);

    /// <summary>The server stands still (<see cref="StallServer"/>): it reads, sends and ticks nothing.</summary>
    private bool stalled;

    /// <summary>A device's line stands still (<see cref="StallLine"/>): the lab keeps the real pace of its time-outs.</summary>
    private bool lineStalled;

    /// <summary>The sockets were behind a door, which a server started again is put behind too, at the same port.</summary>
    private bool behindDoor;

    /// <summary>Where the last sockets listened, so that a server started again answers where the devices look for it.</summary>
    private Uri? lastSockets;
    private SocketHttpTransport? httpSockets;

    /// <summary>
    /// Devices were launched on sockets. They keep them, and open new ones, after the server's sockets stop, so the pace
    /// holds from then on, or a wait of some lab seconds would pass in a blink of the real time that the sockets take.
    /// </summary>
    private bool onSockets;

    /// <summary>
    /// Where devices reach rooms and chat over real sockets; null while they use the line in memory. A device launched
    /// while the sockets are stopped looks for them where they last were, and finds nothing there until they are back.
    /// </summary>
    public Uri? RoomSockets => door?.Address ?? socketHost?.Address ?? (onSockets ? lastSockets : null);

    /// <summary>
    /// Puts the server's rooms and chat on a loopback port, so that devices launched from now on play over real sockets.
    /// Their words then arrive when the sockets deliver them, a few ticks later, rather than within the frame.
    /// </summary>
    /// <param name="stallable">The devices reach the sockets through a door that <see cref="StallServer"/> can freeze.</param>
    public Lab OverSockets(bool stallable = false)
    {
        socketHost ??= ServerHost.StartAsync(Server, "http://127.0.0.1:0", ownsServer: false).GetAwaiter().GetResult();
        if (stallable)
        {
            door ??= new FreezableDoor(socketHost.Address, behindDoor ? lastSockets!.Port : 0);
            foreach (var (device, port) in linePorts)
            {
                if (!lines.ContainsKey(device))
                    lines[device] = new FreezableDoor(socketHost.Address, port);
            }
        }
        lastSockets = door?.Address ?? socketHost.Address;
        onSockets = true;
        return this;
    }

    /// <summary>
    /// The server's process stands still for this much time, real and on the lab's clock, and then goes on, as one
    /// stopped and continued, or a machine that froze, would: every connection stays open, but the server reads nothing,
    /// sends nothing (no sign of life either) and ticks nothing, while the devices run on, and their own lines' time-outs
    /// with them. What waited passes in its order once it goes on. The lab runs at real time meanwhile, or slower where
    /// its frames take longer than their time, and then the stall lasts until its clock has passed the span too. A
    /// device's HTTP request, which it waits for longer than a stall, is answered as it comes, as it would be once the
    /// server goes on. Needs <c>OverSockets(stallable: true)</c>.
    /// </summary>
    public void StallServer(TimeSpan span)
    {
        if (door is null)
            throw new InvalidOperationException("Only a lab over sockets that may stall can stall its server.");
        var (stall, from) = (Stopwatch.StartNew(), Clock.GetTimestamp());
        door.Freeze();
        foreach (var line in lines.Values)
            line.Freeze();
        Clock.HoldTimers();
        stalled = true;
        try
        {
            while (stall.Elapsed < span || Clock.GetElapsedTime(from) < span)
                Tick();
        }
        finally
        {
            stalled = false;
            Clock.ReleaseTimers();
            foreach (var line in lines.Values)
                line.GoOn();
            door.GoOn();
        }
    }

    /// <summary>
    /// One device's line stands still for this much time, real and on the lab's clock, and then goes on, as a cut cable
    /// or a frozen laptop would: its connections stay open, but nothing passes them either way, and a new one of its own
    /// reaches the server only once it goes on. The server and every other device's line run on meanwhile, so the
    /// server's time-out of a silent client runs as well as the device's own. The lab runs at real time meanwhile. Needs
    /// <c>OverSockets(stallable: true)</c>, before the device was launched.
    /// </summary>
    /// <param name="until">
    /// What the stall is for, such as the device's line dropped: the stall goes on until it holds, for at most
    /// <see cref="StallPatience"/> more. A device's socket counts its silence on timers of the real clock, which a busy
    /// machine's pool runs late.
    /// </param>
    public void StallLine(Device device, TimeSpan span, Func<bool>? until = null)
    {
        if (!lines.TryGetValue(device, out var line))
            throw new InvalidOperationException("Only a device launched in a lab over sockets that may stall has a line to stall.");
        var (stall, from) = (Stopwatch.StartNew(), Clock.GetTimestamp());
        line.Freeze();
        lineStalled = true;
        try
        {
            while (stall.Elapsed < span || Clock.GetElapsedTime(from) < span
                || (until?.Invoke() == false && stall.Elapsed < span + StallPatience))
                Tick();
        }
        finally
        {
            lineStalled = false;
            line.GoOn();
        }
    }

    /// <summary>Where this device reaches rooms and chat: through a door of its own when the lab may stall, kept through its restarts.</summary>
    internal Uri? RoomSocketsOf(Device device)
    {
        if (door is null || socketHost is null)
        {
            // The server's sockets are stopped: its own door opens at the same port once they are back.
            return behindDoor && linePorts.TryGetValue(device, out var port) ? new Uri($"http://127.0.0.1:{port}") : RoomSockets;
        }
        if (!lines.TryGetValue(device, out var line))
        {
            line = lines[device] = new FreezableDoor(socketHost.Address, linePorts.GetValueOrDefault(device));
            linePorts[device] = line.Address.Port;
        }
        return line.Address;
    }

    /// <summary>
    /// As <see cref="OverSockets"/>, and every device's HTTP requests go over a loopback socket too, so that the server
    /// takes them from this machine's address and counts them against its budgets, as it does a window's. A frame still
    /// waits for each reply, so the devices keep their order.
    /// </summary>
    public Lab OverHttp()
    {
        httpSockets ??= new SocketHttpTransport();
        return OverSockets();
    }

    /// <summary>What the server answers a device's request: in memory, or over the socket once the lab is on HTTP.</summary>
    internal WebReply Answer(WebRequest request)
    {
        if (httpSockets is null || socketHost is null)
            return Server.Api.Handle(request);
        var onHost = new UriBuilder(request.Url) { Host = socketHost.Address.Host, Port = socketHost.Address.Port };
        return httpSockets.Send(request with { Url = onHost.Uri.ToString() }).GetAwaiter().GetResult();
    }

    /// <summary>
    /// The server counts its patience for a sign of life on the lab's clock, while the answer takes real time to come.
    /// Ahead of real time, a stall of a second or two on a busy machine would pass for clients that have gone, and the
    /// server would drop them; at the real pace it gives the sockets the patience that it gives them in service.
    /// </summary>
    private void KeepPace()
    {
        if (!onSockets)
            return;
        var awaitsAnswer = !stalled && server is { } own && (own.Rooms.AwaitsAnswer || own.Chat.AwaitsAnswer);
        var early = TickLength / (awaitsAnswer || stalled || lineStalled ? 1 : SocketPace) - sinceTick.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        sinceTick.Restart();
    }

    /// <summary>
    /// The rooms' server goes away as its process would: every socket closes at once and nothing answers at its address
    /// again, while the rest of the server (its HTTP side) carries on.
    /// </summary>
    public void StopServerSockets() => StopSockets();

    /// <summary>
    /// The server's process dies: its sockets close, nothing answers at their address, and the rooms that it held are
    /// gone; what it wrote to its folder stays. <see cref="ReviveServer"/> starts it again.
    /// </summary>
    public void KillServer()
    {
        StopSockets();
        RestartServer();
    }

    /// <summary>A server started again on the same folder, at the address where the devices that ran on look for it.</summary>
    public Lab ReviveServer()
    {
        if (lastSockets is not { } address)
            return OverSockets();
        if (behindDoor)
            return OverSockets(stallable: true);
        socketHost ??= ServerHost.StartAsync(Server, $"http://{address.Authority}", ownsServer: false).GetAwaiter().GetResult();
        return this;
    }

    private void StopSockets()
    {
        behindDoor |= door is not null;
        door?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        door = null;
        foreach (var line in lines.Values)
            line.DisposeAsync().AsTask().GetAwaiter().GetResult();
        lines.Clear();
        socketHost?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        socketHost = null;
    }
}
