using System.Diagnostics.CodeAnalysis;
using System.Threading.Channels;

namespace Zuvo.Protocol;

/// <summary>Frames on their way between two threads. It is bounded in bytes and refuses rather than waits.</summary>
public sealed class FrameQueue
{
    /// <summary>Charged for every frame, so that a flood of tiny ones is bounded too.</summary>
    public const int FrameOverhead = 256;

    private readonly Channel<byte[]> frames = Channel.CreateUnbounded<byte[]>();
    private int bytes;

    /// <summary>False when the queue is full. A completed queue drops the frame.</summary>
    public bool TryAdd(byte[] frame)
    {
        if (Volatile.Read(ref bytes) > Limits.QueuedBytes)
            return false;
        if (frames.Writer.TryWrite(frame))
            Interlocked.Add(ref bytes, frame.Length + FrameOverhead);
        return true;
    }

    public bool TryTake([NotNullWhen(true)] out byte[]? frame)
    {
        if (!frames.Reader.TryRead(out frame))
            return false;
        Interlocked.Add(ref bytes, -frame.Length - FrameOverhead);
        return true;
    }

    public void Complete() => frames.Writer.TryComplete();

    /// <summary>Hands over every frame in order, until the queue is completed and empty.</summary>
    public async Task DrainAsync(Func<byte[], Task> send)
    {
        while (await frames.Reader.WaitToReadAsync().ConfigureAwait(false))
        {
            while (TryTake(out var frame))
                await send(frame).ConfigureAwait(false);
        }
    }
}
