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
    private readonly Dictionary<(Likeness, int Chunk), Joined> entries = [];
    private readonly List<int> indices = [];
    private Vertex[] placed = [];
    private long frame;

    /// <summary>Draws the joined mesh of these parts, joining and placing them first if need be.</summary>
    /// <returns>The number of indices drawn.</returns>
    public int Draw(
        (Likeness Likeness, int Chunk) kind, ReadOnlySpan<Part> parts)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, (kind.Likeness.Shape, kind.Chunk), out _);
        entry ??= new Joined();
        if (!entry.Holds(parts))
            Join(entry, parts);
        else if (entry.Moved(parts))
            entry.Mesh!.Update(MemoryMarshal.AsBytes(Place(parts)));

        entry.LastUsed = frame;
        entry.Mesh!.Draw(entry.Indices);
        return entry.Indices;
    }

    /// <summary>A model drawn in a joined mesh, with the mesh drawn for it: its own, or a coarse copy.</summary>
    /// <param name="Place">Its place in the tree's order, which keeps a kind's parts in one order from frame to frame.</param>
    public readonly record struct Part(int Place, Model Model, Mesh Mesh, Color Tint);

    public void EndFrame()
    {
        var usedBefore = frame++ - idleFrames;
        foreach (var (kind, entry) in entries)
        {
            if (entry.LastUsed < usedBefore && entries.Remove(kind))
                entry.Mesh?.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Mesh?.Dispose();
        entries.Clear();
    }

    // A kind whose parts come and go, as a figure's do at the edge of the view, is joined again in many frames, so
    // joining reuses what it can.
    private void Join(Joined entry, ReadOnlySpan<Part> parts)
    {
        entry.Mesh?.Dispose();
        entry.Take(parts);
        var first = 0;
        foreach (var part in parts)
        {
            foreach (var index in part.Mesh.Indices)
                indices.Add(first + index);
            first += part.Mesh.Vertices.Length;
        }

        entry.Mesh = new GpuMesh(
            MemoryMarshal.AsBytes(Place(parts)), CollectionsMarshal.AsSpan(indices), [3, 3, 2, 4], changes: true);
        entry.Indices = indices.Count;
        indices.Clear();
    }

    private ReadOnlySpan<Vertex> Place(ReadOnlySpan<Part> parts)
    {
        var count = 0;
        foreach (var part in parts)
            count += part.Mesh.Vertices.Length;
        if (placed.Length < count)
            placed = new Vertex[Math.Max(count, placed.Length * 2)];

        var at = 0;
        foreach (var (_, model, mesh, tint) in parts)
        {
            var world = model.WorldMatrix;
            var overSquares = VertexPlacement.OverSquares(world);
            foreach (ref readonly var vertex in mesh.Vertices)
                placed[at++] = VertexPlacement.Placed(vertex, world, overSquares, tint);
        }

        return placed.AsSpan(0, count);
    }

    private sealed class Joined
    {
        private Mesh[] meshes = [];
        private int count;

        // Where the parts stood and how they were tinted when the joined mesh was last placed: a fingerprint, as the
        // sheet keeps of its tiles, costs nothing to keep for each kind of model.
        private ulong placing;

        public GpuMesh? Mesh { get; set; }

        public int Indices { get; set; }

        public long LastUsed { get; set; }

        public bool Holds(ReadOnlySpan<Part> parts)
        {
            if (parts.Length != count)
                return false;
            for (var part = 0; part < parts.Length; part++)
            {
                if (parts[part].Mesh != meshes[part])
                    return false;
            }

            return true;
        }

        /// <summary>Notes these parts as the ones joined, as they stand now.</summary>
        public void Take(ReadOnlySpan<Part> parts)
        {
            if (meshes.Length < parts.Length)
                meshes = new Mesh[parts.Length];
            Array.Clear(meshes, parts.Length, meshes.Length - parts.Length);
            count = parts.Length;
            for (var part = 0; part < parts.Length; part++)
                meshes[part] = parts[part].Mesh;
            Moved(parts);
        }

        /// <summary>Whether a part has moved or changed colour since the last call.</summary>
        public bool Moved(ReadOnlySpan<Part> parts)
        {
            var now = 0ul;
            foreach (var (_, model, _, tint) in parts)
            {
                var world = model.WorldMatrix;
                now = Damage.Mix(Damage.Mix(now, new ReadOnlySpan<Matrix4x4>(in world)), new ReadOnlySpan<Color>(in tint));
            }

            (var moved, placing) = (now != placing, now);
            return moved;
        }
    }
}
