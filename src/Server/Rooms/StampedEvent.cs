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

    private StampedEvent(byte[] frame, Receivers receivers, bool isCached) =>
        (Frame, Receivers, IsCached) = (frame, receivers, isCached);

    public byte[] Frame { get; }
    public Receivers Receivers { get; }
    public bool IsCached { get; }

    /// <exception cref="ProtocolException">The request's fields are not those of an event.</exception>
    public static StampedEvent Prepare(Message request)
    {
        var receivers = (Receivers)request.Get<byte>(2);
        if (!Enum.IsDefined(receivers))
            throw new ProtocolException("Unknown receivers.");
        var frame = new Message(MessageKind.Event, [0.0, request.Get<byte>(0), request.Value(1), 0]).Encode();
        return new StampedEvent(frame, receivers, request.Get<bool>(3));
    }

    public byte[] Stamp(double networkTime, int actor)
    {
        BinaryPrimitives.WriteDoubleLittleEndian(Frame.AsSpan(TimeAt), networkTime);
        BinaryPrimitives.WriteInt32LittleEndian(Frame.AsSpan(Frame.Length - sizeof(int)), actor);
        return Frame;
    }
}
