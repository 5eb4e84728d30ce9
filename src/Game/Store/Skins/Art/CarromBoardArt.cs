/*
 * Paints a carrom board from the outside in, each layer covering part of the one before: frame,
 * wooden surface, the four sides with their pockets, then the centre. Board sets up a sheet 20.6
 * units wide with its origin in the middle and y running downwards, and the private methods draw
 * on that one pen. DrawSide describes one side and one corner, and Board repeats it at quarter
 * turns.
 */
using static Zuvo.Kit.Paths;

namespace ZuvoGamesTavrine;

/// <summary>Draws carrom boards. The measures are in the match's own units, from the middle of the board.</summary>
public static class CarromBoardArt
{
    /// <summary>Half the width of the picture, frame included.</summary>
    public const float Half = 10.3f;

    /// <summary>Half the width of the playing surface.</summary>
    public const float Surface = 9;

    /// <summary>The middle of a pocket, along each axis.</summary>
    public const float Pocket = 8.44f;

    /// <summary>
    /// A pocket reaches 8.44 + 0.8 = 9.24, a little past the surface's edge at 9.
    /// </summary>
    public const float PocketRadius = 0.8f;

    /// <summary>The line on which the striker's middle stands.</summary>
    public const float Baseline = 6.15f;

    /// <summary>The middle of the circle at each end of a baseline.</summary>
    public const float BaselineEnd = 5.3f;

    private const float LineWidth = 0.06f;
    private const float BaseRadius = 0.46f;
    /// <summary>
    /// With a surface 18 wide, the lines stand about 0.26 apart before their jitter.
    /// </summary>
    private const int GrainLines = 70;

    public static Picture Board(CarromBoardSkin skin) => Pen.Picture($"carrom/board/{skin.Id}", 1060, 1060, 2 * Half, pen =>
    {
        DrawFrame(pen, skin);
        // The clip holds the grain and the inner shadow within the surface. The sides come after
        // it, unclipped, or the pockets would lose their outer edge.
        pen.Clip(Square(Surface, 0.3f), () => DrawSurface(pen, skin));
        pen.Around(4, () => DrawSide(pen, skin));
        DrawCentre(pen, skin);
    });

    private static void DrawFrame(Pen pen, CarromBoardSkin skin) => pen
        .Fill(Square(Half, 1.3f), skin.Frame.Dark(0.55f))
        .Fill(Square(Half - 0.07f, 1.25f), Ink.Down(skin.Frame, skin.Frame.Dark(0.3f)))
        .Soft(Square(Half - 0.55f, 0.9f), skin.Surface.Mix(skin.Accent, 0.3f).Alpha(0.14f), 0.14f, width: 0.4f)
        .Stroke(Square(Half - 0.26f, 1.08f), skin.Frame.Light(0.4f).Mix(skin.Accent, 0.2f), 0.05f)
        .Around(4, () =>
        {
            // Five motifs stand at -6, -3, 0, 3 and 6, the middle one larger, within the band of
            // frame between 9.12 and 10.3.
            for (int place = -2; place <= 2; place++)
                skin.Motif.Draw(pen, place * 3, -9.58f, place == 0 ? 0.28f : 0.17f, skin.Frame.Mix(skin.Surface, 0.8f));
        })
        .Fill(Square(Surface + 0.12f, 0.4f), Ink.Down(skin.Frame.Dark(0.6f), skin.Frame.Dark(0.35f)));

