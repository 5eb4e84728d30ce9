using SkiaSharp;

namespace Zuvo.Engine;

/// <summary>Plain pictures for effects, white so that they can be tinted.</summary>
public static class SpaceArt
{
    private const float Side = 64, Middle = Side / 2;

    /// <summary>A disc that fades to nothing at its edge: a glow, a puff, a shadow.</summary>
    public static Picture Dot { get; } = new("space:dot", Side, Side, canvas => Shade(canvas, SKShader.CreateRadialGradient(
        new SKPoint(Middle, Middle), Middle, [White(1), White(0.85f), White(0.22f), White(0)], [0, 0.35f, 0.75f, 1],
        SKShaderTileMode.Clamp)));

    /// <summary>A four-pointed glint.</summary>
    public static Picture Spark { get; } = new("space:spark", Side, Side, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var path = SKPath.ParseSvgPathData("M32 1Q36 28 63 32Q36 36 32 63Q28 36 1 32Q28 28 32 1Z");
        canvas.DrawPath(path, paint);
    });

    /// <summary>A slip of paper.</summary>
    public static Picture Confetti { get; } = new("space:confetti", Side, Side, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(6, 18, 52, 28, 5, 5, paint);
    });

    /// <summary>A band with soft upper and lower edges, which smooths a line's sides.</summary>
    public static Picture Band { get; } = new("space:band", Side, Side, canvas => Shade(canvas, SKShader.CreateLinearGradient(
        default, new SKPoint(0, Side), [White(0), White(1), White(1), White(0)], [0, 0.2f, 0.8f, 1], SKShaderTileMode.Clamp)));

    /// <summary>A backdrop that runs through evenly spaced colours from top to bottom.</summary>
    public static Picture Sky(params Color[] colors) => new($"space:sky:{string.Join(',', colors)}", Side, Side, canvas =>
        Shade(canvas, SKShader.CreateLinearGradient(
            default, new SKPoint(0, Side), [.. colors.Select(color => (SKColor)color)], SKShaderTileMode.Clamp)));

    private static SKColor White(float alpha) => Color.White.WithAlpha(alpha);

    private static void Shade(SKCanvas canvas, SKShader shader)
    {
        using (shader)
        using (var paint = new SKPaint { Shader = shader })
            canvas.DrawRect(0, 0, Side, Side, paint);
    }
}
