using System.Net;
using System.Net.Sockets;

namespace Zuvo.Harness;

/// <summary>
/// A loopback port in front of the server's sockets that passes their bytes both ways, and that can freeze as the
/// server's stopped process would: every connection stays open, and a new one is taken as the system takes it into its
/// queue, but nothing is read, nothing is sent and nothing reaches the server until it goes on, when all that waited
/// passes in its order. The devices' own time-outs run meanwhile on their real clocks. In front of one device's
/// connections alone, it freezes as that device's cut cable would, while the server and the others' lines run on.
/// </summary>
public sealed class FreezableDoor : IAsyncDisposable
{
    private const int BufferBytes = 16 << 10;

    private readonly TcpListener listener;
    private readonly IPEndPoint server;
    private readonly CancellationTokenSource closing = new();
    private readonly List<Socket> sockets = [];
    private readonly Task accepting;
    private TaskCompletionSource open = Opened();

    /// <param name="port">Where to listen; 0 for any free port.</param>
    public FreezableDoor(Uri server, int port = 0)
    {
        this.server = new IPEndPoint(IPAddress.Loopback, server.Port);
        listener = new TcpListener(IPAddress.Loopback, port);
        listener.Server.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        listener.Start();
        Address = new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}");
        accepting = Task.Run(AcceptAsync);
    }

    public Uri Address { get; }

    public bool IsFrozen => !open.Task.IsCompleted;

    public void Freeze()
    {
        lock (sockets)
        {
            if (!IsFrozen)
                open = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        }
    }

    public void GoOn()
    {
        lock (sockets)
            open.TrySetResult();
    }

    public async ValueTask DisposeAsync()
    {
        await closing.CancelAsync();
        listener.Stop();
        GoOn();
        lock (sockets)
        {
            foreach (var socket in sockets)
                socket.Dispose();
        }
        try
        {
            await accepting;
        }
        catch (OperationCanceledException)
        {
        }
        closing.Dispose();
    }

    private static TaskCompletionSource Opened()
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        done.SetResult();
        return done;
    }

    private Task WhileFrozen()
    {
        lock (sockets)
            return open.Task.WaitAsync(closing.Token);
    }

    private async Task AcceptAsync()
    {
        while (!closing.IsCancellationRequested)
        {
            Socket client;
            try
            {
                client = await listener.AcceptSocketAsync(closing.Token);
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException or OperationCanceledException)
            {
                return;
            }
            _ = Task.Run(() => CarryAsync(client));
        }
    }

    /// <summary>A frozen server takes no connection of its own: the device's waits in the queue until it goes on.</summary>
    private async Task CarryAsync(Socket client)
    {
        var upstream = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        client.NoDelay = true;
        Keep(client);
        Keep(upstream);
        try
        {
            await WhileFrozen();
            await upstream.ConnectAsync(server, closing.Token);
            await Task.WhenAny(PassAsync(client, upstream), PassAsync(upstream, client));
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException or OperationCanceledException)
        {
        }
        finally
        {
            // One side ended, and what it sent before it has passed: the other ends too, as the system would end it.
            client.Dispose();
            upstream.Dispose();
            lock (sockets)
            {
                sockets.Remove(client);
                sockets.Remove(upstream);
            }
        }
    }

    private void Keep(Socket socket)
    {
        lock (sockets)
            sockets.Add(socket);
    }

    /// <summary>Bytes read before a freeze wait with it; whatever a side read, and its end, pass only once it is over.</summary>
    private async Task PassAsync(Socket from, Socket to)
    {
        var buffer = new byte[BufferBytes];
        try
        {
            while (true)
            {
                await WhileFrozen();
                int read = await from.ReceiveAsync(buffer, SocketFlags.None, closing.Token);
                await WhileFrozen();
                if (read == 0)
                {
                    to.Shutdown(SocketShutdown.Send);
                    return;
                }
                for (int sent = 0; sent < read;)
                    sent += await to.SendAsync(buffer.AsMemory(sent, read - sent), SocketFlags.None, closing.Token);
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException or OperationCanceledException)
        {
        }
    }
}
