/*
 * Builds hair as up to two layers that AvatarArt draws at different times: the mass goes into the
 * Back slot, behind both shoulders and head, and the cap into the Front slot, over the face. Most
 * styles join a crown path to a shared fringe and pass through Hair, which adds a shadow, the cap
 * itself and an ornament. DrawHair paints the cap for Hair and for the one style built without it.
 * When AvatarArt masks the hair it leaves out the mass and clips the front layer to the head,
 * ornaments included.
 */
using System.Collections.Immutable;
using static Zuvo.Kit.Paths;

namespace ZuvoGamesTavrine;

/// <summary>Hair styles, each a mass behind the head and a cap whose lower edge is the fringe.</summary>
internal static class HairSprites
{
    /// <summary>The one style that ignores the hair colour.</summary>
    public const int FixedColourId = 24;

    // A cap runs over the crown from the left temple to the right; a fringe comes back from there.
    private const string Smooth = "M-25 7C-33-16-20-30 0-30S33-16 25 7";
    /// <summary>
    /// Ends at the right temple and stays open; the string joined to it must run back to the left
    /// and close the path.
    /// </summary>
    private const string Short = "M-24.5 3C-30-15-18-27 0-27S30-15 24.5 3";
    /// <summary>
    /// This fringe and Swept finish at (-25, 7), the exact start of Smooth, so they close cleanly
    /// only on a crown that begins there.
    /// </summary>
    private const string Parted = "Q20-10 0-17Q-20-10-25 7Z";
    private const string Swept = "Q22-6 12-15Q2-6-19-7Q-23-3-25 7Z";
    /// <summary>
    /// Begins with a line to (22, -7) and ends at (-22, -7), leaving Z to draw the last stretch. It
    /// therefore fits crowns with different temples, as Ragged and Trimmed do.
    /// </summary>
    private const string Bangs = "L22-7Q12-9 8-9L6-13 4-9Q-12-10-22-7Z";
    private const string Ragged = "L21-9 15-6 12-13 5-7 0-14-7-7-11-13-17-6-21-9Z";
    private const string Trimmed = "L21.5-3Q21-12 15-14Q0-11-15-14Q-21-12-21.5-3Z";
    private const string Bob = "M-27-8C-36 10-34 27-22 29H22C34 27 36 10 27-8Z";

    private static readonly Hue Ribbon = 0xFF4F7E;
    private static readonly Hue Gold = 0xFFC93C;

