namespace Zuvo.Desktop;

/// <summary>
/// Paints nothing: it asks the cache for each picture at the size that <see cref="Painter"/> would ask for it, until a
/// share of texels has been made, so that a scene's first frame finds its pictures rasterised. What a camera sees is
/// asked for as the views ask for it: a flat visual under an orthographic camera at its size on the screen, under
/// perspective at its own size.
/// </summary>
public sealed class RehearsalPainter(TextureCache textures) : IPainter
{
    private readonly SpaceRehearsal space = new();
    private Matrix3x2 canvasToPixels;
    private Rect screen;
    private long share;

    public Matrix3x2 Transform { get; set; }

    /// <summary>The texels of the pictures made since <see cref="Begin"/>.</summary>
    public long TexelsMade { get; private set; }

    /// <summary>Some picture was left unmade, for the share was spent.</summary>
    public bool LeftSome { get; private set; }

    /// <summary>The cameras whose views were met since <see cref="Begin"/>, with their height in pixels.</summary>
    public List<(Camera Camera, float PixelHeight)> Views { get; } = [];

    /// <summary>The pixels to a unit of the canvas.</summary>
    public float Density => canvasToPixels.M11;

    private Matrix3x2 ToPixels => Transform * canvasToPixels;

    public void Begin(Letterbox box, long texels)
    {
        (canvasToPixels, screen, share, Transform) = (box.ToPixels, box.Area, texels, Matrix3x2.Identity);
        (TexelsMade, LeftSome) = (0, false);
        Views.Clear();
    }

    public void Fill(Rect area, Color color)
    {
    }

    public void Draw(Picture picture, Rect area, Color tint)
    {
        if (IsSeen(area, tint))
            Ask(picture, ShownSize(area), area.Size * Density);
    }

    public void DrawPart(Picture picture, Rect part, Rect area, Color tint)
    {
        if (IsSeen(area, tint))
            Ask(picture, picture.Size * Density, picture.Size * Density);
    }

    public void DrawFan(Picture picture, Rect area, ReadOnlySpan<Vector2> fan, Color tint) => Draw(picture, area, tint);

    public void DrawView(Camera camera, Rect area, Color tint)
    {
        if (!IsSeen(area, tint))
            return;

        // The height in pixels that the views give the camera: the area snapped to whole pixels.
        var bounds = Bounds(area);
        var height = MathF.Round(bounds.Max.Y) - MathF.Round(bounds.Min.Y);
        space.Begin(this, camera, height);
        Rehearse(camera, camera.Stage, 1);
        Views.Add((camera, height));
    }

    public void PushClip(Rect canvasArea)
    {
    }

    public void PopClip()
    {
    }

    // As the views gather what a camera sees, but of a scene that is not yet live.
    private void Rehearse(Camera camera, Node node, float alpha)
    {
        alpha *= node.Alpha;
        if (!node.Active || alpha <= 0 || node is Widget)
            return;

        if (node is FlatVisual { Visible: true } visual && (camera.LayerMask >> visual.Layer & 1) != 0
            && visual.Tint.A * alpha > 0)
            Log.Guard(static (pair) => pair.visual.Paint(pair.space, pair.tint), (visual, space, tint: visual.Tint.WithAlpha(visual.Tint.A * alpha)));
        foreach (var child in node.Children)
            Rehearse(camera, child, alpha);
    }

    private void Ask(Picture picture, Vector2 shown, Vector2 resting, TextureUse use = TextureUse.Flat, bool exact = false)
    {
        if (TexelsMade >= share)
        {
            LeftSome |= !textures.Holds(picture, shown, use);
            return;
        }

        var made = textures.Rasterisations;
        if (use == TextureUse.Flat && !exact)
            textures.Get(picture, shown, resting);
        else
            textures.Get(picture, shown, use);
        if (textures.Rasterisations == made)
            return;
        var (width, height) = TextureCache.Pixels(Vector2.Max(shown, resting));
        TexelsMade += (long)width * height;
    }

    private bool IsSeen(Rect area, Color tint) => tint.A > 0 && !area.IsEmpty && Bounds(area).Overlaps(screen);

    private Rect Bounds(Rect area) => Rect.Around(
        Vector2.Transform(area.Centre, ToPixels), Vector2.Abs(ToPixels.X * area.Width) + Vector2.Abs(ToPixels.Y * area.Height));

    private Vector2 ShownSize(Rect area) => area.Size * new Vector2(ToPixels.X.Length(), ToPixels.Y.Length());

    /// <summary>Takes a camera's flat visuals and asks for their pictures; draws nothing.</summary>
    private sealed class SpaceRehearsal : ISpacePainter
    {
        private RehearsalPainter owner = null!;
        private Vector3 eye, forward;

        // Null under perspective, where a sprite's size on screen changes with every step.
        private float? pixelsPerUnit;

        public Vector3 Right { get; private set; }

        public Vector3 Up { get; private set; }

        public void Begin(RehearsalPainter painter, Camera camera, float pixelHeight)
        {
            owner = painter;
            (eye, forward, Right, Up) = (camera.WorldPosition, camera.Forward, camera.Right, camera.Up);
            pixelsPerUnit = camera.Orthographic ? pixelHeight / (2 * camera.OrthographicSize) : null;
        }

        public Vector3 Sight(Vector3 point) => pixelsPerUnit is null ? (point - eye).Normalised() : forward;

        public void Use(Picture? picture)
        {
            if (picture is not null)
                owner.Ask(picture, picture.Size, picture.Size, TextureUse.Distant);
        }

        public void Use(Picture picture, Vector2 size)
        {
            // Made at just its size: what a still picture of the view settles on, which would otherwise be made again
            // at that size some frames into the scene.
            if (pixelsPerUnit is { } scale)
                owner.Ask(picture, size * scale, size * scale, exact: true);
            else
                Use(picture);
        }

        public void Quad(in Corner a, in Corner b, in Corner c, in Corner d)
        {
        }

        public void Quad(Vector3 centre, Vector3 right, Vector3 up, Color color)
        {
        }
    }
}
