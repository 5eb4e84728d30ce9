/*
 * Turns a swipe into a shot and a shot into an impulse on the ball, from fixed tables. The angle
 * from getSwipeAngle and the height of the ball go to getBatsmanAnimation, which gives an
 * animation name and a ShotType. That type and the runs scored then go to FirstPlayerImpulse or
 * SecondPlayerImpulse, which look up a direction and a strength and combine them in Impulse. The
 * runs are decided elsewhere; here they just set how hard the ball goes.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;

namespace ZuvoGamesCricket;

/// <summary>The part of the ground to which a shot sends the ball.</summary>
public enum ShotType { Cover = 1, Point, Straight, MidOn, SquareLeg, FineLeg }

/// <summary>Which shot a swipe plays, and how hard it sends the ball.</summary>
public static class ShotTable
{
    /// <summary>
    /// The upward push at a lift of 1; the first player's six, with a lift of 2.5, gets 250.
    /// </summary>
    private const float Lift = 100;

    /// <summary>
    /// Shared by the first and last sectors, because straight lies on both sides of the point where
    /// 360 meets 0.
    /// </summary>
    private static readonly ImmutableArray<string> StraightDrives =
        ["H1_FrontfootStraightDrive", "H2_BackfootStraightDrive", "H3_StraightDrive"];

    /// <summary>By the greatest angle of each, with a shot for each height of ball.</summary>
    private static readonly ImmutableArray<(float UpTo, ShotType Type, ImmutableArray<string> Shots)> Sectors =
    [
        (30, ShotType.Straight, StraightDrives),
        (80, ShotType.Cover, ["H1_BackfootStraightCoverDrive", "H2_BackFoot_CoverDrive_Ground", "H3_CoverDrive"]),
        (120, ShotType.Point, ["H1_FrontfootStraightSquareCut", "H2_FrontfootSquareCut", "H3_SquareCut"]),
        (170, ShotType.Point, ["H1_UpperCut", "H2_LateCut", "H3_ThirdMan"]),
        (270, ShotType.FineLeg, ["H1_BackfootPull", "H2_BackfootLegGlance", "H3_LegGlance"]),
        (300, ShotType.SquareLeg, ["H1_FrontfootPull", "H2_BackFoot_Pull_Ground", "H3_Sweep"]),
        (340, ShotType.MidOn, ["H1_FrontfootPull", "H2_SlogShotOnDrive", "H3_OnDrive"]),
        (float.MaxValue, ShotType.Straight, StraightDrives),
    ];

    /// <summary>Across and along the pitch, for the first player and for the second.</summary>
    private static readonly FrozenDictionary<ShotType, (Vector2 First, Vector2 Second)> Directions = new Dictionary<ShotType, (Vector2 First, Vector2 Second)>
    {
        // X runs across the pitch and Y along it; Impulse later turns this Y into the world's Z.
        [ShotType.Cover] = (new(-180, -500), new(-180, -500)),
        [ShotType.Point] = (new(-580, -50), new(-180, -50)),
        [ShotType.Straight] = (new(-80, -500), new(-80, -500)),
        [ShotType.MidOn] = (new(80, -500), new(80, -500)),
        [ShotType.SquareLeg] = (new(630, -50), new(630, -50)),
        [ShotType.FineLeg] = (new(180, 500), new(180, 100)),
    }.ToFrozenDictionary();

    /// <summary>Power and lift by runs, likewise.</summary>
    private static readonly FrozenDictionary<int, (Vector2 First, Vector2 Second)> Strengths = new Dictionary<int, (Vector2 First, Vector2 Second)>
    {
        // X is the power along the ground and Y the lift. There is no entry for 0 or 5 runs, which
        // the two impulse methods handle differently.
        [1] = (new(0.3f, 0.1f), new(0.1f, 0.1f)),
        [2] = (new(0.4f, 0.1f), new(0.3f, 0.1f)),
        [3] = (new(0.6f, 0.3f), new(0.6f, 0.3f)),
        [4] = (new(1.1f, 0.1f), new(0.8f, 0.6f)),
        [6] = (new(1.5f, 2.5f), new(1, 1.5f)),
    }.ToFrozenDictionary();

    /// <summary>Degrees: 0 and 360 are down the player's screen, 90 is left, 180 up and 270 right.</summary>
    public static float getSwipeAngle(Vector2 swipe) => MathF.Atan2(swipe.X, swipe.Y) * Maths.RadiansToDegrees + 180;

    /// <summary>
    /// An angle of 100 with the second height, for example, gives H2_FrontfootSquareCut and Point.
    /// The height is used as an index, so its values have to follow the order of the three names in
    /// each sector.
    /// </summary>
    public static (string Shot, ShotType Type) getBatsmanAnimation(float angle, BallHeight height)
    {
        // The first sector whose limit is not below the angle wins, so the limits must stay in
        // rising order. An angle of exactly 120 still falls in the sector that ends there.
        foreach (var sector in Sectors)
        {
            if (angle <= sector.UpTo)
                return (sector.Shots[(int)height], sector.Type);
        }
        // The last limit takes every finite angle, so only NaN or positive infinity gets this far.
        throw new ArgumentOutOfRangeException(nameof(angle), angle, "An angle is a number of degrees.");
    }

    public static Vector3 FirstPlayerImpulse(ShotType type, int runs, Random random)
    {
        var direction = Directions[type].First;
        // Spreads the ball 20 to 79 further out on the side it already heads for, so that equal
        // shots differ. For Cover, -180 becomes anything from -200 to -259.
        direction.X += Math.Sign(direction.X) * random.Next(20, 80);
        // Runs without an entry, such as 0, get a power and lift of 1 instead of an exception.
        return Impulse(direction, Strengths.TryGetValue(runs, out var strength) ? strength.First : Vector2.One);
    }

    /// <summary>
    /// Has no random spread and no fallback: runs missing from Strengths throw.
    /// RunTiming.SecondPlayerRuns gives 1, 2, 4 or 6, which all have entries.
    /// </summary>
    public static Vector3 SecondPlayerImpulse(ShotType type, int runs) =>
        Impulse(Directions[type].Second, Strengths[runs].Second);

    /// <summary>
    /// Power scales both ground axes alike, so it changes the speed but not the heading. The second
    /// player's straight six comes to (-80, 150, -500).
    /// </summary>
    private static Vector3 Impulse(Vector2 direction, Vector2 strength) =>
        new(direction.X * strength.X, Lift * strength.Y, direction.Y * strength.X);
}
