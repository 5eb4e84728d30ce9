using Zuvo.Platform;
using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

// The shape of a hub room: its lobby, name, options, properties and the filters that find it.
public sealed partial class CZuvoGamesLumbraHelper
{
    public const string LobbyName = "spectatorLobby";

    // The values of RoomKeys.BattleState.
    public const long OpenForBattle = 0;
    public const long OpenForSpectators = 1;
    public const long ClosedForAll = 2;

    /// <summary>Speed Ludo's own game id, so that it never shares a room with classic.</summary>
    private const long SpeedLudoId = 500;
    private const long NoTeam = -1;

    private const int LeagueSeatHoldMs = 20000;
    private const int FriendSeatHoldMs = 300;

    /// <summary>The centres of the windows in which opponents are sought; the same on every device.</summary>
    public long playerLevel;
    public long playerCash;

    public long GetGameID() => Hub.SelectedGameData is { gameID: GameIds.Ludo, gameType: GameType.QUICKMATCH }
        ? SpeedLudoId
        : Hub.SelectedGameData.gameID;

    public string GetGameName() => Hub.SelectedGameData.gameName;

    public long GetMyTeam() => Hub.TeamNamed(Profile.playerState)?.teamId ?? NoTeam;

    public long GetOpponentTeam() => UIManager.Page<CLeague_UIPage>().opponentStateID;

    public void SetGameHasEnded() => Rooms.CurrentRoom?.SetProperties(new() { [RoomKeys.MatchEnded] = 1 });

    public bool GetGameEndedStatus() => Rooms.CurrentRoom?.Properties.Get(RoomKeys.MatchEnded, 0) == 1;

    /// <summary>Takes the room off the list of live matches until the rematch has loaded.</summary>
    public void ResetForSpectators()
    {
        if (Rooms.IsMasterClient)
            Rooms.CurrentRoom!.SetProperties(new() { [RoomKeys.MatchEnded] = 0, [RoomKeys.BattleState] = ClosedForAll });
    }

    private static string Window(string key, long centre) => $"{key} >= {Math.Max(centre - 1, 0)} AND {key} <= {centre + 1}";

    private static string NewRoomName() => Phone.Device.UniqueId[^5..] + Time.UtcNow.Ticks.ToString()[^7..];

    private string ChallengeRoomName() => GetGameName() + Phone.Device.UniqueId[..6];

    /// <summary>The seats of one room have staked the same in the same kind of match, so that its pot is what they put in.</summary>
    private string QuickPlayFilter() => $"{RoomKeys.BattleState} = {OpenForBattle} AND {RoomKeys.Game} = {GetGameID()}" +
        $" AND {Window(RoomKeys.Level, playerLevel)} AND {Window(RoomKeys.Cash, playerCash)}" +
        $" AND {RoomKeys.Stake} = {CGameFSM.matchAmount} AND {RoomKeys.Kind} = {(int)Hub.SelectedGameData.gameType}";

    private string ExactTeamsFilter() =>
        $"{QuickPlayFilter()} AND {RoomKeys.Team} = {GetOpponentTeam()} AND {RoomKeys.WantedTeam} = {GetMyTeam()}";

    private string AnyTeamFilter() => $"{QuickPlayFilter()} AND {RoomKeys.Team} != {GetMyTeam()}";

    /// <summary>A room for strangers. A jackpot player's is shut, so it only ever gets a bot.</summary>
    private RoomOptions PublicRoom(PropertyTable? more = null)
    {
        var open = Hub.SelectedGameData.gameType != GameType.JACKPOT;
        return LobbyRoom(more) with { IsVisible = open, IsOpen = open };
    }

    private RoomOptions LeagueRoom(PropertyTable? more = null) => PublicRoom(more) with { PlayerTtl = LeagueSeatHoldMs };

    private RoomOptions FriendsRoom() =>
        LobbyRoom(new() { [RoomKeys.Mode] = (int)Hub.SelectedGameData.gameType }) with { PlayerTtl = FriendSeatHoldMs };

    private RoomOptions TournamentRoom() => LobbyRoom(new() { [RoomKeys.Game] = TournamentGameID });

    private RoomOptions ChallengeRoom() => new()
    {
        IsVisible = false,
        MaxPlayers = GetMaxPlayers(),
        // A challenge's stake travels in the chat's record as well, which the acceptor is shown and pays: a room that says
        // another takes no seat.
        Properties = new() { [RoomKeys.SeatCount] = lumbraConnection.maxPlayers, [RoomKeys.Stake] = CGameFSM.matchAmount },
    };

    /// <summary>An invisible room of the hub's lobby, with the filter keys and the summary.</summary>
    private RoomOptions LobbyRoom(PropertyTable? more)
    {
        var properties = new PropertyTable
        {
            [RoomKeys.BattleState] = OpenForBattle,
            [RoomKeys.Game] = GetGameID(),
            [RoomKeys.Level] = playerLevel,
            [RoomKeys.Cash] = playerCash,
            [RoomKeys.Team] = GetMyTeam(),
            [RoomKeys.SeatCount] = lumbraConnection.maxPlayers,
            [RoomKeys.Kind] = (int)Hub.SelectedGameData.gameType,
        };
        properties.Merge(more ?? []);
        properties.Merge(GetNewHash());
        return ChallengeRoom() with
        {
            Lobby = LobbyName,
            Properties = properties,
            LobbyKeys = [.. properties.Keys.Except([RoomKeys.SeatCount, RoomKeys.Mode])],
        };
    }

    private static PropertyTable GetNewHash() => new()
    {
        [RoomKeys.HostName] = Rooms.NickName,
        [RoomKeys.GuestName] = RoomKeys.Waiting,
        [RoomKeys.HostState] = Profile.playerStateID,
        [RoomKeys.GuestState] = RoomKeys.Waiting,
        [RoomKeys.ShownGame] = Hub.SelectedGameData.gameID,
        [RoomKeys.Stake] = CGameFSM.matchAmount,
        [RoomKeys.HostLevel] = Hub.GetMyLevel(),
        [RoomKeys.GuestLevel] = RoomKeys.Waiting,
        [RoomKeys.HostUserId] = Profile.userID,
        [RoomKeys.GuestUserId] = RoomKeys.Waiting,
    };

    /// <summary>The master publishes an empty change: its whole table could undo a quick guest's entry.</summary>
    private static void EssentialForSpectateOnSecondPlayerJoinRoom(Room room) =>
        room.SetProperties(Rooms.IsMasterClient ? [] : GuestSummary());

    private static PropertyTable GuestSummary() => new()
    {
        [RoomKeys.GuestName] = Rooms.NickName,
        [RoomKeys.GuestState] = Profile.playerStateID,
        [RoomKeys.GuestLevel] = Hub.GetMyLevel(),
        [RoomKeys.GuestUserId] = Profile.userID,
    };
}
