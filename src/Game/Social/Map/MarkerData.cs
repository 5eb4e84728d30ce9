namespace ZuvoGamesTavrine;

/// <summary>A player as the map knows them.</summary>
public sealed record MarkerData
{
    public string name = "";
    public string userID = "";
    public string stateName = "";

    /// <summary>The avatar record as JSON.</summary>
    public string avatar = "";
    public SPelgoLocationHelper latLng;
    public int level, matchesPlayed, matchesWon;
    public List<int> badgesEarned = [];
    public bool isBot;

    /// <summary>A bot that comes with its own career; any other is given one of the bot profiles.</summary>
    public bool isForcedBot;
}
