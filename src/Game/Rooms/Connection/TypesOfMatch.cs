/*
 * A plain list of purposes; the lobby page picks one by game type and hands it to matchmaking.
 */
namespace ZuvoGamesTavrine;

/// <summary>Why a room connection is made.</summary>
public enum TypesOfMatch
{
    ConnectionOnly, QuickPlay, ChallengeRival, AcceptFromRival, PlayWithFriendsCreate, PlayWithFriendsJoin, RoomLeave,
    LeagueExactTeams, LeagueAnyTeamExceptMine, ChallengeFriend, AcceptFromFriend, ViewRoomList, EventPlay, ZuvoTournament,
}
