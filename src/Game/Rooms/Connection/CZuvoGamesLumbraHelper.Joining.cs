using Zuvo.Platform;
using Zuvo.Protocol;
using static ZuvoGamesTavrine.EUIPageId;
using static ZuvoGamesTavrine.TypesOfMatch;

namespace ZuvoGamesTavrine;

// What follows a join, for better or worse.
public sealed partial class CZuvoGamesLumbraHelper
{
    /// <summary>Joins a room of the live-match list as a spectator; its game then loads.</summary>
    public void WatchRoom(string roomName, int gameId)
    {
        Hub.IsBotEnabled = false;
        canCheckForRooms = false;
        Pages.ShowPage(POTRAIT_LOADING_PAGE);
        Rooms.SetPlayerProperties(new() { [PlayerKeys.Spectates] = true });
        Spectator.Init(gameId);
        if (!Rooms.JoinRoom(roomName))
            OnWatchFailed(RoomErrors.NoSuchRoom);
    }

    public void OnJoinedRoom()
    {
        if (Rooms.CurrentRoom is not { } room || FinishRejoin())
            return;

        RejoinRoomName = room.Name;
        lumbraJoin.ClearSeats();
        if (Hub.currentTypeOfMatch == ViewRoomList)
            StartWatching(room, Spectator.gameID);
        else if (Spectator.IsUserSpectator && room.Properties.Get(RoomKeys.BattleState, OpenForBattle) == OpenForSpectators)
            StartWatching(room, Hub.SelectedGameData.gameID); // By code, and too late for the matchmaking page to ever finish.
        else if (Spectator.IsUserSpectator)
            OnFriendJoinFailed(); // Before the match begins a watcher would fill a player's seat.
        else
            TakeSeat(room);
    }

    public void OnJoinRoomFailed(int returnCode, string message)
    {
        CLog.Add($"Joining a room for {Hub.currentTypeOfMatch} failed: {message} ({returnCode})");
        if (!hasAttemptedRejoin)
            GiveUpJoining(returnCode);
    }

    /// <summary>Tells the player that the room was not to be had; a room that was joined is left.</summary>
    private void GiveUpJoining(int returnCode)
    {
        switch (Hub.currentTypeOfMatch)
        {
            case AcceptFromRival or AcceptFromFriend:
                Hub.GetRequiredMatchMakingPage().NotificationNoMatchFound();
                break;
            case PlayWithFriendsJoin:
                OnFriendJoinFailed();
                break;
            case ViewRoomList when Spectator.IsUserSpectator:
                OnWatchFailed(returnCode);
                break;
            default:
                if (Rooms.InRoom)
                    LeaveRoom();
                break;
        }
    }

    private static void StartWatching(Room room, int gameId)
    {
        Spectator.OnSpectatorJoinedRoom();
        Hub.SetupForSpectatorEquipData(
            room.Properties.Get(RoomKeys.MasterEquipment, ""), room.Properties.Get(RoomKeys.OpponentEquipment, ""));
        Hub.SetCurrentSelectedGame(gameId);
        Hub.StartGame();
    }

    private void TakeSeat(Room room)
    {
        if (!TakeRoomsStake(room))
            return;

        EssentialForSpectateOnSecondPlayerJoinRoom(room);
        lumbraConnection.maxPlayers = room.Properties.Get(RoomKeys.SeatCount, lumbraConnection.maxPlayers);
        hasGotMaxPlayers = true;

        // This is how a friend's Ludo room passes on its speed or classic rules.
        var mode = (GameType)room.Properties.Get(RoomKeys.Mode, -1);
        if (mode is GameType.QUICKMATCH or GameType.MULTIPLAYER or GameType.PWF)
            Hub.SelectedGameData.gameType = mode;

        switch (Hub.currentTypeOfMatch)
        {
            case ChallengeRival:
                Prefs.SetInt(HubPrefs.ChallengesSent, Prefs.GetInt(HubPrefs.ChallengesSent) + 1);
                Hub.SetUpdateProfileOnMenu();
                SendChallenge(room, CChallengeData.RivalChallenge, UIManager.Page<CMap_UIPage>().selectedOpponentUserID);
                break;
            case ChallengeFriend:
                SendChallenge(room, CChallengeData.FriendChallenge, UIManager.Page<CFriendsList_UIPage>().friendUserID);
                break;
            case PlayWithFriendsCreate:
                Hub.GetRequiredMatchMakingPage().ShowRoomCode(shareableRoomCodePWF);
                break;
            case PlayWithFriendsJoin:
                if (Hub.GetDyanamicLinkPWFStatus())
                    Pages.HidePage(POTRAIT_LOADING_PAGE);
                Hub.ChangeToMatchMakingState(PlayWithFriendsJoin);
                break;
        }
    }

    /// <summary>
    /// One who comes by a room's name (a challenge, a friend's code or link, a tournament's pairing) pays the stake that
    /// its player chose or accepted, the one that its page showed, and the room must say the same, or no seat is taken. A
    /// room's properties are any member's to write, at any time: a stake that differs is a peer's word, which never
    /// decides how many of this player's coins are taken. A random join found the same.
    /// </summary>
    private bool TakeRoomsStake(Room room)
    {
        var stake = room.Properties.Get(RoomKeys.Stake, CGameFSM.matchAmount);
        if (stake == CGameFSM.matchAmount)
            return true;

        CLog.Add($"The room's stake is {stake}, not {CGameFSM.matchAmount}");
        GiveUpJoining(RoomErrors.NoSuchRoom);
        return false;
    }

    private static void SendChallenge(Room room, int status, string receiverId)
    {
        var net = CNetworkManager.Instance;
        Hub.maxChallengeTime = net.GetCurrentTimeInDateTime().AddSeconds(Hub.challengeMaxTime);

        var challenge = CChallengeData.To(receiverId, status, room.Name, Hub.SelectedGameData.sceneName);
        challenge.MaxNotificationTime = net.GetTimeInString(Hub.maxChallengeTime);
        challenge.MatchAmount = CGameFSM.matchAmount;
        challenge.SenderUserLevel = Hub.GetMyLevel();
        CLumbraChatController.Instance.SendMatchRequest(challenge);
        Hub.GetRequiredMatchMakingPage().SetupHasGotTime();
    }

    private void OnFriendJoinFailed()
    {
        LeaveRoom();
        Spectator.ResetSpectatorVariables();
        if (Hub.GetDyanamicLinkPWFStatus())
        {
            Pages.HidePage(POTRAIT_LOADING_PAGE);
            Hub.ChangeToGamedisplay();
            Hub.CurrentDyanmicLinkType = CGameFSM.DyanmicLinkType.NONE;
        }
        UIManager.Page<CGameDisplay_UIPage>().ShowJoinFailed();
    }

    private void OnWatchFailed(int returnCode)
    {
        Pages.HidePage(POTRAIT_LOADING_PAGE);
        Spectator.ResetSpectatorVariables();
        GetRooms();
        if (returnCode == RoomErrors.StillInactiveMember)
            Pages.ShowPage(SPECTATOR_GAMEOVER_PAGE);
    }
}
