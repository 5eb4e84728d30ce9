using Raylib_cs;
using SkiaSharp;

namespace Zuvo.Desktop;

/// <summary>Draws a world's cameras and canvases in order. It lives as long as its <see cref="Window"/>.</summary>
public sealed class Renderer : IDisposable
{
    private const uint WindowFramebuffer = 0;

    private readonly QuadBatch batch = new();
    private readonly ViewRenderer views;
    private readonly Painter painter;

    internal Renderer()
    {
        views = new ViewRenderer(batch, Textures);
        painter = new Painter(batch, Textures, views);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    public TextureCache Textures { get; } = new(new GpuTextureStore());

    /// <summary>A PNG of the world's canvas at a fraction of its size, whatever the window's own size.</summary>
    public byte[] Screenshot(World world, float scale = 0.5f)
    {
        var (width, height) = TextureCache.Pixels(world.Screen.Size * scale);
        var target = Raylib.LoadRenderTexture(width, height);
        using var upsideDown = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Textures.Exact = true;
        Draw(world, target.Id, new Vector2(width, height));
        Textures.Exact = false;

        // The end of a frame may free a camera's target, which unbinds this one.
        Rlgl.EnableFramebuffer(target.Id);
        Gl.Read(0, 0, width, height, upsideDown.GetPixels());
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(target);

        using var image = SKImage.FromBitmap(upsideDown);
        return new Picture("screenshot", width, height, canvas =>
        {
            canvas.Scale(1, -1, 0, height / 2f);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        }).ToPng();
    }

    public void Dispose()
    {
        views.Dispose();
        batch.Dispose();
        Textures.Dispose();
    }

    /// <summary>Draws into the window, and answers those who asked for a screenshot of this frame.</summary>
    internal void Draw(World world, Vector2 pixels)
    {
        using var scope = world.Enter();
        for (var waiting = world.Screen.Captures.Count; waiting > 0; waiting--)
        {
            var scale = new Letterbox(world.Screen.Size, pixels).ToPixels.M11;
            Log.Guard(world.Screen.Captures.Dequeue(), Screenshot(world, scale));
        }

        Draw(world, WindowFramebuffer, pixels);
    }

    private void Draw(World world, uint framebuffer, Vector2 pixels)
    {
        using var scope = world.Enter();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthMask();
        Rlgl.ClearColor(0, 0, 0, 255);
        Rlgl.ClearScreenBuffers();
        painter.Begin(framebuffer, new Letterbox(world.Screen.Size, pixels));
        Log.Guard<IPainter>(Canvases.Paint, painter);
        batch.Flush();
        views.EndFrame();
        Textures.EndFrame();
    }
}
