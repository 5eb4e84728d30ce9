using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;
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
    /// <param name="watch">Where a server is on its way, the connection waits for it, within the time to connect.</param>
    public SocketLink(Uri address, Action<byte[]>? onFrame = null, IServerWatch? watch = null)
    {
        this.onFrame = onFrame;
        _ = Task.Run(() => RunAsync(address, watch));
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

    private async Task RunAsync(Uri address, IServerWatch? watch)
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
            await ConnectAsync(connection, watch, deadline.Token);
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

    /// <summary>Nothing has been sent before the connection is made, so a refused one can be tried again as it stands.</summary>
    private static async Task ConnectAsync(HubConnection connection, IServerWatch? watch, CancellationToken cancel)
    {
        if (watch is not null)
            await watch.Started.WaitAsync(cancel);
        while (true)
        {
            try
            {
                await connection.StartAsync(cancel);
                return;
            }
            catch (Exception refused) when (watch is not null && !cancel.IsCancellationRequested && IsRefusal(refused))
            {
            }
            if (!await watch.ComeBackAsync(cancel))
                throw new OperationCanceledException("No server is on its way.");
        }
    }

    /// <summary>No server took the connection, or one that was closing took it and dropped it at once.</summary>
    private static bool IsRefusal(Exception? error)
    {
        for (; error is not null; error = error.InnerException)
        {
            if (error is HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError } or SocketException)
                return true;
        }
        return false;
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
