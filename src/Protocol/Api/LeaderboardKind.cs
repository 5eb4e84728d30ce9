namespace Zuvo.Protocol;

/// <summary>Which ranking a leaderboard request asks for.</summary>
public enum LeaderboardKind
{
    SeasonPlayers = 1,
    SeasonStates = 2,
    SeasonStatesOfGame = 3,
    DailyPlayersOfGame = 4,
}
