/*
 * Turns a table of small settings into eye drawings. Each entry pairs a name with a Style, and the
 * sprite keeps that Style until it is drawn. The drawing places the two eyes one at a time through
 * DrawEye, which layers glow, rim, white, iris, lid, lashes and tear in that order, handing the
 * iris to DrawIris and the lid to DrawLid. Everything goes into the Front slot, so AvatarArt
 * paints it over the head and under the mouth and hair. Each eye is drawn about its own centre,
 * and a side of 1 or -1 flips what must point outwards.
 */
using System.Collections.Immutable;
using static Zuvo.Kit.Paths;

namespace ZuvoGamesTavrine;

/// <summary>Eyes: one family, varied in its opening, lids, iris and pupil.</summary>
internal static class EyeSprites
{
    private const float Apart = 10.5f;
    private const float Level = 5;

    /// <summary>
    /// Must stay above Default and All: static fields are set in textual order, and each Style
    /// copies this as its PupilColour while those two are being built. Slit and Cross are read at
    /// the same time and need the same place.
    /// </summary>
    private static readonly Hue Line = 0x2B1826;
    private static readonly Hue Tear = 0x8CDCFF;
    private static readonly Motif Slit = new(Oval(0, 0, 3.4f, 11));
    private static readonly Motif Cross = new("M-9-5L-5-9 0-4 5-9 9-5 4 0 9 5 5 9 0 4-5 9-9 5-4 0Z");

    public static readonly AvatarSprite Default = Eyes("Default", new());

    /// <summary>
    /// The names do more than label. AvatarArt.DrawBody adds up the letters of the eye and mouth
    /// names to pick a shirt, so renaming an entry can change the shirt. "Eh" adds 69 + 104 = 173,
    /// which is 5 modulo the seven shirts.
    /// </summary>
    public static readonly ImmutableArray<AvatarSprite> All =
    [
        Eyes("Bored", new() { Lid = 0.24f, Slant = -0.4f }),
        Eyes("Crying", new() { Slant = -1, Lid = 0.06f, Iris = 4.6f, Wet = true, Lashes = true }),
        Eyes("Dead", new() { Iris = 4.7f, Glint = Cross }),
        Eyes("DemonEyes1", new() { Slant = 1.6f, Lid = 0.18f, Pupil = Slit, Glow = 0xFF4A3A }),
        Eyes("DemonEyes2", new() { Slant = 1.2f, Lid = 0.12f, White = 0xFFE98A, Pupil = Slit, Iris = 4.2f }),
        Eyes("DemonEyes3", new()
            { Slant = 1.4f, Lid = 0.15f, Pupil = Motif.Flame, PupilColour = 0xFFC93C, PupilSize = 0.8f, Glint = null }),
        Eyes("Eh", new() { Lid = 0.24f, Gaze = 1.7f, Iris = 3.2f }),
        Eyes("Normal", new() { Height = 5.2f, Iris = 3.8f }),
        Eyes("Sad", new() { Slant = -2, Lid = 0.2f, Iris = 4.2f }),
        Eyes("Female", new() { Width = 5.4f, Iris = 4, Lashes = true, Slant = 0.5f, Lid = 0.06f }),
        Eyes("FurryEyes1", new() { Width = 5.4f, Iris = 5, Pupil = Slit, Lashes = true }),
        Eyes("FurryEyes2", new() { Width = 4, Height = 5, Iris = 5.4f, PupilSize = 0.78f }),
        Eyes("FurryEyes4", new() { Width = 6.2f, Height = 6.2f, White = 0xFFD96B, Iris = 4.2f, PupilSize = 0.72f }),
        Eyes("Male", new() { Width = 5.5f, Height = 4.3f, Iris = 3.3f, Lid = 0.1f }),
        Eyes("Enrage", new() { Slant = 2.6f, Lid = 0.26f, Iris = 3 }),
        Eyes("Orly", new() { Lid = 0.3f, Gaze = -1.4f, Winks = true }),
        Eyes("Eyes3", new() { Width = 5.4f, Height = 6.5f, Iris = 4.8f, Lashes = true }),
        Eyes("VerySurprised", new() { Width = 6, Height = 6.8f, Iris = 2.6f }),
        Eyes("Skeleton2EyesGlow", new()
            { Width = 5.8f, White = 0x2B2148, Iris = 2.8f, Glow = 0x6BFFB0, PupilColour = Hue.White }),
        Eyes("GlowingEyes", new()
            { White = 0xE0FCFF, Iris = 4.2f, Glow = 0x3DDCFF, Pupil = Motif.Sparkle, PupilColour = Hue.White, PupilSize = 0.9f }),
        Eyes("InLove", new() { Width = 5.8f, Iris = 0, Pupil = Motif.Heart, PupilColour = 0xF5305C, Lashes = true }),
        Eyes("Wanting", new() { Width = 5.7f, Height = 6.3f, Iris = 5.1f, Pupil = Motif.Star, PupilColour = 0xFFE97A,
            PupilSize = 0.8f, Glint = null }),
        Eyes("ZombieEyes3", new() { White = 0xE9F7C4, Iris = 2.9f, Odd = 1.25f, Lid = 0.12f }),
        Eyes("WTF", new() { Width = 4.6f, Height = 5, Iris = 2.1f, Odd = 1.42f }),
        Eyes("Perverted", new() { Lid = 0.42f, Slant = -0.8f, Gaze = 1.6f, Lashes = true }),
    ];

