namespace Zuvo.Desktop;

/// <summary>
/// How coarse a copy of its mesh (<see cref="Mesh.Coarse"/>) a model may be drawn with, by its width on the view, and
/// whether it is drawn before the others, by the pixels that each of its triangles covers.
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

    /// <summary>
    /// Models that cover this many pixels of the view or more for each triangle, such as the ground, the sky and the
    /// stands, are drawn before the rest and handed to the driver at once: they take the driver's threads longer to fill
    /// than this one to set up, and the threads fill them while this one sets up the many small triangles of the figures.
    /// </summary>
    public const float BroadFromPixelsATriangle = 256;

    public static int Level(Camera camera, Model model, float pixelsHigh)
    {
        var width = OnView(camera, model, pixelsHigh).Width;
        return width < CoarsestBelowPixels ? 2 : width < CoarseBelowPixels ? 1 : 0;
    }

    /// <summary>Whether the mesh drawn for a model covers many pixels for each of its triangles.</summary>
    public static bool IsBroad(Camera camera, Model model, Mesh drawn, float pixelsHigh)
    {
        var (width, length) = OnView(camera, model, pixelsHigh);
        return width * length >= BroadFromPixelsATriangle * drawn.Indices.Length / 3;
    }

    /// <summary>The middle and the longest of a model's three sides as placed, in pixels on the view at its middle's depth.</summary>
    private static (float Width, float Length) OnView(Camera camera, Model model, float pixelsHigh)
    {
        var (mesh, world) = (model.Mesh, model.WorldMatrix);
        var size = (mesh.High - mesh.Low) * new Vector3(world.X.Length(), world.Y.Length(), world.Z.Length());

        // The middle one of the three sides is the width that shows: a limb's, or the narrower side of a flat sheet.
        var width = MathF.Max(MathF.Min(size.X, size.Y), MathF.Min(MathF.Max(size.X, size.Y), size.Z));
        var length = MathF.Max(MathF.Max(size.X, size.Y), size.Z);
        var depth = MathF.Max(Vector3.Transform(world.Translation, camera.View).Z, camera.Near);
        var perUnit = pixelsHigh / (2 * camera.HalfExtent(depth).Y);
        return (width * perUnit, length * perUnit);
    }
}
