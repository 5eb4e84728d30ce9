using Zuvo.Engine;
using Zuvo.Protocol;

namespace Zuvo.Platform;

/// <summary>
/// What the room and chat clients share: one connection at a time, and listeners that are called only from
/// <see cref="Pump"/>, never from inside a request.
/// </summary>
public abstract class RealtimeClient<TListener>(ITransport transport, ServiceKind service) : IDisposable where TListener : class
{
    private readonly List<TListener> listeners = [];
    private readonly Queue<Action<TListener>> deferred = new();
    private readonly List<byte[]> arrived = [];
    private ILink? link;

    /// <summary>True from the connect request until the connection ends, so also while it is still being made.</summary>
    public bool IsConnected => link is not null;

    /// <summary>Why the last connection ended.</summary>
    public DisconnectCause DisconnectedBy { get; private set; }

    /// <summary>Seconds for which the connection stays up while the app runs no frames.</summary>
    public float KeepAliveInBackground
    {
        get;
        set
        {
            field = value;
            link?.KeepAlive = TimeSpan.FromSeconds(value);
        }
    } = 60;

    /// <summary>The server has answered this connection's hello.</summary>
    protected bool IsWelcomed { get; private set; }

    public void AddListener(TListener listener)
    {
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    public void RemoveListener(TListener listener) => listeners.Remove(listener);

    /// <summary>Ends the connection at once, after what was already sent; listeners hear of it on the next pump.</summary>
    public void Disconnect()
    {
        if (link is null)
            return;
        Drop(DisconnectCause.ByClient);
        Defer(Disconnected(DisconnectCause.ByClient));
    }

    /// <summary>Handles what has arrived. Call it once a frame; answers to what listeners send wait for the next call.</summary>
    public void Pump()
    {
        var pumped = link;
        var closedBy = pumped?.ClosedBy ?? DisconnectCause.None;
        arrived.Clear();
        while (pumped is not null && pumped.TryReceive(out var frame))
            arrived.Add(frame);

        for (var count = deferred.Count; count > 0; count--)
            Notify(deferred.Dequeue());
        for (var index = 0; index < arrived.Count && link == pumped; index++)
            Receive(arrived[index]);
        if (closedBy != DisconnectCause.None && link == pumped)
            Lose(closedBy);
        OnPumped();
    }

    public void Dispose() => Drop(DisconnectCause.ByClient);

    protected abstract void Handle(Message message);

    protected abstract Action<TListener> Disconnected(DisconnectCause cause);

    /// <summary>Runs at the end of each <see cref="Pump"/>, for work of the client's own between frames.</summary>
    protected virtual void OnPumped()
    {
    }

    /// <summary>Forgets what only held for the connection that has just ended.</summary>
    protected virtual void OnDropped()
    {
    }

    /// <summary>Ends the connection without telling the listeners, for a caller that opens a new one at once.</summary>
    protected void DropQuietly() => Drop(DisconnectCause.ByClient);

    /// <summary>False when there is a connection already.</summary>
    protected bool Open(object?[] hello)
    {
        if (link is not null)
            return false;
        link = transport.Open(service);
        link.KeepAlive = TimeSpan.FromSeconds(KeepAliveInBackground);
        return Send(MessageKind.Hello, hello);
    }

    protected bool Send(MessageKind kind, object?[] fields)
    {
        link?.Send(new Message(kind, fields).Encode());
        return link is not null;
    }

    protected void Defer(Action<TListener> callback) => deferred.Enqueue(callback);

    protected void Notify(Action<TListener> callback)
    {
        // A callback may load or unload a scene, and with it other listeners.
        foreach (var listener in listeners.ToArray())
        {
            if (listeners.Contains(listener))
                Log.Guard(callback, listener);
        }
    }

    private void Receive(byte[] frame)
    {
        try
        {
            var message = Message.Decode(frame);
            IsWelcomed |= message.Kind == MessageKind.Welcome;
            if (message.Kind == MessageKind.Goodbye)
                Lose((DisconnectCause)message.Get<byte>(0));
            else
                Handle(message);
        }
        catch (ProtocolException error)
        {
            Log.Warning($"The {service} service sent a bad message: {error.Message}");
            Lose(DisconnectCause.BadMessage);
        }
    }

    private void Lose(DisconnectCause cause)
    {
        Drop(cause);
        Notify(Disconnected(cause));
    }

    private void Drop(DisconnectCause cause)
    {
        link?.Dispose();
        link = null;
        IsWelcomed = false;
        DisconnectedBy = cause;
        OnDropped();
    }
}