    /// <summary>
    /// Positions matter: counted from zero, ZombieSticks is at 24, the value of FixedColourId, and
    /// Hair3 at 13, the value of AvatarArt.ShortHair. Inserting or moving an entry breaks that
    /// match. The bracketed tags are read from the names by AvatarSprite, case included.
    /// ZombieSticks ignores the tint, and its sticks are drawn while the arguments are evaluated,
    /// so the hair then covers their roots.
    /// </summary>
    public static readonly ImmutableArray<AvatarSprite> All =
    [
        Hair("Ariel", "M-25 7C-36-14-22-34-2-31C20-36 34-16 25 7Q22-8 10-16C4-6-10-12-18-6Q-23-2-25 7Z",
            "M-27-10C-40 6-28 14-36 26Q-40 40-22 42H22Q40 40 36 26C28 14 40 6 27-10Z", pen =>
                Clip(pen, Motif.Star, 20, -18, 0x4FE0C8)),
        Hair("AnimeGirl", "M-25 9C-33-14-22-29-3-30Q-2-39 8-37Q2-35 3-30C22-29 33-14 25 9" + Ragged,
            "M-27-8Q-33 8-33 19L-28 16-27 25-18 22H18L27 25 28 16 33 19Q33 8 27-8Z"),
        Hair("CoolBoy",
            "M-24.5 4C-31-10-28-22-18-26Q-8-38 14-34L11-31Q22-32 28-25L24-23Q30-12 24.5 4L21-8Q14-9 11-15Q-2-7-20-11Z"),
        Hair("Afro", "M-25 3C-34-37 34-37 25 3L22-6a5 5 0 0 1-7-5a5 5 0 0 1-10-2a6 6 0 0 1-10 0a5 5 0 0 1-10 2a5 5 0 0 1-7 5Z",
            Scallop(0, -9, 32, 15)),
        Hair("Blade", "M-24.5 4L-28-14-33-19-22-22-24-31-11-28-6-37 3-29 18-35 17-26 32-24 26-15 24.5 4L20-12-12-5-6-13-21-8Z"),
        Hair("Blosson-[HideEars]", "M-25 22C-38-6-26-30 0-30S38-6 25 22Q23 4 22-7"
            + Bangs, Bob, pen => Clip(pen, Motif.Flower, 20, -19, 0xFFB3D4)),
        Hair("Bubble", Smooth + Parted, Circle(-25, -25, 11)
            + Circle(25, -25, 11), pen => pen.Pair(() => pen.Cord("M16-25L25-16", Ribbon, 2.4f, 0.6f))),
        Hair("Bundle", Smooth + Swept, Circle(0, -34, 11), pen => pen.Cord("M-8-29Q0-32 8-29", Gold, 2.6f, 0.6f)),
        Hair("Dandy",
            "M-24.5 5C-30-8-29-18-23-22C-22-38 6-40 20-32Q32-22 24.5 5L21.5-4Q21-13 14-15Q0-19-8-12Q-14-10-19-14L-21.5-4Z"),
        Hair("DoubleTrouble", Smooth + Bangs, "M-22-20C-48-26-40 6-43 24Q-28 16-25-8ZM22-20L25-8Q28 16 43 24C40 6 48-26 22-20Z",
            pen => pen.Pair(() => Clip(pen, Motif.Dot, 25, -17, Ribbon))),
        Hair("Emma-[HideEars]", "M-22 38C-42 10-30-30 0-30S42 10 22 38Q27 2 6-16Q-4-6-20-4Q-26 14-22 38Z",
            "M-27-8Q-35 20-31 40H31Q35 20 27-8Z"),
        Hair("FauxHawk",
            "M-24.5 3Q-28-16-13-24L-11-34-6-30 0-42 5-31 11-35 13-24Q28-16 24.5 3L22-4Q20-14 9-15L0-10-9-15Q-20-14-22-4Z"),
        Hair("Fluffy",
            "M-25 4a7 7 0 0 1-4-13a9 9 0 0 1 7-14a10 10 0 0 1 15-7a9 9 0 0 1 15 0a10 10 0 0 1 14 7a9 9 0 0 1 7 14"
            + "a7 7 0 0 1-4 13L22-8a6 6 0 0 1-11-3a6 6 0 0 1-11-1a6 6 0 0 1-11 1a6 6 0 0 1-11 3Z"),
        Hair("Hair3", Short + Trimmed),
        Hair("Hair5", "M-26 1C-33-20-18-30 0-30S33-20 26 1" + Bangs),
        Hair("Hair7 [HideEars]", "M-21 25C-42 10-30-31 0-31S42 10 21 25Q27-2 0-17Q-27-2-21 25Z", Bob),
        Hair("NemeanHair", Smooth + Ragged, Star(0, -1, 43, 32, 15)),
        Hair("Rocky",
            "M-24.5 10L-27-14-24-34-16-31-10-37-3-32 4-38 10-32 18-36 24-31 27-14 24.5 10L21.5 9Q22-10 15-14H-15Q-22-10-21.5 9Z"),
        Hair("ShortPonytail", Smooth
            + Swept, "M14-26C32-46 47-22 38 4Q36-12 24-16Z", pen => pen.Cord("M17-27L24-21", 0x38C8E0, 2.8f, 0.6f)),
        Hair("Slicked", "M-24.5 4C-31-18-20-32 2-32S31-16 24.5 4L21.5-4Q21-14 13-17Q5-16 0-13Q-5-16-13-17Q-21-14-21.5-4Z"),
        Hair("SlickedTwintalesDisheveled", Smooth + Parted,
            "M-22 8L-34 10-31 14-41 21-35 23-39 34-31 31-28 39-19 20ZM22 8L19 20 28 39 31 31 39 34 35 23 41 21 31 14 34 10Z",
            pen => pen.Pair(() => Clip(pen, Motif.Flower, 26, 16, Gold))),
        Hair("Spiky", "M-24.5 4L-35-8-28-12-37-25-23-24-24-39-11-30-3-45 5-31 18-41 20-26 35-28 28-14 36-8 24.5 4" + Ragged),
        Hair("Twisty", Smooth + Parted, string.Concat(Enumerable.Range(0, 5).Select(Plait)),
            pen => pen.Pair(() => Clip(pen, Motif.Dot, 27, 39, Ribbon))),
        Hair("Wavy", "M-25 8C-36-4-28-12-27-18C-20-34-6-29 0-31C18-33 34-18 25 8C24-4 16-2 14-12C6-4 0-14-6-10S-22-10-25 8Z",
            "M-27-12Q-38-4-33 4Q-42 12-35 20Q-41 33-24 34H24Q41 33 35 20Q42 12 33 4Q38-4 27-12Z"),
        new("ZombieSticks", (pen, _, _) => DrawHair(
            pen.Cord("M-12-22L-19-37M-17-32l-6-1M0-25V-41M0-35l5-3M12-22L21-35", 0x9A6A3A, 2.2f, 0.7f), Short
                + Ragged, 0x6BB83C)),
    ];

