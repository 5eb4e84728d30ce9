using System.Buffers.Binary;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// An event as its receivers get it, encoded before the service's lock is taken. Only the network time and the sender's
/// actor are known later, and each has a fixed place in the frame: the time is the first field and the actor the last.
/// </summary>
internal sealed class StampedEvent
{
    /// <summary>The kind, the list's tag and count, and the time's tag come before the time.</summary>
    private const int TimeAt = 4;

    private const int EventFields = 4;

    /// <summary>Before the content: the kind, the list's tag and count, and the code's tag and byte.</summary>
    private const int RequestHead = 5;

    /// <summary>After it: the receivers' tag and byte, and the flag's tag and byte.</summary>
    private const int RequestTail = 4;

    /// <summary>Before the content of what is sent: the kind, the list's tag and count, the time and the code.</summary>
    private const int StampedHead = 14;

    /// <summary>After it: the actor's tag and number.</summary>
    private const int StampedTail = 5;

    private StampedEvent(byte[] frame, Receivers receivers, bool isCached) =>
        (Frame, Receivers, IsCached) = (frame, receivers, isCached);

    public byte[] Frame { get; }
    public Receivers Receivers { get; }
    public bool IsCached { get; }

    /// <summary>
    /// The content keeps the bytes that it came in: the request is the code, the content, the receivers and whether to
    /// cache it, so the content lies between the code's five bytes and the last two fields' four.
    /// </summary>
    /// <exception cref="ProtocolException">The request's fields are not those of an event.</exception>
    public static StampedEvent Prepare(Message request, byte[] frame)
    {
        var receivers = (Receivers)request.Get<byte>(2);
        if (!Enum.IsDefined(receivers))
            throw new ProtocolException("Unknown receivers.");
        var (code, isCached) = (request.Get<byte>(0), request.Get<bool>(3));
        if (request.Fields.Length != EventFields)
            return new StampedEvent(new Message(MessageKind.Event, [0.0, code, request.Value(1), 0]).Encode(), receivers, isCached);

        var template = new Message(MessageKind.Event, [0.0, code, null, 0]).Encode();
        var content = frame.AsSpan(RequestHead, frame.Length - RequestHead - RequestTail);
        var stamped = new byte[StampedHead + content.Length + StampedTail];
        template.AsSpan(0, StampedHead).CopyTo(stamped);
        content.CopyTo(stamped.AsSpan(StampedHead));
        template.AsSpan(template.Length - StampedTail).CopyTo(stamped.AsSpan(StampedHead + content.Length));
        return new StampedEvent(stamped, receivers, isCached);
    }

    public byte[] Stamp(double networkTime, int actor)
    {
        BinaryPrimitives.WriteDoubleLittleEndian(Frame.AsSpan(TimeAt), networkTime);
        BinaryPrimitives.WriteInt32LittleEndian(Frame.AsSpan(Frame.Length - sizeof(int)), actor);
        return Frame;
    }
}
