namespace Zuvo.Engine;

/// <summary>What the UI draws with. Coordinates are canvas pixels, y up, after <see cref="Transform"/>.</summary>
public interface IPainter
{
    /// <summary>From the space of the areas given below to the canvas. An area's own size decides its raster's.</summary>
    Matrix3x2 Transform { get; set; }

    void Fill(Rect area, Color color);

    /// <summary>Stretches a picture over an area.</summary>
    void Draw(Picture picture, Rect area, Color tint);

    /// <summary>
    /// Draws part of a picture over an area, from one raster at the picture's own size: a piece of a nine-slice.
    /// <paramref name="part"/> runs from 0 to 1 and from the bottom left.
    /// </summary>
    void DrawPart(Picture picture, Rect part, Rect area, Color tint);

    /// <summary>Draws what a triangle fan covers of a picture stretched over an area. Its points run from 0 to 1.</summary>
    void DrawFan(Picture picture, Rect area, ReadOnlySpan<Vector2> fan, Color tint);

    /// <summary>
    /// Whether what is painted now lies beneath a canvas that readies it (<see cref="Canvas.ReadiesBeneath"/>): nobody
    /// sees it, so a painter may spend such frames on readying a view instead of drawing it.
    /// </summary>
    bool Unseen
    {
        get => false;
        set { }
    }

    /// <summary>Draws what a camera sees over an area. A painter that only inspects the UI may leave it out.</summary>
    void DrawView(Camera camera, Rect area, Color tint)
    {
    }

    /// <summary>Limits drawing to an area of the canvas, untransformed, within any limit already pushed.</summary>
    void PushClip(Rect canvasArea);

    void PopClip();
}
