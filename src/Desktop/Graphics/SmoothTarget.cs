using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>
/// A surface with depth that takes a number of samples for each pixel. Only 3D is drawn on one: flat art has smooth edges
/// of its own. A driver that has no such count of samples rounds it up, and software OpenGL has four alone, each of
/// which it fills at full cost, while drawing the view once for each sample costs it nearly as much again: there a
/// smaller count is stood in for by one sample and a filter that softens the steps along the edges afterwards.
/// </summary>
internal sealed class SmoothTarget : IViewTarget
{
    // The counts that a filter stands in for: beyond two, the driver's own samples are worth what they cost.
    private const int MostFiltered = 2;

    private readonly QuadBatch batch;
    private readonly FlatTarget resolved;
    private readonly FlatTarget? drawn;
    private readonly uint samplesBuffer;
    private readonly uint color;

    public SmoothTarget(ViewTargets.Shape shape, QuadBatch batch)
    {
        this.batch = batch;
        var (width, height, samples) = shape;
        resolved = new FlatTarget(width, height);
        if (samples > 1)
        {
            color = Gl.CreateRenderbuffer(Gl.Rgba8, samples, width, height);
            if (Gl.SamplesOf(color) == samples || samples > MostFiltered)
            {
                (samplesBuffer, Samples) = (Rlgl.LoadFramebuffer(), Gl.SamplesOf(color));
                Rlgl.FramebufferAttach(samplesBuffer, color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Renderbuffer, 0);
                AttachDepth(samplesBuffer, Samples, width, height);
                return;
            }

            Gl.DeleteRenderbuffer(color);
            color = 0;
            drawn = new FlatTarget(width, height);
        }

        AttachDepth((drawn ?? resolved).Id, samples: 0, width, height);
    }

    /// <summary>1, or the count that was asked for, or else the driver's own nearest count above it.</summary>
    public int Samples { get; } = 1;

    public bool Filtered => drawn is not null;

    public uint Texture => resolved.Texture;

    public void Begin()
    {
        Rlgl.EnableFramebuffer(samplesBuffer != 0 ? samplesBuffer : (drawn ?? resolved).Id);
        Rlgl.Viewport(0, 0, resolved.Width, resolved.Height);
    }

    /// <summary>Resolves the samples, or filters the picture drawn.</summary>
    public void End()
    {
        if (samplesBuffer != 0)
        {
            Gl.Blit(samplesBuffer, resolved.Id, resolved.Width, resolved.Height, flip: false);
        }
        else if (drawn is not null)
        {
            resolved.Begin();
            Rlgl.DisableDepthTest();
            Rlgl.DisableColorBlend();
            batch.Smooth(drawn.Texture);
            Rlgl.EnableColorBlend();
        }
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
        drawn?.Dispose();
        resolved.Dispose();
    }
}
