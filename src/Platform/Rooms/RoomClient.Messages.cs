/*
 * Turns each message from the room server into a change of the client's state and then, for most
 * kinds, a listener callback. Handle deals with what has meaning in or out of a room and passes
 * the rest to HandleInRoom, which runs only while CurrentRoom is set. State is changed before
 * Notify is called, so a listener that reads the client finds the new values. Fields are read by
 * position, so each index here must match the order in which the server packs them.
 */
using Zuvo.Protocol;

namespace Zuvo.Platform;

// What the server's messages change here, and which callback each becomes.
public sealed partial class RoomClient
{
    protected override void Handle(Message message)
    {
        switch (message.Kind)
        {
            case MessageKind.Welcome:
                OnWelcome(message);
                break;
            case MessageKind.Statistics:
                Statistics = new LobbyStatistics(message.Get<int>(0), message.Get<int>(1), message.Get<int>(2));
                Notify(listener => listener.OnLobbyStatistics(Statistics));
                break;
            case MessageKind.Refused:
                OnRefused((MessageKind)message.Get<byte>(0), message.Get<int>(1), message.Get<string>(2));
                break;
            // InLobby waits for this confirmation; sending the request in JoinLobby does not set
            // it.
            case MessageKind.JoinLobby:
                InLobby = true;
                Notify(listener => listener.OnJoinedLobby());
                break;
            case MessageKind.RoomList:
                // Each room arrives as a nested array. A field of another type is skipped, and a
                // message without fields gives an empty list, which is still reported.
                var rooms = message.Fields.OfType<object?[]>().Select(RoomInfo.Unpack).ToList();
                Notify(listener => listener.OnRoomListUpdate(rooms));
                break;
            case MessageKind.FindUsers:
                // Maps user id to room; a value that is not a string, null included, becomes an
                // empty string.
                var users = message.Get<PropertyTable>(0).ToDictionary(user => user.Key, user => user.Value as string ?? "");
                Notify(listener => listener.OnUsersFound(users));
                break;
            case MessageKind.Joined:
                OnJoined(message);
                break;
            case MessageKind.RollCall:
                // Answered at once, from the frame that asks: an answer says that this line is live now.
                Send(MessageKind.RollCall, [message.Get<string>(0)]);
                break;
            case MessageKind.PledgeOutcome:
                OnPledgeOutcome(message.Get<string>(0), message.Get<string>(1), (PledgeOutcome)message.Get<byte>(2));
                break;
            // The answer to ForgetPledge. Nothing changes here; the callback lets the listener
            // stop repeating the request.
            case MessageKind.PledgeHeard:
                var (roomKey, token) = (message.Get<string>(0), message.Get<string>(1));
                Notify(listener => listener.OnPledgeForgotten(roomKey, token));
                break;
            default:
                // What was on its way when we left a room is of no interest any more.
                if (CurrentRoom is { } room)
                    HandleInRoom(room, message);
                break;
        }
    }

    private void HandleInRoom(Room room, Message message)
    {
        switch (message.Kind)
        {
            case MessageKind.Event:
                // Done before the callback, so that NetworkTime is not behind the event's own
                // stamp when a listener reads it.
                Synchronise(message.Get<double>(0));
                var raised = new RoomEvent(message.Get<byte>(1), message.Value(2), message.Get<int>(3));
                Notify(listener => listener.OnEvent(raised));
                break;
            case MessageKind.Setting:
                // With gives back the changed settings, so the result must be assigned. No
                // callback tells listeners of this change.
                room.Settings = room.Settings.With((RoomSetting)message.Get<byte>(0), message.Get<int>(1));
                break;
            case MessageKind.RoomProperties:
                var changes = message.Get<PropertyTable>(0);
                // Merged first because listeners read the room as well as the changes: TurnManager
                // takes its turn number from the merged properties.
                room.Properties.Merge(changes);
                Notify(listener => listener.OnRoomPropertiesUpdate(changes));
                break;
            // An actor number that the room does not know fails the guard, and with no default
            // case the message is dropped.
            case MessageKind.PlayerProperties when room.GetPlayer(message.Get<int>(0)) is { } changed:
                Update(changed, message.Fields);
                Notify(listener => listener.OnPlayerPropertiesUpdate(changed, message.Get<PropertyTable>(2)));
                break;
            case MessageKind.MemberEntered:
                var entered = Update(new RoomPlayer(this), message.Fields);
                room.Add(entered);
                Notify(listener => listener.OnPlayerEnteredRoom(entered));
                break;
            case MessageKind.Shut:
                // Only success arrives this way; OnRefused makes the callback with false.
                Notify(static listener => listener.OnRoomShut(true));
                break;
            case MessageKind.Pledge:
                var (pledged, actors, bound) = (message.Get<string>(0), message.Get<int[]>(1), message.Get<bool>(2));
                room.Settle(pledged, actors, bound);
                Notify(listener => listener.OnPledge(pledged, actors, bound));
                break;
            case MessageKind.MemberLeft when room.GetPlayer(message.Get<int>(0)) is { } left:
                OnMemberLeft(room, left, inactive: message.Get<bool>(1), master: message.Get<int>(2));
                break;
        }
    }

    private void OnWelcome(Message message)
    {
        // Set outright, unlike in Synchronise, since a new connection may meet a server with
        // another clock. With an old offset of 500, a stamp of 120 read at local second 20 gives
        // 100; taking the larger would keep 500.
        clockOffset = message.Get<double>(0) - clock.Seconds;
        Regions = message.Get<string[]>(1);
        welcomedBy = InstanceOf(message);
        // Only ReconnectAndRejoin sets this flag, and it returns early without a last room name,
        // so the name is not null here. OnConnectedToMaster is left out on this path.
        if (rejoinOnWelcome)
            RejoinRoom(lastRoomName!);
        else
            Notify(listener => listener.OnConnectedToMaster());
    }

