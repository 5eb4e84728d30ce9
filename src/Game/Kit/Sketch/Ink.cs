/*
 * Describes paint as two hues and a direction, and makes a Skia shader from them only when a shape
 * is drawn. Pen.Paint passes the tight bounds of its path to Shader, so one ink fits shapes of any
 * size. A flat ink yields no shader, and Pen then paints with From alone.
 */
using SkiaSharp;

namespace Zuvo.Kit;

/// <summary>What a shape is painted with: one colour, or a gradient that is fitted to the shape.</summary>
public readonly record struct Ink(Hue From, Hue To, Ink.Flow Direction)
{
    public enum Flow
    {
        Flat,
        Down,
        Across,
        Outwards,
        Sphere,
    }

    public static implicit operator Ink(Hue hue) => new(hue, hue, Flow.Flat);

    /// <summary>
    /// Casts to Hue first, because C# applies only one user-defined conversion by itself.
    /// </summary>
    public static implicit operator Ink(int rgb) => (Hue)rgb;

    public static Ink Down(Hue top, Hue bottom) => new(top, bottom, Flow.Down);

    public static Ink Across(Hue left, Hue right) => new(left, right, Flow.Across);

    public static Ink Outwards(Hue centre, Hue rim) => new(centre, rim, Flow.Outwards);

    /// <summary>A flat face lit from above.</summary>
    public static Ink Lit(Hue hue) => Down(hue.Light(0.28f), hue.Dark(0.08f));

    /// <summary>A round body lit from the upper left.</summary>
    public static Ink Ball(Hue hue) => new(hue.Light(0.42f), hue.Dark(0.2f), Flow.Sphere);

    /// <summary>
    /// Makes a new shader on each call, which the caller must dispose; null means a flat ink.
    /// </summary>
    internal SKShader? Shader(SKRect box)
    {
        SKColor[] colours = [From.Color, To.Color];
        // The longer side sets the radius: a 100 by 40 box gets 62 for Outwards, just past its
        // ends at 50.
        float size = Math.Max(box.Width, box.Height);
        var middle = new SKPoint(box.MidX, box.MidY);
        var highlight = new SKPoint(box.Left + box.Width * 0.36f, box.Top + box.Height * 0.26f);
        return Direction switch
        {
            Flow.Down => SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), colours, SKShaderTileMode.Clamp),
            Flow.Across => SKShader.CreateLinearGradient(new(box.Left, 0), new(box.Right, 0), colours, SKShaderTileMode.Clamp),
            Flow.Outwards => SKShader.CreateRadialGradient(middle, size * 0.62f, colours, SKShaderTileMode.Clamp),
            Flow.Sphere => SKShader.CreateRadialGradient(highlight, size * 0.68f, colours, SKShaderTileMode.Clamp),
            _ => null,
        };
    }
}
