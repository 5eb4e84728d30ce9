using System.Diagnostics.CodeAnalysis;
using System.Net;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Zuvo.Protocol;

namespace Zuvo.Platform;

/// <summary>One SignalR connection, run on pool threads behind two queues so that the frame loop never waits for it.</summary>
public sealed class SocketLink : ILink
{
    private static readonly TimeSpan ConnectTime = TimeSpan.FromSeconds(8);

    private readonly FrameQueue outbox = new();
    private readonly FrameQueue inbox = new();
    private readonly Action<byte[]>? onFrame;
    private volatile DisconnectCause closedBy;
    private long lastPolledMs = Environment.TickCount64;

    /// <param name="onFrame">Takes frames on the socket's thread as they arrive, for a user that has no frame loop.</param>
    public SocketLink(Uri address, Action<byte[]>? onFrame = null)
    {
        this.onFrame = onFrame;
        _ = Task.Run(() => RunAsync(address));
    }

    public DisconnectCause ClosedBy => closedBy;
    public TimeSpan KeepAlive { get; set; } = TimeSpan.MaxValue;

    public void Send(byte[] frame)
    {
        if (!outbox.TryAdd(frame))
            Close(DisconnectCause.TooSlow);
    }

    public bool TryReceive([NotNullWhen(true)] out byte[]? frame)
    {
        Volatile.Write(ref lastPolledMs, Environment.TickCount64);
        return inbox.TryTake(out frame);
    }

    public void Dispose() => Close(DisconnectCause.ByClient);

    private static HubConnection Build(Uri address) => new HubConnectionBuilder()
        .WithUrl(address, options =>
        {
            options.Transports = HttpTransportType.WebSockets;
            options.SkipNegotiation = true;
            options.Proxy = new WebProxy(); // None: the server is on this machine or its LAN.
        })
        .WithServerTimeout(Limits.QuietTime + Limits.AnswerTime)
        .Build();

    /// <summary>
    /// Closing a connection discards what it has buffered but not yet written. The server takes frames in order, so once it
    /// has answered one more, it has had them all.
    /// </summary>
    private static async Task FlushAsync(HubConnection connection)
    {
        using var deadline = new CancellationTokenSource(Limits.AnswerTime);
        await connection.InvokeAsync(SocketRoutes.Method, Array.Empty<byte>(), deadline.Token);
    }

    private async Task RunAsync(Uri address)
    {
        await using var connection = Build(address);
        connection.On<byte[]>(SocketRoutes.Method, Arrive);
        connection.Closed += _ =>
        {
            Close(DisconnectCause.ConnectionLost);
            return Task.CompletedTask;
        };

        var failure = DisconnectCause.ServerUnreachable;
        try
        {
            using var deadline = new CancellationTokenSource(ConnectTime);
            await connection.StartAsync(deadline.Token);
            failure = DisconnectCause.ConnectionLost;
            await outbox.DrainAsync(frame => connection.SendAsync(SocketRoutes.Method, frame));
            if (closedBy == DisconnectCause.ByClient)
                await FlushAsync(connection);
        }
        catch (Exception)
        {
            // Sockets, HTTP and SignalR each throw their own kinds, and all of them mean the same to the game.
            Close(failure);
        }
    }

    private void Arrive(byte[] frame)
    {
        if (frame.Length == 0)
        {
            if (Environment.TickCount64 - Volatile.Read(ref lastPolledMs) <= KeepAlive.TotalMilliseconds)
                Send(frame);
        }
        else if (onFrame is not null)
        {
            onFrame(frame);
        }
        else if (!inbox.TryAdd(frame))
        {
            Close(DisconnectCause.TooSlow);
        }
    }

    private void Close(DisconnectCause cause)
    {
        if (closedBy == DisconnectCause.None)
            closedBy = cause;
        outbox.Complete();
    }
}
