using System.Security.Cryptography;
using Zuvo.Protocol;

namespace Zuvo.Server;

// Stakes that several devices share are settled here, where every pledge and every departure arrives in one order, so
// that the one who went and those who stayed never decide apart.
public sealed partial class RoomService
{
    private const int NonceBytes = 16;

    /// <summary>The seatings whose departure waits for each session's answer to a roll call.</summary>
    private readonly Dictionary<PlayerSession, List<BoundSeating>> rollCalls = [];

    /// <summary>The sessions whose frames are held back (<see cref="Session.IsHolding"/>), to be released after a commit.</summary>
    private readonly HashSet<PlayerSession> holding = [];

    /// <summary>
    /// The member's stake is in for the seating named. The seating's pledges bind once each actor named has pledged it;
    /// one who is no member any more voids it at once, as a departure before the binding does. A pledge is booked once:
    /// another under the same token in the same room is refused, and so is one for which the book has no room, which
    /// voids its seating for every member at once.
    /// </summary>
    private int? Pledge(PlayerSession player, string token, int[] actors)
    {
        if (player.Seat is not { Room: var room } seat)
            return token.Length == 0 && actors.Length == 0 ? null : RoomErrors.NotInRoom;
        if (token.Length == 0 && actors.Length == 0)
        {
            Withdraw(room, seat);
            return null;
        }

        var pledge = new RoomPledge(token, [.. actors.Order()]);
        if (token.Length == 0 || actors.Length > Limits.Members || pledge.Actors.Distinct().Count() != actors.Length
            || !pledge.Names(seat.Actor))
            return RoomErrors.BadPledge;
        if (seat.Pledge is { } earlier && earlier.IsFor(pledge))
            return null;

        // A pledge that names nobody else binds at once, and nobody else is ever owed anything by it.
        var lone = pledge.Actors.Length == 1;
        if (!lone && seat.UserId.Length > 0 && book.Open(seat.UserId, player.Group, room.Key, token) is { } refusal)
        {
            if (refusal == RoomErrors.BookFull)
            {
                Withdraw(room, seat);
                Void(room, pledge);
            }
            return refusal;
        }
        Withdraw(room, seat);

        seat.Pledge = pledge;
        var seats = pledge.Actors.Select(room.ActiveSeat).ToList();
        if (seats.Contains(null))
            Void(room, pledge);
        else if (seats.TrueForAll(each => each!.Pledge?.IsFor(pledge) == true))
            Bind(room, pledge, seats!);
        return null;
    }

    /// <summary>
    /// Answers from the book, so a device started again learns what became of a pledge that it made before. A client that
    /// said no user id is nobody whose pledges are known: it hears pending, never void, lest a stake come back to a device
    /// that asked before it signed in while those who stayed won it. So does one that is not seated in the room of a
    /// seating that bound and that nobody has left yet: until someone leaves, the match may yet be no match if the server
    /// goes.
    /// </summary>
    private int? AnswerPledge(PlayerSession player, string roomKey, string token)
    {
        var record = player.UserId is { Length: > 0 } userId ? book.Read(userId, roomKey, token) : null;
        var outcome = player.UserId is not { Length: > 0 } ? PledgeOutcome.Pending
            : record switch
            {
                null => PledgeOutcome.Void,
                { Outcome: PledgeOutcome.Bound, IsFinal: false } when player.Seat?.Room.Key != roomKey => PledgeOutcome.Pending,
                { } => record.Outcome,
            };

        // A final word is paid by: it waits until the book has it on disk, lest a crash leave the book saying otherwise.
        if (record is { IsFinal: true } && book.SettlingOf(record.Key) is var change && change > book.Written)
        {
            player.HoldUntil(change);
            holding.Add(player);
        }
        player.Send(MessageKind.PledgeOutcome, [roomKey, token, (byte)outcome]);
        return null;
    }

    /// <summary>
    /// The device has settled the outcome in its own save: nobody asks after it again. The answer names the pledge back,
    /// so that the device, which says it again at each connection until it hears so, may stop. A client that said no
    /// user id has nothing in the book to forget, and hears nothing.
    /// </summary>
    private int? ForgetPledge(PlayerSession player, string roomKey, string token)
    {
        if (player.UserId is not { Length: > 0 } userId)
            return null;
        book.Forget(userId, roomKey, token);
        player.Send(MessageKind.PledgeHeard, [roomKey, token]);
        return null;
    }

    /// <summary>
    /// Called before a member's departure is told: every pledge that names it and has not bound is void, so that each
    /// member hears that before the departure, and a leaver who asks later hears the same. A bound one stays with the
    /// seat, which may be held for the member's return, and the departure decides it (<see cref="Departing"/>).
    /// </summary>
    private void VoidPledgesNaming(HostedRoom room, Seat leaving)
    {
        var naming = room.Seats.Select(seat => seat.Pledge)
            .OfType<RoomPledge>()
            .Where(pledge => !pledge.IsBound && pledge.Names(leaving.Actor))
            .DistinctBy(static pledge => (pledge.Token, string.Join(',', pledge.Actors)))
            .ToList();
        foreach (var pledge in naming)
            Void(room, pledge);
    }

