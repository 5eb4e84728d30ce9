/*
 * Builds the drawings for what an avatar wears on its ears or crown, as a list of sprites that is
 * made once and drawn later. Three builders share the work: Ear fills the Back slot, which
 * AvatarArt draws just before the head; Furry fills the Front slot; Horn fills both, with the
 * horns in front and plain ears behind. Chosen settles the colour, while DrawEar and OnCrown do
 * the shared drawing and placing. Paths describe the right side only, since each drawing passes
 * through Pen.Pair.
 */
using System.Collections.Immutable;
using static Zuvo.Kit.Paths;

namespace ZuvoGamesTavrine;

/// <summary>Ears and horns. Each is drawn as the right one and mirrored.</summary>
internal static class EarSprites
{
    /// <summary>
    /// The inner edge stands at x 22, inside the head's half-width of 25, so the head, drawn
    /// afterwards, hides the seam.
    /// </summary>
    private const string Round = "M22 2Q31-3 31.5 5Q31 14 22 14Z";
    private const string RoundFold = "M26 9Q29.5 6 27.5 3";

    private static readonly Hue Gold = 0xFFC93C;
    private static readonly Hue Linen = 0xF2E9D2;

    public static readonly ImmutableArray<AvatarSprite> All =
    [
        Ear("DemonEar1", "M22 2Q27 1 30.5-2Q33 12 22 14Z", RoundFold),
        Ear("DemonEar2", "M22 2Q28 2 32 0Q32 13 22 14Z", RoundFold, pen => Hoop(pen, 28, 14)),
        Ear("DemonEar3", "M22 2L31.5-2 30.5 4 32 6Q30 14 22 14Z", RoundFold),
        Ear("DemonEar4", "M22 1L37-8Q33-1 38 2Q32 5 35 10Q28 11 22 15Z", "M26 6L33-3M26 7L33 3M26 8L31 9"),
        Ear("ElfEar", "M22 1Q33-2 43-10Q39 11 22 14Z", "M26 8Q33 5 37-3"),
        Ear("MummyEar1", Round, RoundFold, pen => pen.Cord("M26 2L31 4.5M25.5 8L30 10", Linen, 2.4f, 0.5f)),
        Ear("MummyEar2", "M22 1L37-5Q35 12 22 14Z", RoundFold,
            pen => pen.Cord("M28 0L33 5M26 5L29 10Q33 15 30 21", Linen, 2.4f, 0.5f)),
        Ear("TunnelEar2", Round, RoundFold, pen => pen.Cord(Circle(27.5f, 14, 3), 0x38C8E0, 2, 0.7f)),
        Furry("WolfyEar1", "M-8 3Q-8-10 0-19Q8-10 8 3Z", 0x9AA0B4),
        Furry("WolfyEar2", "M-8 3Q-11-12 0-13Q11-12 8 3Z", 0xA8703C),
        Furry("WolfyEar3", "M-9 3Q-9-12 0-24Q6-16 7-9L10-8 8 3Z", 0xF5852A),
        Furry("WolfyEar4", "M-8 3L-10-5-7-6-7-13-3-13 0-24 3-13 7-13 7-6 10-5 8 3Z", 0xF4F2FA),
        Ear("ZombieEar1", "M22 1Q30-4 33 2L29.5 5 33 7Q30 15 22 14Z", "M26 1V11M24.5 3H28M24.5 6H28M24.5 9H28"),
        Horn("Horns2", "M-4 2Q-4-7 1-11Q5-5 4 2Q0 4-4 2Z", 0xFFF0CC),
        Horn("Horns3", "M-4 2Q0-8-5-17Q9-10 4.5 2Q0 4-4 2Z", 0xF0454F),
        Horn("Horns4", "M-4 2C-2-10 9-9 2-23C18-12 5-5 4.5 3Q0 4-4 2Z", 0xFFF0CC),
        Horn("Horns5", "M-4 1C-4-16 17-16 19-2C20 9 7 11 6 3C10 6 14 2 11-2Q6-7 3 3Z", 0xE0B36E),
        Horn("Horns6", "M-4 2L0-25 4 2Q0 4-4 2Z", 0xFFC93C),
        Horn("Horns8", "M-2 2V-7L-9-12-7-15-2-11V-21H2V-14L8-18 10-15 2-8V2Z", 0xA8703C),
        Horn("Horns9", "M-4 2L-7-8-3-6 0-20 4-8 8-11 4 2Z", 0x7BE0FF),
        Horn("Horns11", "M-4 2Q-7-16 11-20Q2-12 4.5 2Q0 4-4 2Z", 0x6A5A9A),
        Horn("Horns13", "M-4 2L-1-8-5-9 4-23 2-12 7-11 4 2Z", 0xFFE14D),
        Horn("Horns14", "M-1.3 2V-13A4.5 4.5 0 1 1 1.3-13V2Z", 0x7BE35A),
        Horn("Horns15", "M-4 2Q-10-7-4-14L-2-10Q-3-18 3-23Q2-16 7-11Q9-5 4 2Z", 0xFF7A2A),
    ];

