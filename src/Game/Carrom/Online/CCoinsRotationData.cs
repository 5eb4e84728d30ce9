namespace Carrom;

/// <summary>A turn of the opening stack, or the places where the turning left it.</summary>
public sealed class CCoinsRotationData
{
    public int ActorNumber;

    /// <summary>Degrees, on top of the turns so far.</summary>
    public float RotationValue;
    public bool ShouldRotate;

    /// <summary>Every disc's place when <see cref="ShouldRotate"/> is false.</summary>
    public Vector3[] CoinsPositions = [];
}
