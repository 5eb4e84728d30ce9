using System.Runtime.InteropServices;

namespace Zuvo.Engine;

/// <summary>One corner of a triangle. Texture coordinates run from the picture's top left (0, 0) to (1, 1).</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>Unchanging triangles, anticlockwise when seen from outside. Build one once and share it between models.</summary>
/// <param name="rebuild">Builds the mesh again at a coarse level, 1 or more; none when it cannot be built again.</param>
public sealed class Mesh(Vertex[] vertices, int[] indices, Func<int, Mesh>? rebuild = null)
{
    /// <summary>The coarse levels that a mesh may have besides its own, each with about half the segments of the one before.</summary>
    public const int CoarseLevels = 2;

    private readonly Mesh?[] coarse = new Mesh?[CoarseLevels];

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    /// <summary>The distance of the furthest vertex from the origin.</summary>
    public float Radius { get; } = vertices.Length == 0 ? 0 : vertices.Max(vertex => vertex.Position.Length());

    /// <summary>The corner of the box around every vertex nearest to minus infinity.</summary>
    public Vector3 Low { get; } = vertices.Aggregate(vertices.FirstOrDefault().Position, (low, vertex) => Vector3.Min(low, vertex.Position));

    /// <summary>The corner of that box nearest to plus infinity.</summary>
    public Vector3 High { get; } = vertices.Aggregate(vertices.FirstOrDefault().Position, (high, vertex) => Vector3.Max(high, vertex.Position));

    /// <summary>
    /// The same shapes with fewer segments, for a mesh drawn a few pixels across: level 0 is this mesh, and each level
    /// above halves the segments of every round shape and sheet, down to the least that each needs. A mesh that was not
    /// built by a <see cref="MeshBuilder"/>, or has nothing to spare, is its own coarse copy. Built when first asked for.
    /// </summary>
    public Mesh Coarse(int level)
    {
        if (level <= 0 || rebuild is null)
            return this;
        level = Math.Min(level, CoarseLevels);
        ref var kept = ref coarse[level - 1];
        if (kept is null)
        {
            var finer = Coarse(level - 1);
            var built = rebuild(level);
            kept = built.Indices.Length < finer.Indices.Length ? built : finer;
        }

        return kept;
    }
}