    /// <summary>
    /// The ornament runs inside the same Pair and after the ear, so it is mirrored too and lies on
    /// top; null adds nothing. It keeps its own colours whatever the tint.
    /// </summary>
    private static AvatarSprite Ear(string name, string shape, string fold, Action<Pen>? ornament = null) =>
        new(name, null, (pen, tint, skin) => pen.Pair(() =>
        {
            DrawEar(pen, shape, fold, Chosen(tint, skin));
            ornament?.Invoke(pen);
        }));

    /// <summary>
    /// The pink inside is the same path at 0.55 of its size, so a new outline needs no second
    /// shape. With no Back drawing, no ears show at the sides of the head.
    /// </summary>
    private static AvatarSprite Furry(string name, string shape, Hue fur) => new(name, (pen, tint, _) => OnCrown(pen, () => pen
        .Solid(shape, Chosen(tint, fur), 0.9f)
        .At(0, 0.5f, () => pen.Fill(shape, Ink.Lit(0xFF9FB0)), 0.55f)));

    /// <summary>Horns come with plain ears.</summary>
    private static AvatarSprite Horn(string name, string shape, Hue natural) => new($"{name} [Paint] [FullHair]",
        (pen, tint, _) => OnCrown(pen, () => pen
            .Solid(shape, Chosen(tint, natural), 0.9f)
            .Clip(shape, () => pen.Stroke("M-9-2Q0 1 20-4M-9-7Q0-4 20-9M-9-12Q0-9 20-14", Hue.Night.Alpha(0.16f), 0.9f))),
        (pen, _, skin) => pen.Pair(() => DrawEar(pen, Round, RoundFold, skin)));

    /// <summary>
    /// Paths for the crown are drawn about their own root, near the origin, and grow towards
    /// negative y. This moves the root onto the head and turns it by 24 degrees.
    /// </summary>
    private static void OnCrown(Pen pen, Action draw) => pen.Pair(() => pen.At(16.5f, -21, draw, degrees: 24));

    /// <summary>
    /// The outline uses the same 0.42 darkening and width 1 as the head's, so an ear in the skin
    /// colour matches it.
    /// </summary>
    private static void DrawEar(Pen pen, string shape, string fold, Hue colour) =>
        pen.Solid(shape, colour, colour.Dark(0.42f), 1).Stroke(fold, colour.Dark(0.28f), 1);

    private static void Hoop(Pen pen, float x, float y) => pen.Cord(Circle(x, y, 2.3f), Gold, 1.1f, 0.4f);

    /// <summary>
    /// The first ear colour stands for the item's own: with it WolfyEar1 comes out as 0x9AA0B4 and
    /// a plain ear as the skin. Other tints are used unchanged.
    /// </summary>
    private static Hue Chosen(Hue tint, Hue natural) => tint == AvatarColours.Ears[0] ? natural : tint;
}
