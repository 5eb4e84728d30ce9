/*
 * Builds headgear from a few shared shapes, in fixed colours: no drawing here uses the tint or the
 * skin. Hat, Hood, Mask and Turban turn their arguments into sprites, while Helm, Guards, Jewel
 * and Fan are building blocks called when a picture is drawn. The Front slot is painted last of
 * all by AvatarArt, over hair and ears, and the Back slot first of all, behind even the hair's
 * mass. Within a drawing the later call covers the earlier one, so the order in each chain decides
 * what overlaps.
 */
using System.Collections.Immutable;
using static Zuvo.Kit.Paths;

namespace ZuvoGamesTavrine;

/// <summary>Hats, helms, hoods and masks. None of them hides the eyes or the mouth.</summary>
internal static class HelmetSprites
{
    /// <summary>
    /// The lower edge arches from y -8 at the sides to -11.5 in the middle, which keeps it above
    /// the brows at -4.
    /// </summary>
    private const string Dome = "M-27-8C-28-26-15-33 0-33S28-26 27-8Q0-15-27-8Z";
    /// <summary>
    /// Follows the dome's lower edge about one unit higher, as an open line for a band. At the
    /// centre it passes y -12.5, where the edge is at -11.5.
    /// </summary>
    private const string Brow = "M-26.5-9Q0-16 26.5-9";
    /// <summary>
    /// The right wing only; it is drawn inside Pen.Pair to get the left one.
    /// </summary>
    private const string Wing = "M24-10Q28-30 42-36Q43-29 39-25Q43-22 36-17Q38-12 24-10Z";
    /// <summary>
    /// Stands upright with its root at y -22 and its tip at -47, so users shift and tilt it with
    /// Pen.At.
    /// </summary>
    private const string Feather = "M0-22Q-6-34 0-47Q6-34 0-22Z";
    private const float Edge = 0.9f;

    /// <summary>
    /// These colours must stay above All. Hood, Mask and Turban take Ivory, Scarlet and Aqua by
    /// value while the list is being built, and static fields are set in textual order; below it
    /// they would still hold their default. Colours named inside a lambda are read only when
    /// drawing.
    /// </summary>
    private static readonly Hue Gold = 0xFFC12E;
    private static readonly Hue Steel = 0xA9B5CF;
    private static readonly Hue Ivory = 0xFFF2D6;
    private static readonly Hue Scarlet = 0xE62E4D;
    private static readonly Hue Aqua = 0x38D0E0;