    /// <summary>
    /// Called before a member's departure is told. It wins the stakes of a seating that bound for those who stay, and
    /// only for them: each other member of the seating here now is asked a roll call that only a live line answers, and
    /// what it is sent from now on is kept back until the departure is decided and on disk, so that nobody hears of a
    /// win that a crash could take back. A line that went at the same moment, as when a stalled server lets go on and
    /// finds every line closed, never answers; where no member asked is left, nobody stayed, and the match was lost.
    /// A server that is going asks nobody, and decides nothing.
    /// </summary>
    private void Departing(HostedRoom room, Seat gone)
    {
        if (IsHushed || gone.Pledge?.Bound is not { IsDecided: false, IsBooked: true } seating)
            return;
        foreach (var seat in room.Seats)
        {
            if (seat.Player is not { } member || member == gone.Player || !seating.Actors.Contains(seat.Actor)
                || seating.Asked.ContainsKey(member))
                continue;
            var nonce = Convert.ToHexString(RandomNumberGenerator.GetBytes(NonceBytes));
            seating.Asked[member] = nonce;
            if (!rollCalls.TryGetValue(member, out var calls))
                rollCalls[member] = calls = [];
            calls.Add(seating);
            member.SendNow(MessageKind.RollCall, [nonce]);
            member.Hold();
            holding.Add(member);
        }
        if (seating.Asked.Count == 0)
            Decide(seating, PledgeOutcome.Lost);
    }

    /// <summary>Some departure waits for a member's answer to its roll call.</summary>
    protected override bool IsAsking => rollCalls.Count > 0;

    /// <summary>The first answer to a roll call from a member asked makes the departure final: that member stayed.</summary>
    private int? AnswerRollCall(PlayerSession player, string nonce)
    {
        if (rollCalls.GetValueOrDefault(player)?.Find(seating => seating.Asked[player] == nonce) is { } answered)
            Decide(answered, PledgeOutcome.Bound);
        return null;
    }

    /// <summary>
    /// The member's session leaves its room or ends before it answered: it did not stay. A seating that has no member
    /// asked left was lost by every line at once.
    /// </summary>
    private void Unasked(PlayerSession player)
    {
        if (!rollCalls.Remove(player, out var calls))
            return;
        foreach (var seating in calls)
        {
            seating.Asked.Remove(player);
            player.Decide(seating.Asked.Count == 0 ? Decide(seating, PledgeOutcome.Lost) : 0);
        }
        ReleaseWritten();
    }

    /// <returns>The number of the book's change, which the members asked hear nothing more before it is on disk.</returns>
    private long Decide(BoundSeating seating, PledgeOutcome outcome)
    {
        if (IsHushed)
            return 0;
        seating.IsDecided = true;
        var change = book.Settle(seating.Users, seating.Room.Key, seating.Token, outcome, isFinal: true);
        foreach (var member in seating.Asked.Keys)
        {
            var calls = rollCalls[member];
            calls.Remove(seating);
            if (calls.Count == 0)
                rollCalls.Remove(member);
            member.Decide(change);
        }
        seating.Asked.Clear();
        ReleaseWritten();
        return change;
    }

    /// <summary>What each session held back for the book is sent once nothing that it waits for is undecided or unwritten.</summary>
    private void ReleaseWritten()
    {
        var written = book.Written;
        holding.RemoveWhere(session => !IsOpen(session) || session.Release(written));
    }

    /// <summary>A pledge that has bound stays so: the stakes are played for.</summary>
    private void Withdraw(HostedRoom room, Seat seat)
    {
        if (seat.Pledge is { IsBound: false } pledge)
            Void(room, pledge);
    }

    private void Void(HostedRoom room, RoomPledge group)
    {
        var seats = room.Seats.Where(seat => seat.Pledge is { IsBound: false } pledge && pledge.IsFor(group)).ToList();
        seats.ForEach(static seat => seat.Pledge = null);
        book.Settle(seats.Select(static seat => seat.UserId), room.Key, group.Token, PledgeOutcome.Void, isFinal: true);
        room.Broadcast(MessageKind.Pledge, [group.Token, group.Actors, false]);
    }

    private void Bind(HostedRoom room, RoomPledge group, List<Seat> seats)
    {
        var seating = new BoundSeating(room, group.Token, group.Actors, [.. seats.Select(static seat => seat.UserId)]);
        seats.ForEach(seat => seat.Pledge!.Bound = seating);
        book.Settle(seating.Users, room.Key, group.Token, PledgeOutcome.Bound, isFinal: false);
        room.Broadcast(MessageKind.Pledge, [group.Token, group.Actors, true]);
    }
}
