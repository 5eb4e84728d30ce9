using System.Collections.Immutable;

namespace ZuvoGamesCricket;

/// <summary>One of the batsman's shots.</summary>
/// <param name="AnimName">Its prefix is the height of ball that it answers, from H1, the highest, to H3.</param>
/// <param name="xPosForBall">Where across the pitch the bat meets the ball when the batsman has not moved.</param>
/// <param name="shotTime">Seconds from the start to contact, at normal speed.</param>
/// <param name="SixStart">The share of its six version that comes before contact; 0 when it has none.</param>
public sealed record AnimationChecker(
    string AnimName, string Name, float xPosForBall, float shotTime, Stroke Stroke, float SixStart = 0)
{
    public static readonly IReadOnlyList<AnimationChecker> All =
    [
        new("H1_FrontfootStraightDrive", "Frontfoot Straight Drive", -0.27f, 0.53f, Stroke.StraightDrive, 0.14f),
        new("H1_FrontfootStraightSquareCut", "Frontfoot Straight SquareCut", 0.1f, 0.53f, Stroke.SquareCut, 0.13f),
        new("H1_FrontFoot_CoverShot_Loft", "FrontFoot CoverShot Loft", -0.44f, 0.53f, Stroke.CoverDrive),
        new("H1_FrontfootPull", "Frontfoot Pull", 0, 0.53f, Stroke.FrontPull, 0.17f),
        new("H1_BackfootPull", "Backfoot Pull", 0.19f, 0.54f, Stroke.Hook, 0.12f),
        new("H1_UpperCut", "Upper Cut", -0.37f, 0.54f, Stroke.UpperCut, 0.15f),
        new("H2_FrontFoot_StraightShot_Loft", "FrontFoot StraightShot Loft", -0.23f, 0.51f, Stroke.StraightDrive.Lofted, 0.12f),
        new("H2_Backfoot_CoverShot", "Backfoot Cover Shot", -0.25f, 0.5f, Stroke.CoverPunch),
        new("H2_FrontfootSquareCut", "Frontfoot Square Cut", 0, 0.54f, Stroke.SquareCut with { Feet = Footwork.Front }, 0.18f),
        new("H2_LateCut", "Late Cut", -0.19f, 0.52f, Stroke.LateCut, 0.13f),
        new("H2_BackfootLegGlance", "Backfoot LegGlance", 0.16f, 0.54f, Stroke.Glance, 0.19f),
        new("H2_FrontfootPull", "Frontfoot Pull", 0, 0.53f, Stroke.FrontPull, 0.08f),
        new("H2_SlogShotOnDrive", "Slog Shot OnDrive", 0, 0.5f, Stroke.Slog, 0.15f),
        new("H3_ThirdMan", "ThirdMan", -0.18f, 0.55f, Stroke.Steer, 0.1f),
        new("H3_LegGlance", "Leg Glance", 0.134f, 0.51f, Stroke.Flick, 0.28f),
        new("H3_Sweep_Loft", "Sweep Loft", 0.042f, 0.575f, Stroke.Slog, 0.11f),
        new("H3_CoverShot_Loft", "CoverShot Loft", -0.39f, 0.54f, Stroke.CoverDrive),
        new("H3_StraightShot_Loft", "StraightShot Loft", -0.27f, 0.54f, Stroke.StraightDrive.Lofted),
        new("H3_SquareCut", "Square Cut", 0, 0.62f, Stroke.SquareDrive, 0.2f),
        new("H3_FrontfootFlick", "Frontfoot Flick", 0.154f, 0.533f, Stroke.Flick, 0.09f),
        new("H3_Slog_Onside_Loft", "Slog Onside Loft", 0.16f, 0.5f, Stroke.Slog),
        new("H1_BackfootStraightCoverDrive", "Backfoot Straight Cover Drive", -0.33f, 0.54f, Stroke.CoverPunch),
        new("H2_BackfootStraightDrive", "Backfoot Straight Drive", 0, 0.54f, Stroke.Punch, 0.12f),
        new("H2_BackFoot_CoverDrive_Ground", "BackFoot CoverDrive Ground", 0, 0.54f, Stroke.CoverPunch, 0.13f),
        new("H2_Vintage_SquareDrive_Ground", "Vintage SquareDrive Ground", -0.49f, 0.545f, Stroke.SquareDrive, 0.14f),
        new("H2_BackFoot_Pull_Ground", "BackFoot Pull Ground", -0.174f, 0.515f, Stroke.Pull, 0.08f),
        new("H2_BackFoot_OnDrive_Ground", "BackFoot OnDrive Ground", 0.09f, 0.57f,
            Stroke.OnDrive with { Feet = Footwork.Back }, 0.16f),
        new("H3_Sweep", "Sweep", -0.045f, 0.5f, Stroke.Sweep, 0.12f),
        new("H3_CoverDrive", "Cover Drive", 0, 0.51f, Stroke.CoverDrive, 0.23f),
        new("H3_StraightDrive", "Straight Drive", 0.22f, 0.57f, Stroke.StraightDrive, 0.28f),
        new("H3_OnDrive", "On Drive", 0.21f, 0.58f, Stroke.OnDrive, 0.18f),
    ];

    private static readonly ImmutableArray<float> TypicalHeights = [1.2f, 0.85f, 0.45f];

    /// <summary>Where a ball made for this shot would reach the bat.</summary>
    public Vector3 TypicalBall => new(xPosForBall, TypicalHeights[AnimName[1] - '1'], BatConnectionData.ContactZ);

    /// <summary>The first shot that goes by either of its names.</summary>
    public static AnimationChecker? Named(string name) => All.FirstOrDefault(shot => shot.AnimName == name || shot.Name == name);
}
