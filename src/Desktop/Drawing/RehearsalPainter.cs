namespace Zuvo.Desktop;

/// <summary>
/// Paints nothing: it asks the cache for each picture at the size that <see cref="Painter"/> would ask for it, until a
/// share of texels has been made, so that a scene's first frame finds its pictures rasterised.
/// </summary>
public sealed class RehearsalPainter(TextureCache textures) : IPainter
{
    private Matrix3x2 canvasToPixels;
    private Rect screen;
    private long share;

    public Matrix3x2 Transform { get; set; }

    /// <summary>The texels of the pictures made since <see cref="Begin"/>.</summary>
    public long TexelsMade { get; private set; }

    /// <summary>Some picture was left unmade, for the share was spent.</summary>
    public bool LeftSome { get; private set; }

    private float Density => canvasToPixels.M11;

    private Matrix3x2 ToPixels => Transform * canvasToPixels;

    public void Begin(Letterbox box, long texels)
    {
        (canvasToPixels, screen, share, Transform) = (box.ToPixels, box.Area, texels, Matrix3x2.Identity);
        (TexelsMade, LeftSome) = (0, false);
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

    public void PushClip(Rect canvasArea)
    {
    }

    public void PopClip()
    {
    }

    private void Ask(Picture picture, Vector2 shown, Vector2 resting)
    {
        if (TexelsMade >= share)
        {
            LeftSome |= !textures.Holds(picture, shown, TextureUse.Flat);
            return;
        }

        var made = textures.Rasterisations;
        textures.Get(picture, shown, resting);
        if (textures.Rasterisations == made)
            return;
        var (width, height) = TextureCache.Pixels(Vector2.Max(shown, resting));
        TexelsMade += (long)width * height;
    }

    private bool IsSeen(Rect area, Color tint) =>
        tint.A > 0 && !area.IsEmpty
        && Rect.Around(Vector2.Transform(area.Centre, ToPixels),
            Vector2.Abs(ToPixels.X * area.Width) + Vector2.Abs(ToPixels.Y * area.Height)).Overlaps(screen);

    private Vector2 ShownSize(Rect area) => area.Size * new Vector2(ToPixels.X.Length(), ToPixels.Y.Length());
}
