using Zuvo.Protocol;

namespace Zuvo.Server;

// Stakes that several devices share are settled here, where every pledge and every departure arrives in one order, so
// that the one who went and those who stayed never decide apart.
public sealed partial class RoomService
{
    /// <summary>
    /// The member's stake is in for the seating named. The seating's pledges bind once each actor named has pledged it;
    /// one who is no member any more voids it at once, as a departure before the binding does. A pledge is booked once:
    /// another under the same token in the same room is refused, and so is one for which the book has no room, which
    /// voids its seating for every member at once.
    /// </summary>
    private int? Pledge(PlayerSession player, string token, int[] actors)
    {
        if (player.Seat is not { Room: var room } seat)
            return null;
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
        var outcome = player.UserId is not { Length: > 0 } userId ? PledgeOutcome.Pending
            : book.Read(userId, roomKey, token) switch
            {
                null => PledgeOutcome.Void,
                { Outcome: PledgeOutcome.Bound, IsFinal: false } when player.Seat?.Room.Key != roomKey => PledgeOutcome.Pending,
                { } record => record.Outcome,
            };
        player.Send(MessageKind.PledgeOutcome, [roomKey, token, (byte)outcome]);
        return null;
    }

    /// <summary>The device has settled the outcome in its own save: nobody asks after it again.</summary>
    private int? ForgetPledge(PlayerSession player, string roomKey, string token)
    {
        if (player.UserId is { Length: > 0 } userId)
            book.Forget(userId, roomKey, token);
        return null;
    }

    /// <summary>
    /// Called before a member's departure is told: every pledge that names it and has not bound is void, so that each
    /// member hears that before the departure, and a leaver who asks later hears the same. A bound one stays with the
    /// seat, which may be held for the member's return, and the departure makes it final.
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
    /// A member of a bound seating has left the room, its seat held or not, and those who stay were told: they win its
    /// stake by the departure, so whatever becomes of the server now, the match was played for. A server that is going
    /// tells nobody, and decides nothing.
    /// </summary>
    private void Departed(HostedRoom room, Seat gone)
    {
        if (IsHushed || gone.Pledge is not { IsBound: true } pledge)
            return;
        foreach (var userId in pledge.BoundUsers.Where(static userId => userId.Length > 0))
            book.Settle(userId, room.Key, pledge.Token, PledgeOutcome.Bound, isFinal: true);
    }

    /// <summary>A pledge that has bound stays so: the stakes are played for.</summary>
    private void Withdraw(HostedRoom room, Seat seat)
    {
        if (seat.Pledge is { IsBound: false } pledge)
            Void(room, pledge);
    }

    private void Void(HostedRoom room, RoomPledge group)
    {
        foreach (var seat in room.Seats.Where(seat => seat.Pledge is { IsBound: false } pledge && pledge.IsFor(group)))
        {
            seat.Pledge = null;
            book.Settle(seat.UserId, room.Key, group.Token, PledgeOutcome.Void, isFinal: true);
        }
        room.Broadcast(MessageKind.Pledge, [group.Token, group.Actors, false]);
    }

    private void Bind(HostedRoom room, RoomPledge group, List<Seat> seats)
    {
        string[] users = [.. seats.Select(static seat => seat.UserId)];
        foreach (var seat in seats)
        {
            (seat.Pledge!.IsBound, seat.Pledge.BoundUsers) = (true, users);
            book.Settle(seat.UserId, room.Key, group.Token, PledgeOutcome.Bound, isFinal: false);
        }
        room.Broadcast(MessageKind.Pledge, [group.Token, group.Actors, true]);
    }
}
