namespace Carrom;

/// <summary>A shot that the computer considers: one disc into one pocket from one place on the baseline.</summary>
/// <param name="CueBallTrajectory">The direction from the striker to where it must touch the disc.</param>
/// <param name="Angle">The cut, in degrees.</param>
/// <param name="Power">The way of the striker and that of the disc together.</param>
public readonly record struct AIPocketData(
    int BallId, Vector2 StrikerPosition, Vector2 CueBallTrajectory, float Angle, float Power)
{
    public enum ShotLevel { None, Easy, Medium, Hard, VeryHard }

    public ShotLevel CurrShotLevel { get; init; }
    public float DistanceFromPockets { get; init; }

    /// <summary>From the striker to the point of contact.</summary>
    public float DistanceFromWB { get; init; }
    public bool IsObstructionFromPocket { get; init; }

    /// <summary>A disc lies in the striker's way.</summary>
    public bool IsObstructionFromWhiteBall { get; init; }
}
