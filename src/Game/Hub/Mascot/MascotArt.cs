/*
 * Draws the mascot from vector shapes, laid one over another from back to front. The public
 * methods choose a jersey and a held picture, and Draw then assembles tail, arms, body, head and
 * held piece through the helpers. The mood is handed down to them and decides the pose as well as
 * the face. Later shapes cover earlier ones, so the order of the calls is part of the drawing.
 */
using static Zuvo.Kit.Paths;

namespace ZuvoGamesTavrine;

/// <summary>Draws Quoma, the tiger cub who fronts the hub and dresses for each game.</summary>
public static class MascotArt
{
    public enum Mood { Waving, Cheering, Sad }

    private static readonly Hue Fur = 0xFF9F2E;
    private static readonly Hue Cream = 0xFFF3DC;
    private static readonly Hue Stripe = 0x6B2F14;
    private static readonly Hue Edge = 0x8A3D0C;

    /// <summary>In the hub's own jersey.</summary>
    public static Picture Quoma(Mood mood, Picture? held = null) => Draw(mood, Palette.Blue, held);

    /// <summary>In a game's colours, holding one of its pieces.</summary>
    public static Picture Of(int gameId, Mood mood) => gameId switch
    {
        GameIds.Ludo => Draw(mood, Palette.Red, Icons.Die),
        GameIds.Carrom => Draw(mood, Palette.Violet, Icons.Striker),
        GameIds.Cricket => Draw(mood, Palette.Teal, Icons.Bat),
        _ => Quoma(mood),
    };

    /// <summary>
    /// The name carries the mood, the jersey and the held picture's key, which are all that varies
    /// the drawing. A new input that changes the look must join it, or two different figures would
    /// share a name.
    /// </summary>
    private static Picture Draw(Mood mood, Accent jersey, Picture? held) =>
        Pen.Picture($"mascot/{mood}/{jersey}/{held?.Key}", 400, 400, 220, pen =>
        {
            var isSad = mood == Mood.Sad;
            DrawTail(pen, isSad);
            // This arm rises unless the mood is sad, and the mirrored one only when cheering:
            // Waving lifts one arm, Cheering both and Sad neither.
            DrawArm(pen, jersey, raised: !isSad);
            pen.Flipped(() => DrawArm(pen, jersey, raised: mood == Mood.Cheering));
            DrawBody(pen, jersey);
            // The skull's lowest point is at 50, so before the tilt a lift of 26 sets it on the
            // body's top edge at 24. The sad head hangs 6 lower and tilts the other way.
            pen.At(0, isSad ? -20 : -26, () => DrawHead(pen, mood), degrees: isSad ? 7 : -5);
            // The piece follows the mirrored arm's hand, which is at (-74, 6) when cheering and at
            // (-46, 70) otherwise. A change to the hand positions in DrawArm must be matched here.
            if (held is not null)
                pen.Place(held, mood == Mood.Cheering ? -78 : -58, mood == Mood.Cheering ? -12 : 68, 60);
        });

    private static void DrawTail(Pen pen, bool droops) => pen.At(26, 82, degrees: droops ? 28 : 0, draw: () => pen
        .Cord("M0 0Q42 8 46-24", Fur, 13, 1.8f)
        .Stroke("M22-4L24 6M35-10L43-3M40-22L51-21", Stripe, 3.6f));

    private static void DrawArm(Pen pen, Accent jersey, bool raised)
    {
        var (x, y) = raised ? (74, 6) : (46, 70);
        // The sleeve covers the first 30 per cent of the way from shoulder to hand. For a raised
        // arm it runs from (26, 40) to about (40.4, 29.8).
        pen.Cord($"M26 40L{x} {y}", Fur, 17, 1.8f)
            .Cord($"M26 40L{26 + (x - 26) * 0.3f} {40 + (y - 40) * 0.3f}", jersey.Body, 21, 1.6f)
            .Solid(Circle(x, y, 12), Ink.Ball(Fur), Edge, 1.8f);
        // The paw's pads show only on a raised hand, which turns its palm to the viewer.
        if (raised)
            pen.At(x, y, () => pen.Fill(Oval(0, 2, 5.5f, 4.6f) + Circle(-6, -4, 2) + Circle(0, -6, 2) + Circle(6, -4, 2), Cream));
    }

