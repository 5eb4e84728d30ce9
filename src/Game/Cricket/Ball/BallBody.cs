namespace ZuvoGamesCricket;

/// <summary>A ball's flight over level ground, with the spin or swing of its delivery. It always takes the same steps.</summary>
public sealed class BallBody
{
    public const float Radius = 0.06f;
    public const float Gravity = 9.81f;
    public const float StepSeconds = 1f / 240;
    public const float SwingEndsAtZ = 8;

    /// <summary>Light enough for a six to clear the boards.</summary>
    public const float Mass = 16.5f;

    private const float Bounciness = 0.8f;
    private const float RollsBelowSpeed = 0.5f;
    private const float RollingDrag = 1.2f;

    private Vector3? spinVec, swingVec;

    public Vector3 Position { get; set; }
    public Vector3 Velocity { get; set; }

    /// <summary>Replaces all motion, spin and swing by one impulse.</summary>
    public void Launch(Vector3 impulse) => (Velocity, spinVec, swingVec) = (impulse / Mass, null, null);

    public void Bowl(BallThrowValClass delivery, BallKind kind)
    {
        Position = BatConnectionData.ReleasePoint;
        Launch(delivery.throwVec);
        if (kind == BallKind.Swing)
            swingVec = delivery.spinSwingVec;
        else if (kind != BallKind.Pace)
            spinVec = delivery.spinSwingVec;
    }

    public void Step()
    {
        if (Position.Z >= SwingEndsAtZ)
            swingVec = null;

        var acceleration = (swingVec ?? Vector3.Zero) / Mass - Vector3.UnitY * Gravity;
        Position += (Velocity + acceleration * StepSeconds / 2) * StepSeconds;
        Velocity += acceleration * StepSeconds;
        if (Position.Y <= Radius && Velocity.Y < 0)
            MeetGround();
    }

    private void MeetGround()
    {
        Position = Position with { Y = Radius };
        if (spinVec is { } spin && Position.Z > 0)
            Launch(spin);
        else if (Velocity.Y < -RollsBelowSpeed)
            Velocity = Velocity with { Y = -Velocity.Y * Bounciness };
        else
            Velocity = Maths.MoveTowards(Velocity with { Y = 0 }, Vector3.Zero, RollingDrag * StepSeconds);
    }
}
