using Zuvo.Protocol;

namespace Zuvo.Server;

// Looking at rooms and users from outside.
public sealed partial class RoomService
{
    /// <summary>The players who have joined a lobby, and so hear of every change to its list.</summary>
    private readonly Dictionary<PlayerSession, string> lobbyOf = [];

    private IEnumerable<HostedRoom> Listed(string lobby, RoomFilter filter) => rooms.Values
        .Where(room => room.Lobby == lobby && room.Settings.IsVisible && filter.Matches(room.LobbyValue))
        .OrderBy(room => room.Number);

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

    private int? ListRooms(PlayerSession player, string lobby, string filterText)
    {
        if (!RoomFilter.TryParse(filterText, out var filter))
            return RoomErrors.BadFilter;
        var listed = Listed(lobby, filter).Take(Limits.ListedRooms);
        player.Send(MessageKind.RoomList, [.. listed.Select(room => room.Describe().Pack())]);
        return null;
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

    private void Announce(HostedRoom room, bool removed)
    {
        byte[]? frame = null;
        foreach (var (watcher, lobby) in lobbyOf)
        {
            if (lobby != room.Lobby)
                continue;
            frame ??= new Message(MessageKind.RoomList, [(room.Describe() with { IsRemoved = removed }).Pack()]).Encode();
            watcher.Send(frame);
        }
    }
}
