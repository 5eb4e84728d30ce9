using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>
/// A surface with depth that takes a number of samples for each pixel. Only 3D is drawn on one: flat art has smooth edges
/// of its own. A driver that has no such count of samples rounds it up, and software OpenGL has four alone, each of
/// which it fills at full cost, while drawing the view once for each sample costs it nearly as much again: there a
/// smaller count is stood in for by one sample, and the steps along the edges are softened as the picture is shown
/// (<see cref="Quad.Smoothed"/>), which costs no pass of its own.
/// </summary>
internal sealed class SmoothTarget : IViewTarget
{
    // The counts that a filter stands in for: beyond two, the driver's own samples are worth what they cost.
    private const int MostFiltered = 2;

    private const int ProbeSize = 8;

    private static readonly SampleCounts Driver = new(asked =>
    {
        var probe = Gl.CreateRenderbuffer(Gl.Rgba8, asked, ProbeSize, ProbeSize);
        var given = Gl.SamplesOf(probe);
        Gl.DeleteRenderbuffer(probe);
        return given;
    });

    private readonly FlatTarget picture;
    private readonly uint samplesBuffer;
    private readonly uint color;

    /// <param name="depth">A depth buffer of this shape to share with another target that is never drawn on at once, or 0.</param>
    public SmoothTarget(ViewTargets.Shape shape, uint depth = 0)
    {
        var (width, height, samples) = shape;
        picture = new FlatTarget(width, height);
        if (samples > 1)
        {
            if (Driver.Given(samples) == samples || samples > MostFiltered)
            {
                color = Gl.CreateRenderbuffer(Gl.Rgba8, samples, width, height);
                (samplesBuffer, Samples) = (Rlgl.LoadFramebuffer(), Gl.SamplesOf(color));
                Rlgl.FramebufferAttach(samplesBuffer, color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Renderbuffer, 0);
                Depth = AttachDepth(samplesBuffer, depth, Samples, width, height);
                return;
            }

            Filtered = true;
        }

        Depth = AttachDepth(picture.Id, depth, samples: 0, width, height);
    }

    /// <summary>1, or the count that was asked for, or else the driver's own nearest count above it.</summary>
    public int Samples { get; } = 1;

    public bool Filtered { get; }

    public uint Texture => picture.Texture;

    public uint Depth { get; }

    public void Begin()
    {
        Rlgl.EnableFramebuffer(samplesBuffer != 0 ? samplesBuffer : picture.Id);
        Rlgl.Viewport(0, 0, picture.Width, picture.Height);
    }

    /// <summary>Resolves the samples, if it has them.</summary>
    public void End()
    {
        if (samplesBuffer != 0)
            Gl.Blit(samplesBuffer, picture.Id, picture.Width, picture.Height, flip: false);
    }

    // Raylib frees a framebuffer's depth buffer with it; a shared one lives on in the other framebuffer until that goes too.
    private static uint AttachDepth(uint framebuffer, uint depth, int samples, int width, int height)
    {
        if (depth == 0)
            depth = Gl.CreateRenderbuffer(Gl.Depth24, samples, width, height);
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        return depth;
    }

    public void Dispose()
    {
        // Raylib frees a framebuffer's depth buffer with it, but not its colour.
        if (samplesBuffer != 0)
            Rlgl.UnloadFramebuffer(samplesBuffer);
        if (color != 0)
            Gl.DeleteRenderbuffer(color);
        picture.Dispose();
    }
}
