/*
 * Paints the menu's cards and the two bars behind its edges. A skin pairs a name with a function
 * that draws into whatever rectangle it is given, so positions are worked out from that rectangle
 * and not from the screen.
 */
using SkiaSharp;

namespace ZuvoGamesTavrine;

/// <summary>The surfaces of the menu and its bars.</summary>
public static class MenuSkins
{
    private const float Radius = 48;

    /// <summary>
    /// The bars differ only in where their 4-high line runs: along the lower edge here, along the
    /// upper edge for the tabs.
    /// </summary>
    public static Skin TopBar { get; } = Bar("top", rect => rect.Bottom - 4);
    public static Skin TabBar { get; } = Bar("tabs", rect => rect.Top);

    /// <summary>A raised card, strewn with a motif, with rays from the place where its picture stands.</summary>
    /// <param name="focus">How far across the card that place is, from 0 to 1.</param>
    public static Skin Showcase(Accent accent, Motif motif, float focus) => new($"showcase/{accent}/{focus}", (canvas, rect) =>
    {
        // The face stops 12 short of the bottom, which leaves the darker edge colour showing below
        // it as the card's thickness.
        var face = rect with { Bottom = rect.Bottom - 12 };
        var outline = Shape.Box(face, Radius);
        var x = rect.Left + rect.Width * focus;
        canvas.Shadow(Shape.Box(rect, Radius));
        canvas.Fill(Shape.Box(rect, Radius), accent.Edge);
        canvas.Fill(outline, Color.Lerp(accent.Light, accent.Body, 0.3f), accent.Body);

        // The clip keeps the motif and the rays within the rounded face. It has to be undone
        // before the gloss and the outline are drawn.
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        // The inner pen draws on the same canvas while it is tilted, so the whole pattern leans by
        // 12 degrees.
        new Pen(canvas).At(rect.MidX, rect.MidY, degrees: -12, draw: () =>
            motif.Scatter(new Pen(canvas), rect.Width * 0.55f, 84, 15, new Hue(accent.Edge).Alpha(0.1f)));
        Rays(canvas, x, face.MidY, rect.Width * 0.55f, accent.Light.Lighter(0.6f));
        canvas.Restore();

        canvas.Gloss(face, Radius, strength: 0.2f);
        canvas.Outline(Shape.Box(SKRect.Inflate(face, -2, -2), Radius - 2), Color.White.WithAlpha(0.3f), 3);
    }, 26);

    private static void Rays(SKCanvas canvas, float x, float y, float reach, Color light)
    {
        // Steps of 20 degrees give 360 / 20 = 18 rays, each fading to nothing at its reach.
        for (var degrees = 0; degrees < 360; degrees += 20)
            canvas.FillRadial(Shape.Sector(x, y, reach, degrees, 10), x, y, reach, light.WithAlpha(0.45f), light.WithAlpha(0));
        canvas.FillRadial(Shape.Circle(x, y, reach / 2), x, y, reach / 2, light.WithAlpha(0.55f), light.WithAlpha(0));
    }

    private static Skin Bar(string name, Func<SKRect, float> rim) => new($"bar/{name}", (canvas, rect) =>
    {
        canvas.Fill(Shape.Box(SKRect.Inflate(rect, 2, 0)), Color.Rgb(0x21126A), Color.Rgb(0x120940));
        canvas.Fill(Shape.Box(rect.Left, rim(rect), rect.Width, 4), Palette.Line);
    });
}
