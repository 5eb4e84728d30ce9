using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// What rooms and chat share: sessions, their limits, and one lock under which messages are handled one at a time.
/// A frame is decoded, and what it asks for prepared, before that lock is taken, so that a costly frame delays only its
/// own sender. Whatever a client gets wrong ends its own session and nothing else.
/// </summary>
public abstract class RealtimeService(TimeProvider clock)
{
    private readonly Lock gate = new();
    private readonly HashSet<Session> sessions = [];

    /// <summary>The sessions that <see cref="Tick"/> looks at, under the lock.</summary>
    private readonly List<Session> ticking = [];
    private readonly Dictionary<string, int> sessionsByAddress = [];
    private readonly long started = clock.GetTimestamp();
    private HeldFrames? held;

    public int SessionCount => sessions.Count;

    /// <summary>Whether some connection has been asked for a sign of life and has not answered yet.</summary>
    public bool AwaitsAnswer
    {
        get
        {
            lock (gate)
                return IsAsking || sessions.Any(session => session.IsAsked);
        }
    }

    /// <summary>Whether the service waits for a sign of life of its own asking, under its lock.</summary>
    protected virtual bool IsAsking => false;

    /// <summary>
    /// How many connections one address group (<see cref="AddressGroup"/>) may hold; a bench of thousands of clients on
    /// loopback raises it.
    /// </summary>
    public int ConnectionsPerAddress { get; set; } = Limits.ConnectionsPerAddress;

    /// <summary>The server is going (<see cref="Hush"/>): what its sessions' ends bring about is nobody's doing.</summary>
    protected bool IsHushed { get; private set; }

    /// <summary>Time since the service started, which a change of the system's date does not touch.</summary>
    protected TimeSpan Now => clock.GetElapsedTime(started);

    public Session Open(IPeer peer)
    {
        lock (gate)
        {
            var session = CreateSession(peer);
            if (sessions.Count >= Limits.Connections)
            {
                session.Close(DisconnectCause.ServerFull);
            }
            else if (session.Group != "" && sessionsByAddress.GetValueOrDefault(session.Group) >= ConnectionsPerAddress)
            {
                session.Close(DisconnectCause.TooManyConnections);
            }
            else
            {
                sessions.Add(session);
                if (session.Group != "")
                    sessionsByAddress[session.Group] = sessionsByAddress.GetValueOrDefault(session.Group) + 1;
            }
            return session;
        }
    }

    public void Receive(Session session, byte[] frame)
    {
        lock (gate)
        {
            if (!sessions.Contains(session))
                return;
            if (frame.Length > Limits.FrameBytes)
            {
                End(session, DisconnectCause.BadMessage);
                return;
            }
            if (!session.Admit(frame.Length, Now))
            {
                End(session, DisconnectCause.TooManyMessages);
                return;
            }
        }

        if (frame.Length == 0)
            return;
        Message message;
        int values;
        object? prepared;
        try
        {
            message = Message.Decode(frame, Limits.FrameValues, out values);
            prepared = Prepare(message, frame);
        }
        catch (ProtocolException)
        {
            End(session, DisconnectCause.BadMessage);
            return;
        }

        Session[] released = [];
        lock (gate)
        {
            if (!sessions.Contains(session))
                return;
            if (!session.Charge(values))
                End(session, DisconnectCause.TooManyMessages);
            else if (held?.Keeps(session, message, frame, prepared) != true)
            {
                var release = held?.IsReleasedBy(session, message) == true;
                if (release && held!.GoesFirst)
                    released = Release();
                Dispatch(session, message, frame, prepared);
                if (release && held is not null)
                    released = Release();
            }
        }

        // What a message left to do without the lock, such as building a long list from a snapshot.
        if (session.TakeLaterWork() is { } later)
            later();
        foreach (var each in released)
        {
            if (each.TakeLaterWork() is { } heldWork)
                heldWork();
        }
    }

    /// <summary>
    /// For tests: keeps back the first frame that <paramref name="hold"/> picks by its sender's user id, and whatever its
    /// session sends after it, until a frame from another session that <paramref name="release"/> picks comes; they are
    /// then handled just before it, or just after it.
    /// </summary>
    public void HoldUntil(Func<string, Message, bool> hold, Func<string, Message, bool> release, bool heldGoesFirst)
    {
        lock (gate)
            held = new HeldFrames(hold, release, heldGoesFirst);
    }

