/*
 * Supplies the mouth sprites, built by three helpers that differ in what they layer. Closed
 * strokes a line over whatever lies under it, Open fills a shape and clips tongue and teeth to it,
 * and Mask draws cloth that hides the mouth. Each returns a callback that runs when the avatar is
 * drawn. As with the other parts, the place of an entry in the table is its item id.
 */
using System.Collections.Immutable;
using static Zuvo.Kit.Paths;

namespace ZuvoGamesTavrine;

/// <summary>Mouths: closed lines, open shapes with their teeth, and cloth masks.</summary>
internal static class MouthSprites
{
    /// <summary>
    /// Laugh and Grin end in Z because Open fills them and clips to them; Smile and Cat stay
    /// unclosed, as they are only stroked.
    /// </summary>
    private const string Laugh = "M-7.5 17Q0 18.5 7.5 17Q7 25.5 0 25.5T-7.5 17Z";
    private const string Grin = "M-9 16.5Q0 19 9 16.5Q7 24.5 0 24.5T-9 16.5Z";
    private const string Smile = "M-6.5 18.5Q0 24 6.5 18.5";
    /// <summary>
    /// Starts with an absolute move, so it can be appended to another path, as BunnyFace does to
    /// add the line above the lip.
    /// </summary>
    private const string Cat = "M-7 18Q-3.5 23 0 18.3Q3.5 23 7 18";
    /// <summary>
    /// Reaches x 10 on both sides, wider than the 9 of Grin, and leaves the clip in Open to trim it
    /// to the mouth.
    /// </summary>
    private const string TopTeeth = "M-10 14H10V19.6Q0 20.6-10 19.6Z";
    private const string Fangs = "M-6.3 16L-4.5 22-2.7 16ZM6.3 16L4.5 22 2.7 16Z";
    private const string Cloth = "M-17 14Q-6 13 0 10.5Q6 13 17 14Q17 29 0 30.5Q-17 29-17 14Z";

    private static readonly Hue Tongue = 0xFF7C8C;

    /// <summary>
    /// Worn when the id is NoItem. It stays out of the table, so it has no id, no price and no
    /// place in the editor's grid.
    /// </summary>
    public static readonly AvatarSprite Default = Open("Default", Laugh, TopTeeth);

    /// <summary>
    /// Only append here, since ids, prices and ownership go by position. The first three entries
    /// are the free ones, and id 16, VerySurprised, costs 15 gems.
    /// </summary>
    public static readonly ImmutableArray<AvatarSprite> All =
    [
        Closed("=3=", "M-4.5 19Q-2.2 23 0 19.8Q2.2 23 4.5 19", pen => pen.Fill(Oval(0, 22.3f, 2, 1.6f), Tongue)),
        Open("8", "M-5 18Q0 19 5 18Q5 25 0 25T-5 18Z"),
        Open("10", Grin, TopTeeth),
        Open("83", "M-6 18.5Q-3 20.5 0 18Q3 20.5 6 18.5Q5 26 0 26T-6 18.5Z"),
        Closed("BunnyFace", "M0 15V18.3" + Cat, pen => Teeth(pen, Box(-2.8f, 19, 2.8f, 5, 0.8f) + Box(0, 19, 2.8f, 5, 0.8f))),
        Closed("DemonMouth1", "M-8 18Q0 23 8 18", pen => Teeth(pen, "M-6.3 19L-4.5 24-2.7 20.3ZM6.3 19L4.5 24 2.7 20.3Z")),
        Open("DemonMouth2", Grin, Fangs),
        Closed("Normal", Smile),
        Closed("Sad", "M-5 22Q0 17.5 5 22"),
        Closed("Sick", "M-6 21q2-2.5 4 0t4 0t4 0", pen => pen.Cord("M3 21L13 24", Hue.White, 1.8f, 0.4f)
            .Stroke("M4 21.3L9 22.8", 0xE62E4D, 0.9f)),
        Closed("Smirk", "M-5 20.5Q3 23 7.5 17.5M6.3 16.6L8.8 18.2"),
        Open("Angry", "M-7 19Q0 16.5 7 19Q9 24 5 23.5H-5Q-9 24-7 19Z", Box(-9, 16, 18, 4.3f) + Box(-9, 20.9f, 18, 4)),
        Closed("Dead", "M-6 19.5H6", pen => pen.Solid("M0 19.5V23A2.6 2.6 0 0 0 5.2 23V19.5Z", Tongue, 0.5f)),
        Closed("Eh", "M-5 21.5L5.5 19.3"),
        Closed("Kitty", Cat, pen => pen.Pair(() => pen.Stroke("M12 16.5L21 14.5M12 19L20.5 20", Hue.Night.Alpha(0.55f), 0.7f))),
        Open("OMG", Oval(0, 21, 3.6f, 4.2f)),
        Open("VerySurprised", Oval(0, 21.7f, 5.6f, 5.6f), Box(-6, 14, 12, 4.2f)),
        Open("Wanting", Laugh, extra: pen => pen.Solid("M5 22Q8 27 6.3 28.3Q3.5 28.3 5 22Z", 0xA9E4FF, 0.4f)),
        Open("ZombieMouth6", Grin, Box(-6, 16, 3, 4.5f) + Box(1, 16, 3.4f, 5) + Box(-2.6f, 22, 2.8f, 4)),
        Open("Greedy", Grin, Box(-10, 14, 20, 7.6f), pen => pen.Fill(Box(2, 17.9f, 3, 3.7f, 0.5f), 0xFFC21F)),
        Open("Sigh", Oval(2, 21, 3.2f, 2)),
        Closed("Zombie", "M-8 19Q0 23 8 19M-5 18.3l-0.8 4M0 19v4M5 18.3l0.8 4"),
        Closed("ZombieMouth1", "M-7 21Q0 23.5 7 20", pen => Teeth(pen, "M-5.8 21.3L-5 16.8-2.4 22ZM5.8 20.5L4.8 16.3 2.4 21.6Z")),
        Open("ZombieMouth4", "M-8 18Q-3 16 1 18.5T8 17Q8 25 1 24T-8 18Z",
            "M-8 15V18L-6 21-4 18-2 21 0 18 2 21.5 4 18 6 21 8 18V15Z"),
        Open("ZombieMouth5", Grin, Box(-5, 16, 3.4f, 4.5f), pen => pen.Solid("M-1 21.5V26A3 3 0 0 0 5 26V21Z", 0xB58CF5, 0.5f)),
        Mask("Mask_01", 0x8FD8F5, null),
        Mask("Mask_02", 0xFF8FBC, Motif.Heart),
        Mask("Mask_03", 0x3A3560, Motif.Star),
        Mask("Mask_04", 0x3FB85C, Motif.Flower),
        Mask("Mask_05", 0xE62E4D, Motif.Dot),
        Mask("Mask_06", 0xFFA412, Motif.Bolt),
        Mask("Mask_07", 0x7B4FE8, Motif.Crown),
    ];

