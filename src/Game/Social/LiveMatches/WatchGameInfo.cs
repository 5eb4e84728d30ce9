using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>A running match, as its room describes it to the lobby.</summary>
public sealed record WatchGameInfo(string gameRoom, int gameID, int Stake, WatchGameInfo.Player Host, WatchGameInfo.Player Guest)
{
    public bool spectatorLimitReached { get; private init; }

    public long kittyAmount => 2L * Stake;

    /// <summary>Null for a room that has no match to show.</summary>
    public static WatchGameInfo? Of(RoomInfo room)
    {
        if (room.IsRemoved || room.PlayerCount <= 1
            || Number(RoomKeys.BattleState, 0) != CZuvoGamesLumbraHelper.OpenForSpectators)
            return null;

        return new(room.Name, Number(RoomKeys.ShownGame, GameIds.Pool), Math.Max(0, Number(RoomKeys.Stake, 0)),
            new(Text(RoomKeys.HostUserId), Text(RoomKeys.HostName), Number(RoomKeys.HostState, 1), Text(RoomKeys.HostLevel)),
            new(Text(RoomKeys.GuestUserId), Text(RoomKeys.GuestName), Number(RoomKeys.GuestState, 1), Text(RoomKeys.GuestLevel)))
        {
            spectatorLimitReached = room.PlayerCount >= room.MaxPlayers,
        };

        // Other players wrote these, so they may be of any type.
        string Text(string key) => $"{room.Properties.GetValueOrDefault(key)}";
        int Number(string key, int fallback) => int.TryParse(Text(key), out int value) ? value : fallback;
    }

    public sealed record Player(string Id, string Name, int StateId, string Level);
}
