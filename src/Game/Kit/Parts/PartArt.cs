/*
 * Pairs a key and a size with a drawing routine for each picture, painted through Art and Shape.
 * Fixed pictures are shared static fields, while Bar and Framed build a new one per call and write
 * what the drawing depends on into its key. AvatarFrame calls Framed again whenever its portrait
 * or accent is set.
 */
using SkiaSharp;

namespace Zuvo.Kit;

/// <summary>The small pictures inside the kit's parts. The white ones are meant to be tinted.</summary>
public static class PartArt
{
    private const float BarSide = 48;

    public static readonly Picture Disc = new("kit/disc", 128, 128, canvas => canvas.Fill(Shape.Circle(64, 64, 63), Color.White));

    /// <summary>
    /// The stroke straddles its path, covering radii 52.5 to 63.5, just inside the half-width of
    /// 64.
    /// </summary>
    public static readonly Picture Ring = new("kit/ring", 128, 128,
        canvas => canvas.Outline(Shape.Circle(64, 64, 58), Color.White, 11));

    public static readonly Picture Glow = new("kit/glow", 128, 128, canvas =>
        canvas.FillRadial(Shape.Circle(64, 64, 64), 64, 64, 64, Color.White, Color.White.WithAlpha(0.35f),
            Color.White.WithAlpha(0)));

    public static readonly Picture Sparkle = new("kit/sparkle", 64, 64, canvas =>
        canvas.Fill(Shape.Path("M32 0Q35 29 64 32 35 35 32 64 29 35 0 32 29 29 32 0Z"), Color.White));

    public static readonly Picture Knob = new("kit/knob", 80, 80, canvas =>
    {
        // The shadow reaches about 40 + 32 + 3 + 2 * 2.5 = 80, the bottom edge; more blur or drop
        // would be cut off.
        canvas.Shadow(Shape.Circle(40, 40, 32), blur: 2.5f, drop: 3);
        canvas.Fill(Shape.Circle(40, 40, 33), Color.White, Color.Rgb(0xCFC8F2));
        canvas.Fill(Shape.Circle(40, 40, 22), Color.Rgb(0xDDD8F7), Color.White);
    });

    public static readonly Picture Spinner = new("kit/spinner", 128, 128, canvas =>
    {
        const int Dots = 10;
        for (int i = 1; i <= Dots; i++)
        {
            // Counting from 1 puts the largest dot at twelve o'clock: dot 10 has weight 1 and
            // radius 12, so it reaches 62 of 64.
            var (at, weight) = (Shape.OnCircle(64, 64, 50, 360f * i / Dots), (float)i / Dots);
            canvas.Fill(Shape.Circle(at.X, at.Y, 5 + 7 * weight),
                Color.Lerp(Color.White.WithAlpha(0.2f), Palette.Gold.Light, weight));
        }
    });

    public static readonly Picture Rays = new("kit/rays", 256, 256, canvas =>
    {
        var clear = Color.White.WithAlpha(0);
        for (int degrees = 0; degrees < 360; degrees += 30)
            canvas.FillRadial(Shape.Sector(128, 128, 128, degrees, 15), 128, 128, 128, Color.White.WithAlpha(0.6f),
                Color.White.WithAlpha(0.26f), clear);
        canvas.FillRadial(Shape.Circle(128, 128, 80), 128, 128, 80, Color.White.WithAlpha(0.55f), clear);
    });

    /// <summary>A glossy capsule that keeps its round ends at any length.</summary>
    public static Image Bar(Accent accent) => new(new Picture($"kit/bar/{accent}", 2 * BarSide, BarSide, canvas =>
    {
        var rect = SKRect.Create(3, 3, 2 * BarSide - 6, BarSide - 6);
        canvas.Fill(Shape.Box(rect, Skins.Round), accent);
        canvas.Gloss(rect, BarSide / 2);
    }))
    {
        // The margin of 3 plus the end's radius of 21 makes 24, so the insets hold the round ends
        // whole.
        Slice = new Insets(BarSide / 2, 0, BarSide / 2, 0),
    };

    /// <summary>A portrait cut round, on a blue ground and inside a ring of the accent.</summary>
    public static Picture Framed(Picture portrait, Accent accent) =>
        new($"kit/avatar/{accent}/{portrait.Key}", 128, 128, canvas => DrawFramed(canvas, portrait, accent));

    private static void DrawFramed(SKCanvas canvas, Picture portrait, Accent accent)
    {
        canvas.Fill(Shape.Circle(64, 64, 63), accent.Edge);
        canvas.Fill(Shape.Circle(64, 64, 61), accent);
        canvas.Save();
        canvas.ClipPath(Shape.Circle(64, 64, 54), antialias: true);
        // Only a gold ring gets a blue ground; other accents are their own.
        canvas.Fill(Shape.Circle(64, 64, 56), accent == Palette.Gold ? Palette.Blue : accent);
        // Keeps the shorter side at 112, enough to cover the 108 wide opening: a 2:1 portrait is
        // drawn 224 by 112.
        canvas.Stamp(portrait, 64, 66, 112 * Math.Max(portrait.Width / portrait.Height, 1));
        // Lifts the clip, which would cut off the outer half of the outline.
        canvas.Restore();
        canvas.Outline(Shape.Circle(64, 64, 54), accent.Edge.WithAlpha(0.7f), 2);
    }
}