    /// <summary>
    /// What lies under is drawn first so that the line covers its upper edge: the tongue of Dead
    /// starts at y 19.5, exactly on the line.
    /// </summary>
    private static AvatarSprite Closed(string name, string line, Action<Pen>? under = null) => new(name, (pen, tint, _) =>
    {
        under?.Invoke(pen);
        pen.Stroke(line, tint, 1.5f);
    });

    private static AvatarSprite Open(string name, string shape, string? teeth = null, Action<Pen>? extra = null) =>
        new(name, (pen, tint, _) =>
    {
        // The inside is a darker shade of the tint, so it follows the mouth colour that the player
        // picks.
        pen.Fill(shape, tint.Dark(0.3f)).Clip(shape, () =>
        {
            // Comes before the teeth so that a lower row covers it. The spot is the same for every
            // shape, and the clip decides how much shows.
            pen.Fill(Oval(0, 25.8f, 5, 3.8f), Tongue);
            if (teeth != null)
                pen.Fill(teeth, Hue.White);
        }).Stroke(shape, tint, 1);
        // Drawn last and outside the clip, so it may hang over the lip: the drop of Wanting
        // reaches y 28.3, while Laugh ends at 25.5.
        extra?.Invoke(pen);
    });

    /// <summary>
    /// Ignores the tint, so the mouth colour does not change a mask. The straps go first and the
    /// cloth then covers their inner ends; a null print leaves the cloth plain.
    /// </summary>
    private static AvatarSprite Mask(string name, Hue cloth, Motif? print) => new(name, (pen, _, _) => pen
        .Pair(() => pen.Stroke("M17 15L24.5 9M14 24L22.5 16", Hue.White, 0.9f))
        .Solid(Cloth, cloth, 0.7f)
        .Clip(Cloth, () =>
        {
            print?.Scatter(pen, 32, 7, 2.1f, Hue.White.Alpha(0.85f));
            // The folds are half transparent and follow the print, so they shade it along with the
            // cloth.
            pen.Stroke("M-13 18Q0 16 13 18M-11 23Q0 25 11 23", cloth.Dark(0.3f).Alpha(0.5f), 0.7f);
        }));

    /// <summary>
    /// Outlines the teeth because a closed mouth has no dark inside to set them off.
    /// </summary>
    private static void Teeth(Pen pen, string shape) => pen.Fill(shape, Hue.White).Stroke(shape, 0x8A6A6A, 0.5f);
}
