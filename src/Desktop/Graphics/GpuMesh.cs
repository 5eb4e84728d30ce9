/*
 * Puts interleaved vertices and triangle indices into buffers once, records their layout in a
 * vertex array, and draws from that. The constructor fixes the size of both buffers: Update
 * overwrites vertices from the start of theirs, and Draw uses the first indexCount indices.
 */
using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>Vertices and indices in the graphics card's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    /// <param name="layout">The number of floats in each attribute of a vertex, in order.</param>
    public GpuMesh(ReadOnlySpan<byte> vertices, ReadOnlySpan<int> indices, ReadOnlySpan<int> layout, bool changes)
    {
        // The array has to be bound first, since it records the index buffer and the attributes
        // set below; Draw then binds nothing else.
        Rlgl.EnableVertexArray(array);
        fixed (byte* data = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length, changes);
        fixed (int* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(int), false);

        // A layout of [3, 2, 4] gives a stride of 36 bytes, with the attributes at offsets 0, 12
        // and 20.
        int stride = 0;
        foreach (int floats in layout)
            stride += floats * sizeof(float);
        for (int i = 0, offset = 0; i < layout.Length; offset += layout[i++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)i, layout[i], Gl.Float, false, stride, offset);
            Rlgl.EnableVertexAttribute((uint)i);
        }

        Rlgl.DisableVertexArray();
    }

    public void Update(ReadOnlySpan<byte> vertices)
    {
        fixed (byte* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length, 0);
    }

    public void Draw(int indexCount)
    {
        Rlgl.EnableVertexArray(array);
        Gl.DrawTriangles(indexCount);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
