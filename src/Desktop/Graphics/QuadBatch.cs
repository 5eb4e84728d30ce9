using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>Gathers quads and draws each run that shares a texture in one call.</summary>
internal sealed class QuadBatch : IDisposable
{
    private const int Capacity = 1024;

    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly Point[] points = new Point[Capacity * 4];
    private readonly GpuProgram program = new("quad");
    private readonly GpuMesh mesh;
    private uint texture;
    private int count;

    public QuadBatch()
    {
        int[] indices = [.. Enumerable.Range(0, Capacity).SelectMany(quad => QuadIndices.Select(index => quad * 4 + index))];
        mesh = new GpuMesh(MemoryMarshal.AsBytes(points.AsSpan()), indices, [3, 2, 4], changes: true);
    }

    public static uint White => Rlgl.GetTextureIdDefault();

    /// <summary>Whether the following quads brighten what is behind them instead of covering it.</summary>
    public bool Additive { get; set; }

    public void Project(in Matrix4x4 toClip)
    {
        Flush();
        program.Use();
        program.Set("toClip", toClip);
    }

    public void Use(uint newTexture)
    {
        if (newTexture != texture)
            Flush();
        texture = newTexture;
    }

    public void Add(in Corner a, in Corner b, in Corner c, in Corner d)
    {
        if (count == points.Length)
            Flush();
        Add(a);
        Add(b);
        Add(c);
        Add(d);
    }

    public void Flush()
    {
        if (count == 0)
            return;

        program.Use();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableTexture(texture);
        mesh.Update(MemoryMarshal.AsBytes(points.AsSpan(0, count)));
        mesh.Draw(count / 4 * QuadIndices.Length);
        count = 0;
    }

    public void Dispose()
    {
        mesh.Dispose();
        program.Dispose();
    }

    // With premultiplied alpha, a colour whose alpha is zero is simply added.
    private void Add(in Corner corner)
    {
        var (red, green, blue, alpha) = corner.Color;
        alpha = Maths.Clamp01(alpha);
        points[count++] = new Point(corner.Position, corner.Uv, new Vector4(red, green, blue, Additive ? 0 : 1) * alpha);
    }

    private readonly record struct Point(Vector3 Position, Vector2 Uv, Vector4 Color);
}
