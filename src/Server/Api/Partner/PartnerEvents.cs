namespace Zuvo.Server;

/// <summary>What the partner pays for each event code. The documents show the same amounts to the player.</summary>
public static class PartnerEvents
{
    public const int Ranking = 3;

    /// <summary>The ways to earn that the store's page lists.</summary>
    public static readonly IReadOnlyList<int> Advertised = [5, 6, Ranking, 7];

    private static readonly Dictionary<int, (int Points, string Name, bool OnlyOnce)> Events = new()
    {
        [Ranking] = (25, "Leaderboard prize", false),
        [5] = (50, "Facebook sign-in", true),
        // The game sends this code for a Google sign-in and, as the same one-time reward, for a first match.
        [6] = (50, "First match or Google sign-in", true),
        [7] = (20, "Achievement", false),
        [8] = (20, "A win at Ludo", false),
        [9] = (20, "A win at Carrom", false),
        [10] = (20, "A win at Pool", false),
        [11] = (75, "25 wins", false),
        [12] = (150, "60 wins", false),
        [13] = (100, "25 wins at Ludo", false),
        [14] = (100, "25 wins at Pool", false),
        [15] = (100, "25 wins at Carrom", false),
    };

    /// <summary>0 for a code that names no event.</summary>
    public static int PointsFor(int code) => Events.GetValueOrDefault(code).Points;

    public static bool PaysOnlyOnce(int code) => Events.GetValueOrDefault(code).OnlyOnce;

    public static string NameOf(int code) => Events.GetValueOrDefault(code).Name ?? "Store purchase";
}
