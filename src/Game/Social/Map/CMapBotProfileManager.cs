/*
 * Holds one shared list of bot careers, with three built-in ones until SetUpBots replaces them
 * all.
 */
namespace ZuvoGamesTavrine;

/// <summary>The careers from which the map's bots draw theirs.</summary>
public sealed class CMapBotProfileManager
{
    /// <summary>These serve until the server's list arrives.</summary>
    private List<CMapBotProfile> profiles = [Career(2, 14, 6), Career(6, 48, 26), Career(12, 130, 64)];

    private static readonly WorldLocal<CMapBotProfileManager> instance = new(() => new());

    public static CMapBotProfileManager Instance => instance.Value;

    public void SetUpBots(List<CMapBotProfile> bots) => profiles = bots;

    public List<CMapBotProfile> GetBots() => profiles;

    /// <summary>
    /// Only an exact level fits, so the built-in list answers for 2, 6 and 12, and gives null for
    /// 5.
    /// </summary>
    public CMapBotProfile? GetBotWithLevel(int level) =>
        profiles.FindAll(profile => profile.Level == level) is [_, ..] fitting ? Rng.Pick(fitting) : null;

    /// <summary>
    /// The level is also the seed, so a built-in career draws the same badges each time it is made.
    /// </summary>
    private static CMapBotProfile Career(int level, int played, int won) => new()
    {
        Level = level,
        MatchesPlayed = played,
        MatchesWon = won,
        badgesEarned = BotBadges.GetBadges(level, won, played, new Random(level)),
    };
}