    /// <summary>
    /// AvatarSprite reads [FullHair] and [HideEars] out of these names, so a tag is part of an
    /// item's behaviour and must keep its spelling and case. The name also goes into the key of
    /// each portrait, so two items sharing a name and colour would share a key. In the chains,
    /// plumes, wings and guards come before the dome so that it hides their roots, while jewels and
    /// trims come after it.
    /// </summary>
    public static readonly ImmutableArray<AvatarSprite> All =
    [
        Hat("AdvancedDipperHat", Cap),
        Hood("AssassinHood", 0x4A4570, Scarlet,
            "M-31 14C-35-16-18-30 0-38C18-30 35-16 31 14Q26 32 12 35Q24 22 22-2"
            + "Q14-13 0-8Q-14-13-22-2Q-24 22-12 35Q-26 32-31 14Z"),
        Hat("CherufeHat", pen => pen
            .At(0, -35, () => pen.Solid(Motif.Flame.Shape, Ink.Down(0xFFE14D, 0xFF5A1F), 0xA82A0A, 0.6f), 1.3f)
            .Helm(0x54404A, 0xFF7A2A).Stroke("M-14-28l3 6-4 5M3-30l-3 7 5 6M17-25l-3 8", 0xFFB02E, 1.3f)),
        Hat("ExpertHunterHat", pen => pen
            .At(14, 2, () => pen.Solid(Feather, Scarlet, Edge), degrees: 14)
            .Solid("M-25-12Q-16-32 2-38Q18-30 25-12Z", 0x3F9A48, Edge)
            .Solid("M-35-7Q-14-22 29-21L29-7Q0-16-35-7Z", 0x2C7A3A, Edge)),
        Hat("EyeguardOfDecay [FullHair]", pen => pen
            .Cord("M-25 2L-18 4M25 2L18 4M-3 4H3", 0x6B4A2E, 3, 0.6f)
            .Pair(() => pen.Fill(Circle(10.5f, 5, 7.6f), ((Hue)0x9AF56B).Alpha(0.25f))
                .Cord(Circle(10.5f, 5, 7.8f), 0xC9923C, 1.9f, 0.6f))),
        Hat("FalconIronHelm", pen => pen.Guards(Steel).Helm(Steel, 0x66708F).Solid("M-6-20Q0-27 6-20L0-4Z", Gold, Edge)),
        Hat("HawkHelm", pen => pen
            .Pair(() => pen.Solid(Wing, 0x9A5F30, Edge)).Helm(0xB5763A, Ivory)
            .Solid("M-6-17Q0-23 6-17L0-5Z", Gold, Edge)
            .Pair(() => pen.Solid(Circle(11, -22, 3), Ivory, 0.5f).Fill(Circle(10.5f, -22, 1.6f), Hue.Night))),
        new("NativeWarriorHeadgear", (pen, _, _) => pen
            .Helm(0xA8642E, Scarlet)
            .Stroke("M-20-19l5-5 5 4 5-5 5 4 5-4 5 5 5-4 5 5", Aqua, 1.6f),
            (pen, _, _) => Fan(pen, 9, 20, Ivory, Scarlet)),
        Hood("SandHijab", 0xE3B873, Ivory,
            "M-30 8C-33-20-18-31 0-31S33-20 30 8Q30 30 22 38Q0 48-22 38Q-30 30-30 8Z"
            + "M0-14Q-20-11-22 5Q-21 28 0 29Q21 28 22 5Q20-11 0-14Z"),
        Hat("Sombrero", pen => pen
            .Solid("M-16-18Q-13-43 0-43T16-18Z", 0xF0C05A, Edge)
            .Stroke("M-14-26l4-4 5 4 5-4 5 4 5-4 4 4", 0x1FA85C, 2)
            .Solid("M-44-22Q0-19 44-22Q40-7 0-10Q-40-7-44-22Z", 0xF0C05A, Edge)
            .Stroke("M-36-17Q0-13 36-17", Scarlet, 2)),
        Hat("LambentCrown", pen => pen
            .Soft(Oval(0, -28, 24, 12), Gold.Alpha(0.7f), 4)
            .Solid("M-22-12L-27-35-13-26 0-42 13-26 27-35 22-12Q0-18-22-12Z", Gold, Edge)
            .Pair(() => pen.Solid(Circle(15, -19, 2), Aqua, 0.5f)).Jewel(-23, Scarlet)),
        Hat("SamuraiElderHelm", pen => pen
            .Pair(() => pen.Solid("M24-14Q36-2 38 14L25 12Z", 0xA81F35, Edge).Stroke("M26-1H32M26 6H35", Gold, 1))
            .Helm(0xC72A3E, 0x3A3050)
            .Solid("M0-17Q-22-22-17-44Q-12-27 0-26Q12-27 17-44Q22-22 0-17Z", Gold, Edge).Jewel(-21, Scarlet)),
        Hat("ArcHelm", pen => pen
            .Soft("M-30-14C-30-50 30-50 30-14", Aqua, 1.5f, 4)
            .Stroke("M-30-14C-30-50 30-50 30-14", 0xD6FBFF, 1.8f).Helm(0x3A58C9, Aqua).Jewel(-22, Aqua)),
        Hat("CataphractHelm[Paint]", pen => pen
            .Guards(0x7C88A8).Solid("M0-38Q6-50 18-40Q8-42 2-35Z", Scarlet, Edge)
            .Solid("M-27-8Q-26-28 0-40Q26-28 27-8Q0-15-27-8Z", Steel, Edge)
            .Cord(Brow + "M0-37V-4", Gold, 2.6f, 0.7f)),
        Hat("DraconicHelmet", pen => pen
            .Pair(() => pen.Solid("M14-28Q26-32 28-44Q36-26 24-18Z", Ivory, Edge)).Guards(0x1F8A54)
            .Helm(0x27A865, 0x14663C).Solid("M-4-28L0-43 4-28 0-19Z", 0xFF8A2A, Edge)
            .Pair(() => pen.Solid("M7-18L17-23Q16-16 7-18Z", Gold, 0.5f).Solid("M12-10l2.5 5 2.5-4.5Z", Ivory, 0.4f))),
        Turban("GenieTurban", 0xF4F0FF, 0x9A7BF5, height: 1.2f, jewel: Scarlet, plume: Aqua),
        Hat("Helm2a[Paint]", pen => pen
            .Pair(() => pen.Solid("M22-22Q36-22 34-41Q47-18 26-11Z", Ivory, Edge)).Helm(Steel, 0xA8703C)
            .Cord("M0-32V-13", 0xA8703C, 4, 0.7f)),
        Hat("HelmOfBrynhildr [FullHair]", pen => pen
            .Pair(() => pen.Solid(Wing, Hue.White, 0x7C88A8, Edge))
            .Cord("M-25-10Q-10-17 0-12Q10-17 25-10", Gold, 3, 0.7f).Jewel(-13, Aqua)),
        Hat("Imperial TemplarHelm", pen => pen
            .Guards(0xE4E8F5).Solid("M-27-8L-25-32Q0-39 25-32L27-8Q0-15-27-8Z", 0xE4E8F5, Edge)
            .Cord(Brow, Gold, 3, 0.7f).Stroke("M0-32V-17M-7-26H7", Scarlet, 3.6f)),
        Hat("RoyalHeaddress", pen => pen
            .Pair(() => pen.Solid("M20-26Q36-10 40 22L26 30 24-8Z", Gold, Edge)
                .Stroke("M26-9H31M26-1H34M26.5 7H36M27 15H37.5", 0x2450C8, 3))
            .Helm(Gold, 0x2450C8).Stroke("M-10-30L-12-17M10-30L12-17", 0x2450C8, 3.4f).Jewel(-22, Aqua)),
        Mask("SwampLordMask1[FullHair]", 0x4F9A3C, 0xB8E35A),
        Mask("ShamanMask2[FullHair]", 0xC9642A, Aqua),
        Hat("Helm3 [Paint]", pen => pen
            .Solid("M-9-28L-15-42Q0-53 15-42L9-28Z", Scarlet, Edge)
            .Stroke("M-5-32L-8-43M0-32V-45M5-32L8-43", 0x96152E, 0.8f).Guards(0xD99A3C)
            .Helm(0xE0A644, 0xA8681F)),
        Hat("HelmetOfTheMadGodTypeB", pen => pen
            .Solid("M-25-14L-38-28-22-26-23-42-10-32 0-48 10-32 23-42 22-26 38-28 25-14Z", Gold, Edge)
            .Guards(0x4A2A96).Helm(0x6A3AD0, Gold).Jewel(-22, 0x6BFFB0)),
        Hat("MummyHat1", pen => pen
            .Cord("M24-10Q35-4 31 10", Ivory, 4, 0.6f).Solid(Dome, Ivory, 0x9A8660, Edge)
            .Clip(Dome, () => pen.Stroke("M-28-12L26-24M-26-21L16-32M-10-16L28-13M-22-28L6-20", 0xB5A27A, 1))),
        Turban("Pagdi_01", 0xFF8A1F, 0xFFB55C),
        Turban("Pagdi_02", 0x2A58D0, 0x5C8CF5, height: 1.12f),
        Turban("Pagdi_03", 0xE0283F, 0xFFC93C, tail: true),
        Turban("Pagdi_04", 0xF55CA0, 0xFFD0E4, print: Motif.Dot),
        Turban("Pagdi_05", 0x1FA05A, 0xFFE066, height: 0.9f, jewel: Scarlet),
        Turban("Pagdi_06", 0xFFC92E, 0xE62E4D, print: Motif.Diamond, tail: true),
        Turban("Pagdi_07", 0xFAF4E6, 0xE8B23C, height: 0.9f, jewel: 0x1FA05A),
        Turban("Pagdi_08", 0x8A1F3D, 0xFFC93C, jewel: Hue.White, plume: Ivory),
        Turban("Pagdi_09", 0x14A8A8, 0xFF8A1F, height: 1.15f, print: Motif.Flower),
        Turban("Pagdi_10", 0x7B3FD8, 0xFF8AD6, jewel: Aqua, tail: true),
        Turban("Pagdi_11", 0x322C55, 0xFFC93C, height: 1.12f, print: Motif.Sparkle, jewel: Scarlet),
        Turban("Pagdi_12", 0xF2542A, 0x27B565, print: Motif.Sun, jewel: Aqua, plume: 0x27B565, tail: true),
        Turban("Pagdi_13", 0xF5B82A, 0xFFF2D6, height: 1.1f, print: Motif.Lotus, jewel: Scarlet, plume: Hue.White, tail: true),
    ];

