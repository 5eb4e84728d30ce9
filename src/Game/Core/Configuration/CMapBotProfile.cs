namespace ZuvoGamesTavrine;

/// <summary>The career shown for a bot on the nearby-players map.</summary>
public sealed class CMapBotProfile
{
    public int Level;
    public int MatchesPlayed;
    public int MatchesWon;
    public List<int> badgesEarned = [];
}
