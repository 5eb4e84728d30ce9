using Zuvo.Protocol;

namespace Zuvo.Server;

// Looking at rooms and users from outside.
public sealed partial class RoomService
{
    /// <summary>The players who have joined a lobby, and so hear of every change to its list.</summary>
    private readonly Dictionary<PlayerSession, string> lobbyOf = [];

    /// <summary>Each lobby's rooms, visible or not, in the order they were made, which is the order lists show.</summary>
    private readonly Dictionary<string, List<HostedRoom>> roomsByLobby = [];

    /// <summary>A copy of a lobby's rooms for lists to read without the lock, kept until a room comes or goes.</summary>
    private readonly Dictionary<string, HostedRoom[]> snapshots = [];

    private IEnumerable<HostedRoom> Listed(string lobby, RoomFilter filter) =>
        roomsByLobby.GetValueOrDefault(lobby, []).Where(room => room.Settings.IsVisible && filter.Matches(room.LobbyValue));

    private void Enlist(HostedRoom room)
    {
        if (!roomsByLobby.TryGetValue(room.Lobby, out var lobby))
            roomsByLobby[room.Lobby] = lobby = [];
        lobby.Add(room);
        snapshots.Remove(room.Lobby);
        room.Relist();
    }

    private void Unlist(HostedRoom room)
    {
        var lobby = roomsByLobby[room.Lobby];
        lobby.Remove(room);
        if (lobby.Count == 0)
            roomsByLobby.Remove(room.Lobby);
        snapshots.Remove(room.Lobby);
        room.Unlist();
    }

    private int? JoinLobby(PlayerSession player, string lobby)
    {
        lobbyOf[player] = lobby;
        player.Send(MessageKind.JoinLobby, [lobby]);
        return ListRooms(player, lobby, "");
    }

    private int? LeaveLobby(PlayerSession player)
    {
        lobbyOf.Remove(player);
        return null;
    }

    /// <summary>
    /// Takes only a copy of the lobby's rooms under the lock, and charges the sender for the rooms that the list looks
    /// through; the rooms are filtered, and the list encoded, once the lock is released.
    /// </summary>
    private int? ListRooms(PlayerSession player, string lobby, string filterText)
    {
        if (!RoomFilter.TryParse(filterText, out var filter))
            return RoomErrors.BadFilter;
        if (!snapshots.TryGetValue(lobby, out var snapshot))
            snapshots[lobby] = snapshot = [.. roomsByLobby.GetValueOrDefault(lobby, [])];
        if (!player.ChargeWork((double)snapshot.Length / Limits.RoomsPerListedMessage))
        {
            End(player, DisconnectCause.TooManyMessages);
            return null;
        }
        player.Later(() => SendList(player, snapshot, filter));
        return null;
    }

    /// <summary>
    /// Builds a list without the lock, from each room as it was last listed, and sends it under the lock if its asker is
    /// still here, charged for its bytes as a frame of that size would be. A room that changes meanwhile is announced to
    /// the lobby's watchers as any change is.
    /// </summary>
    private void SendList(PlayerSession player, HostedRoom[] snapshot, RoomFilter filter)
    {
        var rows = new List<object?>();
        var bytes = 0;
        foreach (var room in snapshot)
        {
            if (room.Listing is not { } listed || !listed.Passes(filter))
                continue;
            var row = listed.Info.Pack();
            bytes += ValueCodec.SizeOf(row);
            if (bytes > Limits.ListBytes)
                break;
            rows.Add(row);
            if (rows.Count == Limits.ListedRooms)
                break;
        }
        var frame = new Message(MessageKind.RoomList, [.. rows]).Encode();
        Locked(() =>
        {
            if (!IsOpen(player))
                return 0;
            if (player.ChargeWork(frame.Length / Limits.BytesPerMessage))
                player.Send(frame);
            else
                End(player, DisconnectCause.TooManyMessages);
            return 0;
        });
    }

    private int? FindUsers(PlayerSession player, string[] userIds)
    {
        var wanted = userIds.ToHashSet();
        var found = new PropertyTable();

        // An invisible room's name is all that it takes to get in, so it is not given away.
        foreach (var user in playersByKey.Values.Where(each => wanted.Contains(each.UserId!)))
            found[user.UserId!] = user.Seat?.Room is { Settings.IsVisible: true } room ? room.Name : "";
        player.Send(MessageKind.FindUsers, [found]);
        return null;
    }

    private void AnnounceIfVisible(HostedRoom room)
    {
        if (room.Settings.IsVisible)
            Announce(room, removed: false);
    }

    /// <summary>
    /// Every change that a list could show passes here, and so does a room that turns visible or invisible: the room's
    /// listing is taken anew, unless the room is gone.
    /// </summary>
    private void Announce(HostedRoom room, bool removed)
    {
        if (room.Listing is not null)
            room.Relist();
        byte[]? frame = null;
        foreach (var (watcher, lobby) in lobbyOf)
        {
            if (lobby != room.Lobby)
                continue;
            var info = room.Listing?.Info ?? room.Describe();
            frame ??= new Message(MessageKind.RoomList, [(info with { IsRemoved = removed }).Pack()]).Encode();
            watcher.Send(frame);
        }
    }
}
