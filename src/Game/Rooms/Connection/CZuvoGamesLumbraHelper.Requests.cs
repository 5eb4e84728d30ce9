/*
 * Turns the current type of match into a room request once the connection is up, and picks the
 * follow-up when that request fails. SetUp starts it: some types create or join a room by name,
 * others search by filter, and two ask for the room list first. A failed search comes back through
 * OnJoinRandomRoomFailed, which creates the room that the next searcher can find. Tournament
 * players go on from the list's arrival, not from SetUp itself.
 */
using Zuvo.Protocol;
using static ZuvoGamesTavrine.TypesOfMatch;

namespace ZuvoGamesTavrine;

// What each type of match asks of the room service, and what it tries next when that fails.
public sealed partial class CZuvoGamesLumbraHelper
{
    /// <summary>The codes of friends' rooms that offer voice chat, as all do.</summary>
    private const int FirstRoomCode = 1000;
    private const int RoomCodeLimit = 2999;

    // Seconds in the background; a host stays away for long, sharing the code.
    private const float MatchKeepAlive = 300;
    private const float InvitationKeepAlive = 60000;

    /// <summary>Makes a state battle against any team an ordinary quick match.</summary>
    public bool quickPlayCanMatchWithState;

    public string TournamentRoomName { get; private set; } = "";
    public long TournamentGameID { get; private set; }
    public string shareableRoomCodePWF { get; private set; } = "";

    /// <summary>
    /// Both SetUp and the failed search read this, so a state battle played as a quick match is
    /// sought and created by the same rules.
    /// </summary>
    private TypesOfMatch Search =>
        Hub.currentTypeOfMatch == LeagueAnyTeamExceptMine && quickPlayCanMatchWithState ? QuickPlay : Hub.currentTypeOfMatch;

    public void SetUpTournamentData(string roomName, long gameId) => (TournamentRoomName, TournamentGameID) = (roomName, gameId);

    public void OnConnectedToMaster()
    {
        if (rejoinRoom)
            Rooms.RejoinRoom(RejoinRoomName);
        else
            SetUp();
    }

    public void OnJoinRandomRoomFailed(int returnCode, string message)
    {
        // An exact-teams room mirrors the other side's filter: team 3 seeking 7 creates Team 3,
        // WantedTeam 7, and a player of 7 seeking 3 filters for just those values. Types without a
        // search leave null, and no room is created.
        var options = Search switch
        {
            QuickPlay => PublicRoom(),
            LeagueExactTeams => LeagueRoom(new() { [RoomKeys.WantedTeam] = GetOpponentTeam() }),
            LeagueAnyTeamExceptMine => LeagueRoom(),
            _ => null,
        };
        if (Search == QuickPlay)
            SetKeepAliveInBackground(MatchKeepAlive);
        if (options is not null)
            Rooms.CreateRoom(NewRoomName(), options);
    }

    public void OnCreateRoomFailed(int returnCode, string message)
    {
        CLog.Add($"Creating a room for {Hub.currentTypeOfMatch} failed: {message} ({returnCode})");
        if (returnCode != RoomErrors.NameTaken)
            return;

        // Draws another code, since the room's name is built from it.
        if (Hub.currentTypeOfMatch == PlayWithFriendsCreate)
            SetUpPWFCreateRoom();
        else if (Hub.currentTypeOfMatch == ZuvoTournament)
            Rooms.JoinRoom(TournamentRoomName);
    }

    public void OnRoomsListInLobbyUpdate(IReadOnlyList<RoomInfo> rooms)
    {
        if (!Hub.InTournamentGame)
        {
            UIManager.Page<CLiveMatch_UIPage>().OnGettingRoomList(rooms);
            return;
        }

        // Both players of a pairing arrive by the room's name, and whoever is first creates it.
        Hub.InTournamentGame = false;
        SetKeepAliveInBackground(MatchKeepAlive);
        Rooms.JoinOrCreateRoom(TournamentRoomName, TournamentRoom());
    }

    private void SetUp()
    {
        switch (Search)
        {
            case ChallengeRival or ChallengeFriend:
                Rooms.CreateRoom(ChallengeRoomName(), ChallengeRoom());
                break;
            case AcceptFromRival or AcceptFromFriend:
                Rooms.JoinRoom(Hub.dataRecievedFromChallenger?.RoomName ?? "");
                break;
            case PlayWithFriendsCreate:
                SetUpPWFCreateRoom();
                break;
            case PlayWithFriendsJoin:
                Rooms.JoinRoom(Hub.GetDyanamicLinkPWFStatus() ? LinkedRoomName() : TypedRoomName());
                break;
            case QuickPlay:
                Rooms.JoinRandomRoom(LobbyName, QuickPlayFilter(), GetMaxPlayers());
                break;
            case LeagueExactTeams:
                Rooms.JoinRandomRoom(LobbyName, ExactTeamsFilter(), expectedMaxPlayers: 2);
                break;
            case LeagueAnyTeamExceptMine:
                Rooms.JoinRandomRoom(LobbyName, AnyTeamFilter(), expectedMaxPlayers: 2);
                break;
            case ZuvoTournament:
                // Must precede the list's arrival, because TournamentRoom takes its seat count
                // from here.
                SetMaxPlayers(2);
                GetRooms();
                break;
            case ViewRoomList:
                GetRooms();
                break;
        }
    }

    private void SetUpPWFCreateRoom()
    {
        // The joiner's side rebuilds the same name from game name and code, so code 1234 is found
        // only with the same game selected.
        shareableRoomCodePWF = Rng.Range(FirstRoomCode, RoomCodeLimit).ToString();
        SetKeepAliveInBackground(InvitationKeepAlive);
        Rooms.CreateRoom(GetGameName() + shareableRoomCodePWF, FriendsRoom());
    }

    private string TypedRoomName() => GetGameName() + UIManager.Page<CGameDisplay_UIPage>().roomCodeInputField.Text;

    private static string LinkedRoomName() =>
        Hub.GamesData.FirstOrDefault(game => game.gameID.ToString() == Hub.dl_pwfGameID)?.gameName + Hub.dl_pwfRoomCode;

    private void GetRooms()
    {
        // Turns on the repeated request of UpdateCustomRoomList, and the zeroed timer puts the
        // next one a full five seconds away.
        canCheckForRooms = true;
        currentToFetchListTimer = 0;
        Rooms.RequestRoomList(LobbyName, $"{RoomKeys.BattleState} = {OpenForSpectators}");
    }
}
