using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>
/// A surface without depth, which can be drawn on and then used as a texture. Software OpenGL has a much faster way of
/// drawing for just this case: BGRA throughout, no depth buffer, and rows in the same order as the textures'.
/// </summary>
internal sealed class FlatTarget : IDisposable
{
    public FlatTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        GpuTexture.Fill(Texture, 0, width, height, TextureUse.Flat);
        Rlgl.FramebufferAttach(Id, Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
    }

    public uint Id { get; } = Rlgl.LoadFramebuffer();

    public int Width { get; }

    public int Height { get; }

    /// <summary>What was drawn, top row first like any picture.</summary>
    public uint Texture { get; } = Gl.CreateTexture();

    public void Begin()
    {
        Rlgl.EnableFramebuffer(Id);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Copies it to the window, whose rows run the other way.</summary>
    public void Show() => Gl.Blit(Id, Gl.WindowFramebuffer, Width, Height, flip: true);

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(Id);
        Rlgl.UnloadTexture(Texture);
    }
}
