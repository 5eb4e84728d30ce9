namespace Zuvo.Desktop;

/// <summary>The space that a camera sees, for skipping the models outside it.</summary>
internal readonly struct Frustum(Camera camera)
{
    private readonly Matrix4x4 view = camera.View;
    private readonly Vector2 extentAtEye = camera.HalfExtent(0);
    private readonly Vector2 slope = camera.HalfExtent(1) - camera.HalfExtent(0);
    private readonly float far = camera.Far;

    /// <summary>Rounded, so that sprites in one plane tie and keep the tree's order.</summary>
    public float Depth(Vector3 point) => MathF.Round(Vector3.Transform(point, view).Z * 1024);

    public bool Sees(Model model)
    {
        var matrix = model.WorldMatrix;
        var scale = MathF.Max(matrix.X.Length(), MathF.Max(matrix.Y.Length(), matrix.Z.Length()));
        var radius = model.Mesh.Radius * scale;
        var centre = Vector3.Transform(matrix.Translation, view);
        var outside = Vector2.Abs(centre.XY()) - extentAtEye - slope * centre.Z;
        outside /= Vector2.SquareRoot(Vector2.One + slope * slope);
        return outside.X <= radius && outside.Y <= radius && centre.Z >= -radius && centre.Z <= far + radius;
    }
}
