using System.Diagnostics.CodeAnalysis;

namespace Zuvo.Protocol;

/// <summary>
/// A client's end of one connection, which carries frames reliably and in order and never blocks. An empty frame is the
/// server asking for a sign of life; the link answers it by itself. Disposing closes it once everything sent has left.
/// </summary>
public interface ILink : IDisposable
{
    /// <summary>None while the link is opening or open. Frames that arrived before it closed can still be received.</summary>
    DisconnectCause ClosedBy { get; }

    /// <summary>How long the link keeps itself alive while nobody asks it for frames.</summary>
    TimeSpan KeepAlive { get; set; }

    void Send(byte[] frame);

    bool TryReceive([NotNullWhen(true)] out byte[]? frame);
}
