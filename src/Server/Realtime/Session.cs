using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>One connection to a real-time service: who it is, whether it still answers and how much it may still send.</summary>
public class Session(IPeer peer, TimeSpan now)
{
    /// <summary>
    /// What the per-address budgets count this client under: loopback as one machine, IPv6 by its /64; "" for a client
    /// inside this process, which no such budget counts.
    /// </summary>
    internal string Group { get; } = AddressGroup.Of(peer.Address);

    private Action? laterWork;
    private bool hushed;

    private TimeSpan lastHeard = now;
    private TimeSpan? askedAt;
    private double allowance = Limits.MessageBurst;

    /// <summary>The client has been asked for a sign of life and has not answered yet.</summary>
    internal bool IsAsked => askedAt is not null;

    /// <summary>Null until the client has said hello.</summary>
    internal string? UserId { get; set; }

    /// <summary>Set when the session must end. It is ended between messages, never in the middle of a broadcast.</summary>
    internal DisconnectCause Fault { get; private set; }

    internal void Send(MessageKind kind, object?[] fields) => Send(new Message(kind, fields).Encode());

    internal void Send(byte[] frame)
    {
        if (!hushed && Fault == DisconnectCause.None && !peer.TrySend(frame))
            Fault = DisconnectCause.TooSlow;
    }

    /// <summary>Notes a frame's arrival; false when it is more than the client's rate allows.</summary>
    internal bool Admit(int bytes, TimeSpan now)
    {
        var earned = (now - lastHeard).TotalSeconds * Limits.MessagesPerSecond;
        allowance = Math.Min(Limits.MessageBurst, allowance + earned) - 1 - bytes / Limits.BytesPerMessage;
        lastHeard = now;
        askedAt = null;
        return allowance >= 0;
    }

    /// <summary>Charges a decoded frame for the values that it held; false when that is more than the client's rate allows.</summary>
    internal bool Charge(int values)
    {
        allowance -= values / Limits.ValuesPerMessage;
        return allowance >= 0;
    }

    /// <summary>Charges work that a request asks of the server beyond its frame, counted in messages; false when over the rate.</summary>
    internal bool ChargeWork(double messages)
    {
        allowance -= messages;
        return allowance >= 0;
    }

    /// <summary>Leaves work to be done once the service's lock is released, after the message that asked for it.</summary>
    internal void Later(Action work) => laterWork += work;

    internal Action? TakeLaterWork()
    {
        var work = laterWork;
        laterWork = null;
        return work;
    }

    /// <summary>Silence counts from our question, not from the last message, so a server that stalled drops nobody.</summary>
    internal void CheckPulse(TimeSpan now)
    {
        if (now - askedAt >= Limits.AnswerTime)
        {
            Fault = DisconnectCause.TimedOut;
        }
        else if (askedAt is null && now - lastHeard >= Limits.QuietTime)
        {
            askedAt = now;
            Send([]);
        }
    }

    /// <summary>From now on it is sent nothing but its goodbye: the server is going, and the session with it.</summary>
    internal void Hush() => hushed = true;

    internal void Close(DisconnectCause cause)
    {
        Fault = cause;
        peer.TrySend(new Message(MessageKind.Goodbye, [(byte)cause]).Encode());
        peer.Close();
    }
}
