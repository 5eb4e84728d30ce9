namespace Zuvo.Desktop;

/// <summary>
/// How coarse a copy of its mesh (<see cref="Mesh.Coarse"/>) a model may be drawn with, by its width on the view.
/// Without a graphics card every triangle costs the drawing thread the same, however few pixels it covers: a dozen
/// figures with limbs of twelve segments took a view's frames from 3.2 to 4.5 ms.
/// </summary>
public static class Coarseness
{
    /// <summary>
    /// Narrower on the view than this many pixels, a mesh is drawn at the first coarse level, and below the second at the
    /// next: the far fielders of a cricket match have limbs two to seven pixels wide.
    /// </summary>
    public const float CoarseBelowPixels = 24, CoarsestBelowPixels = 8;

    public static int Level(Camera camera, Model model, float pixelsHigh)
    {
        var (mesh, world) = (model.Mesh, model.WorldMatrix);
        var size = (mesh.High - mesh.Low) * new Vector3(world.X.Length(), world.Y.Length(), world.Z.Length());

        // The middle one of the three sides is the width that shows: a limb's, or the narrower side of a flat sheet.
        var width = MathF.Max(MathF.Min(size.X, size.Y), MathF.Min(MathF.Max(size.X, size.Y), size.Z));
        var depth = MathF.Max(Vector3.Transform(world.Translation, camera.View).Z, camera.Near);
        var pixels = width / (2 * camera.HalfExtent(depth).Y) * pixelsHigh;
        return pixels < CoarsestBelowPixels ? 2 : pixels < CoarseBelowPixels ? 1 : 0;
    }
}