    /// <summary>
    /// Fills only the Front slot and drops the tint and skin, so the action needs nothing but the
    /// pen.
    /// </summary>
    private static AvatarSprite Hat(string name, Action<Pen> draw) => new(name, (pen, _, _) => draw(pen));

    /// <summary>
    /// The shape must leave the face open. SandHijab does so with a second outline that runs the
    /// opposite way round from the first, and AssassinHood by turning back along its inner edge.
    /// The darkened oval in the Back slot fills the hollow behind the head, and the clip keeps the
    /// trim on the cloth.
    /// </summary>
    private static AvatarSprite Hood(string name, Hue cloth, Hue trim, string shape) => new(name,
        (pen, _, _) => pen.Solid(shape, cloth, Edge).Clip(shape, () => pen.Stroke("M-27 8C-29-26 29-26 27 8", trim, 1.5f)),
        (pen, _, _) => pen.Fill(Oval(0, 8, 28, 30), cloth.Dark(0.45f)));

    /// <summary>A carved mask, worn pushed up to one side.</summary>
    private static AvatarSprite Mask(string name, Hue wood, Hue paint) =>
        Hat(name, pen => pen.Cord("M-25-10Q-6-14 14-24", 0x6B4A2E, 1.6f, 0.5f)
        .At(15, -23, degrees: 22, draw: () => pen
            .At(0, 3, () => Fan(pen, 5, 26, paint, wood), 0.48f)
            .Solid("M-11-10Q0-16 11-10Q14 8 0 14Q-14 8-11-10Z", wood, Edge)
            .Pair(() => pen.Solid(Oval(5, -3, 3, 2.4f), Hue.Night, paint, 1))
            .Solid(Box(-4.5f, 4.5f, 9, 3.4f, 1.6f), Ivory, 0.5f).Stroke("M0-11V1", paint, 1.4f)));

