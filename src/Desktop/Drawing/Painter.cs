using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>Paints the canvas onto a framebuffer.</summary>
internal sealed class Painter(QuadBatch batch, TextureCache textures, ViewRenderer views) : IPainter
{
    // Textures hold their top row first.
    private static readonly Rect WholeTexture = new(0, 1, 1, -1);

    private readonly Stack<Rect> clips = new();
    private Matrix3x2 canvasToPixels;
    private Vector2 surface;
    private uint framebuffer;

    public Matrix3x2 Transform { get; set; }

    private float Density => canvasToPixels.M11;

    private Matrix3x2 ToPixels => Transform * canvasToPixels;

    public void Begin(uint target, Letterbox box)
    {
        (framebuffer, surface, canvasToPixels, Transform) = (target, box.Surface, box.ToPixels, Matrix3x2.Identity);
        clips.Clear();
        clips.Push(box.Area);
        Resume();
    }

    public void Fill(Rect area, Color color)
    {
        if (IsSeen(area, color))
            Add(QuadBatch.White, area, ToPixels, WholeTexture, color);
    }

    public void Draw(Picture picture, Rect area, Color tint)
    {
        if (!IsSeen(area, tint))
            return;

        var shown = ShownSize(area);
        var raster = textures.Get(picture, shown, area.Size * Density);
        if (ToPixels is { M12: 0, M21: 0, M11: > 0, M22: > 0 } && Vector2.Distance(shown, raster.Size) < 1)
        {
            // Texel on pixel, which is what keeps small text crisp.
            var corner = Vector2.Round(Vector2.Transform(area.Min, ToPixels), MidpointRounding.AwayFromZero);
            Add(raster.Texture, new Rect(corner, raster.Size), Matrix3x2.Identity, WholeTexture, tint);
        }
        else
        {
            Add(raster.Texture, area, ToPixels, WholeTexture, tint);
        }
    }

    public void DrawPart(Picture picture, Rect part, Rect area, Color tint)
    {
        if (!IsSeen(area, tint))
            return;

        var size = picture.Size * Density;
        var texels = new Rect(part.X, 1 - part.Y, part.Width, -part.Height);
        Add(textures.Get(picture, size, size).Texture, area, ToPixels, texels, tint);
    }

    public void DrawFan(Picture picture, Rect area, ReadOnlySpan<Vector2> fan, Color tint)
    {
        if (!IsSeen(area, tint))
            return;

        batch.Use(textures.Get(picture, ShownSize(area), area.Size * Density).Texture);
        for (var i = 2; i < fan.Length; i++)
            batch.Add(At(fan[0]), At(fan[i - 1]), At(fan[i]), At(fan[i]));

        Corner At(Vector2 point) => CornerOf(area, ToPixels, WholeTexture, tint, point);
    }

    public void DrawView(Camera camera, Rect area, Color tint)
    {
        if (!IsSeen(area, tint) || !views.Gather(camera))
            return;

        batch.Flush();
        var pixels = Snap(Bounds(area, ToPixels));
        if (!views.NeedsDepth && !camera.IsEmbedded)
        {
            Rlgl.Viewport((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);
            views.Draw(pixels.Size, Density);
            Resume();
            return;
        }

        // The scale is of the canvas, so a window that is already smaller loses nothing more.
        var density = Screen.RenderScale is > 0 and < 1 ? MathF.Min(Density, Screen.RenderScale) : Density;
        var texture = views.DrawToTexture(area.Size * density, density);
        Resume();
        if (camera.IsEmbedded)
            Add(texture, area, ToPixels, Rect.Unit, tint);
        else
            Add(texture, pixels, Matrix3x2.Identity, Rect.Unit, tint);
    }

    public void PushClip(Rect canvasArea)
    {
        batch.Flush();
        clips.Push(Snap(Bounds(canvasArea, canvasToPixels)).Intersect(clips.Peek()));
        ApplyClip();
    }

    public void PopClip()
    {
        batch.Flush();
        clips.Pop();
        ApplyClip();
    }

    private static Rect Snap(Rect area) => Rect.Between(Vector2.Round(area.Min), Vector2.Round(area.Max));

    private static Rect Bounds(Rect area, Matrix3x2 matrix) => Rect.Around(
        Vector2.Transform(area.Centre, matrix),
        Vector2.Abs(matrix.X * area.Width) + Vector2.Abs(matrix.Y * area.Height));

    private static Corner CornerOf(Rect area, Matrix3x2 matrix, Rect part, Color color, Vector2 point) =>
        new(new Vector3(Vector2.Transform(area.Min + area.Size * point, matrix), 0), part.Min + part.Size * point, color);

    private void Resume()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, (int)surface.X, (int)surface.Y);
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Rlgl.EnableScissorTest();
        ApplyClip();
        batch.Additive = false;
        batch.Project(Matrix4x4.CreateOrthographicOffCenter(0, surface.X, 0, surface.Y, -1, 1));
    }

    private void ApplyClip()
    {
        var clip = clips.Peek();
        Rlgl.Scissor((int)clip.X, (int)clip.Y, (int)clip.Width, (int)clip.Height);
    }

    private bool IsSeen(Rect area, Color tint) => tint.A > 0 && !area.IsEmpty && Bounds(area, ToPixels).Overlaps(clips.Peek());

    private Vector2 ShownSize(Rect area) => area.Size * new Vector2(ToPixels.X.Length(), ToPixels.Y.Length());

    private void Add(uint texture, Rect area, Matrix3x2 matrix, Rect part, Color color)
    {
        batch.Use(texture);
        batch.Add(At(0, 0), At(1, 0), At(1, 1), At(0, 1));

        Corner At(float x, float y) => CornerOf(area, matrix, part, color, new Vector2(x, y));
    }
}
