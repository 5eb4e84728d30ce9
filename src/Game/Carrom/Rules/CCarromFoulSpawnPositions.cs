using System.Collections.Immutable;

namespace Carrom;

/// <summary>Finds free places near the centre for discs that go back on the board.</summary>
public static class CCarromFoulSpawnPositions
{
    private const float Clearance = 0.5f * Board.scaleFactor;
    private const float RingGap = 1.1f;
    private const int SpotsPerRing = 6;

    /// <summary>Nineteen coins cannot block this many rings of spots, so there is always a place for every disc.</summary>
    private const int Rings = 6;

    /// <summary>The centre, then ever wider rings round it.</summary>
    private static readonly ImmutableArray<Vector2> Spots =
    [
        Vector2.Zero,
        .. Enumerable.Range(1, Rings).SelectMany(ring => Enumerable.Range(0, ring * SpotsPerRing)
            .Select(spot => new Vector2(ring * RingGap, 0).Turned(360f * spot / (ring * SpotsPerRing)))),
    ];

    public static List<Vector2> GetSpawnPosition(int count, CCarromPhysicsObjects[] discs) =>
        [.. Spots.Where(spot => !discs.Any(disc => Blocks(disc, spot))).Take(count)];

    private static bool Blocks(CCarromPhysicsObjects disc, Vector2 spot) =>
        !disc.IsStriker && !disc.m_IsPocketed && Vector2.Distance(disc.Position, spot) <= Clearance;
}
