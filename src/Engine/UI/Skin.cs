using System.Collections.Concurrent;
using SkiaSharp;

namespace Zuvo.Engine;

/// <summary>A background that is drawn afresh for each size it is given, so corners and gradients never stretch.</summary>
/// <param name="key">Names everything that the drawing depends on, apart from the size.</param>
/// <param name="draw">Draws within the rectangle, y down.</param>
/// <param name="bleed">How far shadows and glows reach outside the rectangle.</param>
public sealed class Skin(string key, Action<SKCanvas, SKRect> draw, float bleed = 0)
{
    private const int SizesKept = 128;

    private readonly ConcurrentDictionary<(int, int), Picture> pictures = new();
    private readonly Color? flat;

    private Skin(Color color)
        : this(color.ToString(), (canvas, _) => canvas.DrawColor(color)) => (flat, Opaque) = (color, color.A >= 1);

    /// <summary>Promises that nothing shows through it, so that what it hides need not be drawn.</summary>
    public bool Opaque { get; init; }

    /// <summary>One colour with square corners, which needs no raster.</summary>
    public static Skin Solid(Color color) => new(color);

    /// <summary>The drawing at a size, with its bleed around it.</summary>
    public Picture At(int width, int height)
    {
        if (pictures.TryGetValue((width, height), out var known))
            return known;
        if (pictures.Count >= SizesKept)
            pictures.Clear();
        return pictures[(width, height)] = Make(width, height);
    }

    public void Paint(IPainter painter, Rect area, Color tint)
    {
        if (flat is { } color)
            painter.Fill(area, color * tint);
        else if (area is { Width: >= 1, Height: >= 1 })
            painter.Draw(At((int)MathF.Round(area.Width), (int)MathF.Round(area.Height)), area.Inflate(bleed), tint);
    }

    private Picture Make(int width, int height) =>
        new($"skin/{key}/{width}x{height}", width + 2 * bleed, height + 2 * bleed,
            canvas => draw(canvas, SKRect.Create(bleed, bleed, width, height)));
}
