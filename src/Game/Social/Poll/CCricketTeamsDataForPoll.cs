using System.Collections.Immutable;

namespace ZuvoGamesTavrine;

/// <summary>The cricket sides that have pictures, and the matching of the server's names to them.</summary>
public static class CCricketTeamsDataForPoll
{
    private const int PrefixLength = 2;

    /// <summary>Stands in for a side that is not listed.</summary>
    public static readonly CCricketTeamsData Unknown = new("", Palette.Grey, Icons.Ball);

    private static readonly ImmutableArray<CCricketTeamsData> CricketTeamsDataForPoll =
    [
        new("ROYALS", Palette.Pink, Icons.Crown),
        new("BLAZERS", Palette.Red, Icons.Flame),
        new("THUNDER", Palette.Blue, Icons.Bolt),
        new("COMETS", Palette.Orange, Icons.Rocket),
        new("STARS", Palette.Green, Icons.Star),
        new("DIAMONDS", Palette.Violet, Icons.Gem),
    ];

    /// <summary>In capitals; an older spelling gives way to the listed name that begins with the same two letters.</summary>
    public static string PatchTeamNameForOldBuild(string name)
    {
        name = name.ToUpperInvariant();
        return (Named(name) ?? BeginningLike(name))?.TeamName ?? name;
    }

    /// <param name="name">In capitals.</param>
    public static CCricketTeamsData? GetSpriteFromCricketData(string name) =>
        Named(name) ?? Find(side => side.Contains(name, StringComparison.Ordinal)) ?? BeginningLike(name);

    private static CCricketTeamsData? Named(string name) => Find(side => side == name);

    private static CCricketTeamsData? BeginningLike(string name) =>
        name.Length < PrefixLength ? null : Find(side => side.StartsWith(name[..PrefixLength], StringComparison.Ordinal));

    private static CCricketTeamsData? Find(Predicate<string> hasName) =>
        CricketTeamsDataForPoll.FirstOrDefault(side => hasName(side.TeamName));
}
