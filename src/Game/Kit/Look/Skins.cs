using System.Collections.Concurrent;
using SkiaSharp;

namespace Zuvo.Kit;

/// <summary>The app's surfaces, for <c>.Background(...)</c>.</summary>
public static class Skins
{
    /// <summary>A radius that makes a pill or a disc of any size.</summary>
    public const float Round = 999;

    /// <summary>The height of the dark lip under a raised surface.</summary>
    public const float Lip = 9;

    private const float ShadowBleed = 26;
    private const float PatternPitch = 120;
    private static readonly ConcurrentDictionary<string, Skin> Made = new();

    /// <summary>A dark plate with a fine rim.</summary>
    public static Skin Panel => Plate(Palette.Panel.WithAlpha(0.92f), Palette.Line, 40);

    /// <summary>The dark capsule behind a balance or a player's name.</summary>
    public static Skin Pill => Plate(Palette.Panel, Palette.Line, Round);

    /// <summary>A line of a list. It darkens whatever ground it lies on.</summary>
    public static Skin Row => Tile(Palette.Panel.WithAlpha(0.6f), Palette.Panel.WithAlpha(0.78f), Color.Rgb(0x5B43C8));

    /// <summary>Something that can be chosen and is not.</summary>
    public static Skin Option => Tile(Color.Rgb(0x452CB0), Color.Rgb(0x33208E), Color.Rgb(0x6449DC));

    /// <summary>The line of a list that is the player's own, or is chosen.</summary>
    public static Skin ChosenRow => Tile(Color.Rgb(0x6B47E4), Color.Rgb(0x4F30C4), Palette.Gold.Light, rim: 5);

    /// <summary>The body of a popup.</summary>
    public static Skin Sheet => Make("sheet", bleed: 60, draw: (canvas, rect) =>
    {
        canvas.Shadow(Shape.Box(rect, 60), blur: 20, drop: 16);
        canvas.Fill(Shape.Box(rect, 60), Color.Rgb(0xA68CFF), Color.Rgb(0x5236C8));
        var face = Shape.Box(SKRect.Inflate(rect, -8, -8), 53);
        canvas.Fill(face, Color.Rgb(0x3B22A2), Color.Rgb(0x1F1166));
        canvas.FillRadial(face, rect.MidX, rect.Top, rect.Width * 0.7f, Palette.Violet.Light.WithAlpha(0.4f),
            Palette.Violet.Light.WithAlpha(0));
    });

    /// <summary>The strip across the top or bottom of a page.</summary>
    public static Skin Bar => Skin.Solid(Palette.Well.WithAlpha(0.62f));

    /// <summary>A glossy surface standing on a darker lip: buttons and cards.</summary>
    public static Skin Raised(Accent accent, float radius = 36) => Make($"raised/{accent}/{radius}", (canvas, rect) =>
    {
        float corner = radius >= Round ? radius : Math.Min(radius, rect.Height * 0.32f);
        var face = rect with { Bottom = rect.Bottom - Math.Min(Lip, rect.Height * 0.09f) };
        canvas.Shadow(Shape.Box(rect, corner));
        canvas.Fill(Shape.Box(rect, corner), accent.Edge);
        canvas.Fill(Shape.Box(face, corner), accent);
        canvas.Outline(Shape.Box(SKRect.Inflate(face, -1, -1), corner), accent.Light.WithAlpha(0.35f), 2);
        canvas.Gloss(face, corner);
    }, ShadowBleed);

    /// <summary>A hollow: the ground of a field, a track or a slot.</summary>
    public static Skin Well(float radius = 28) => Make($"well/{radius}", (canvas, rect) =>
    {
        canvas.Fill(Shape.Box(rect, radius), Palette.Well, Palette.Panel);
        canvas.Outline(Shape.Box(SKRect.Inflate(rect, -1.5f, -1.5f), radius), Palette.Line.WithAlpha(0.8f), 3);
    });

    public static Skin Flat(Color color, float radius = 28) => Plate(color, Color.Clear, radius);

    public static Skin Plate(Color color, Color rimColor, float radius = 28, float rim = 3) =>
        Tile(color, color, rimColor, radius, rim);

    /// <summary>A flat gradient with a rim.</summary>
    public static Skin Tile(Color top, Color bottom, Color rimColor, float radius = 32, float rim = 3) =>
        Make($"tile/{top}{bottom}{rimColor}/{radius}/{rim}", (canvas, rect) =>
        {
            canvas.Fill(Shape.Box(rect, radius), top, bottom);
            canvas.Outline(Shape.Box(SKRect.Inflate(rect, -rim / 2, -rim / 2), radius - rim / 2), rimColor, rim);
        });

    /// <summary>A shining rim, to cover whatever is chosen or has the turn.</summary>
    public static Skin Halo(Accent accent, float radius = 36) => Make($"halo/{accent}/{radius}", (canvas, rect) =>
    {
        canvas.Save();
        canvas.ClipPath(Shape.Box(rect, radius), SKClipOperation.Difference, antialias: true);
        canvas.Glow(Shape.Box(SKRect.Inflate(rect, 5, 5), radius), accent.Body, 9);
        canvas.Restore();
        canvas.Outline(Shape.Box(rect, radius), accent.Light, 7);
    }, ShadowBleed);

    /// <summary>A banner with folded ends, which stand out on both sides.</summary>
    public static Skin Ribbon(Accent accent) => Make($"ribbon/{accent}", bleed: 80, draw: (canvas, rect) =>
    {
        foreach (var (edge, way) in new[] { (rect.Left, -1), (rect.Right, 1) })
        {
            var (top, bottom) = (rect.Top + 26, rect.Bottom + 14);
            var tail = Shape.Polygon(new(edge - way * 40, top), new(edge + way * 62, top),
                new(edge + way * 36, (top + bottom) / 2), new(edge + way * 62, bottom), new(edge - way * 40, bottom));
            canvas.Shadow(tail, 5, 6);
            canvas.Fill(tail, accent.Body, accent.Edge);
            canvas.Outline(tail, accent.Edge, 5);
        }
        var face = Raised(accent, 26).At((int)rect.Width, (int)rect.Height);
        canvas.Stamp(face, rect.MidX, rect.MidY, face.Width);
    });

    /// <summary>A whole screen: a glow on a dark field, strewn with faint diamonds.</summary>
    public static Skin Backdrop(Accent accent) => Make($"backdrop/{accent}", (canvas, rect) =>
    {
        float reach = Math.Max(rect.Width, rect.Height) * 0.72f;
        canvas.FillRadial(Shape.Box(SKRect.Inflate(rect, 2, 2)), rect.MidX, rect.Height * 0.32f, reach, accent.Light,
            accent.Body, accent.Edge);
        for (int line = 0; line * PatternPitch / 1.5f <= rect.Height; line++)
            for (float x = line % 2 * PatternPitch / 2; x <= rect.Width; x += PatternPitch)
                canvas.Fill(Shape.Star(x, line * PatternPitch / 1.5f, 17, points: 2, waist: 1), Color.White.WithAlpha(0.035f));
    }, opaque: true);

    private static Skin Make(string key, Action<SKCanvas, SKRect> draw, float bleed = 0, bool opaque = false) =>
        Made.GetOrAdd(key, _ => new Skin(key, draw, bleed) { Opaque = opaque });
}
