using System.Collections.Immutable;

namespace ZuvoGamesTavrine;

/// <summary>One spin. It advances by frames and not by time, so that its start speed alone decides where it rests.</summary>
/// <param name="nudge">Varies the place of rest within the sector.</param>
public sealed class WheelMotion(int sector, int nudge)
{
    public const int LeastNudge = -1;
    public const int MostNudge = 2;
    public const float SectorDegrees = 360f / SpinRules.Sectors;

    private const float TurnPerSpeed = -0.033f;
    private const float Friction = 3.3f;

    private static readonly ImmutableArray<int> StartSpeeds = [847, 883, 877, 872, 867, 862, 857, 852];

    public float Speed { get; private set; } = StartSpeeds[sector] + nudge;

    /// <summary>Degrees anticlockwise.</summary>
    public float Angle { get; private set; }

    public bool IsTurning => Speed > 0;

    public int SectorAtMarker => (int)MathF.Round(Maths.Repeat(Angle, 360) / SectorDegrees) % SpinRules.Sectors;

    public void Step()
    {
        Angle += Speed * TurnPerSpeed;
        Speed -= Friction;
    }
}