    private static void DrawBody(Pen pen, Accent jersey)
    {
        // The legs come before the jersey, so that its hem covers their tops.
        pen.Pair(() => pen.Cord("M17 78V94", Fur, 21, 1.8f).Solid(Oval(21, 99, 16, 8), Ink.Lit(Cream), Edge, 1.8f))
            .Solid("M-27 24H27Q38 52 35 78Q0 90-35 78Q-38 52-27 24Z", Ink.Down(jersey.Light, jersey.Body), jersey.Edge, 1.8f)
            .Stroke("M-33 74Q0 85 33 74", Hue.White.Alpha(0.8f), 3);
        Motif.Star.Draw(pen, 0, 55, 14, Ink.Lit(0xFFD84D));
    }

    private static void DrawHead(Pen pen, Mood mood)
    {
        const string Skull = "M0-54C36-54 58-32 60-4L67 6 59 10 63 20 53 23C42 44 22 50 0 50C-22 50-42 44-53 23L-63 20-59 10-67 6"
            + "-60-4C-58-32-36-54 0-54Z";
        // The ears come first so that the skull overlaps them. The muzzle and stripes are clipped
        // to the skull, since some of their shapes run past its outline.
        pen.Pair(() => pen.Solid(Circle(43, -46, 19), Ink.Lit(Fur), Edge, 1.8f).Fill(Circle(43, -45, 11), 0xFFC9B0))
            .Solid(Skull, Ink.Down(Fur.Light(0.3f), Fur.Dark(0.06f)), Edge, 1.8f)
            .Clip(Skull, () => pen
                .Fill("M-6-56H6L0-32Z", Stripe)
                .Pair(() => pen
                    .Fill(Oval(22, 38, 44, 28), Cream)
                    .Fill("M12-56L23-54 13-39ZM62-20V-9L44-11ZM66-2V8L47 2Z", Stripe)
                    .Soft(Oval(40, 19, 9, 5), ((Hue)0xFF6B7A).Alpha(0.55f), 2)))
            .Pair(() => DrawEye(pen, mood));
        // The mouth's centre line starts at 19, exactly where the nose drawn next ends, so the two
        // must move together.
        DrawMouth(pen, mood);
        pen.Solid("M-8 10Q0 7 8 10Q6 18 0 19Q-6 18-8 10Z", 0xF2607A, 1);
        if (mood == Mood.Sad)
            Motif.Drop.Draw(pen, 35, 14, 7, Ink.Lit(0x5CC8FF));
    }

    private static void DrawEye(Pen pen, Mood mood)
    {
        // Cheering eyes are squeezed shut into arcs, so the eyeball, pupil and highlights below
        // are left out.
        if (mood == Mood.Cheering)
        {
            pen.Stroke("M14-2Q24-19 34-2", Stripe.Dark(0.4f), 5).Stroke("M16-25Q24-30 32-25", Stripe, 3);
            return;
        }

        pen.Solid(Oval(24, -6, 12, 14), Hue.White, Edge, 0.8f)
            .Fill(Oval(23, -4.5f, 9, 11), Ink.Down(0x2A1208, 0x7A3E16))
            .Fill(Circle(26, -9, 3.8f) + Circle(19.5f, 0, 1.7f), Hue.White)
            .Stroke(mood == Mood.Sad ? "M13-29Q24-28 36-20" : "M15-26Q24-31 33-26", Stripe, 3.2f);
    }

    private static void DrawMouth(Pen pen, Mood mood)
    {
        if (mood == Mood.Sad)
        {
            pen.Stroke("M0 19V27M-11 35Q0 23 11 35", Stripe, 2.6f);
            return;
        }

        const string Grin = "M-15 25Q-6 29 0 23Q6 29 15 25Q13 44 0 44Q-13 44-15 25Z";
        // The tongue is centred at 43, just above the grin's bottom at 44, and without the clip it
        // would hang out over the chin.
        pen.Fill(Grin, 0x7A1424).Clip(Grin, () => pen.Fill(Oval(0, 43, 10, 8), 0xFF7A8E))
            .Stroke("M0 19V23M-19 22Q-9 31 0 23Q9 31 19 22", Stripe, 2.6f);
    }
}
