using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zuvo.Engine;

/// <summary>One of the system's typefaces with its shaper. Faces are shared by every world in the process.</summary>
internal sealed class FontFace
{
    /// <summary>Text is shaped once at this size and scaled from there.</summary>
    public const float ShapingSize = 100;

    /// <summary>Room added between thickened letters, which would otherwise touch.</summary>
    private const float Tracking = 2.2f;

    private static readonly ConcurrentDictionary<string, FontFace> ByFamily = new();
    private static readonly ConcurrentDictionary<int, FontFace> ByCharacter = new();
    private static readonly FontFace[] Preferred = [Named("Quicksand"), Named("Noto Sans Devanagari"), Named("Noto Sans")];

    private readonly SKFont font;
    private readonly SKShaper shaper;
    private readonly Lock gate = new();

    private FontFace(SKTypeface typeface)
    {
        font = new SKFont(typeface, ShapingSize) { Subpixel = true, Hinting = SKFontHinting.None, LinearMetrics = true };
        shaper = new SKShaper(typeface);
        IsSlender = typeface.FamilyName == "Quicksand";
    }

    /// <summary>Whether even the bold cut is too light for a game, so that it is thickened when drawn.</summary>
    public bool IsSlender { get; }

    /// <summary>The first preferred face that has the character, else any installed one that does.</summary>
    public static FontFace For(int character) => ByCharacter.GetOrAdd(character, Find);

    public GlyphRun Shape(string text, float x)
    {
        lock (gate)
        {
            var shaped = shaper.Shape(text, x, 0, font);
            float tracking = IsSlender ? Tracking : 0;
            var glyphs = Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph);
            SKPoint[] places = [.. shaped.Points.Select((point, i) => point + new SKPoint((i + 0.5f) * tracking, 0))];
            return new GlyphRun(this, glyphs, places, shaped.Width + glyphs.Length * tracking);
        }
    }

    public SKTextBlob? Blob(GlyphRun run)
    {
        lock (gate)
        {
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(run.Glyphs, font, run.Positions);
            return builder.Build();
        }
    }

    private bool Has(int character)
    {
        lock (gate)
            return font.ContainsGlyph(character);
    }

    private static FontFace Find(int character)
    {
        if (Array.Find(Preferred, face => face.Has(character)) is { } preferred)
            return preferred;
        var installed = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character);
        return installed == null ? Preferred[0] : Of(installed);
    }

    private static FontFace Named(string family) => Of(SKTypeface.FromFamilyName(family, SKFontStyle.Bold) ?? SKTypeface.Default);

    private static FontFace Of(SKTypeface typeface) => ByFamily.GetOrAdd(typeface.FamilyName, _ => new FontFace(typeface));
}

/// <summary>Glyphs of one face, placed at <see cref="FontFace.ShapingSize"/>.</summary>
internal sealed record GlyphRun(FontFace Face, ushort[] Glyphs, SKPoint[] Positions, float Width);
