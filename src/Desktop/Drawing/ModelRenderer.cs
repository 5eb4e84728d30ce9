using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>
/// Draws lit meshes, each with the cheapest shader that its material allows. Solid models that hang from one node and
/// look alike, such as the parts of a jointed figure, are drawn in one call: the software driver costs more for each
/// call than for the few hundred triangles of a limb.
/// </summary>
internal sealed class ModelRenderer : IDisposable
{
    /// <summary>The most models drawn in one call.</summary>
    public const int MostParts = 32;

    /// <summary>
    /// The software driver sets up every triangle on this thread and starts to fill them only once it is handed them:
    /// handed this many at a time, its other threads fill the first while this one sets up the next. A hand-over has a
    /// cost of its own: handed half this many at a time, a 3D view's frames came out a twentieth slower.
    /// </summary>
    private const int TrianglesAHandOver = 6000;

    private const int Textured = 1, Glossy = 2;
    private const int CullFront = 0, CullBack = 1;

    private readonly GpuProgram?[] programs = new GpuProgram?[4];
    private readonly bool[] knowsCamera = new bool[4];
    private readonly IdleCache<Mesh, GpuMesh> meshes = new(
        mesh => new GpuMesh(MemoryMarshal.AsBytes(mesh.Vertices), mesh.Indices, [3, 3, 2, 4], changes: false), idleFrames: 600);
    private readonly JoinedMeshes joined = new(idleFrames: 600);

    private readonly Dictionary<Likeness, Batch> batches = [];
    private readonly List<Batch> order = [];
    private readonly Stack<Batch> spare = [];

    private Camera camera = null!;
    private Matrix4x4 toClip;
    private int unhanded;
    private int triangles;
    private int pixelLights;

    /// <param name="pixelLightCount">The lights that may light a surface by the pixel.</param>
    public void Begin(Camera seeing, in Matrix4x4 worldToClip, int pixelLightCount)
    {
        (camera, toClip, unhanded, pixelLights) = (seeing, worldToClip, 0, pixelLightCount);
        Array.Clear(knowsCamera);
    }

    /// <summary>The triangles handed to the driver since the last call.</summary>
    public int TakeTriangles()
    {
        var taken = triangles;
        triangles = 0;
        return taken;
    }

    /// <summary>Keeps a solid model to be drawn with those like it, in the order in which the first of each kind came.</summary>
    /// <param name="mesh">The mesh drawn for it: its own, or a coarse copy.</param>
    /// <param name="place">Its place in the tree's order, which keeps a kind's parts in one order from frame to frame.</param>
    /// <param name="texture">Its material's texture, 0 for none.</param>
    public void Collect(Model model, Mesh mesh, Color tint, int place, uint texture)
    {
        var likeness = new Likeness(Holder(model), model.Material, model.TextureOffset, IsMirrored(model));
        if (!batches.TryGetValue(likeness, out var batch))
        {
            batch = spare.TryPop(out var reused) ? reused : new Batch();
            (batch.Likeness, batch.Texture) = (likeness, texture);
            batches.Add(likeness, batch);
            order.Add(batch);
        }

        batch.Parts.Add(new(place, model, mesh, tint));
    }

    /// <summary>Draws what <see cref="Collect"/> kept, and forgets it.</summary>
    public void DrawCollected()
    {
        foreach (var batch in order)
        {
            var parts = batch.Parts;
            parts.Sort(static (a, b) => a.Place.CompareTo(b.Place));
            for (var (first, chunk) = (0, 0); first < parts.Count; first += MostParts, chunk++)
                Draw(batch.Likeness, batch.Texture, chunk, CollectionsMarshal.AsSpan(parts).Slice(first, Math.Min(MostParts, parts.Count - first)));
            parts.Clear();
            spare.Push(batch);
        }

        batches.Clear();
        order.Clear();
    }

    public void Draw(Model model, Mesh mesh, Color tint, uint texture)
    {
        var part = new JoinedMeshes.Part(0, model, mesh, tint);
        Draw(new Likeness(null, model.Material, model.TextureOffset, IsMirrored(model)), texture, 0, new(in part));
    }

