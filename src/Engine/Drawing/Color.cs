/*
 * Keeps colours as four floats and converts them from packed numbers, hex text or hue, and back to
 * bytes for Skia and for text. Channels are not limited when a colour is made or multiplied; Byte
 * clamps them on the way out. Operations return a new colour and leave their operands alone.
 */
using System.Globalization;
using SkiaSharp;

namespace Zuvo.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA"; the "#" is optional.</summary>
    public static Color Hex(string text) => TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is no colour.");

    /// <summary>
    /// On failure the colour is White, not Clear. With eight digits the last two are alpha:
    /// "FF000080" gives red with alpha 128 / 255, about 0.5.
    /// </summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = White;
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        color = text.Length == 6 ? Rgb(bits) : Rgb(bits >> 8).WithAlpha((bits & 255) / 255f);
        return true;
    }

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public static Color Hsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(float offset)
        {
            // Position on the six-part hue circle, shifted for each channel. For hue 0 at full
            // saturation and value, k is 5, 3 and 1, the clamped minimum 0, 1 and 1, and the
            // result pure red.
            var k = Maths.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(Math.Min(k, 4 - k)));
        }
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so the blend changes only the brightness and not the
    /// opacity.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>"#RRGGBBAA".</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    /// <summary>
    /// Adding 0.5 makes the cast round to nearest instead of down: 0.5 becomes 128, and 1.2 is
    /// clamped to 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}

/// <summary>Something whose picture is multiplied by a colour.</summary>
public interface ITinted
{
    Color Tint { get; set; }
}
