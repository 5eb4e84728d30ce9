using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// What rooms and chat share: sessions, their limits, and one lock under which messages are handled one at a time.
/// Whatever a client gets wrong ends its own session and nothing else.
/// </summary>
public abstract class RealtimeService(TimeProvider clock)
{
    private readonly Lock gate = new();
    private readonly HashSet<Session> sessions = [];
    private readonly long started = clock.GetTimestamp();

    public int SessionCount => sessions.Count;

    /// <summary>Time since the service started, which a change of the system's date does not touch.</summary>
    protected TimeSpan Now => clock.GetElapsedTime(started);

    public Session Open(IPeer peer)
    {
        lock (gate)
        {
            var session = CreateSession(peer);
            if (sessions.Count < Limits.Connections)
                sessions.Add(session);
            else
                session.Close(DisconnectCause.ServerFull);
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
                End(session, DisconnectCause.BadMessage);
            else if (!session.Admit(frame.Length, Now))
                End(session, DisconnectCause.TooManyMessages);
            else if (frame.Length > 0)
                Dispatch(session, frame);
        }
    }

    /// <summary>Ends a session, whether the transport lost it or the service gives it up. Ending it twice is harmless.</summary>
    public void End(Session session, DisconnectCause cause = DisconnectCause.ConnectionLost)
    {
        lock (gate)
        {
            if (!sessions.Remove(session))
                return;
            session.Close(cause);
            if (session.UserId is not null)
                OnEnded(session);
        }
    }

    public void EndAll()
    {
        lock (gate)
        {
            foreach (var session in sessions.ToArray())
                End(session);
        }
    }

    public void Tick()
    {
        lock (gate)
        {
            var now = Now;
            foreach (var session in sessions.ToArray())
            {
                session.CheckPulse(now);
                if (session.Fault != DisconnectCause.None)
                    End(session, session.Fault);
            }

            OnTick();
        }
    }

    protected abstract Session CreateSession(IPeer peer);

    protected abstract void OnHello(Session session, Message hello);

    /// <exception cref="ProtocolException">The message is malformed; its session is ended.</exception>
    protected abstract void OnMessage(Session session, Message message);

    protected abstract void OnEnded(Session session);

    protected virtual void OnTick()
    {
    }

    private void Dispatch(Session session, byte[] frame)
    {
        try
        {
            var message = Message.Decode(frame);
            if (session.UserId is null)
                Greet(session, message);
            else if (message.Kind == MessageKind.Echo)
                session.Send(frame);
            else
                OnMessage(session, message);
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
        OnHello(session, hello);
    }
}
