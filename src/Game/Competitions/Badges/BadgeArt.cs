/*
 * Composes a badge picture in two layers. Of first has DrawMedal make the medal from the badge's
 * tier and emblem, then returns a picture that stamps this medal and writes the goal over its
 * banner. The emblem is looked up by badge id, so Emblems needs one entry for each id in
 * Badges.All, in the same order.
 */
using System.Collections.Immutable;
using static Zuvo.Kit.Paths;

namespace ZuvoGamesTavrine;

/// <summary>Draws badges: the tier gives the shape and colour, the badge its emblem and the goal on its banner.</summary>
public static class BadgeArt
{
    private const string Shield = "M0-44Q18-36 35-37Q40 18 0 42Q-40 18-35-37Q-18-36 0-44Z";

    /// <summary>
    /// Must stay above Emblems: static fields are initialised from top to bottom, and Emblems
    /// copies this reference for the three pool badges.
    /// </summary>
    private static readonly Picture EightBall = Pen.Picture("badge/eight-ball", 128, 128, 100, pen => pen
        .Solid(Circle(0, 0, 40), Ink.Ball(0x2E2A48), Hue.Night, 2).Fill(Circle(0, -2, 21), Hue.White)
        .Stroke(Circle(0, -8.5f, 5.4f) + Circle(0, 3.8f, 6.6f), Hue.Night, 4));

    /// <summary>By badge id.</summary>
    private static readonly ImmutableArray<Picture> Emblems =
    [
        Icons.Shield, Icons.Flame, Icons.Crown, Icons.Trophy, Icons.NoAds, Icons.MapPin, Icons.Globe, Icons.Smiley, Icons.Chat,
        Icons.Die, Icons.PawnBlue, Icons.Ludo, Icons.DiscWhite, Icons.Striker, Icons.Carrom, EightBall, EightBall, EightBall,
        Icons.Podium, Icons.Shop, Icons.Ticket, Icons.Gift, Icons.Coin, Icons.Coins, Icons.CoinBag, Icons.CoinPile,
            Icons.ChestOpen,
        Icons.Video, Icons.Megaphone, Model(hair: 2, helmet: -1), Model(hair: 23, helmet: 10),
    ];

    public static Accent AccentOf(BadgeTier tier) => tier switch
    {
        BadgeTier.Sapphire => Palette.Blue,
        BadgeTier.Ruby => Palette.Red,
        _ => Palette.Gold,
    };

    public static Picture Of(LifetimeBadge badge)
    {
        var accent = AccentOf(badge.Tier);
        var medal = Pen.Picture($"badge/medal/{badge.Id}", 256, 256, 100, pen => DrawMedal(pen, badge, accent));
        return new Picture($"badge/{badge.Id}", 256, 256, canvas =>
        {
            canvas.Stamp(medal, 128, 128, 256);
            // Whole thousands are shortened by integer division: 5000 gives "5K" and 50 stays
            // "50", but 2500 would give "2K". The height of 205 matches the banner in DrawMedal,
            // whose middle is 30 of the medal's 100 units below the centre: 128 + 30 * 2.56 is
            // about 205.
            canvas.Text(badge.Max >= 1000 ? $"{badge.Max / 1000}K" : $"{badge.Max}", 128, 205, TextStyles.On(accent, 36));
        });
    }

    private static void DrawMedal(Pen pen, LifetimeBadge badge, Accent accent)
    {
        bool gold = badge.Tier == BadgeTier.Gold;
        Hue metal = gold ? 0xFFD24A : badge.Tier == BadgeTier.Ruby ? 0xF7BC7A : 0xD2DDF5;
        Hue field = gold ? 0x7B4AF0 : badge.Tier == BadgeTier.Ruby ? 0xB8143C : accent.Body;
        string outline = gold ? Star(0, 0, 45, 37, 14) : badge.Tier == BadgeTier.Ruby ? Shield : Polygon(0, 0, 43, 6);
        // A star's points would leave a ragged field, so gold gets a round one; the other tiers
        // repeat their outline at a smaller scale.
        string inner = gold ? Circle(0, 0, 39) : outline;

        // Painted from back to front: shadow, metal, field with its rays, glow, emblem, ribbon
        // ends, banner. The field is drawn at 0.83 of the size, which leaves the metal showing as
        // a rim.
        pen.At(0, 0, () => pen.Soft(outline, Hue.Night.Alpha(0.45f), 1.8f))
            .At(0, -3, () => pen.Solid(outline, Ink.Down(metal.Light(0.6f), metal.Dark(0.25f)), metal.Dark(0.6f)))
            .At(0, -3, scale: 0.83f, draw: () => pen
                .Solid(inner, Ink.Outwards(field.Dark(0.1f), field.Dark(0.55f)), metal.Dark(0.55f))
                .Clip(inner, () => pen.Around(10, () => pen.Fill("M0 0L-8-50H8Z", Hue.White.Alpha(0.12f)))))
            .Soft(Circle(0, -6, 17), Hue.White.Alpha(0.35f), 6)
            .Place(Emblems[badge.Id], 0, -6, 52)
            .Pair(() => pen.Solid("M20 26H39L34 33.5 39 41H20Z", ((Hue)accent.Body).Dark(0.2f), 1))
            .Solid(Box(-26, 22, 52, 16, 3), Ink.Down(accent.Light, accent.Body), accent.Edge, 1);
        Motif.Sparkle.Draw(pen, -27, -29, 6.5f, Hue.White);
    }

    /// <summary>
    /// The picture's name holds only the hair number, so each model needs a different hair to keep
    /// its name unique.
    /// </summary>
    private static Picture Model(int hair, int helmet)
    {
        var record = CCharacterCustomizationData.Bare();
        (record.HairId, record.HelmetId, record.EarsId) = (hair, helmet, 0);
        var portrait = AvatarArt.Portrait(record);
        return Pen.Picture($"badge/model/{hair}", 128, 128, 88, pen => pen.Place(portrait, 0, 5, 100));
    }
}
