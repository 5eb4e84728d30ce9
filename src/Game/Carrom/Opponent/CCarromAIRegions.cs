using System.Collections.Immutable;
using static Carrom.AIPocketData;

namespace Carrom;

/// <summary>An area of the board, as seen from the near baseline, and the cuts up to which a shot there counts as easy.</summary>
/// <remarks>An angle of 0 means that no shot there is of that level.</remarks>
public sealed record CCarromAIRegions(Rect Area, float easyAngle, float MediumAngle, float Hard)
{
    private static readonly CCarromAIRegions Elsewhere = new(default, 5, 25, 50);

    /// <summary>The right half of the board; the left mirrors it. The first that holds the point of contact decides.</summary>
    private static readonly ImmutableArray<CCarromAIRegions> AIRegionsList =
    [
        new(new Rect(5.5f, 5.5f, 4, 4), 30, 50, 70),    // at a far pocket
        new(new Rect(5.5f, -9.5f, 4, 4), 20, 40, 60),   // at a near pocket
        new(new Rect(0, -9.5f, 5.5f, 3.3f), 0, 15, 40), // behind the baseline
        new(new Rect(7.2f, -5.5f, 2.3f, 11), 0, 20, 45), // along a side wall
        new(new Rect(0, -6.2f, 7.2f, 6.2f), 12, 30, 55), // just in front
    ];

    /// <param name="contact">Turned so that the shooter's baseline is the near one.</param>
    public static ShotLevel GetAIShotLevelFromRegions(Vector2 contact, float angle)
    {
        foreach (var region in AIRegionsList)
        {
            if (region.Area.Contains(contact with { X = Math.Abs(contact.X) }))
                return region.LevelOf(angle);
        }
        return Elsewhere.LevelOf(angle);
    }

    private ShotLevel LevelOf(float angle) =>
        angle < easyAngle ? ShotLevel.Easy
        : angle < MediumAngle ? ShotLevel.Medium
        : angle < Hard ? ShotLevel.Hard
        : ShotLevel.VeryHard;
}