    private void OnRefused(MessageKind request, int code, string text)
    {
        // Releases the flag that Enter set. Each kind that Enter sends must lie between Create and
        // JoinRandom in the enum, or its refusal would leave joining set and block further
        // attempts to enter a room.
        if (request is >= MessageKind.Create and <= MessageKind.JoinRandom)
            joining = false;
        // RefusedPledge runs while the callback is being chosen, so a voided pledge is settled in
        // the room before Notify is called. A refused Shut with any code but MembersDiffer falls
        // through to OnRequestRefused.
        Notify(request switch
        {
            MessageKind.Create => listener => listener.OnCreateRoomFailed(code, text),
            MessageKind.JoinRandom => listener => listener.OnJoinRandomFailed(code, text),
            MessageKind.Join or MessageKind.Rejoin or MessageKind.JoinOrCreate =>
                listener => listener.OnJoinRoomFailed(code, text),
            MessageKind.Shut when code == RoomErrors.MembersDiffer => static listener => listener.OnRoomShut(false),
            MessageKind.Pledge => RefusedPledge(code, text),
            _ => listener => listener.OnRequestRefused(code, text),
        });
    }

    private void OnJoined(Message message)
    {
        Synchronise(message.Get<double>(0));
        var room = new Room(this, message.Get<string>(1), message.Get<string>(7), message.Get<PropertyTable>(3))
        {
            Settings = new RoomSettings().With(message.Get<int[]>(2)),
            MasterActor = message.Get<int>(5),
        };
        // Must precede the loop, which finds this client's own entry by the number. As actor 3
        // among 1, 2 and 3, LocalPlayer itself is added for 3 and new players for 1 and 2; IsLocal
        // compares references and would fail on a copy.
        LocalPlayer.ActorNumber = message.Get<int>(4);
        foreach (var member in message.Get<object?[]>(6).OfType<object?[]>())
            room.Add(member.Field<int>(0) == LocalPlayer.ActorNumber ? LocalPlayer : Update(new RoomPlayer(this), member));

        // Published only once its members are in. It must be set before AskOwnPledge, whose answer
        // is settled against the current room.
        CurrentRoom = room;
        LastLoss = RoomLoss.None;
        // Taken from the room, not from the request, because the server picks the name for a
        // random join or an empty one.
        lastRoomName = room.Name;
        // Entering a room ends the lobby without OnLeftLobby, which only LeaveLobby raises.
        joining = InLobby = false;
        if (OwnPledge?.RoomKey == room.Key)
            AskOwnPledge();
        Notify(listener => listener.OnJoinedRoom());
    }

    /// <summary>An answer about this member's own pledge in its room counts there as a broadcast that it missed would have.</summary>
    private void OnPledgeOutcome(string roomKey, string token, PledgeOutcome outcome)
    {
        // Room key and token must both match, so a late answer about another room or an earlier
        // pledge settles nothing here. The actors come from OwnPledge because the answer carries
        // none. Listeners are told in either case.
        if (outcome is PledgeOutcome.Bound or PledgeOutcome.Void && CurrentRoom is { } room && OwnPledge is { } own
            && own.RoomKey == roomKey && own.RoomKey == room.Key && own.Token == token)
            room.Settle(token, own.Actors, outcome == PledgeOutcome.Bound);
        Notify(listener => listener.OnPledgeOutcome(roomKey, token, outcome));
    }

    /// <summary>
    /// A pledge that the server refused with a code after which it has no such pledge is void for this seat; any other
    /// refusal leaves the seating to the server's word, as the owed-stake rule keeps its pledge pending then.
    /// </summary>
    private Action<IRoomListener> RefusedPledge(int code, string text)
    {
        // The refusal names no token, so it is taken to concern the last pledge made; without one
        // it is reported as a general refusal.
        if (OwnPledge is not { } own)
            return listener => listener.OnRequestRefused(code, text);
        if (RoomErrors.VoidsPledge(code) && CurrentRoom is { } room && own.RoomKey == room.Key)
            room.Settle(own.Token, own.Actors, bound: false);
        return listener => listener.OnPledgeRefused(own.RoomKey, own.Token, code, text);
    }

    private void OnMemberLeft(Room room, RoomPlayer player, bool inactive, int master)
    {
        // Compared before MasterActor is overwritten. When master 1 leaves and the message names
        // 2, listeners hear first that 2 is master, then that 1 has left.
        var switched = room.MasterActor != master;
        player.IsInactive = inactive;
        room.Remove(player);
        room.MasterActor = master;
        if (switched && room.MasterClient is { } successor)
            Notify(listener => listener.OnMasterClientSwitched(successor));
        Notify(listener => listener.OnPlayerLeftRoom(player));
    }

    /// <summary>
    /// Expects actor number, name and properties in that order, as member entries and property
    /// messages both carry them. Properties are merged into the player's existing table, and the
    /// same player is returned so that a new one can be filled and added in one expression.
    /// </summary>
    private static RoomPlayer Update(RoomPlayer player, object?[] fields)
    {
        player.ActorNumber = fields.Field<int>(0);
        player.NickName = fields.Field<string>(1);
        player.Properties.Merge(fields.Field<PropertyTable>(2));
        return player;
    }

    /// <summary>A stamp is always a little old when read, so the one that puts us furthest ahead is the truest.</summary>
    private void Synchronise(double serverTime) => clockOffset = Math.Max(clockOffset, serverTime - clock.Seconds);
}
