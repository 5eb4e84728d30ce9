using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>
/// A surface with depth that takes a number of samples for each pixel. Only 3D is drawn on one: flat art has smooth edges
/// of its own. A driver that has no such count of samples rounds it up, and software OpenGL has four alone, each of
/// which it fills at full cost; a smaller count is then taken by drawing the view once for each sample, shifted to the
/// sample's place within the pixel, and averaging the pictures.
/// </summary>
internal sealed unsafe class SmoothTarget : IViewTarget
{
    // Within a pixel, in pixels from its centre: the places at which drivers commonly sample two and four times.
    private static readonly Dictionary<int, Vector2[]> Patterns = new()
    {
        [2] = [new(0.25f, 0.25f), new(-0.25f, -0.25f)],
        [4] = [new(-0.125f, -0.375f), new(0.375f, -0.125f), new(-0.375f, 0.125f), new(0.125f, 0.375f)],
    };

    private static readonly Vector2[] Centre = [Vector2.Zero];

    private readonly QuadBatch batch;
    private readonly FlatTarget resolved;
    private readonly FlatTarget? shifted;
    private readonly uint samplesBuffer;
    private readonly uint color;
    private readonly Vector2[] places = Centre;

    public SmoothTarget(ViewTargets.Shape shape, QuadBatch batch)
    {
        this.batch = batch;
        var (width, height, samples) = shape;
        resolved = new FlatTarget(width, height);
        if (samples > 1)
        {
            color = Gl.CreateRenderbuffer(Gl.Rgba8, samples, width, height);
            if (Gl.SamplesOf(color) == samples || !Patterns.TryGetValue(samples, out var pattern))
            {
                (samplesBuffer, Samples) = (Rlgl.LoadFramebuffer(), Gl.SamplesOf(color));
                Rlgl.FramebufferAttach(samplesBuffer, color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Renderbuffer, 0);
                AttachDepth(samplesBuffer, Samples, width, height);
                return;
            }

            Gl.DeleteRenderbuffer(color);
            color = 0;
            (places, shifted, Samples) = (pattern, new FlatTarget(width, height), samples);
        }

        foreach (var target in (ReadOnlySpan<FlatTarget?>)[resolved, shifted])
        {
            if (target is not null)
                AttachDepth(target.Id, samples: 0, width, height);
        }
    }

    /// <summary>1, or the count that was asked for, or else the driver's own nearest count above it.</summary>
    public int Samples { get; } = 1;

    public int Passes => places.Length;

    public uint Texture => resolved.Texture;

    public Vector2 Shift(int pass) => places[pass];

    public void Begin(int pass)
    {
        Rlgl.EnableFramebuffer(samplesBuffer != 0 ? samplesBuffer : pass == 0 ? resolved.Id : shifted!.Id);
        Rlgl.Viewport(0, 0, resolved.Width, resolved.Height);
    }

    /// <summary>Resolves the samples, or adds a pass to the average of those before it.</summary>
    public void End(int pass)
    {
        if (samplesBuffer != 0)
        {
            Gl.Blit(samplesBuffer, resolved.Id, resolved.Width, resolved.Height, flip: false);
            return;
        }

        if (pass == 0)
            return;

        resolved.Begin();
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Gl.BlendByConstant(1f / (pass + 1));
        batch.Project(Matrix4x4.Identity);
        batch.Add(new Quad(shifted!.Texture, At(-1, -1, 0, 0), At(1, -1, 1, 0), At(1, 1, 1, 1), At(-1, 1, 0, 1)));
        batch.Flush();
        Gl.BlendPremultiplied();

        static Corner At(float x, float y, float u, float v) => new(new Vector3(x, y, 0), new Vector2(u, v), Color.White);
    }

    // Raylib frees a framebuffer's depth buffer with it.
    private static void AttachDepth(uint framebuffer, int samples, int width, int height) => Rlgl.FramebufferAttach(
        framebuffer, Gl.CreateRenderbuffer(Gl.Depth24, samples, width, height),
        FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);

    public void Dispose()
    {
        // Raylib frees a framebuffer's depth buffer with it, but not its colour.
        if (samplesBuffer != 0)
            Rlgl.UnloadFramebuffer(samplesBuffer);
        if (color != 0)
            Gl.DeleteRenderbuffer(color);
        shifted?.Dispose();
        resolved.Dispose();
    }
}
