using Raylib_cs;
using SkiaSharp;

namespace Zuvo.Desktop;

/// <summary>Draws a world's cameras and canvases in order. It lives as long as its <see cref="Window"/>.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>
    /// A second of a game's frames after a scene comes in, such as a game beside the hub, the pictures unseen for this
    /// many frames are let go: five seconds of the hub's, which keeps what the hub showed as the game was asked for,
    /// such as the matchmaking page, and all that the new scene has shown, some of which it shares with the hub. The
    /// hub's other pages would go unseen for the minute of <see cref="TextureCache.IdleFrames"/> before most matches
    /// end, and held until then the game's own pictures come on top of them.
    /// </summary>
    private const int UnseenWhenASceneComes = 150, FramesAfterASceneComes = 60;

    // After pictures that held this much are let go in a frame, the heaps give back what is free.
    private const long BytesToGiveBack = 4 << 20;

    private readonly GpuTextureStore store = new();
    private readonly QuadBatch batch;
    private readonly IdleCache<(int Width, int Height), Sheet> sheets;
    private readonly ViewRenderer views;
    private readonly Painter painter;
    private readonly ShaderRehearsal rehearsal;
    private readonly SceneArrivals scenes = new();
    private int framesToLetGo;

    /// <summary>The size of the sheet of the last frame drawn into the window.</summary>
    private Vector2? shownPixels;

    internal Renderer()
    {
        Textures = new TextureCache(store);
        batch = new QuadBatch(store);
        sheets = new(size => new Sheet(batch, size.Width, size.Height), idleFrames: 0);
        views = new ViewRenderer(Textures, store, later: true);
        painter = new Painter(Textures, views);
        rehearsal = new ShaderRehearsal(batch);
        Preparer = new ScenePreparer(Textures, store, views, () => shownPixels is { } pixels ? new Letterbox(Screen.Size, pixels) : null);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    public TextureCache Textures { get; }

    /// <summary>Readies a scene's art before it first shows; only on the window's thread, as the renderer is used.</summary>
    public IScenePreparer Preparer { get; }

    /// <summary>The samples that a pixel of the last 3D view drawn since the last call got, and whether a filter smoothed it.</summary>
    public (int Samples, bool Filtered) TakeViewSamples() => views.TakeLastDrawn();

    /// <summary>A PNG of the world's canvas at a fraction of its size, whatever the window's own size.</summary>
    public byte[] Screenshot(World world, float scale = 0.5f)
    {
        var (width, height) = TextureCache.Pixels(world.Screen.Size * scale);
        using var sheet = new Sheet(batch, width, height);
        (Textures.Exact, views.AtOnce) = (true, true);
        Draw(world, sheet);
        (Textures.Exact, views.AtOnce) = (false, false);

        // A screenshot may be taken outside the window's frames, which alone would run what the views keep for later.
        views.Settle();

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        sheet.Target.Begin();
        Gl.Read(0, 0, width, height, bitmap.GetPixels());
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// Waits for the 3D views of the frame just shown to be drawn: call it after showing a frame and before the world
    /// moves on, since they are drawn from the world as it stood.
    /// </summary>
    internal void Settle(World world)
    {
        using var scope = world.Enter();
        views.Settle();
    }

    public void Dispose()
    {
        sheets.Dispose();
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

        var letGo = Textures.BytesLetGo;
        if (scenes.Arrived(world, world.Scenes.Roots))
            framesToLetGo = FramesAfterASceneComes;
        var sheet = sheets[TextureCache.Pixels(pixels)];
        shownPixels = new Vector2(sheet.Target.Width, sheet.Target.Height);
        Draw(world, sheet);
        if (framesToLetGo > 0 && --framesToLetGo == 0)
            Textures.LetGoUnseenFor(UnseenWhenASceneComes);
        if (Textures.BytesLetGo - letGo >= BytesToGiveBack)
            NativeHeap.GiveBack();
        rehearsal.Step();
        views.SettleIfHeavy();
        sheet.Target.Show();
        sheets.EndFrame();
    }

    private void Draw(World world, Sheet sheet)
    {
        using var scope = world.Enter();
        var box = new Letterbox(world.Screen.Size, new Vector2(sheet.Target.Width, sheet.Target.Height));
        if (box.HasMargins)
        {
            // Flat bars beside the canvas would look like a fault: the page's own backdrop runs on under them.
            painter.BeginMargins(sheet, box);
            Log.Guard<IPainter>(Canvases.PaintBackdrop, painter);
        }

        painter.Begin(sheet, box);
        Log.Guard<IPainter>(Canvases.Paint, painter);
        store.Finish();
        sheet.Draw();
        views.EndFrame();
        Textures.EndFrame();
    }
}
