namespace LudoBrixoPelgo;

/// <summary>The angle of a waiting spinner, which turns clockwise and always stays within one turn.</summary>
public sealed class SpinnerTurn
{
    /// <summary>Degrees a second; negative turns clockwise on screen.</summary>
    public const float Speed = -200;
    private const float FullTurn = 360;

    public float rotAngle { get; private set; }

    public float Advance(float deltaTime)
    {
        rotAngle += deltaTime * Speed;
        if (rotAngle < -FullTurn)
            rotAngle += FullTurn;
        return rotAngle;
    }
}
