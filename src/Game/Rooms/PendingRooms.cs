/*
 * Gives the room, chat, connection and spectator types just enough form for their callers to be
 * built. Methods have empty bodies or fixed results, apart from the one that clears the spectator
 * flag, and callers reach the classes with members through a shared Instance.
 */
namespace ZuvoGamesTavrine;

// TODO(rooms): delete each of these declarations as the real one is built.

public enum TypesOfMatch
{
    /// <summary>
    /// Values follow the order, from ConnectionOnly at 0 to ZuvoTournament at 13, so a new entry in
    /// the middle shifts those after it.
    /// </summary>
    ConnectionOnly, QuickPlay, ChallengeRival, AcceptFromRival, PlayWithFriendsCreate, PlayWithFriendsJoin, RoomLeave,
    LeagueExactTeams, LeagueAnyTeamExceptMine, ChallengeFriend, AcceptFromFriend, ViewRoomList, EventPlay, ZuvoTournament,
}

public sealed class CZuvoGamesLumbraHelper
{
    public static CZuvoGamesLumbraHelper Instance { get; } = new();
    public bool canCheckForRooms;

    /// <summary>
    /// CPassNPlay_UIPopUp_Page.StartLocalMatch loops up to this number, which gives seats 0 and 1.
    /// </summary>
    public int GetMaxPlayers() => 2;

    public void ConnectToLumbraAndAct(TypesOfMatch type) { }

    public void MyGameSceneLoaded() { }

    public void ResetForSpectators() { }

    public void SetGameHasEnded() { }

    public void LeaveRoom() { }
}

public sealed class CLumbraChatController
{
    public static CLumbraChatController Instance { get; } = new();

    public void ConnectToLumbraChat() { }

    public void Disconnect() { }
}

public sealed class CLumbraConnection
{
    public static CLumbraConnection Instance { get; } = new();

    public void LumbraConnectToServer() { }
}

public sealed class CLumbraInGameJoin
{
    public static CLumbraInGameJoin Instance { get; } = new();

    public void ResetPlayerProperties() { }
}

public sealed class CSpectatorData
{
    public static CSpectatorData Instance { get; } = new();
    public bool IsUserSpectator;

    public void ResetSpectatorVariables() => IsUserSpectator = false;
}

public sealed class CChallengeData
{
}
