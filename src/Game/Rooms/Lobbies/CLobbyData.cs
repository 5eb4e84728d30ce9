namespace ZuvoGamesTavrine;

/// <summary>A lobby: its fee in coins, and the level of the players that it is meant for.</summary>
public sealed record CLobbyData(int EntryLevel, int PlayerLevel)
{
    /// <summary>The fees stand in for any that the server does not set.</summary>
    public static IReadOnlyList<CLobbyData> BuiltIn { get; } =
        [new(50, 0), new(150, 0), new(500, 5), new(1000, 10), new(5000, 15), new(10000, 20), new(25000, 25), new(50000, 30)];
}
