namespace Zuvo.Desktop;

/// <summary>Where the canvas lies on a surface: as large as fits, centred, on whole pixels.</summary>
public readonly record struct Letterbox(Vector2 Canvas, Vector2 Surface)
{
    /// <summary>In the surface's pixels, y up.</summary>
    public Rect Area
    {
        get
        {
            var size = Vector2.Round(Canvas * MathF.Min(Surface.X / Canvas.X, Surface.Y / Canvas.Y));
            return new Rect(Vector2.Truncate((Surface - size) / 2), size);
        }
    }

    public Matrix3x2 ToPixels => Matrix3x2.CreateScale(Area.Size / Canvas) * Matrix3x2.CreateTranslation(Area.Min);

    /// <summary>Whether the canvas leaves margins on the surface.</summary>
    public bool HasMargins => Area.Size != Surface;

    /// <summary>The canvas enlarged until it covers the whole surface, centred, its overflow cut off.</summary>
    public Matrix3x2 CoveringPixels
    {
        get
        {
            var scale = MathF.Max(Surface.X / Canvas.X, Surface.Y / Canvas.Y);
            return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation((Surface - Canvas * scale) / 2);
        }
    }

    /// <summary>From a position measured from the surface's top left, as the mouse's is.</summary>
    public Vector2 ToCanvas(Vector2 position) => (position with { Y = Surface.Y - position.Y } - Area.Min) * Canvas / Area.Size;
}
