using System.Runtime.InteropServices;

namespace Zuvo.Desktop;

/// <summary>
/// The meshes of models drawn in one call, joined into one and placed in the world. A kind of model keeps its joined
/// mesh while its parts stay the same, places it again only in a frame in which one of them moved or changed colour, and
/// a mesh unused for a number of frames is freed.
/// </summary>
/// <remarks>
/// Each vertex once named its model, whose matrix the shader looked up: the software driver gathers such a matrix number
/// by number for every vertex, and placing the vertices here instead made a cricket match's frames about a thirtieth
/// quicker. Models that stand still cost nothing to place.
/// </remarks>
internal sealed class JoinedMeshes(int idleFrames) : IDisposable
{
    private readonly Dictionary<(ModelRenderer.Likeness, int Chunk), Joined> entries = [];
    private Vertex[] placed = [];
    private long frame;

    /// <summary>Draws the joined mesh of these parts, joining and placing them first if need be.</summary>
    /// <returns>The number of indices drawn.</returns>
    public int Draw(
        (ModelRenderer.Likeness, int) kind, ReadOnlySpan<(int Place, Model Model, Color Tint)> parts)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, kind, out _);
        if (entry is null || !entry.Holds(parts))
        {
            entry?.Mesh.Dispose();
            entry = Join(parts);
        }
        else if (entry.Moved(parts))
        {
            entry.Mesh.Update(MemoryMarshal.AsBytes(Place(parts)));
        }

        entry.LastUsed = frame;
        entry.Mesh.Draw(entry.Indices);
        return entry.Indices;
    }

    public void EndFrame()
    {
        var usedBefore = frame++ - idleFrames;
        foreach (var (kind, entry) in entries)
        {
            if (entry.LastUsed < usedBefore && entries.Remove(kind))
                entry.Mesh.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Mesh.Dispose();
        entries.Clear();
    }

    private Joined Join(ReadOnlySpan<(int Place, Model Model, Color Tint)> parts)
    {
        var meshes = new Mesh[parts.Length];
        var (vertexCount, indexCount) = (0, 0);
        for (var part = 0; part < parts.Length; part++)
        {
            meshes[part] = parts[part].Model.Mesh;
            (vertexCount, indexCount) = (vertexCount + meshes[part].Vertices.Length, indexCount + meshes[part].Indices.Length);
        }

        var indices = new int[indexCount];
        for (var (part, first, at) = (0, 0, 0); part < parts.Length; first += meshes[part++].Vertices.Length)
        {
            foreach (var index in meshes[part].Indices)
                indices[at++] = first + index;
        }

        var joined = new Joined(meshes, indexCount);
        joined.Moved(parts);
        joined.Mesh = new GpuMesh(MemoryMarshal.AsBytes(Place(parts)), indices, [3, 3, 2, 4], changes: true);
        return joined;
    }

    private ReadOnlySpan<Vertex> Place(ReadOnlySpan<(int Place, Model Model, Color Tint)> parts)
    {
        var count = 0;
        foreach (var part in parts)
            count += part.Model.Mesh.Vertices.Length;
        if (placed.Length < count)
            placed = new Vertex[Math.Max(count, placed.Length * 2)];

        var at = 0;
        foreach (var (_, model, tint) in parts)
        {
            var world = model.WorldMatrix;
            var overSquares = VertexPlacement.OverSquares(world);
            foreach (ref readonly var vertex in model.Mesh.Vertices)
                placed[at++] = VertexPlacement.Placed(vertex, world, overSquares, tint);
        }

        return placed.AsSpan(0, count);
    }

    private sealed class Joined(Mesh[] meshes, int indices)
    {
        // Where each part stood and how it was tinted when the mesh was last placed.
        private readonly (Matrix4x4 World, Color Tint)[] placements = new (Matrix4x4, Color)[meshes.Length];

        public GpuMesh Mesh { get; set; } = null!;

        public int Indices => indices;

        public long LastUsed { get; set; }

        public bool Holds(ReadOnlySpan<(int Place, Model Model, Color Tint)> parts)
        {
            if (parts.Length != meshes.Length)
                return false;
            for (var part = 0; part < parts.Length; part++)
            {
                if (parts[part].Model.Mesh != meshes[part])
                    return false;
            }

            return true;
        }

        /// <summary>Whether a part has moved or changed colour since the last call, noting where they all stand now.</summary>
        public bool Moved(ReadOnlySpan<(int Place, Model Model, Color Tint)> parts)
        {
            var moved = false;
            for (var part = 0; part < parts.Length; part++)
            {
                var now = (parts[part].Model.WorldMatrix, parts[part].Tint);
                if (now == placements[part])
                    continue;
                placements[part] = now;
                moved = true;
            }

            return moved;
        }
    }
}
