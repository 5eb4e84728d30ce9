namespace Zuvo.Kit;

/// <summary>A colour for illustrations: written as 0xRRGGBB in tables, and shaded as a painter would, not with grey.</summary>
public readonly record struct Hue(Color Color)
{
    public static readonly Hue White = 0xFFFFFF;

    /// <summary>The violet black of every shadow.</summary>
    public static readonly Hue Night = 0x160B32;

    /// <summary>"RRGGBB".</summary>
    public string Code => Color.ToString()[1..7];

    public static implicit operator Hue(int rgb) => new(Color.Rgb((uint)rgb));

    public static implicit operator Hue(Color color) => new(color);

    public static implicit operator Color(Hue hue) => hue.Color;

    /// <summary>From "RRGGBB", with no "#"; null for anything else.</summary>
    public static Hue? Parse(string? code) =>
        code is [not '#', ..] && Color.TryParse(code, out var color) ? new Hue(color.WithAlpha(1)) : null;

    public Hue Light(float amount) => Color.Lighter(amount);

    /// <summary>Darker, and richer too: the weaker channels fall fastest.</summary>
    public Hue Dark(float amount) => Mix(Color * Color, Math.Min(1, amount * 1.6f)).Color.Darker(amount * 0.8f);

    public Hue Alpha(float alpha) => Color.WithAlpha(alpha);

    public Hue Mix(Hue other, float amount) => Color.Lerp(Color, other.Color, amount);
}