    /// <summary>For tests: a frame is being held.</summary>
    public bool IsHolding
    {
        get
        {
            lock (gate)
                return held?.IsHolding == true;
        }
    }

    private Session[] Release()
    {
        var frames = held!.Frames;
        held = null;
        foreach (var (session, message, frame, prepared) in frames)
        {
            if (sessions.Contains(session))
                Dispatch(session, message, frame, prepared);
        }
        return [.. frames.Select(each => each.Session)];
    }

    /// <summary>Ends a session, whether the transport lost it or the service gives it up. Ending it twice is harmless.</summary>
    public void End(Session session, DisconnectCause cause = DisconnectCause.ConnectionLost)
    {
        lock (gate)
        {
            if (!sessions.Remove(session))
                return;
            if (session.Group != "" && --sessionsByAddress[session.Group] == 0)
                sessionsByAddress.Remove(session.Group);
            session.Close(cause);
            if (session.UserId is not null)
                OnEnded(session);
        }
    }

    public void EndAll()
    {
        lock (gate)
        {
            Hush();
            foreach (var session in sessions.ToArray())
                End(session);
        }
    }

    /// <summary>
    /// The server is going, and its connections go next, one by one in no order. None of them may tell the sessions
    /// still open of its end, or of anything that follows from it: a player told that the other left would be shown a
    /// won room, when the room went with the server.
    /// </summary>
    public void Hush()
    {
        lock (gate)
        {
            IsHushed = true;
            foreach (var session in sessions)
                session.Hush();
        }
    }

    public void Tick()
    {
        lock (gate)
        {
            // A session that ends leaves the set, so the tick walks a copy of it, kept from tick to tick so that an
            // idle tick makes no garbage; a tick that threw before it was emptied left it full.
            var now = Now;
            ticking.Clear();
            ticking.AddRange(sessions);
            foreach (var session in ticking)
            {
                session.CheckPulse(now);
                if (session.Fault != DisconnectCause.None)
                    End(session, session.Fault);
            }

            ticking.Clear();
            OnTick();
        }
    }

    /// <summary>Runs work under the service's lock, for a caller outside the frames, or for a message's later work.</summary>
    protected T Locked<T>(Func<T> work)
    {
        lock (gate)
            return work();
    }

    /// <inheritdoc cref="Locked{T}"/>
    protected void Locked(Action work)
    {
        lock (gate)
            work();
    }

    /// <summary>Whether the session is still served: one that has ended takes no more frames.</summary>
    protected bool IsOpen(Session session) => sessions.Contains(session);

    protected abstract Session CreateSession(IPeer peer);

    /// <summary>Null when the hello is accepted; otherwise why the session ends.</summary>
    protected abstract DisconnectCause? OnHello(Session session, Message hello);

    /// <summary>Does outside the lock what a message needs that depends on nothing but the message, such as encoding.</summary>
    /// <exception cref="ProtocolException">The message is malformed; its session is ended.</exception>
    protected virtual object? Prepare(Message message, byte[] frame) => null;

    /// <param name="prepared">What <see cref="Prepare"/> returned for it.</param>
    /// <exception cref="ProtocolException">The message is malformed; its session is ended.</exception>
    protected abstract void OnMessage(Session session, Message message, object? prepared);

    protected abstract void OnEnded(Session session);

    protected virtual void OnTick()
    {
    }

    private void Dispatch(Session session, Message message, byte[] frame, object? prepared)
    {
        try
        {
            if (session.UserId is null)
                Greet(session, message);
            else if (message.Kind == MessageKind.Echo)
                session.SendNow(frame); // what the client sent itself tells it nothing, so nothing holds it back
            else
                OnMessage(session, message, prepared);
        }
        catch (ProtocolException)
        {
            End(session, DisconnectCause.BadMessage);
        }
    }

    private void Greet(Session session, Message hello)
    {
        if (hello.Kind != MessageKind.Hello)
            throw new ProtocolException("A session begins with a hello.");
        session.UserId = hello.Name(0);
        if (OnHello(session, hello) is { } refusal)
        {
            // Nothing of it was enlisted, so there is nothing to take back.
            session.UserId = null;
            End(session, refusal);
        }
    }
}
