using System.Runtime.InteropServices;

namespace Zuvo.Desktop;

/// <summary>
/// The meshes of models drawn in one call, joined into one, each vertex naming its model. A kind of model keeps its
/// joined mesh while its parts stay the same, and a mesh unused for a number of frames is freed.
/// </summary>
internal sealed class JoinedMeshes(int idleFrames) : IDisposable
{
    private readonly Dictionary<(ModelRenderer.Likeness, int Chunk), Joined> entries = [];
    private readonly List<PartVertex> vertices = [];
    private readonly List<int> indices = [];
    private long frame;

    /// <summary>Draws the joined mesh of these parts, joining them first if need be.</summary>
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
        for (var part = 0; part < parts.Length; part++)
        {
            var mesh = meshes[part] = parts[part].Model.Mesh;
            var first = vertices.Count;
            foreach (var vertex in mesh.Vertices)
                vertices.Add(new PartVertex(vertex, part));
            foreach (var index in mesh.Indices)
                indices.Add(first + index);
        }

        var joined = new GpuMesh(
            MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(vertices)), CollectionsMarshal.AsSpan(indices), [3, 3, 2, 4, 1],
            changes: false);
        var result = new Joined(meshes, joined, indices.Count);
        vertices.Clear();
        indices.Clear();
        return result;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct PartVertex(Vertex Vertex, float Part);

    private sealed class Joined(Mesh[] meshes, GpuMesh mesh, int indices)
    {
        public GpuMesh Mesh => mesh;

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
    }
}