    /// <summary>Hands what was drawn since the last hand-over to the driver's threads to fill.</summary>
    public void HandOver()
    {
        if (unhanded == 0)
            return;
        Gl.Flush();
        unhanded = 0;
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        joined.EndFrame();
    }

    public void Dispose()
    {
        meshes.Dispose();
        joined.Dispose();
        Array.ForEach(programs, program => program?.Dispose());
    }

    // Models are drawn together only below a node that is not itself a model, such as a figure's body: a model's own
    // children may well be drawn apart from it, but there is no telling apart the children of the scene's root.
    private static Node? Holder(Model model)
    {
        var node = model.Parent;
        while (node is Model)
            node = node.Parent;
        return node;
    }

    // The picture is drawn upside down, which turns every face over, and a mirrored model turns them back.
    private static bool IsMirrored(Model model) => model.WorldMatrix.GetDeterminant() < 0;

    private static Vector4 Vector(Color color) => new(color.R, color.G, color.B, color.A);

    private static float Bit(bool value) => value ? 1 : 0;

    private void Draw(in Likeness likeness, uint texture, int chunk, ReadOnlySpan<JoinedMeshes.Part> parts)
    {
        var material = likeness.Material;
        if (texture != 0)
            Rlgl.EnableTexture(texture);

        // The sun's highlight is the one light worked out by the pixel; with none allowed, it is left out.
        var shines = material.Gloss > 0 && !material.Unlit && pixelLights > 0;
        var program = Use((texture == 0 ? 0 : Textured) | (shines ? Glossy : 0));
        // Models drawn together are placed and tinted as they are joined.
        var single = parts.Length == 1;
        program.Set("toWorld", single ? parts[0].Model.WorldMatrix : Matrix4x4.Identity);
        program.Set("tint", single ? Vector(parts[0].Tint) : Vector4.One);
        program.Set("emissive", Vector(material.Emissive));
        program.Set("surface", new Vector4(
            Bit(!material.Unlit), Bit(material.DoubleSided), Bit(!material.IgnoresFog), Bit(!material.Additive)));
        program.Set("finish", new Vector4(likeness.TextureOffset, material.Gloss * 0.8f, float.Lerp(3, 45, material.Gloss)));

        if (material.DoubleSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(likeness.Mirrored ? CullBack : CullFront);

        var indices = single ? parts[0].Mesh.Indices.Length : 0;
        if (single)
            meshes[parts[0].Mesh].Draw(indices);
        else
            indices = joined.Draw((likeness, chunk), parts);

        unhanded += indices / 3;
        triangles += indices / 3;
        if (unhanded >= TrianglesAHandOver)
            HandOver();
    }

    private GpuProgram Use(int variant)
    {
        var program = programs[variant] ??= new GpuProgram(
            "model",
            (variant & Textured) != 0 ? "TEXTURED" : "PLAIN",
            (variant & Glossy) != 0 ? "GLOSSY" : "MATT");
        program.Use();
        if (!knowsCamera[variant])
            SetCamera(program);
        knowsCamera[variant] = true;
        return program;
    }

    private void SetCamera(GpuProgram program)
    {
        var light = camera.Lighting;
        program.Set("toClip", toClip);
        program.Set("eye", camera.Orthographic ? new Vector4(-camera.Forward, 0) : new Vector4(camera.WorldPosition, 1));
        program.Set("toSun", new Vector4(-light.Direction.Normalised(), 0));
        program.Set("sun", Vector(light.Sun));
        program.Set("sky", Vector(light.Sky));
        program.Set("ground", Vector(light.Ground));
        program.Set("rim", Vector(light.Rim));

        var fog = camera.Fog ?? new Fog(Color.Clear, 0, 1);
        var start = Vector3.Dot(camera.Forward, camera.WorldPosition) + fog.Start;
        program.Set("fog", Vector(fog.Color));
        program.Set("fogPlane", new Vector4(camera.Forward, -start) / MathF.Max(fog.End - fog.Start, 0.001f));
    }

    private sealed class Batch
    {
        public Likeness Likeness;
        public uint Texture;

        public List<JoinedMeshes.Part> Parts { get; } = [];
    }
}
