using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>A multisampled surface with depth. Only 3D is drawn on one: flat art has smooth edges of its own.</summary>
internal sealed unsafe class SmoothTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint samples = Rlgl.LoadFramebuffer();
    private readonly uint resolved = Rlgl.LoadFramebuffer();
    private readonly uint color;

    public SmoothTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        color = Gl.CreateRenderbuffer(Gl.Rgba8, Samples, width, height);
        uint depth = Gl.CreateRenderbuffer(Gl.Depth24, Samples, width, height);
        Rlgl.FramebufferAttach(samples, color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Renderbuffer, 0);
        Rlgl.FramebufferAttach(samples, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);

        Texture = GpuTexture.Create(0, width, height, TextureUse.Flat);
        Rlgl.FramebufferAttach(resolved, Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The finished picture after <see cref="End"/>, bottom row first.</summary>
    public uint Texture { get; }

    public void Begin()
    {
        Rlgl.EnableFramebuffer(samples);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    public void End()
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, samples);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, resolved);
        Gl.Blit(Width, Height);
        Rlgl.DisableFramebuffer();
    }

    public void Dispose()
    {
        // Raylib frees a framebuffer's depth buffer with it, but not its colour.
        Rlgl.UnloadFramebuffer(samples);
        Rlgl.UnloadFramebuffer(resolved);
        Gl.DeleteRenderbuffer(color);
        Rlgl.UnloadTexture(Texture);
    }
}
