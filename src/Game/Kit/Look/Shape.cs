using SkiaSharp;

namespace Zuvo.Kit;

/// <summary>Outlines for <see cref="Art"/> to paint. As in all art, y is down.</summary>
public static class Shape
{
    /// <summary>From the path data of SVG, such as "M0 0h10l-5 8Z".</summary>
    public static SKPath Path(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"'{data}' is no path.");

    public static SKPath Box(float x, float y, float width, float height, float radius = 0) =>
        Box(SKRect.Create(x, y, width, height), radius);

    /// <summary>A radius too large for the rectangle makes a pill.</summary>
    public static SKPath Box(SKRect rect, float radius = 0)
    {
        radius = Math.Clamp(radius, 0, Math.Max(Math.Min(rect.Width, rect.Height) / 2, 0));
        return Build(path => path.AddRoundRect(rect, radius, radius));
    }

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Polygon(params SKPoint[] corners) => Build(path => path.AddPoly(corners, true));

    public static SKPath Star(float x, float y, float radius, int points = 5, float waist = 0.5f) => Polygon(
        [.. Enumerable.Range(0, 2 * points)
            .Select(i => OnCircle(x, y, i % 2 == 0 ? radius : radius * waist, 180f * i / points))]);

    /// <summary>A slice of a disc; degrees run clockwise from twelve o'clock.</summary>
    public static SKPath Sector(float x, float y, float radius, float from, float sweep) => Build(path =>
    {
        path.MoveTo(x, y);
        path.ArcTo(new SKRect(x - radius, y - radius, x + radius, y + radius), from - 90, sweep, false);
        path.Close();
    });

    /// <summary>The point this many degrees clockwise from twelve o'clock.</summary>
    public static SKPoint OnCircle(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new SKPoint(x + radius * sin, y - radius * cos);
    }

    private static SKPath Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return builder.Detach();
    }
}
