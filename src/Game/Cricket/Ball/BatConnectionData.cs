using static ZuvoGamesCricket.BallKind;

namespace ZuvoGamesCricket;

public enum BallKind { Pace, OffSpin, LegSpin, Swing }

/// <summary>How high a ball reaches the batsman: at the chest, the waist or the knee.</summary>
public enum BallHeight { H1, H2, H3 }

/// <summary>The impulse of a delivery, and the impulse of its spin or the force of its swing.</summary>
public sealed record BallThrowValClass(Vector3 throwVec, Vector3 spinSwingVec);

/// <summary>One type of ball, as measured by bowling it.</summary>
/// <param name="markerPos">Where it pitches.</param>
/// <param name="ballXAtBatsman">Where it is when it reaches the bat.</param>
public sealed record Delivery(
    BallKind Kind, BallThrowValClass ballThrowVector, Vector3 markerPos, float ballTimeToReachBatsman, Vector3 ballXAtBatsman)
{
    public BallHeight heightOfBall => ballXAtBatsman.Y switch
    {
        > 1.05f => BallHeight.H1,
        > 0.62f => BallHeight.H2,
        _ => BallHeight.H3,
    };
}

/// <summary>The deliveries by ball type. Nobody is ever bowled, so each passes wide of the stumps or over them.</summary>
public static class BatConnectionData
{
    /// <summary>Where along the pitch the bat meets the ball.</summary>
    public const float ContactZ = 8.45f;

    public static readonly Vector3 ReleasePoint = new(-1.36f, 1.84f, -9.2f);

    /// <summary>Upward speed with which a spinning ball leaves the pitch.</summary>
    private const float SpinKick = 3.9f;

    public static readonly IReadOnlyList<Delivery> Deliveries =
    [
        Plan(Pace, length: 7.3f, line: -0.38f, seconds: 1.1f),
        Plan(Pace, length: 5.8f, line: -0.4f, seconds: 1.15f),
        Plan(Pace, length: 7.1f, line: -0.45f, seconds: 1.15f),
        Plan(Pace, length: 2.4f, line: -0.2f, seconds: 1.05f),
        Plan(Pace, length: 6, line: -0.5f, seconds: 1.08f),
        Plan(Pace, length: 7.4f, line: -0.55f, seconds: 1.04f),
        Plan(Pace, length: 3, line: -0.45f, seconds: 1.1f),
        Plan(Pace, length: 5.4f, line: -0.36f, seconds: 1.02f),
        Plan(Pace, length: 7.2f, line: -0.36f, seconds: 1.2f),
        Plan(Pace, length: 2, line: -0.55f, seconds: 1.02f),
        Plan(Pace, length: 6.1f, line: -0.58f, seconds: 1.2f),
        Plan(Pace, length: 7.5f, line: -0.42f, seconds: 1.02f),
        Plan(Pace, length: 3.2f, line: -0.1f, seconds: 1.12f),
        Plan(Pace, length: 5.6f, line: -0.46f, seconds: 1.12f),
        Plan(Pace, length: 7, line: -0.6f, seconds: 1.1f),
        Plan(Pace, length: 2.6f, line: -0.34f, seconds: 1.08f),
        Plan(OffSpin, length: 5, line: -0.52f, seconds: 1.26f, deviation: 0.4f),
        Plan(OffSpin, length: 6.9f, line: -0.6f, seconds: 1.28f, deviation: 0.22f),
        Plan(LegSpin, length: 4.6f, line: -0.42f, seconds: 1.25f, deviation: -0.5f),
        Plan(LegSpin, length: 6.8f, line: -0.3f, seconds: 1.28f, deviation: -0.3f),
        Plan(LegSpin, length: 5.4f, line: -0.55f, seconds: 1.22f, deviation: -0.6f),
        Plan(Swing, length: 7.2f, line: -0.45f, seconds: 1.08f, deviation: -1.6f),
        Plan(Swing, length: 5.8f, line: -0.55f, seconds: 1.12f, deviation: 1.1f),
        Plan(Swing, length: 2.8f, line: -0.35f, seconds: 1.06f, deviation: -1.4f),
        Plan(Swing, length: 7.3f, line: -0.58f, seconds: 1.14f, deviation: 1.2f),
        Plan(Swing, length: 5.6f, line: -0.4f, seconds: 1.04f, deviation: -2),
    ];

    /// <param name="length">The z at which it pitches.</param>
    /// <param name="line">The x at which it reaches the bat.</param>
    /// <param name="deviation">How far it moves sideways, off the pitch or in the air.</param>
    private static Delivery Plan(BallKind kind, float length, float line, float seconds, float deviation = 0)
    {
        var pace = (ContactZ - ReleasePoint.Z) / seconds;
        var toPitch = (length - ReleasePoint.Z) / pace;
        var rise = (BallBody.Radius - ReleasePoint.Y) / toPitch + BallBody.Gravity * toPitch / 2;
        var drift = (line - deviation - ReleasePoint.X) / (kind is OffSpin or LegSpin ? toPitch : seconds);
        var movement = kind switch
        {
            Pace => Vector3.Zero,
            Swing => Vector3.UnitX * 2 * deviation / (seconds * seconds),
            _ => new Vector3(deviation / (seconds - toPitch), SpinKick, pace),
        };
        return Measure(kind, new(new Vector3(drift, rise, pace) * BallBody.Mass, movement * BallBody.Mass));
    }

    private static Delivery Measure(BallKind kind, BallThrowValClass vectors)
    {
        var ball = new BallBody();
        ball.Bowl(vectors, kind);
        var (pitched, steps) = (Vector3.Zero, 0);
        for (; ball.Position.Z < ContactZ; steps++)
        {
            ball.Step();
            if (ball.Position.Y <= BallBody.Radius)
                pitched = ball.Position with { Y = 0 };
        }
        return new Delivery(kind, vectors, pitched, steps * BallBody.StepSeconds, ball.Position);
    }
}
