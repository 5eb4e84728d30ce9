using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Tests;

/// <summary>
/// What one decision changes in the book of pledges goes to its store as one change, which the store writes in one
/// transaction: a crash between two writes never finds one member's record of a seating decided and another's not.
/// </summary>
public sealed class PledgeChangeTests
{
    public enum Decision
    {
        /// <summary>Asha and Ben both pledge their seating, which binds.</summary>
        Binding,

        /// <summary>Ben leaves their bound seating, and Asha answers the roll call: she stayed.</summary>
        LeaverPlaysForIt,

        /// <summary>Asha leaves it so, and Ben stays.</summary>
        StayerIsAsked,

        /// <summary>Asha and Ben pledge a seating of three, and Cleo leaves before her pledge: it is called off.</summary>
        CallOff,
    }

    /// <summary>
    /// The store writes each change that it is handed on its own, as the writer may when it wakes between any two; after
    /// each, the records of the seating that it holds all say the same.
    /// </summary>
    [Theory]
    [InlineData(Decision.Binding)]
    [InlineData(Decision.LeaverPlaysForIt)]
    [InlineData(Decision.StayerIsAsked)]
    [InlineData(Decision.CallOff)]
    public void EveryWriteLeavesTheSeatingsRecordsAlike(Decision decision)
    {
        var store = new EachChangeAlone();
        var rooms = new RoomService(TimeProvider.System, store);
        var three = decision == Decision.CallOff;
        var (asha, ashasPeer) = Enter(rooms, "asha", new(MessageKind.Create, ["r", new RoomOptions { MaxPlayers = three ? 3 : 2 }.Pack()]));
        var (ben, bensPeer) = Enter(rooms, "ben", new(MessageKind.Join, ["r"]));
        int[] actors = three ? [1, 2, 3] : [1, 2];
        if (three)
        {
            var (cleo, _) = Enter(rooms, "cleo", new(MessageKind.Join, ["r"]));
            rooms.Receive(asha, Frame(MessageKind.Pledge, "t", actors));
            rooms.Receive(ben, Frame(MessageKind.Pledge, "t", actors));
            rooms.Receive(cleo, Frame(MessageKind.Leave, false));
        }
        else
        {
            rooms.Receive(asha, Frame(MessageKind.Pledge, "t", actors));
            rooms.Receive(ben, Frame(MessageKind.Pledge, "t", actors));
        }
        if (decision is Decision.LeaverPlaysForIt or Decision.StayerIsAsked)
        {
            var (leaver, stayer, stayersPeer) = decision == Decision.LeaverPlaysForIt ? (ben, asha, ashasPeer) : (asha, ben, bensPeer);
            rooms.Receive(leaver, Frame(MessageKind.Leave, false));
            var call = stayersPeer.Sent.Select(static frame => Message.Decode(frame)).Last(static message => message.Kind == MessageKind.RollCall);
            rooms.Receive(stayer, Frame(MessageKind.RollCall, call.Get<string>(0)));
        }

        (PledgeOutcome, bool) expected = decision switch
        {
            Decision.Binding => (PledgeOutcome.Bound, false),
            Decision.CallOff => (PledgeOutcome.Void, true),
            _ => (PledgeOutcome.Bound, true),
        };
        var disk = new Dictionary<string, (PledgeOutcome Outcome, bool IsFinal)>();
        foreach (var change in store.Changes)
        {
            foreach (var record in change)
                disk[record.UserId] = (record.Outcome, record.IsFinal);
            Assert.True(disk.Values.Distinct().Count() == 1, string.Join(", ", disk.Select(static each => $"{each.Key} {each.Value}")));
        }
        Assert.Equal([expected, expected], disk.Values);
    }

    /// <summary>
    /// A server started again settles what the one before left undecided, a seating that bound and that nobody left as
    /// lost for all its members, in one change too.
    /// </summary>
    [Fact]
    public void AStartSettlesWhatTheServerBeforeLeftInOneWrite()
    {
        var store = new EachChangeAlone(
        [
            new("asha", "k", "t", "", PledgeOutcome.Bound, IsFinal: false) { AskedAt = TimeProvider.System.GetUtcNow().ToUnixTimeSeconds() },
            new("ben", "k", "t", "", PledgeOutcome.Bound, IsFinal: false) { AskedAt = TimeProvider.System.GetUtcNow().ToUnixTimeSeconds() },
        ]);
        _ = new RoomService(TimeProvider.System, store);

        var change = Assert.Single(store.Changes);
        Assert.Equal(["asha Lost True", "ben Lost True"], change.Select(static record => $"{record.UserId} {record.Outcome} {record.IsFinal}"));
    }

    private static (Session, InProcessPeer) Enter(RoomService rooms, string userId, Message request)
    {
        var (session, peer) = InProcessPeer.SignIn(rooms, userId);
        rooms.Receive(session, request.Encode());
        return (session, peer);
    }

    private static byte[] Frame(MessageKind kind, params object?[] fields) => new Message(kind, fields).Encode();

    /// <summary>Writes at once each change that it is handed, on its own, and keeps them in order.</summary>
    private sealed class EachChangeAlone(IReadOnlyList<StoredPledge>? stored = null) : IPledgeStore
    {
        public List<StoredPledge[]> Changes { get; } = [];

        public long Written => Changes.Count;

        public event Action<long>? Wrote;

        public IReadOnlyList<StoredPledge> Load() => stored ?? [];

        public long Save(params ReadOnlySpan<StoredPledge> pledges)
        {
            Changes.Add(pledges.ToArray());
            return Changes.Count;
        }

        public void Forget((string UserId, string RoomKey, string Token) key)
        {
        }

        public ValueTask DisposeAsync()
        {
            Wrote?.Invoke(Written);
            return ValueTask.CompletedTask;
        }
    }
}
