namespace Carrom;

/// <summary>Where the striker points and how far it is pulled back, whoever is aiming.</summary>
public sealed class Aim
{
    public enum rotationLogic { SLERP, LERP, ROTATE_TOWARDS }

    /// <summary>Brisk, because a mouse lets go the moment it arrives and the shot follows the arrow.</summary>
    private const float slerpValue = 24;
    private const float lerpValue = 10;

    /// <summary>Degrees a second.</summary>
    private const float rotateTowardsValue = 25;

    public rotationLogic currentRotationLogic { get; set; }

    public Quaternion Rotation { get; private set; } = Quaternion.Identity;

    /// <summary>From 0 to <see cref="ShotPower.FullPull"/>.</summary>
    public float Pull { get; set => field = Math.Clamp(value, 0, ShotPower.FullPull); }

    /// <summary>The pointer holds the striker.</summary>
    public bool mouseOnStriker { get; set; }

    /// <summary>The pull is long enough that letting go strikes.</summary>
    public bool IsArmed { get; set; }

    public Vector2 Direction => Vector3.Transform(Vector3.UnitZ, Rotation).XZ().Normalised();

    public float Yaw
    {
        get => Board.Yaw(Direction);
        set => Rotation = Maths.AngleAxis(value, Vector3.UnitY);
    }

    public void TurnTowards(float yaw, float seconds)
    {
        var target = Maths.AngleAxis(yaw, Vector3.UnitY);
        if (currentRotationLogic == rotationLogic.ROTATE_TOWARDS)
            Yaw += Maths.MoveTowards(0, Maths.DeltaAngle(Yaw, yaw), seconds * rotateTowardsValue);
        else if (currentRotationLogic == rotationLogic.LERP)
            Rotation = Quaternion.Lerp(Rotation, target, Maths.Clamp01(seconds * lerpValue));
        else
            Rotation = Quaternion.Normalize(Quaternion.Slerp(Rotation, target, Maths.Clamp01(seconds * slerpValue)));
    }

    /// <summary>Shows the aim of another device or of the computer.</summary>
    public void Show(Quaternion rotation, float pull) =>
        (Rotation, Pull, IsArmed) = (Quaternion.Normalize(rotation), pull, pull > 0);

    public void Clear() => (Pull, IsArmed, mouseOnStriker) = (0, false, false);
}
