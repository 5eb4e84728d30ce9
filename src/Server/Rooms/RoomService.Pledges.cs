using Zuvo.Protocol;

namespace Zuvo.Server;

// Stakes that several devices share are settled here, where every pledge and every departure arrives in one order: each
// device deciding from its own view once let a leaver have its stake back while those who stayed won it too.
public sealed partial class RoomService
{
    /// <summary>
    /// The member's stake is in for the seating named. The seating's pledges bind once each actor named has pledged it;
    /// one who is no member any more voids it at once, as a departure before the binding does.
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
        Withdraw(room, seat);

        seat.Pledge = pledge;
        Book(seat, room, token, PledgeOutcome.Pending);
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
    /// that asked before it signed in while those who stayed won it.
    /// </summary>
    private int? AnswerPledge(PlayerSession player, string roomKey, string token)
    {
        var outcome = player.UserId is { Length: > 0 } userId
            ? pledges.Read(userId, roomKey, token) ?? PledgeOutcome.Void
            : PledgeOutcome.Pending;
        player.Send(MessageKind.PledgeOutcome, [roomKey, token, (byte)outcome]);
        return null;
    }

    /// <summary>The device has settled the outcome in its own save: nobody asks after it again.</summary>
    private int? ForgetPledge(PlayerSession player, string roomKey, string token)
    {
        if (player.UserId is { Length: > 0 } userId)
            pledges.Forget(userId, roomKey, token);
        return null;
    }

    /// <summary>
    /// Called before a member's departure is told: every pledge that names it and has not bound is void, so that each
    /// member hears that before the departure, and a leaver who asks later hears the same.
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
        leaving.Pledge = null;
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
            Book(seat, room, group.Token, PledgeOutcome.Void);
        }
        room.Broadcast(MessageKind.Pledge, [group.Token, group.Actors, false]);
    }

    private void Bind(HostedRoom room, RoomPledge group, List<Seat> seats)
    {
        foreach (var seat in seats)
        {
            seat.Pledge!.IsBound = true;
            Book(seat, room, group.Token, PledgeOutcome.Bound);
        }
        room.Broadcast(MessageKind.Pledge, [group.Token, group.Actors, true]);
    }

    /// <summary>A client without a user id, as a bench's, has nobody to ask later.</summary>
    private void Book(Seat seat, HostedRoom room, string token, PledgeOutcome outcome)
    {
        if (seat.UserId.Length > 0)
            pledges.Write(seat.UserId, room.Key, token, outcome);
    }
}
