namespace Zuvo.Kit;

/// <summary>The app's colours.</summary>
public static class Palette
{
    /// <summary>Go: the one main action of a page.</summary>
    public static readonly Accent Green = new(0x7BEA5A, 0x23B043, 0x12702B);

    /// <summary>Rewards and prizes.</summary>
    public static readonly Accent Gold = new(0xFFE066, 0xFFA412, 0xB45F00);
    public static readonly Accent Blue = new(0x5CC8FF, 0x1F7BF0, 0x124AA0);
    public static readonly Accent Red = new(0xFF7A7A, 0xE62E4D, 0x96152E);
    public static readonly Accent Violet = new(0x7B5CF0, 0x4A2DB8, 0x2A1777);
    public static readonly Accent Teal = new(0x3FE0C5, 0x0E9C9C, 0x075E66);
    public static readonly Accent Pink = new(0xFF8AD6, 0xE02C98, 0x8E145C);
    public static readonly Accent Orange = new(0xFFB347, 0xF2680C, 0x9A3A00);

    /// <summary>Locked, spent or switched off.</summary>
    public static readonly Accent Grey = new(0x9A94BC, 0x69638F, 0x3E3962);

    /// <summary>Backdrops: the glow, the field and the corners.</summary>
    public static readonly Accent Night = new(0x5A34D6, 0x321A8E, 0x160B4A);
    public static readonly Accent Ocean = new(0x2A50CC, 0x1B2F90, 0x0C1250);
    public static readonly Accent Lagoon = new(0x138E8E, 0x0B5F68, 0x052C3C);

    public static readonly Color Panel = Color.Rgb(0x150C45);
    public static readonly Color Well = Color.Rgb(0x0C0630);
    public static readonly Color Line = Color.Rgb(0x4A36A8);

    /// <summary>Text of the second rank on a dark ground.</summary>
    public static readonly Color Muted = Color.Rgb(0xBDB2F2);

    /// <summary>Outlines of text, and text on a light ground.</summary>
    public static readonly Color Ink = Color.Rgb(0x1B0F55);
    public static readonly Color Shadow = Color.Rgb(0x07021F).WithAlpha(0.45f);
    public static readonly Color Dim = Color.Rgb(0x07021F).WithAlpha(0.76f);

    /// <summary>Dark enough for text to stand straight on it, whatever page lies behind.</summary>
    public static readonly Color DeepDim = Color.Rgb(0x0D0535).WithAlpha(0.93f);

    /// <summary>The bright accents, for things that come in every colour.</summary>
    public static readonly IReadOnlyList<Accent> Festive = [Gold, Pink, Blue, Green, Red, Teal, Orange];
}
