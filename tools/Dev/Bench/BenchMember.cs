/*
 * Sends numbered, timestamped events and echoes for one room member and measures how long each
 * takes to arrive. JoinAsync builds the member and returns once the room has let it in; after that
 * SendEvent and SendEcho count what goes out, while Receive sorts what comes in and passes it to
 * CountEvent or CountEcho. IsSettled and Lost are read from those counts.
 */
using System.Diagnostics;
using Zuvo.Platform;
using Zuvo.Protocol;

namespace Zuvo.Dev;

/// <summary>One player of the room bench. It times frames as they leave the socket, with no frame loop in between.</summary>
internal sealed class BenchMember : IDisposable
{
    private const byte EventCode = 19;

    private static readonly TimeSpan JoinTime = TimeSpan.FromSeconds(30);

    private readonly SocketLink link;
    /// <summary>
    /// Continuations run elsewhere, so whoever awaits the join does not hold up Receive.
    /// </summary>
    private readonly TaskCompletionSource joined = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int eventsSent;
    private int echoesSent;
    private int echoesBack;
    /// <summary>
    /// One past the highest event number seen, so a gap moves it on rather than stopping it.
    /// </summary>
    private int nextExpected;
    private int inOrder;
    private int outOfOrder;

    private BenchMember(Uri server) => link = new SocketLink(new Uri(server, SocketRoutes.PathOf(ServiceKind.Rooms)), Receive);

    public List<double> RelayMs { get; } = [];
    public List<double> EchoMs { get; } = [];

    /// <summary>Everything has arrived, given that the partner has sent as much as this member.</summary>
    public bool IsSettled => nextExpected == eventsSent && echoesBack == echoesSent;

    public static async Task<BenchMember> JoinAsync(Uri server, string room)
    {
        var member = new BenchMember(server);
        member.Send(MessageKind.Hello, ["", Guid.NewGuid().ToString()]);
        member.Send(MessageKind.JoinOrCreate, [room, new RoomOptions { MaxPlayers = 2 }.Pack()]);
        await member.joined.Task.WaitAsync(JoinTime);
        return member;
    }

    /// <summary>
    /// The timestamp makes this a long array, the shape Receive looks for. The partner subtracts it
    /// from its own clock reading, so both must run on the same machine.
    /// </summary>
    public void SendEvent() =>
        Send(MessageKind.Event, [EventCode, new[] { Stopwatch.GetTimestamp(), eventsSent++ }, (byte)Receivers.Others, false]);

    public void SendEcho() => Send(MessageKind.Echo, [Stopwatch.GetTimestamp(), echoesSent++]);

    /// <summary>Events that are missing, doubled or out of order.</summary>
    public int Lost(int sent) => sent - inOrder + outOfOrder;

    /// <summary>
    /// Only the times go. The counters stay, because numbering continues across the call and Lost
    /// covers the whole run.
    /// </summary>
    public void ForgetTimes()
    {
        RelayMs.Clear();
        EchoMs.Clear();
    }

    public void Dispose() => link.Dispose();

    private void Send(MessageKind kind, object?[] fields) => link.Send(new Message(kind, fields).Encode());

    private void Receive(byte[] frame)
    {
        var message = Message.Decode(frame);
        if (message.Kind == MessageKind.Joined)
            joined.TrySetResult();
        else if (message.Kind == MessageKind.Echo)
            CountEcho(Stopwatch.GetElapsedTime(message.Get<long>(0)));
        else if (message.Kind == MessageKind.Event && message.Get<long[]>(2) is [var sentAt, var number])
            CountEvent((int)number, Stopwatch.GetElapsedTime(sentAt));
    }

    private void CountEcho(TimeSpan took)
    {
        EchoMs.Add(took.TotalMilliseconds);
        echoesBack++;
    }

    private void CountEvent(int number, TimeSpan took)
    {
        RelayMs.Add(took.TotalMilliseconds);
        // If 0, 2, 1 arrive of three sent, 0 and 2 count as in order and 1 as out of order, so
        // Lost(3) is 3 - 2 + 1 = 2. Had 1 never come, it would be 1.
        if (number < nextExpected)
            outOfOrder++;
        else
            (inOrder, nextExpected) = (inOrder + 1, number + 1);
    }
}
