namespace Zuvo.Desktop;

/// <summary>Paints the canvas onto a sheet.</summary>
internal sealed class Painter(TextureCache textures, ViewRenderer views) : IPainter
{
    // Textures hold their top row first.
    private static readonly Rect WholeTexture = new(0, 1, 1, -1);

    private readonly Stack<Rect> clips = new();
    private Matrix3x2 canvasToPixels;
    private Sheet sheet = null!;
    private QuadSink? projecting;
    private Matrix4x4 viewToPixels;

    public Matrix3x2 Transform { get; set; }

    public bool Unseen { get; set; }

    private float Density => canvasToPixels.M11;

    private Matrix3x2 ToPixels => Transform * canvasToPixels;

    public void Begin(Sheet target, Letterbox box)
    {
        (sheet, canvasToPixels, Transform) = (target, box.ToPixels, Matrix3x2.Identity);
        clips.Clear();
        clips.Push(Snap(box.Area));
    }

    /// <summary>Paints, before the canvas itself, what shows in the margins around it: the canvas enlarged to the whole surface.</summary>
    public void BeginMargins(Sheet target, Letterbox box)
    {
        (sheet, canvasToPixels, Transform) = (target, box.CoveringPixels, Matrix3x2.Identity);
        clips.Clear();
        clips.Push(new Rect(Vector2.Zero, box.Surface));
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

        var raster = textures.Get(picture, ShownSize(area), area.Size * Density);
        AddCrisply(raster.Texture, raster.Size, area, tint, drawing: 0);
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

        var texture = textures.Get(picture, ShownSize(area), area.Size * Density).Texture;
        for (var i = 2; i < fan.Length; i++)
            sheet.Add(new Quad(texture, At(fan[0]), At(fan[i - 1]), At(fan[i]), At(fan[i])), clips.Peek());

        Corner At(Vector2 point) => CornerOf(area, ToPixels, WholeTexture, tint, point);
    }

    public void DrawView(Camera camera, Rect area, Color tint)
    {
        if (!IsSeen(area, tint) || !views.Gather(camera))
            return;

        var pixels = Snap(Bounds(area, ToPixels));
        if (!views.NeedsDepth && camera is { IsEmbedded: false, Orthographic: true })
        {
            viewToPixels = camera.View * camera.Projection * Matrix4x4.CreateScale(new Vector3(pixels.Size / 2, 0))
                * Matrix4x4.CreateTranslation(new Vector3(pixels.Centre, 0));
            clips.Push(pixels.Intersect(clips.Peek()));
            views.Trace(pixels.Size, Density, projecting ??= AddProjected);
            clips.Pop();
            return;
        }

        // The scale is of the canvas, so a window that is already smaller loses nothing more.
        var density = Screen.RenderScale is > 0 and < 1 ? MathF.Min(Density, Screen.RenderScale) : Density;
        var size = Vector2.Round(area.Size * density);

        // Beneath a canvas that readies it, a view is left undrawn until the driver has compiled what it draws with, a
        // share in each frame: the menu's pieces, drawn beneath the title on a new machine, held it up by 300 ms or more.
        if (Unseen && !views.Rehearse(camera, size.Y, density))
            return;
        var (texture, drawing, smoothed) = views.DrawToTexture(size, density);
        if (camera.IsEmbedded)
            AddCrisply(texture, size, area, tint, drawing, smoothed);
        else
            Add(texture, pixels, Matrix3x2.Identity, WholeTexture, tint, drawing, smoothed && IsTexelOnPixel(pixels, size));
    }

    public void PushClip(Rect canvasArea) => clips.Push(Snap(Bounds(canvasArea, canvasToPixels)).Intersect(clips.Peek()));

    public void PopClip() => clips.Pop();

    // A view drawn at a reduced resolution is stretched, and its filter, which works texel by texel, would show the
    // texels as blocks.
    private static bool IsTexelOnPixel(Rect pixels, Vector2 size) => Vector2.Distance(pixels.Size, size) < 1;

    private static Rect Snap(Rect area) => Rect.Between(Vector2.Round(area.Min), Vector2.Round(area.Max));

    private static Rect Bounds(Rect area, Matrix3x2 matrix) => Rect.Around(
        Vector2.Transform(area.Centre, matrix),
        Vector2.Abs(matrix.X * area.Width) + Vector2.Abs(matrix.Y * area.Height));

    private static Corner CornerOf(Rect area, Matrix3x2 matrix, Rect part, Color color, Vector2 point) =>
        new(new Vector3(Vector2.Transform(area.Min + area.Size * point, matrix), 0), part.Min + part.Size * point, color);

    private bool IsSeen(Rect area, Color tint) => tint.A > 0 && !area.IsEmpty && Bounds(area, ToPixels).Overlaps(clips.Peek());

    private Vector2 ShownSize(Rect area) => area.Size * new Vector2(ToPixels.X.Length(), ToPixels.Y.Length());

    // Texel on pixel wherever the sizes agree, which is what keeps small text crisp.
    private void AddCrisply(uint texture, Vector2 size, Rect area, Color tint, ulong drawing, bool smoothed = false)
    {
        if (ToPixels is { M12: 0, M21: 0, M11: > 0, M22: > 0 } && Vector2.Distance(ShownSize(area), size) < 1)
        {
            var corner = Vector2.Round(Vector2.Transform(area.Min, ToPixels), MidpointRounding.AwayFromZero);
            Add(texture, new Rect(corner, size), Matrix3x2.Identity, WholeTexture, tint, drawing, smoothed);
        }
        else
        {
            // Turned or scaled, the filter's texels would no longer lie on pixels.
            Add(texture, area, ToPixels, WholeTexture, tint, drawing);
        }
    }

    private void Add(
        uint texture, Rect area, Matrix3x2 matrix, Rect part, Color color, ulong drawing = 0, bool smoothed = false)
    {
        sheet.Add(new Quad(texture, At(0, 0), At(1, 0), At(1, 1), At(0, 1), Smoothed: smoothed), clips.Peek(), drawing);

        Corner At(float x, float y) => CornerOf(area, matrix, part, color, new Vector2(x, y));
    }

    private void AddProjected(in Quad quad)
    {
        sheet.Add(quad with { A = Project(quad.A), B = Project(quad.B), C = Project(quad.C), D = Project(quad.D) }, clips.Peek());

        Corner Project(Corner corner) => corner with { Position = Vector3.Transform(corner.Position, viewToPixels) };
    }
}
