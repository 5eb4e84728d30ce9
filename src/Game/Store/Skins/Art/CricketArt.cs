/*
 * Paints jerseys, bats and balls for the store, and the cloth and blade textures for the match. An
 * icon and its texture share one drawing method, DrawCloth or DrawBlade, so a change to a pattern
 * shows in both places. The icons clip that flat drawing to an outline and add shading, while the
 * textures use it bare. Coordinates start from the middle of each picture, with y running
 * downwards.
 */
using static Zuvo.Kit.Paths;

namespace ZuvoGamesTavrine;

/// <summary>Draws cricket's items: their icons, and the flat textures that the match wraps round its models.</summary>
public static class CricketArt
{
    /// <summary>
    /// Serves both as the shape to fill and as the clip for the pattern, so the two cannot drift
    /// apart.
    /// </summary>
    private const string Torso = "M-12-39Q0-33 12-39L25-34Q22-8 25 41Q0 46-25 41Q-22-8-25-34Z";
    private const string Blade = "M-3-24Q-10-22-10-14V52Q-10 59 0 59T10 52V-14Q10-22 3-24Z";

    public static Picture Jersey(CricketJerseySkin skin) => Icon(skin, pen =>
    {
        var edge = skin.Shirt.Dark(0.55f);
        // The sleeves go first so that the torso covers their inner ends; collar and badge come
        // after the cloth, which would otherwise hide them.
        pen.Pair(() => pen.Solid("M24-34Q35-30 46-8L32 1 21-14Z", Ink.Lit(skin.Shirt.Dark(0.06f)), edge)
            .Cord("M44.5-8L32.5-0.5", skin.Trim, 3, 0.9f))
            .Solid(Torso, skin.Shirt, edge)
            .Clip(Torso, () => DrawCloth(pen, skin).Fill(Square(50), Ink.Across(Hue.White.Alpha(0.12f), Hue.Night.Alpha(0.2f))))
            .Fill("M-11-39Q0-43 11-39L0-24Z", edge)
            .Pair(() => pen.Solid("M0-24L11-41 17-36 9-22Z", skin.Trim, 0.9f))
            .Solid(Circle(14, -13, 4.6f), Hue.White, edge, 0.7f);
        Motif.Star.Draw(pen, 14, -13, 3.6f, skin.Helmet);
    });

    /// <summary>The shirt's pattern, on a square.</summary>
    public static Picture Cloth(CricketJerseySkin skin) =>
        Pen.Picture($"cricket/cloth/{skin.Id}", 256, 256, 90, pen => DrawCloth(pen, skin));

    /// <summary>
    /// DrawBlade works round its own middle, from -42 to 42. Moved down by 18 it spans -24 to 60,
    /// which covers the outline's -24 to 59, and the clip trims the rest.
    /// </summary>
    public static Picture Bat(CricketBatSkin skin) => Icon(skin, pen => pen.At(0, 0, degrees: 42, draw: () => pen
        .Cord("M0-57V-24", skin.Grip, 6)
        .Stroke("M-3-52l6-2M-3-46l6-2M-3-40l6-2M-3-34l6-2M-3-28l6-2", skin.Grip.Dark(0.35f), 0.9f)
        .Solid(Blade, skin.Blade)
        .Clip(Blade, () => pen.At(0, 18, () => DrawBlade(pen, skin)))));

    /// <summary>The face of the blade, shoulder at the top.</summary>
    public static Picture BladeFace(CricketBatSkin skin) =>
        Pen.Picture($"cricket/blade/{skin.Id}", 80, 336, 20, pen => DrawBlade(pen, skin));

    public static Picture Ball(CricketBallSkin skin) => Icon(skin, pen =>
    {
        string ball = Circle(0, -2, 37);
        pen.Soft(Oval(2, 38, 28, 5), Hue.Night.Alpha(0.45f), 2).Solid(ball, Ink.Ball(skin.Leather), skin.Leather.Dark(0.55f));
        // The seam is drawn round its own origin, then moved to the ball's middle and tilted. It
        // runs to 40 either way, beyond the ball's radius of 37, so the clip ends it at the edge.
        pen.Clip(ball, () => pen.At(0, -2, () => DrawSeam(pen, skin), degrees: 28));
        skin.Motif.Draw(pen, -17, -4, 9, skin.Seam.Alpha(0.9f));
        pen.Soft(Oval(-12, -26, 9, 4.5f), Hue.White.Alpha(0.7f), 2);
    });

    /// <summary>
    /// The key holds the Id but not the kind of item, so a bat and a ball with the same Id would
    /// share a key.
    /// </summary>
    private static Picture Icon(ItemSkin skin, Action<Pen> draw) => Pen.Picture($"cricket/icon/{skin.Id}", 256, 256, 100, draw);

    /// <summary>
    /// Returns the pen so that Jersey can lay its shading on in the same chain.
    /// </summary>
    private static Pen DrawCloth(Pen pen, CricketJerseySkin skin)
    {
        pen.Fill(Square(50), skin.Shirt);
        if (skin.Pattern == JerseyPattern.Stars)
            Motif.Star.Scatter(pen, 50, 15, 4, skin.Trim);
        // Stars has no case of its own, so it gets the default band at the hem as well as its
        // scattered stars. The stripes stand 11 apart, centred from -44 to 44.
        return pen.Fill(ink: skin.Trim, shape: skin.Pattern switch
        {
            JerseyPattern.Sash => "M-50-50H-34L50 42V50H36L-50-36Z",
            JerseyPattern.Hoops => Box(-50, -4, 100, 8) + Box(-50, 12, 100, 8) + Box(-50, 28, 100, 8),
            JerseyPattern.Chevron => "M-50-40L0 0 50-40V-33L0 7-50-33ZM-50-28L0 12 50-28V-25L0 15-50-25Z",
            JerseyPattern.Stripes =>
                string.Concat(Enumerable.Range(-4, 9).Select(stripe => Box(stripe * 11 - 1.5f, -50, 3, 100))),
            _ => Box(-50, 33, 100, 4),
        });
    }

    /// <summary>
    /// The drawing is 20 by 84 units, which fills BladeFace's 80 by 336 pixels exactly at 4 pixels
    /// a unit.
    /// </summary>
    private static void DrawBlade(Pen pen, CricketBatSkin skin)
    {
        pen.Fill(Box(-10, -42, 20, 84), Ink.Across(skin.Blade.Light(0.3f), skin.Blade.Dark(0.1f)))
            .Stroke("M-6-42V42M-2-42V42M3-42V42M6.5-42V42", skin.Blade.Dark(0.4f).Alpha(0.2f), 0.5f)
            .Fill("M-10-30L0-25 10-30V0L0 7-10 0Z", Ink.Lit(skin.Sticker))
            .Fill("M-10 3L0 10 10 3V6L0 13-10 6Z" + Box(-10, 36, 20, 6), skin.Grip);
        skin.Motif.Draw(pen, 0, -11, 7, Hue.White);
    }

    private static void DrawSeam(Pen pen, CricketBallSkin skin)
    {
        pen.Stroke("M2-40Q20 0 2 40", skin.Leather.Dark(0.4f), 1.4f);
        for (float y = -36; y <= 36; y += 4.5f)
        {
            // This is the same curve as the seam line above, solved for x: 11 at the middle and 2
            // at y = ±40. Change one and the other must follow, or the stitches leave the seam.
            float x = 11 - 9 * y * y / 1600;
            pen.Stroke($"M{x - 6.5f:F2} {y}l3.2 1.2M{x + 3.3f:F2} {y + 1.2f}l3.2-1.2", skin.Seam, 1.4f);
        }
    }
}
