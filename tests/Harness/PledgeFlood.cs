using System.Collections.Concurrent;
using System.Diagnostics;
using Zuvo.Platform;
using Zuvo.Protocol;

namespace Zuvo.Harness;

/// <summary>
/// Pairs of connections of one address that pledge as fast as the server's rate lets them: each pair takes a room, and
/// after 32 to 64 pledges each comes back under a new id for a new room. Every other pledge names only its sender; the
/// rest name the pair.
/// </summary>
public sealed class PledgeFlood(Uri server, int pairs)
{
    /// <summary>Pledges a connection sends between pauses, and the pause: four fifths of the rate that it may keep up.</summary>
    private const int Burst = 8;
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(Burst / (0.8 * Limits.MessagesPerSecond));
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private int pledges;
    private volatile bool stopped;

    /// <summary>How often each code refused a pledge.</summary>
    public ConcurrentDictionary<int, int> Refusals { get; } = new();

    public int Pledges => Volatile.Read(ref pledges);

    /// <summary>Runs until <see cref="Stop"/>.</summary>
    public Task RunAsync() => Task.WhenAll(Enumerable.Range(0, pairs).Select(pair => Task.Run(() => PairAsync(pair))));

    public void Stop() => stopped = true;

    private async Task PairAsync(int pair)
    {
        var random = new Random(pair);
        for (var round = 0; !stopped; round++)
        {
            var name = $"flood-{pair}-{round}";
            using var host = await SignInAsync($"{name}-a");
            using var guest = await SignInAsync($"{name}-b");
            host.Send(Frame(MessageKind.Create, name, new RoomOptions { MaxPlayers = 2 }.Pack()));
            await NextAsync(host, MessageKind.Joined);
            guest.Send(Frame(MessageKind.Join, name));
            await NextAsync(guest, MessageKind.Joined);

            for (var pledge = random.Next(32, 65); pledge > 0 && !stopped; pledge--)
            {
                var lone = pledge % 2 == 0;
                host.Send(Frame(MessageKind.Pledge, $"{pledge}", lone ? new[] { 1 } : [1, 2]));
                guest.Send(Frame(MessageKind.Pledge, $"{pledge}", lone ? new[] { 2 } : [1, 2]));
                Interlocked.Add(ref pledges, 2);
                if (pledge % Burst == 0)
                {
                    Drain(host);
                    Drain(guest);
                    await Task.Delay(Pause);
                }
            }
        }
    }

    private void Drain(ILink link)
    {
        while (link.TryReceive(out var frame))
        {
            if (frame.Length > 0 && Message.Decode(frame) is { Kind: MessageKind.Refused } refusal)
                Refusals.AddOrUpdate(refusal.Get<int>(1), 1, static (_, count) => count + 1);
        }
        if (link.ClosedBy != DisconnectCause.None)
            throw new InvalidOperationException($"The server closed a flooder: {link.ClosedBy}.");
    }

    private async Task<ILink> SignInAsync(string userId)
    {
        var link = new SocketTransport(server).Open(ServiceKind.Rooms);
        link.Send(Frame(MessageKind.Hello, userId, $"{userId}'s key"));
        await NextAsync(link, MessageKind.Welcome);
        return link;
    }

    private static byte[] Frame(MessageKind kind, params object?[] fields) => new Message(kind, fields).Encode();

    private static async Task NextAsync(ILink link, MessageKind kind)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; await Task.Delay(1))
        {
            while (link.TryReceive(out var frame))
            {
                if (frame.Length > 0 && Message.Decode(frame).Kind == kind)
                    return;
            }
            if (link.ClosedBy != DisconnectCause.None)
                throw new InvalidOperationException($"The server closed a flooder: {link.ClosedBy}.");
        }
        throw new TimeoutException($"No {kind} came to a flooder.");
    }
}