    /// <summary>
    /// Only cloth and band are required; each null or false option leaves its step out. The tail
    /// goes into the Back slot, so it falls behind the head and shoulders, and without it that slot
    /// stays null.
    /// </summary>
    private static AvatarSprite Turban(
        string name, Hue cloth, Hue band, float height = 1, Motif? print = null, Hue? jewel = null, Hue? plume = null,
            bool tail = false)
    {
        // Only the top of the wrap moves with height: 1 gives -37, 1.2 gives -44.4 and 0.9 gives
        // -33.3. The lower edge stays put, so each turban fits the head alike.
        float top = -37 * height;
        // The lower edge rises from y 1 at the sides to -14 at the centre, which clears the brows.
        // The path is built once per sprite and reused at each drawing.
        string wrap = $"M-26 1C-38-18-22 {top} 0 {top}S38-18 26 1Q18-8 0-14Q-18-8-26 1Z";
        return new(name, (pen, _, _) =>
        {
            // The clip lets the print, folds and bands run past the wrap's edge, so the same
            // strokes suit every height.
            pen.Solid(wrap, cloth, Edge).Clip(wrap, () =>
            {
                // The print goes down first, so the folds and bands cross over it and it looks
                // woven into the cloth.
                print?.Scatter(pen, 44, 6.5f, 1.6f, Hue.White.Alpha(0.6f));
                pen.Stroke("M-32-9Q-16-18 0-21M-30-19Q-14-27 6-29M32-6Q12-22-14-36M30-19Q16-30 0-42", cloth.Dark(0.35f), 0.9f)
                    .Stroke("M-29-1Q-16-12 2-17M29-1Q10-16-20-27", band, 3);
            });
            // Drawn after the wrap but before the jewel, which then covers the feather's root.
            // With the shift of -2 the root lies near y -24, inside the jewel's span of -26.2 to
            // -15.8.
            if (plume is { } feather)
                pen.At(0, -2, () => pen.Solid(Feather, feather, 0.7f), degrees: 4);
            // Neither the jewel nor the plume moves with height, since both belong to the front of
            // the wrap and not to its top.
            if (jewel is { } stone)
                pen.Jewel(-21, stone);
        }, tail ? (pen, _, _) => pen.Solid("M22-10Q40 6 37 34L26 30Q29 12 18 0Z", cloth.Dark(0.1f), Edge)
            .Stroke("M27.5 27L36 30", band, 2) : null);
    }

