namespace ZuvoGamesTavrine;

/// <summary>A region that players represent.</summary>
public sealed record CTeamData(int teamId, string teamName, string teamAbbrevation, Picture teamIcon);
