/*
 * Supplies the brow sprites, each a drawing callback that Brows makes from path text and an
 * optional mark. When a sprite is drawn, its callback strokes the right brow, then the mirrored
 * left one in the same tint, and last the mark in colours of its own. The place of an entry in the
 * table is its item id, which the catalogue, the price list and stored ownership all rely on.
 */
using System.Collections.Immutable;
using static Zuvo.Kit.Paths;

namespace ZuvoGamesTavrine;

/// <summary>Eyebrows, with the marks that give a face its mood. A brow is drawn as the right one and mirrored.</summary>
internal static class LashSprites
{
    /// <summary>
    /// These paths give the right brow only, from about x 6 near the nose to 16 at the side, with y
    /// growing downward. A curve reaches half way to its control point: Arched peaks at (-4 - 15 -
    /// 4) / 4 = -5.75, and Raised at -8.25.
    /// </summary>
    private const string Arched = "M6-4Q11-7.5 16-4";
    private const string Raised = "M6-6Q11-10.5 16-6";
    /// <summary>
    /// The inner end is the lower one (-3 against -6.5), which gives the frown; Worried slopes the
    /// other way.
    /// </summary>
    private const string Cross = "M5.5-3L16-6.5";
    private const string Worried = "M6-6.5Q10-4 16-3.5";
    private const string Level = "M6-4.2H16";

    private static readonly Hue Water = 0x7FD4FF;
    private static readonly Hue Scarlet = 0xE62E4D;
    private static readonly Hue Gold = 0xFFC93C;

    /// <summary>
    /// Add new entries at the end: one put in the middle shifts the later ids away from their
    /// prices and owners. InLove, for example, is id 14, which is in the gem ids and costs 15.
    /// </summary>
    public static readonly ImmutableArray<AvatarSprite> All =
    [
        Brows("=3=", "M7-4.8Q11-6.5 15-4.8",
            mark: pen => pen.Pair(() => pen.Stroke("M13 16l1-2.4M16 16l1-2.4M19 16l1-2.4", 0xE8606A, 0.8f))),
        Brows("Angry", "M6-4.4Q11-6.8 16-6.4", 2.3f),
        Brows("Annoyed", Level, left: Raised),
        Brows("Bored", "M6-3.6H16", 1.4f, mark: pen => pen.Cord("M17-20h4l-4 5h4M24-27h5l-5 6h5", Water, 1.1f, 0.5f)),
        Brows("Crying", Worried, mark: pen => pen.Pair(() => pen.Stroke("M14.5 12Q16 17 14.5 22", Water.Alpha(0.85f), 2.8f))),
        Brows("Dizzy", "M6-5q2.5-2.5 5 0t5 0",
            mark: pen => Marks(pen, Motif.Star, Gold, (-22, -17, 4), (0, -24, 3), (23, -15, 3.5f))),
        Brows("Eh", Raised, left: Cross,
            mark: pen => pen.Cord("M22-22c0-6 8-5 7-0.5c-0.6 2.5-3.5 2-3.5 5M25.5-13.5v0.1", Gold, 1.8f, 0.6f)),
        Brows("Eyebrows1", Arched, 1.1f),
        Brows("Eyebrows2", Arched, 3.4f),
        Brows("Eyebrows3", "M5.5-4L13-7 17-4", 2),
        Brows("Eyebrows4", "M7.5-5.5L9.5-6", 4.2f),
        Brows("Eyebrows6", "M0-3.6Q4-4 7-5.2Q12-7 17-4", 2.8f),
        Brows("Greedy", "M6-3.5Q12-9 16-6", mark: pen => pen.Place(Icons.Coin, 24, -13, 11).Place(Icons.Coin, -25, -9, 8)),
        Brows("Happy", Raised, mark: pen => Marks(pen, Motif.Sparkle, Gold, (25, -12, 5), (-25, -8, 3.5f))),
        Brows("InLove", Arched, mark: pen => Marks(pen, Motif.Heart, 0xFF4F86, (24, -13, 5), (-24, -10, 4), (17, 16, 2.4f))),
        Brows("OMG", Raised, mark: pen => pen.Cord("M23-24L22-16M21.5-12v0.1M29-22L27-15M26-11v0.1", Scarlet, 2, 0.5f)),
        Brows("Sad", Worried, 2.2f),
        Brows("Sick", Worried, mark: pen => pen.Pair(() => pen.Soft(Oval(16, 15, 5, 3.2f), 0x9ADB5C, 1))),
        Brows("Sigh", "M6-5L16-3", 1.5f, mark: pen => pen.Solid(Scallop(23, 23, 3.6f, 6), Hue.White, 0xA9B4D6, 0.5f)),
        Brows("Surprised", Raised, 2),
        Brows("VerySurprised", "M6-7Q11-14 16-7",
            mark: pen => pen.Pair(() => pen.Cord("M22-17l4-4M25-11l5-2", Gold, 1.5f, 0.5f))),
        Brows("Enrage", "M5-2L16-8", 3,
            mark: pen => pen.At(19, -15, () => pen.Around(4, () => pen.Cord("M1.3-4.5Q1.3-1.3 4.5-1.3", Scarlet, 1.4f, 0.4f)))),
        Brows("Injured", Worried, mark: pen => pen.At(15.5f, 15.5f, () => pen.Solid(Box(-5.5f, -2, 11, 4, 2), 0xFFE9C9, 0.5f)
            .Fill(Square(1.6f), 0xE8A97A), degrees: -28)),
        Brows("SweatDrop", Worried, left: Level, mark: pen => Marks(pen, Motif.Drop, Water, (22, -7, 5.5f))),
        Brows("Tika_01", Arched, 1.5f, mark: pen => pen.Solid(Circle(0, -4, 1.9f), Scarlet, Gold, 0.5f)),
        Brows("Tika_02", Arched, 2.2f, mark: pen => pen.Stroke("M-2.6-11V-5Q0-0.5 2.6-5V-11", 0xFFB01F, 1.2f)
            .Stroke("M0-10.5V-5.5", Scarlet, 1.5f)),
    ];

    /// <summary>
    /// The left path is also written in right-hand coordinates, because it is drawn inside the
    /// flip. Annoyed thus has a level right brow and a raised left one.
    /// </summary>
    private static AvatarSprite Brows(string name, string brow, float weight = 1.8f, string? left = null,
        Action<Pen>? mark = null) =>
        new(name, (pen, tint, _) =>
        {
            pen.Stroke(brow, tint, weight).Flipped(() => pen.Stroke(left ?? brow, tint, weight));
            // Runs outside the flip, so a mark is drawn once where its coordinates say, over the
            // brows.
            mark?.Invoke(pen);
        });

    /// <summary>
    /// Shapes are scaled by a tenth of the wanted radius, so a radius of 5 gives 0.5.
    /// </summary>
    private static void Marks(Pen pen, Motif motif, Hue colour, params (float X, float Y, float Radius)[] places)
    {
        foreach (var (x, y, radius) in places)
            pen.At(x, y, () => pen.Solid(motif.Shape, colour), radius / 10);
    }
}
