using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>Draws lit meshes, each with the cheapest shader that its material allows.</summary>
internal sealed class ModelRenderer(TextureCache textures) : IDisposable
{
    private const int Textured = 1, Glossy = 2;
    private const int CullFront = 0, CullBack = 1;

    private readonly GpuProgram?[] programs = new GpuProgram?[4];
    private readonly bool[] knowsCamera = new bool[4];
    private readonly IdleCache<Mesh, GpuMesh> meshes = new(
        mesh => new GpuMesh(MemoryMarshal.AsBytes(mesh.Vertices), mesh.Indices, [3, 3, 2, 4], changes: false), idleFrames: 600);

    private Camera camera = null!;
    private Matrix4x4 toClip;

    public void Begin(Camera seeing, in Matrix4x4 worldToClip)
    {
        (camera, toClip) = (seeing, worldToClip);
        Array.Clear(knowsCamera);
    }

    /// <summary>Asks for its texture ahead of <see cref="Draw"/>, so that a scene's are all rasterised together.</summary>
    public void Order(Model model)
    {
        if (model.Material.Texture is { } picture)
            textures.Get(picture, picture.Size, TextureUse.Surface);
    }

    public void Draw(Model model, Color tint)
    {
        var material = model.Material;
        var mesh = meshes[model.Mesh];
        if (material.Texture is { } picture)
            Rlgl.EnableTexture(textures.Get(picture, picture.Size, TextureUse.Surface).Texture);

        // The sun's highlight is the one light worked out by the pixel; with none allowed, it is left out.
        var shines = material.Gloss > 0 && !material.Unlit && Quality.PixelLightCount > 0;
        var program = Use((material.Texture is null ? 0 : Textured) | (shines ? Glossy : 0));
        program.Set("toWorld", model.WorldMatrix);
        program.Set("tint", Vector(tint));
        program.Set("emissive", Vector(material.Emissive));
        program.Set("surface", new Vector4(
            Bit(!material.Unlit), Bit(material.DoubleSided), Bit(!material.IgnoresFog), Bit(!material.Additive)));
        program.Set("finish", new Vector4(model.TextureOffset, material.Gloss * 0.8f, float.Lerp(3, 45, material.Gloss)));

        if (material.DoubleSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();

        // The picture is drawn upside down, which turns every face over.
        Rlgl.SetCullFace(model.WorldMatrix.GetDeterminant() < 0 ? CullBack : CullFront);
        mesh.Draw(model.Mesh.Indices.Length);
    }

    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        meshes.Dispose();
        Array.ForEach(programs, program => program?.Dispose());
    }

    private static Vector4 Vector(Color color) => new(color.R, color.G, color.B, color.A);

    private static float Bit(bool value) => value ? 1 : 0;

    private GpuProgram Use(int variant)
    {
        var program = programs[variant] ??= new GpuProgram(
            "model", (variant & Textured) != 0 ? "TEXTURED" : "PLAIN", (variant & Glossy) != 0 ? "GLOSSY" : "MATT");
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
}
