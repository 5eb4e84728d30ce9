using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>The events that a room hands to members who enter later. When it is full the oldest go.</summary>
internal sealed class EventCache
{
    private readonly List<(long Number, int Sender, byte[] Frame)> events = [];
    private int bytes;

    public long LastNumber { get; private set; }

    public int Bytes => bytes;

    public void Add(int sender, byte[] frame)
    {
        events.Add((++LastNumber, sender, frame));
        bytes += frame.Length;
        while (bytes > Limits.CachedEventBytes)
        {
            bytes -= events[0].Frame.Length;
            events.RemoveAt(0);
        }
    }

    public void RemoveFrom(int sender)
    {
        events.RemoveAll(cached => cached.Sender == sender);
        bytes = events.Sum(cached => cached.Frame.Length);
    }

    public IEnumerable<byte[]> After(long number) =>
        events.Where(cached => cached.Number > number).Select(cached => cached.Frame);
}
