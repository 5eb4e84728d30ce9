/*
 * Collects quads in an array and draws them through one reused mesh, picking a shader variant for
 * each run. Add flushes when the texture or the smoothing changes or the array is full, so quads
 * are drawn in the order they came. The last run waits until Flush is called, or Project, which
 * draws what is queued with the old matrix before setting the new one.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>Gathers quads and draws each run that shares a texture in one call.</summary>
internal sealed class QuadBatch : IDisposable
{
    private const int Capacity = 1024;

    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly Point[] points = new Point[Capacity * 4];
    private readonly GpuProgram[] programs =
        [.. Enum.GetNames<Shading>().Select(name => new GpuProgram("quad", name.ToUpperInvariant()))];
    private readonly GpuTextureStore? store;
    private readonly GpuMesh mesh;
    private uint texture;
    private bool smoothed;
    private int count;

    /// <param name="store">Where its textures are filled before they are drawn with; none where that is done beforehand.</param>
    public QuadBatch(GpuTextureStore? store)
    {
        this.store = store;
        // Quad 1 gets the indices 4, 5, 6, 4, 6, 7. Runs fill the points from the start, so these
        // serve for every run.
        int[] indices = [.. Enumerable.Range(0, Capacity).SelectMany(quad => QuadIndices.Select(index => quad * 4 + index))];
        mesh = new GpuMesh(MemoryMarshal.AsBytes(points.AsSpan()), indices, [3, 2, 4], changes: true);
    }

    /// <summary>
    /// Each name in capitals is the define of its program, and each value is that program's index
    /// in the array, so the values must run from 0 without gaps.
    /// </summary>
    private enum Shading { Plain, Tinted, Solid, ByCorner, Smoothed }

    public static uint White => Rlgl.GetTextureIdDefault();

    public void Project(in Matrix4x4 toClip)
    {
        Flush();
        foreach (var program in programs)
        {
            program.Use();
            program.Set("toClip", toClip);
        }
    }

    public void Add(in Quad quad)
    {
        // Points come in fours and the capacity is a multiple of four, so checking for a full
        // array before adding leaves room for the whole quad.
        if (quad.Texture != texture || quad.Smoothed != smoothed || count == points.Length)
            Flush();
        (texture, smoothed) = (quad.Texture, quad.Smoothed);
        foreach (var corner in (ReadOnlySpan<Corner>)[quad.A, quad.B, quad.C, quad.D])
            points[count++] = new Point(corner.Position, corner.Uv, Premultiplied(corner.Color, quad.Additive));
    }

    public void Flush()
    {
        if (count == 0)
            return;

        // Filling textures binds them, so this has to come before the run's own texture is bound.
        store?.Finish();
        var shading = smoothed ? Shading.Smoothed : ChooseShading();
        var program = programs[(int)shading];
        program.Use();
        if (shading is Shading.Tinted or Shading.Solid)
            program.Set("tint", points[0].Color);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableTexture(texture);
        mesh.Update(MemoryMarshal.AsBytes(points.AsSpan(0, count)));
        // Eight points are two quads, which take 12 indices.
        mesh.Draw(count / 4 * QuadIndices.Length);
        count = 0;
    }

    public void Dispose()
    {
        mesh.Dispose();
        Array.ForEach(programs, program => program.Dispose());
    }

    private Shading ChooseShading()
    {
        var tint = points[0].Color;
        foreach (ref readonly var point in points.AsSpan(0, count))
        {
            if (point.Color != tint)
                return Shading.ByCorner;
        }

        // Only runs of a single colour get here; with the white texture they are Solid, even when
        // the tint is white as well.
        return texture == White ? Shading.Solid : tint == Vector4.One ? Shading.Plain : Shading.Tinted;
    }

    // With premultiplied alpha, a colour whose alpha is zero is simply added.
    private static Vector4 Premultiplied(Color color, bool additive) =>
        new Vector4(color.R, color.G, color.B, additive ? 0 : 1) * Maths.Clamp01(color.A);

    private readonly record struct Point(Vector3 Position, Vector2 Uv, Vector4 Color);
}
