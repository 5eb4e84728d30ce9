namespace ZuvoGamesCricket;

/// <summary>Turns the sky slowly, so that the clouds drift.</summary>
public sealed class SkydomeRotation : Component
{
    /// <summary>Degrees a second.</summary>
    public float accely = 0.5f;

    protected override void OnFrame() => Node.Rotate(Vector3.UnitY * accely * Time.Delta);
}
