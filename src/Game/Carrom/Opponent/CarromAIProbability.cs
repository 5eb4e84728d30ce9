using static Carrom.AIPocketData;

namespace Carrom;

/// <summary>The percent of its easy, medium, hard and very hard shots that the computer plays true, at one level.</summary>
public sealed record CarromAIProbability(int straightShots, int mediumShots, int hardShots, int ballPlacement, int shotSelection)
{
    private const int Unrated = 50;

    /// <summary>By level; the server's rows replace these.</summary>
    public static readonly IReadOnlyList<CarromAIProbability> Defaults =
    [
        new(45, 25, 10, 30, 5),
        new(58, 38, 20, 45, 10),
        new(70, 50, 30, 60, 18),
        new(84, 66, 45, 75, 30),
        new(94, 80, 62, 90, 45),
    ];

    public int For(ShotLevel level) => level switch
    {
        ShotLevel.Easy => straightShots,
        ShotLevel.Medium => mediumShots,
        ShotLevel.Hard => hardShots,
        ShotLevel.VeryHard => shotSelection,
        _ => Unrated,
    };
}
