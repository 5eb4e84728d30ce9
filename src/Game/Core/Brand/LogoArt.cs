/*
 * Draws the logo as vector pictures: four letters, the GAMES plate, a sparkle and the whole logo.
 * Letter turns an SVG spine into a solid letter by laying wide coats first and narrow ones over
 * them, with Extrude giving the coats their depth and Thickened giving the face its outline. Word
 * holds the letters' places, which Whole reads to compose the still picture.
 */
using System.Collections.Immutable;
using SkiaSharp;
using Zuvo.Kit;

namespace ZuvoGamesTavrine;

/// <summary>The ZUVO GAMES logo, in pieces that the title can animate.</summary>
public static class LogoArt
{
    /// <summary>
    /// Width of the coloured face. The coats beneath add fixed amounts to it, so their rims keep
    /// their size if it changes.
    /// </summary>
    private const float Stroke = 66;
    private const float Depth = 20;

    /// <summary>
    /// The spines are laid out around x = 155, the middle of the 310-wide picture. Static fields
    /// initialize in textual order, so the letters must stay above Word, which reads them.
    /// </summary>
    public static readonly Picture Z = Letter("z", "M92 108H218L90 272H222", Palette.Red);
    public static readonly Picture U = Letter("u", "M88 104V208a67 67 0 0 0 134 0V104", Palette.Gold);
    public static readonly Picture V = Letter("v", "M80 104L155 274L230 104", Palette.Green);

    /// <summary>The O is a carrom striker.</summary>
    public static readonly Picture O = Letter("o", "M155 104a86 86 0 1 0 .01 0Z", Palette.Blue, canvas =>
    {
        // The ring's spine has radius 86 and its face reaches inwards by 33, to 53, so this disc
        // of 57 overlaps it by 4 and leaves no gap.
        canvas.Fill(Shape.Circle(155, 190, 57), Palette.Blue.Edge);
        canvas.Fill(Shape.Circle(155, 190, 49), Color.White, Color.Rgb(0xCFE6FF));
        canvas.Solid(Shape.Star(155, 192, 38), Palette.Gold, edge: 4);
    });

    public static readonly Picture Games = new("logo/games", 700, 190, canvas =>
    {
        // The tails come first because the plate, from x = 84 to 616, covers their inner ends.
        foreach (string tail in (string[])["M120 62H22L58 110L22 158H120Z", "M580 62H678L642 110L678 158H580Z"])
        {
            canvas.Outline(Shape.Path(tail), Palette.Ink, 16);
            canvas.Fill(Shape.Path(tail), Palette.Pink.Body, Palette.Pink.Edge);
        }

        var plate = Shape.Box(84, 22, 532, 124, 34);
        canvas.Shadow(plate, blur: 10, drop: 16);
        canvas.Outline(plate, Palette.Ink, 30);
        canvas.Outline(plate, Color.White, 12);
        canvas.Fill(plate, Palette.Pink);
        canvas.Gloss(plate.Bounds, 34);
        var style = TextStyles.On(Palette.Pink, 98) with { Weight = 0.08f };
        foreach (var (letter, x) in (ReadOnlySpan<(string, float)>)[("G", 172), ("A", 258), ("M", 354), ("E", 448), ("S", 526)])
            canvas.Text(letter, x, 80, style);
    });

    public static readonly Picture Sparkle = new("logo/sparkle", 100, 100, canvas =>
    {
        canvas.Glow(Shape.Circle(50, 50, 16), Color.White.WithAlpha(0.8f), blur: 10);
        canvas.Fill(Shape.Path("M50 4Q55 45 96 50Q55 55 50 96Q45 55 4 50Q45 45 50 4Z"), Color.White);
    });

    /// <summary>Each letter with its place in the word: from the centre, y up, turned anticlockwise.</summary>
    public static readonly ImmutableArray<(Picture Picture, float X, float Y, float Angle)> Word =
        [(Z, -340, 30, 8), (U, -118, 56, 3), (V, 108, 56, -3), (O, 334, 32, -8)];

    /// <summary>All of it in one still picture.</summary>
    public static readonly Picture Whole = new("logo/whole", 1000, 560, canvas =>
    {
        // Word counts y upwards but the canvas counts it downwards, so y and the angle change
        // sign: Z at (-340, 30) goes to (160, 210), turned by -8.
        foreach (var (letter, x, y, angle) in Word)
            canvas.Stamp(letter, 500 + x, 240 - y, letter.Width, -angle);
        canvas.Stamp(Games, 500, 420, Games.Width);
    });

    /// <summary>A fat glossy letter, made by stroking its spine in ever narrower coats.</summary>
    private static Picture Letter(string name, string spine, Accent accent, Action<SKCanvas>? inlay = null) =>
        new($"logo/{name}", 310, 400, canvas =>
        {
            canvas.Shadow(Thickened(spine, Stroke + 40), blur: 8, drop: Depth + 16);
            // With a stroke of 66 the coats are 116, 90 and 72 wide, so each leaves a rim of the
            // one before.
            Extrude(canvas, spine, Palette.Ink, Stroke + 50, Depth);
            Extrude(canvas, spine, Color.White, Stroke + 24, Depth);
            Extrude(canvas, spine, accent.Edge, Stroke + 6, Depth);

            var face = Thickened(spine, Stroke);
            canvas.Fill(face, accent);
            canvas.Save();
            canvas.ClipPath(Thickened(spine, Stroke - 16), antialias: true);
            canvas.Fill(Shape.Oval(120, 70, 230, 112), Color.White.WithAlpha(0.75f), Color.White.WithAlpha(0.14f));
            // The clip must go before the inlay: the O's clip band starts at radius 61, outside
            // its disc of 57.
            canvas.Restore();
            inlay?.Invoke(canvas);
        });

    private static void Extrude(SKCanvas canvas, string spine, Color color, float width, float depth)
    {
        const float step = 2;
        canvas.Save();
        // A depth of 20 gives eleven passes, at drops 0 to 20.
        for (float drop = 0; drop <= depth; drop += step)
        {
            canvas.Outline(Shape.Path(spine), color, width);
            canvas.Translate(0, step);
        }

        canvas.Restore();
    }

    private static SKPath Thickened(string spine, float width)
    {
        // Clipping needs an area, so the stroke is converted into a path that can be filled.
        using var pen = Art.Liner(Color.White, width);
        return pen.GetFillPath(Shape.Path(spine))!;
    }
}