    /// <summary>
    /// A null mass leaves the Back slot null, so nothing is drawn behind the head. The mass is
    /// shaded darker at its foot than the cap, 0.22 against 0.08, which sets it back.
    /// </summary>
    private static AvatarSprite Hair(string name, string cap, string? mass = null, Action<Pen>? ornament = null) => new(name,
        (pen, tint, skin) =>
        {
            // The shadow is the cap again, 1.8 units lower and in dark skin. It must come before
            // the cap, which then hides all but a strip under the fringe; the clip keeps it on the
            // face.
            pen.Clip(AvatarArt.Head, () => pen.At(0, 1.8f, () => pen.Fill(cap, skin.Dark(0.3f).Alpha(0.4f))));
            DrawHair(pen, cap, tint);
            ornament?.Invoke(pen);
        },
        mass is null ? null : (pen, tint, _) =>
            pen.Solid(mass, Ink.Down(tint.Light(0.08f), tint.Dark(0.22f)), tint.Dark(0.6f), 0.9f));

    /// <summary>
    /// One fixed set of strands and highlights serves every style, because the clip cuts them to
    /// the cap. They lie between y -30 and -8, so longer hair stays plain below that.
    /// </summary>
    private static void DrawHair(Pen pen, string cap, Hue tint) => pen
        .Solid(cap, Ink.Down(tint.Light(0.14f), tint.Dark(0.08f)), tint.Dark(0.6f), 0.9f)
        .Clip(cap, () => pen
            .Stroke("M-8-30Q-17-22-19-8M5-30Q-2-22-4-10M12-28Q20-20 21-8", tint.Dark(0.4f).Alpha(0.35f), 0.8f)
            .Soft("M-19-17Q-13-25-3-25M3-25Q8-25 12-23", tint.Light(0.5f).Alpha(0.65f), 0.5f, width: 2.2f));

    /// <summary>
    /// Gives one link on each side as a single path. Links 0 to 4 sit at y 10, 17.5, 25, 32.5 and
    /// 40, alternating between x 27 and 28. Each is 9.2 tall at a spacing of 7.5, so neighbours
    /// overlap by 1.7.
    /// </summary>
    private static string Plait(int link) =>
        Oval(-27 - link % 2, 10 + link * 7.5f, 5.2f, 4.6f) + Oval(27 + link % 2, 10 + link * 7.5f, 5.2f, 4.6f);

    /// <summary>
    /// Ornaments keep the given colour whatever the hair's tint. The dot is drawn at a smaller
    /// scale than the other motifs.
    /// </summary>
    private static void Clip(Pen pen, Motif motif, float x, float y, Hue colour) =>
        pen.At(x, y, () => pen.Solid(motif.Shape, colour), motif == Motif.Dot ? 0.38f : 0.6f);
}
