using System.Runtime.InteropServices;

namespace Zuvo.Engine;

/// <summary>One corner of a triangle. Texture coordinates run from the picture's top left (0, 0) to (1, 1).</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>Unchanging triangles, anticlockwise when seen from outside. Build one once and share it between models.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    /// <summary>The distance of the furthest vertex from the origin.</summary>
    public float Radius { get; } = vertices.Length == 0 ? 0 : vertices.Max(vertex => vertex.Position.Length());

    /// <summary>The corner of the box around every vertex nearest to minus infinity.</summary>
    public Vector3 Low { get; } = vertices.Aggregate(vertices.FirstOrDefault().Position, (low, vertex) => Vector3.Min(low, vertex.Position));

    /// <summary>The corner of that box nearest to plus infinity.</summary>
    public Vector3 High { get; } = vertices.Aggregate(vertices.FirstOrDefault().Position, (high, vertex) => Vector3.Max(high, vertex.Position));
}