    private static void DrawSurface(Pen pen, CarromBoardSkin skin)
    {
        pen.Fill(Square(Surface), Ink.Outwards(skin.Surface.Light(0.2f), skin.Surface.Dark(0.05f)));
        for (int line = 0; line < GrainLines; line++)
        {
            // Sines of unrelated rates pass for the chance of wood, and always draw the same.
            float x = Surface * (2f * line / GrainLines - 1) + 0.12f * MathF.Sin(line * 7.3f);
            float sway = 0.3f * MathF.Sin(line * 0.37f);
            // Since a sine stays within 1 either way, the width runs from 0.015 to 0.085 and
            // cannot reach zero.
            float width = 0.05f + 0.035f * MathF.Sin(line * 2.9f);
            // The t command mirrors the first curve's control point, so a line that sways right in
            // its upper half sways left in its lower half and ends straight below its start.
            pen.Stroke($"M{x:F3} {-Surface}q{sway:F3} 4.5 0 9t0 9", skin.Surface.Dark(0.4f).Alpha(0.07f), width);
        }

        // Drawn after the grain so that it darkens the wood too; the clip cuts off the part beyond
        // the edge, leaving a shadow that seems to fall from the frame.
        pen.At(0, 0.1f, () => pen.Soft(Square(Surface + 0.1f), Hue.Night.Alpha(0.45f), 0.16f, width: 0.4f));
    }

    private static void DrawSide(Pen pen, CarromBoardSkin skin)
    {
        // The lane ends at 5.3 + 0.46 = 5.76, where its rounded ends coincide with the circles
        // drawn at BaselineEnd.
        const float reach = BaselineEnd + BaseRadius;
        string lane = Box(-reach, Baseline - BaseRadius, 2 * reach, 2 * BaseRadius, BaseRadius);
        // The diagonal arrow passes between this side's end circle and the next side's, and its
        // tip at 7.3 stops short of the pocket's rim.
        pen.Fill(lane, Hue.White.Alpha(0.1f)).Stroke(lane, skin.Line, LineWidth)
            .Stroke($"M{-BaselineEnd} {Baseline + BaseRadius}H{BaselineEnd}", skin.Line, LineWidth * 1.8f)
            .Pair(() => pen.Stroke(Circle(BaselineEnd, Baseline, BaseRadius), skin.Line, LineWidth)
                .Fill(Circle(BaselineEnd, Baseline, 0.3f), skin.Accent.Alpha(0.5f)))
            .Stroke("M3.1 3.1L7.1 7.1M3.55 4.5A0.9 0.9 0 1 1 4.5 3.55", skin.Line, LineWidth * 0.85f)
            .Fill("M7.3 7.3L6.78 7.1 7.1 6.78Z", skin.Line)
            .Fill(Circle(3.6f, 3.6f, 0.13f), skin.Accent)
            .Fill(Circle(Pocket, Pocket, PocketRadius + 0.1f), Ink.Lit(skin.Frame.Mix(0xE8B964, 0.6f)))
            .Fill(Circle(Pocket, Pocket, PocketRadius), Ink.Outwards(0x000000, skin.Frame.Dark(0.75f)));
    }

    /// <summary>
    /// Order matters here: the pale disc of radius 1.5 covers the middle of the star, and the eight
    /// motifs then go on top of that disc.
    /// </summary>
    private static void DrawCentre(Pen pen, CarromBoardSkin skin) => pen
        .Fill(Circle(0, 0, 2.8f), Hue.White.Alpha(0.12f))
        .Stroke(Circle(0, 0, 2.8f), skin.Line, LineWidth * 1.4f)
        .Stroke(Circle(0, 0, 2.6f), skin.Line, LineWidth * 0.6f)
        .Fill(Star(0, 0, 2.55f, 1.55f, 16), skin.Accent.Alpha(0.5f))
        .Fill(Circle(0, 0, 1.5f), skin.Surface.Light(0.25f))
        .Stroke(Circle(0, 0, 1.5f), skin.Line, LineWidth * 0.6f)
        .Around(8, () => skin.Motif.Draw(pen, 0, -1.03f, 0.26f, skin.Accent.Alpha(0.45f)))
        .Fill(Circle(0, 0, 0.5f), skin.Accent.Alpha(0.3f))
        .Stroke(Circle(0, 0, 0.5f), skin.Line, LineWidth * 0.6f);
}
