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

    /// <summary>What it is sent while it waits for a decision or for the disk, in order; null while nothing is held.</summary>
    private Queue<byte[]>? held;
    private long heldBytes;
    private int undecided;
    private long heldUntil;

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
        if (held is null || hushed || Fault != DisconnectCause.None)
        {
            SendNow(frame);
        }
        else if ((heldBytes += frame.Length + FrameQueue.FrameOverhead) > Limits.QueuedBytes)
        {
            Fault = DisconnectCause.TooSlow;
        }
        else
        {
            held.Enqueue(frame);
        }
    }

    /// <summary>Sends past whatever is held, for a frame that tells the client nothing that it may act on.</summary>
    internal void SendNow(MessageKind kind, object?[] fields) => SendNow(new Message(kind, fields).Encode());

    internal void SendNow(byte[] frame)
    {
        if (!hushed && Fault == DisconnectCause.None && !peer.TrySend(frame))
            Fault = DisconnectCause.TooSlow;
    }

    /// <summary>Whether what it is sent is kept back for now (<see cref="Hold"/>, <see cref="HoldUntil"/>).</summary>
    internal bool IsHolding => held is not null;

    /// <summary>Keeps what it is sent from now on until a decision that it waits for is made (<see cref="Decide"/>).</summary>
    internal void Hold()
    {
        held ??= new();
        undecided++;
    }

    /// <summary>A decision that it waited for is made, and it is on disk once the book has written the change of that number.</summary>
    internal void Decide(long change)
    {
        undecided--;
        HoldUntil(change);
    }

    /// <summary>Keeps what it is sent from now on until the book has written the change of that number.</summary>
    internal void HoldUntil(long change)
    {
        held ??= new();
        heldUntil = Math.Max(heldUntil, change);
    }

    /// <summary>Sends what was held once nothing keeps it any more; false while something does.</summary>
    /// <param name="written">The number of the last change that the book has on disk, with every change before it.</param>
    internal bool Release(long written)
    {
        if (held is null)
            return true;
        if (undecided > 0 || heldUntil > written)
            return false;
        var frames = held;
        (held, heldBytes, heldUntil) = (null, 0, 0);
        while (frames.TryDequeue(out var frame))
            SendNow(frame);
        return true;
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
            SendNow([]);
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
