using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>A multisampled surface with depth. Only 3D is drawn on one: flat art has smooth edges of its own.</summary>
internal sealed unsafe class SmoothTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint samples = Rlgl.LoadFramebuffer();
    private readonly FlatTarget resolved;
    private readonly uint color;

    public SmoothTarget(int width, int height)
    {
        resolved = new FlatTarget(width, height);
        color = Gl.CreateRenderbuffer(Gl.Rgba8, Samples, width, height);
        uint depth = Gl.CreateRenderbuffer(Gl.Depth24, Samples, width, height);
        Rlgl.FramebufferAttach(samples, color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Renderbuffer, 0);
        Rlgl.FramebufferAttach(samples, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
    }

    /// <summary>The finished picture after <see cref="End"/>.</summary>
    public uint Texture => resolved.Texture;

    public void Begin()
    {
        Rlgl.EnableFramebuffer(samples);
        Rlgl.Viewport(0, 0, resolved.Width, resolved.Height);
    }

    public void End() => Gl.Blit(samples, resolved.Id, resolved.Width, resolved.Height, flip: false);

    public void Dispose()
    {
        // Raylib frees a framebuffer's depth buffer with it, but not its colour.
        Rlgl.UnloadFramebuffer(samples);
        Gl.DeleteRenderbuffer(color);
        resolved.Dispose();
    }
}