    /// <summary>
    /// The eyes are not drawn with Pen.Pair because a mirror would also flip Gaze, and both eyes
    /// must look the same way; Odd and Winks also treat the sides differently.
    /// </summary>
    private static AvatarSprite Eyes(string name, Style style) => new(name, (pen, tint, skin) =>
    {
        pen.At(Apart, Level, () => DrawEye(pen, style, 1, tint, skin), style.Odd);
        // The closed eye replaces the left one, so the other settings then shape only the right.
        // The arc runs from x -15.5 to -5.5, centred on -10.5 like the eye it stands for.
        if (style.Winks)
            pen.Stroke($"M{-Apart - 5} 6.5q5-5 10 0", Line, 1.7f);
        else
            pen.At(-Apart, Level, () => DrawEye(pen, style, -1, tint, skin));
    });

    /// <param name="side">1 for the eye on the right, -1 for the one on the left.</param>
    private static void DrawEye(Pen pen, Style style, int side, Hue tint, Hue skin)
    {
        var (width, height) = (style.Width, style.Height);
        string opening = Oval(0, 0, width, height);
        if (style.Glow is { } glow)
            pen.Soft(Oval(0, 0, width + 1, height + 1), glow.Alpha(0.65f), 1.4f);
        // The rim is a larger dark oval under the white, shifted up 0.6. It shows 1.35 units above
        // the white but only 0.15 below, which gives a heavy upper edge without a separate stroke.
        pen.Fill(Oval(0, -0.6f, width + 0.55f, height + 0.75f), Line).Fill(opening, style.White);
        // The clip keeps a large or sideways iris inside the opening. Each iris also moves 0.3
        // towards the nose: with Gaze 1.7 the right one sits at 1.4 and the left at 2.0. A glow
        // colour replaces the tint, with the tint mixed in at 0.2.
        pen.Clip(opening, () =>
            pen.At(style.Gaze - side * 0.3f, 0.4f, () => DrawIris(pen, style, style.Glow?.Mix(tint, 0.2f) ?? tint)));
        if (style.Lid > 0)
            DrawLid(pen, style, side, skin);
        if (style.Lashes)
        {
            pen.Stroke($"M{side * width * 0.75f} {-height * 0.66f}l{side * 2.4f}-1.7", Line, 1.1f)
                .Stroke($"M{side * width} {-height * 0.3f}l{side * 2.3f}-0.8", Line, 1.1f);
        }

        // The tear hangs below the outer corner; for Crying, with width 5 and height 5.7, that is
        // 4 units outwards and 6.7 down.
        if (style.Wet)
            pen.At(side * width * 0.8f, height + 1, () => pen.Solid(Motif.Drop.Shape, Tear, 1.2f), 0.23f);
    }

    private static void DrawIris(Pen pen, Style style, Hue colour)
    {
        float iris = style.Iris;
        if (iris > 0)
            pen.Fill(Circle(0, 0, iris), colour.Dark(0.5f))
                .Fill(Circle(0, 0, iris - 0.45f), Ink.Down(colour.Dark(0.25f), colour.Light(0.25f)));
        // The default pupil is 4.3 * 0.76, about 3.27. Without an iris PupilSize is ignored and
        // the pupil follows the eye's width: InLove gets a heart of 5.8 * 0.95 = 5.51.
        style.Pupil.Draw(pen, 0, 0, iris > 0 ? iris * style.PupilSize : style.Width * 0.95f, style.PupilColour);
        // Both highlights depend on this test, so a null Glint removes the small lower dot as
        // well.
        if (iris == 0 || style.Glint is not { } glint)
            return;

        glint.Draw(pen, -iris * 0.3f, -iris * 0.36f, iris * 0.4f, Hue.White);
        pen.Fill(Circle(iris * 0.4f, iris * 0.42f, iris * 0.14f), Hue.White);
    }

    private static void DrawLid(Pen pen, Style style, int side, Hue skin)
    {
        // Maps Lid from 0 at the top of the opening to 1 at the bottom. Bored has 5.7 * (0.48 -
        // 1), about -2.96, so the edge lies a little above the middle.
        float y = style.Height * (2 * style.Lid - 1);
        // The path starts at the nose end on either side, since it is multiplied by side. For
        // Enrage, Slant 2.6 puts that end 3.9 below y and the outer end 3.9 above it.
        string edge = $"M{-8 * side} {y + style.Slant * 1.5f}Q0 {y - 1} {8 * side} {y - style.Slant * 1.5f}";
        // The clip is slightly larger than the dark rim, so the lid covers the rim too. The fill
        // closes at y -12, above the top of the tallest eye here, so no gap opens over the lid.
        pen.Clip(Oval(0, -0.45f, style.Width + 1, style.Height + 1.15f),
            () => pen.Fill($"{edge}V-12H{-8 * side}Z", skin.Dark(0.05f)).Stroke(edge, Line, 1.5f));
    }

    private sealed class Style
    {
        public float Width { get; init; } = 5;
        public float Height { get; init; } = 5.7f;
        public Hue White { get; init; } = Hue.White;

        /// <summary>The iris's radius; 0 leaves only the pupil, as large as the eye.</summary>
        public float Iris { get; init; } = 4.3f;

        public Motif Pupil { get; init; } = Motif.Dot;
        public Hue PupilColour { get; init; } = Line;
        public float PupilSize { get; init; } = 0.76f;
        public Motif? Glint { get; init; } = Motif.Dot;

        /// <summary>The share of the eye that the upper lid covers.</summary>
        public float Lid { get; init; }

        /// <summary>How far the lid drops towards the nose; negative droops outwards.</summary>
        public float Slant { get; init; }

        /// <summary>How far to the right the eyes look.</summary>
        public float Gaze { get; init; }

        /// <summary>The right eye's size against the left's.</summary>
        public float Odd { get; init; } = 1;

        public Hue? Glow { get; init; }
        public bool Lashes { get; init; }
        public bool Wet { get; init; }
        public bool Winks { get; init; }
    }
}
