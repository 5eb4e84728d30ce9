/*
 * Paints Ludo pawns in eight shapes, each from a pen and a side's colour, the same two things that
 * Pawn and Figure hand to skin.Draw. Each shape method starts with Outline, which lays a rim round
 * the joined paths and fills the rearmost part, then paints the other parts from back to front.
 * The helpers return the pen so that these steps can be chained. Coordinates start from the middle
 * of the sheet, with y running downwards.
 */
using static Zuvo.Kit.Paths;

namespace ZuvoGamesTavrine;

/// <summary>Draws Ludo pawns, each on a sheet of 100 by 130 with a white rim that sets it off from its own colour.</summary>
public static class LudoPawnArt
{
    /// <summary>How far below the picture's middle the pawn stands, as a share of its height.</summary>
    public const float Foot = 0.33f;

    /// <summary>
    /// A stroke is centred on its path, so 5.5 of this shows outside the pawn. The dark stroke
    /// beneath is 2.5 wider and leaves a thin edge of 1.25 beyond the white.
    /// </summary>
    private const float Rim = 11;
    /// <summary>
    /// Classic and Monarch share this body; its top at -16 is hidden behind their heads.
    /// </summary>
    private const string Skirt = "M-10-16C-11 6-20 20-31 36Q-36 52 0 53Q36 52 31 36C20 20 11 6 10-16Z";

    /// <summary>
    /// Gold and Cream stay the same for all sides, so each shape must show the pawn's own colour on
    /// some large part.
    /// </summary>
    private static readonly Hue Gold = 0xFFC93C;
    private static readonly Hue Cream = 0xFFF3DC;

    public static Picture Pawn(LudoPawnSkin skin, LudoColour colour) =>
        Pen.Picture($"ludo/pawn/{skin.Id}/{colour}", 100, 130, 100, pen =>
        {
            // The shadow goes down first so that the pawn's foot covers most of it.
            pen.Soft(Oval(1, 51, 37, 9), Hue.Night.Alpha(0.45f), 2.2f);
            // The enum's number is the index, so LudoSkins.Colours has to keep the order of
            // LudoColour.
            skin.Draw(pen, LudoSkins.Colours[(int)colour]);
        });

    /// <summary>The pawn without its shadow, for a match, where it leaves the ground.</summary>
    public static Picture Figure(LudoPawnSkin skin, LudoColour colour) =>
        Pen.Picture($"ludo/figure/{skin.Id}/{colour}", 100, 130, 100, pen => skin.Draw(pen, LudoSkins.Colours[(int)colour]));

    /// <summary>
    /// Blue comes last and larger, 108 against 80, so it stands in front of the other two.
    /// </summary>
    public static Picture Icon(LudoPawnSkin skin) => Pen.Picture($"ludo/icon/{skin.Id}", 256, 256, 170, pen => pen
        .Place(Pawn(skin, LudoColour.Green), -46, -10, 80)
        .Place(Pawn(skin, LudoColour.Red), 46, -10, 80)
        .Place(Pawn(skin, LudoColour.Blue), 0, 10, 108));

    internal static void Classic(Pen pen, Hue colour)
    {
        string head = Circle(0, -32, 22);
        // The joined path gives the rim the silhouette of skirt and head together; where the two
        // overlap, the fills hide the strokes inside.
        Outline(pen, Skirt + head, Skirt, colour).Stroke("M-9 6Q-13 22-21 34", Hue.White.Alpha(0.45f), 4);
        // The collar is painted before the head, which covers its upper half and so seems to rest
        // on it.
        Shine(pen.Solid(Oval(0, -10, 17, 5), colour).Solid(head, Ink.Ball(colour), colour.Dark(0.5f)), -8, -41);
    }

    internal static void Toadstool(Pen pen, Hue colour)
    {
        const string stem = "M-17-4Q-27 30-24 42Q-20 53 0 53Q20 53 24 42Q27 30 17-4Z";
        const string cap = "M-42-2C-44-34-22-53 0-53S44-34 42-2Q40 11 0 11T-42-2Z";
        // The face sits on the stem, with its eyes at 28, well below the cap's lower edge at 11.
        // The cap carries the side's colour because the stem is cream.
        Face(Outline(pen, stem + cap, stem, Cream), 28).Solid(cap, Ink.Ball(colour), colour.Dark(0.5f))
            .Fill(Oval(-20, -26, 9, 8) + Oval(10, -36, 8, 6) + Oval(26, -12, 8, 8) + Oval(-3, -6, 7, 6), Hue.White.Alpha(0.92f));
    }

    internal static void Lollipop(Pen pen, Hue colour)
    {
        string sweet = Circle(0, -20, 35);
        string stand = Oval(0, 43, 26, 10);
        string stick = Box(-5, 0, 10, 44, 4);
        // The stick starts at 0 and the sweet reaches down to 15, so painting the sweet last hides
        // the join.
        Outline(pen, sweet + stand + stick, stand, colour).Solid(stick, Cream).Solid(sweet, Ink.Ball(colour), colour.Dark(0.5f))
            .Stroke("M0-20a5 5 0 0 1 10 0a11 11 0 0 1-22 0a17 17 0 0 1 34 0a24 24 0 0 1-48 4", Hue.White.Alpha(0.9f), 5);
    }