    /// <summary>
    /// Passed to Hat as a method, so it runs at drawing time. The white panel goes over the dome
    /// and the visor over both, hiding their lower edges.
    /// </summary>
    private static void Cap(Pen pen)
    {
        pen.Solid(Dome, 0x2A7BE8, Edge).Fill("M-14-11Q-14-30 0-32Q14-30 14-11Z", Hue.White)
            .Solid("M-26-10Q0-20 26-10Q30-5 22-6Q0-12-22-6Q-30-5-26-10Z", 0x1A56B8, Edge);
        // The star comes last and sits at y -22, within the white panel, which spans -32 to -11.
        Motif.Star.Draw(pen, 0, -22, 6, Gold);
    }

    /// <summary>
    /// Returns the pen so that it can stand in the middle of a chain. The rim is 3.4 wide about y
    /// -12.5 at the centre, so it reaches from -14.2 to -10.8 and covers the dome's own edge at
    /// -11.5. The highlight is on the left only and is not mirrored.
    /// </summary>
    private static Pen Helm(this Pen pen, Hue metal, Hue rim) => pen
        .Solid(Dome, Ink.Ball(metal), metal.Dark(0.55f), Edge).Cord(Brow, rim, 3.4f, 0.7f)
        .Soft("M-19-21Q-14-28-6-29", Hue.White.Alpha(0.55f), 0.5f, width: 1.8f);

    /// <summary>
    /// Call it before the dome is drawn: the guards start at y -12 and the dome comes down to -8 at
    /// the sides, so it covers their tops. Their inner edge stays near x 20, clear of an ordinary
    /// eye, which ends at 10.5 + 5 = 15.5.
    /// </summary>
    private static Pen Guards(this Pen pen, Hue metal) =>
        pen.Pair(() => pen.Solid("M20-12H27.5Q29 10 21 21Q19 8 20-12Z", metal, Edge));

    /// <summary>
    /// Takes only a height because the stone always sits on the centre line. The gold oval is
    /// larger by 1.6 across and 1.7 down, which leaves a setting round the stone. At y -22 the
    /// whole spans -27.2 to -16.8.
    /// </summary>
    private static Pen Jewel(this Pen pen, float y, Hue stone) =>
        pen.Solid(Oval(0, y, 4.4f, 5.2f), Gold, 0.6f).Fill(Oval(0, y, 2.8f, 3.5f), Ink.Ball(stone));

    /// <summary>
    /// Spreads the feathers evenly about the upright, each turned round the same point. They begin
    /// 18 units out from it, so in NativeWarriorHeadgear, where the fan is in the Back slot, the
    /// head hides their roots.
    /// </summary>
    private static void Fan(Pen pen, int feathers, float degreesApart, Hue colour, Hue tip)
    {
        // Feathers are drawn from one side to the other, each overlapping the one before; a count
        // of zero draws nothing.
        for (int i = 0; i < feathers; i++)
        {
            // The halving is integer division, so an odd count is symmetrical: 9 feathers at 20
            // degrees run from -80 to 80, and 5 at 26 from -52 to 52. An even count leans to one
            // side, as 4 would give steps of -2 to 1.
            pen.At(0, -1, degrees: (i - feathers / 2) * degreesApart, draw: () => pen
                .Solid("M0-18Q-9-36 0-47Q9-36 0-18Z", colour, 0.7f).Fill("M0-47Q-3.6-42.5-4.3-38H4.3Q3.6-42.5 0-47Z", tip));
        }
    }
}
