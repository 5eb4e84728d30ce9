namespace Zuvo.Server;

/// <summary>What the partner pays for each event code, and how often. The documents show the same amounts to the player.</summary>
public static class PartnerEvents
{
    public const int Ranking = 3;

    /// <summary>The ways to earn that the store's page lists.</summary>
    public static readonly IReadOnlyList<int> Advertised = [5, 6, Ranking, 7];

    /// <summary>
    /// The achievements behind each code, counted by how many of them a day of play can bring: a tiered one (a first
    /// win at a game) comes again at each tier, one with a single goal (25 wins) once. Beyond a code's count its credits
    /// pay nothing until the next day, however many keys are asked for.
    /// </summary>
    private static readonly Dictionary<int, PartnerEvent> Events = new()
    {
        // Paid for the prizes that the server itself awarded, and no more often.
        [Ranking] = new(25, "Leaderboard prize", Earning.Awarded),
        [5] = new(50, "Facebook sign-in", Earning.Once),
        // The game sends this code for a Google sign-in and, as the same one-time reward, for a first match.
        [6] = new(50, "First match or Google sign-in", Earning.Once),
        [7] = new(20, "Achievement", Earning.Daily, PerDay: 20),
        [8] = new(20, "A win at Ludo", Earning.Daily, PerDay: 10),
        [9] = new(20, "A win at Carrom", Earning.Daily, PerDay: 10),
        [10] = new(20, "A win at Pool", Earning.Daily, PerDay: 10),
        [11] = new(75, "25 wins", Earning.Daily, PerDay: 1),
        [12] = new(150, "60 wins", Earning.Daily, PerDay: 1),
        [13] = new(100, "25 wins at Ludo", Earning.Daily, PerDay: 1),
        [14] = new(100, "25 wins at Pool", Earning.Daily, PerDay: 1),
        [15] = new(100, "25 wins at Carrom", Earning.Daily, PerDay: 1),
    };

    public enum Earning
    {
        /// <summary>Once for each player, ever.</summary>
        Once,

        /// <summary>Once for each prize of the code that the server awarded the player.</summary>
        Awarded,

        /// <summary>Up to the event's count a day.</summary>
        Daily,
    }

    /// <summary>0 for a code that names no event.</summary>
    public static int PointsFor(int code) => Events.GetValueOrDefault(code)?.Points ?? 0;

    /// <summary>How the code is earned; null for a code that names no event.</summary>
    public static PartnerEvent? Of(int code) => Events.GetValueOrDefault(code);

    public static string NameOf(int code) => Events.GetValueOrDefault(code)?.Name ?? "Store purchase";

    public sealed record PartnerEvent(int Points, string Name, Earning Earning, int PerDay = 0);
}