    internal static void Pin(Pen pen, Hue colour)
    {
        const string pin = "M0 46C-12 24-35 6-35-20A35 35 0 0 1 35-20C35 6 12 24 0 46Z";
        string stand = Oval(0, 44, 25, 9);
        // The pin's tip at 46 falls within the stand, which spans 35 to 53, so it looks planted
        // there.
        Outline(pen, pin + stand, stand, colour.Dark(0.15f)).Solid(pin, Ink.Ball(colour), colour.Dark(0.5f))
            .Solid(Circle(0, -20, 18), Hue.White, colour.Dark(0.3f));
        Motif.Star.Draw(pen, 0, -20, 14, Ink.Lit(colour));
    }

    internal static void Crystal(Pen pen, Hue colour)
    {
        const string gem = "M0-57L31-24 19 40H-19L-31-24Z";
        string stand = Box(-28, 36, 56, 16, 7);
        // Outline has already filled the gem, and the facets tint parts of it: lighter on the
        // left, darker at the lower right. The front pane and the upper right one keep the base
        // fill.
        Outline(pen, gem + stand, gem, colour).Fill("M0-57L-12-18-31-24Z", colour.Light(0.65f))
            .Fill("M0-57L12-18H-12Z", colour.Light(0.4f))
            .Fill("M-31-24L-12-18-7 40H-19Z", colour.Light(0.25f)).Fill("M31-24L12-18 7 40H19Z", colour.Dark(0.25f))
            .Solid(stand, Gold);
        Motif.Sparkle.Draw(pen, -12, -20, 11, Hue.White);
    }

    internal static void Rocket(Pen pen, Hue colour)
    {
        const string hull = "M0-58C26-36 28 8 16 38H-16C-28 8-26-36 0-58Z";
        const string fins = "M-18 6Q-40 22-36 51L-14 36H14L36 51Q40 22 18 6Z";
        // The flame goes between fins and hull, so the hull's end at 38 hides its root at 36.
        Outline(pen, hull + fins, fins, colour.Dark(0.15f)).Solid("M-11 36Q-10 50 0 56Q10 50 11 36Z", Gold)
            .Solid(hull, Ink.Ball(colour), colour.Dark(0.5f))
            .Clip(hull, () => pen.Fill(Oval(0, -52, 30, 19) + Box(-30, 20, 60, 7), Cream))
            .Solid(Circle(0, -8, 12), Cream).Fill(Circle(0, -8, 8.5f), Ink.Ball(0x2A3C8F));
    }

    internal static void Kitten(Pen pen, Hue colour)
    {
        const string body = "M-15 0Q-32 26-28 42Q-24 53 0 53T28 42Q32 26 15 0Z";
        const string head = "M-33-26L-33-54-12-42Q0-45 12-42L33-54 33-26C42 0 20 11 0 11S-42 0-33-26Z";
        // The head goes over the body's top, and the gold ball at 15 covers the place where they
        // meet, as the head ends at 11.
        Outline(pen, body + head, body, colour).Fill(Oval(0, 34, 14, 16), Cream).Solid(head, Ink.Ball(colour), colour.Dark(0.5f))
            .Pair(() => pen.Fill("M28-46L18-39 28-32Z", 0xFFC2CE)).Fill(Oval(0, -9, 25, 16), Cream).Solid(Circle(0, 15, 5), Gold);
        Face(pen, -13);
    }

    internal static void Monarch(Pen pen, Hue colour)
    {
        const string crown = "M-19-32L-26-56-11-47 0-59 11-47 26-56 19-32Q0-27-19-32Z";
        string head = Circle(0, -21, 20);
        // The crown has to be in the joined path, since its points rise to -59, far above the
        // head's top at -41, and would otherwise have no rim.
        Outline(pen, Skirt + head + crown, Skirt, colour).Cord("M-29 38Q0 52 29 38", Gold, 5).Solid(Oval(0, 1, 19, 6), Gold)
            .Solid(head, Ink.Ball(colour), colour.Dark(0.5f)).Solid(crown, Gold).Fill(Circle(0, -39, 4), colour);
        Motif.Diamond.Draw(pen, 0, 24, 9, Gold);
    }

    /// <summary>Draws the white rim round the whole pawn, and its first part.</summary>
    private static Pen Outline(Pen pen, string whole, string part, Hue colour) => pen
        .Stroke(whole, Hue.Night.Alpha(0.35f), Rim + 2.5f).Stroke(whole, Hue.White, Rim)
        .Solid(part, Ink.Across(colour.Light(0.32f), colour.Dark(0.04f)), colour.Dark(0.5f));

    private static Pen Shine(Pen pen, float x, float y) => pen.Soft(Oval(x, y, 7, 5), Hue.White.Alpha(0.85f), 1);

    /// <summary>
    /// The height given is that of the eyes; cheeks lie 7 below and the smile starts 8 below. Pair
    /// mirrors the right eye and cheek to the left.
    /// </summary>
    private static Pen Face(Pen pen, float y) => pen
        .Pair(() => pen.Fill(Oval(10, y, 3.4f, 4.6f), Hue.Night).Fill(Circle(17, y + 7, 3.5f), 0xFFB0B0))
        .Stroke($"M-5 {y + 8}q5 5 10 0", Hue.Night, 2);
}
