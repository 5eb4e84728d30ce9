using System.Collections.Immutable;

namespace ZuvoGamesCricket;

/// <summary>Turns timing into runs, by the speed that a shot needs to meet the ball: 1 is perfect, less is early.</summary>
public static class RunTiming
{
    public const int Four = 4, Six = 6;

    private const float Slowest = 0.65f, Fastest = 1.5f;

    /// <summary>Each band lies within the one before it.</summary>
    private static readonly ImmutableArray<(int Runs, float From, float To)> Bands =
        [(1, Slowest, Fastest), (2, 0.7f, 1.35f), (3, 0.85f, 1.23f), (Four, 0.92f, 1.13f), (Six, 0.95f, 1.03f)];

    public static bool Connects(float speed) => speed is > Slowest and < Fastest;

    public static int Runs(float speed) => Connects(speed) ? Bands.Last(band => speed >= band.From && speed <= band.To).Runs : 0;

    /// <summary>The second player on one device scores by luck, and best in the second second after the delivery.</summary>
    public static int SecondPlayerRuns(float secondsSinceDelivery, Random random) =>
        secondsSinceDelivery is > 1 and <= 2 ? (random.Next(10) < 6 ? Four : Six) : random.Next(1, 3);
}
