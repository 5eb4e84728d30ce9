using SkiaSharp;

namespace Zuvo.Kit;

/// <summary>Draws illustrations from SVG path data. Its origin is the middle of the picture, with y down.</summary>
public sealed class Pen(SKCanvas canvas)
{
    /// <summary>A picture of the given size on the page, drawn on a sheet that is <paramref name="units"/> wide.</summary>
    public static Picture Picture(string key, float width, float height, float units, Action<Pen> draw) =>
        new(key, width, height, canvas =>
        {
            canvas.Translate(width / 2, height / 2);
            canvas.Scale(width / units);
            draw(new Pen(canvas));
        });

    public Pen Fill(string shape, Ink ink) => Paint(shape, ink, 0, 0);

    public Pen Stroke(string shape, Ink ink, float width) => Paint(shape, ink, width, 0);

    /// <summary>A blurred fill or line: a shadow, a glow or a blush.</summary>
    public Pen Soft(string shape, Hue hue, float blur, float width = 0) => Paint(shape, hue, width, blur);

    /// <summary>A lit shape with a darker outline. Overlapping shapes in one text share a single outline.</summary>
    public Pen Solid(string shape, Hue hue, float outline = 1.3f) => Solid(shape, Ink.Lit(hue), hue.Dark(0.5f), outline);

    public Pen Solid(string shape, Ink ink, Hue edge, float outline = 1.3f) => Stroke(shape, edge, outline * 2).Fill(shape, ink);

    /// <summary>A thick line with a darker outline.</summary>
    public Pen Cord(string shape, Hue hue, float width, float outline = 1.2f) =>
        Stroke(shape, hue.Dark(0.5f), width + outline * 2).Stroke(shape, hue, width);

    /// <summary>Draws another picture, centred on a point.</summary>
    public Pen Place(Picture picture, float x, float y, float width)
    {
        canvas.Stamp(picture, x, y, width);
        return this;
    }

    /// <summary>Draws with the origin moved, then turned clockwise and scaled.</summary>
    public Pen At(float x, float y, Action draw, float scale = 1, float degrees = 0) => Within(draw, () =>
    {
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
    });

    public Pen Flipped(Action draw) => Within(draw, () => canvas.Scale(-1, 1));

    /// <summary>Draws twice, the second time mirrored left to right.</summary>
    public Pen Pair(Action draw) => At(0, 0, draw).Flipped(draw);

    /// <summary>Draws several times, evenly spaced round the origin.</summary>
    public Pen Around(int count, Action draw)
    {
        for (int i = 0; i < count; i++)
            At(0, 0, draw, degrees: 360f * i / count);
        return this;
    }

    public Pen Clip(string shape, Action draw) => Within(draw, () =>
    {
        using var path = Shape.Path(shape);
        canvas.ClipPath(path, antialias: true);
    });

    private Pen Within(Action draw, Action setUp)
    {
        int saved = canvas.Save();
        setUp();
        draw();
        canvas.RestoreToCount(saved);
        return this;
    }

    private Pen Paint(string shape, Ink ink, float width, float blur)
    {
        using var path = Shape.Path(shape);
        using var shader = ink.Shader(path.TightBounds);
        using var mask = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = shader is null ? ink.From.Color : SKColors.White,
            Shader = shader,
            MaskFilter = mask,
            IsStroke = width > 0,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
        return this;
    }
}
