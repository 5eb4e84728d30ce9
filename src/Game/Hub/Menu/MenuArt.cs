/*
 * Draws the menu's own pictures with a pen whose origin is the middle of the picture. Shapes are
 * painted in the order of the calls, so later ones cover earlier ones and a change of order
 * changes the picture. Three are made once and kept, while Thumbnail makes one from a given
 * banner.
 */
using static Zuvo.Kit.Paths;

namespace ZuvoGamesTavrine;

/// <summary>The pictures that only the menu shows.</summary>
public static class MenuArt
{
    public static Picture Home { get; } = Pen.Picture("menu/home", 128, 128, 100, pen => pen
        .Solid(Box(17, -38, 12, 24, 2), 0xC9772E, 2)
        .Solid("M-32-4L0-32 32-4V35Q32 41 26 41H-26Q-32 41-32 35Z", Ink.Down(0xFFF6DC, 0xFFD68A), 0xA85A14, 2)
        .Cord("M-40 0L0-36 40 0", 0xF0405A, 12, 2)
        .Stroke("M-39-3L0-38", Hue.White.Alpha(0.45f), 3)
        .Solid("M-11 41V19A11 11 0 0 1 11 19V41Z", 0x2F8CF5, 1.8f)
        .Solid(Circle(0, -7, 6), 0x8FE3FF, 1.6f)
        .Fill(Circle(5, 27, 1.8f), 0xFFE066));

    public static Picture Live { get; } = Pen.Picture("menu/live", 128, 128, 100, pen => pen
        .Cord("M-16-42L0-26 16-42", 0xC9C2F2, 3.5f)
        .Solid(Box(-44, -26, 88, 66, 14), 0xF0405A, 2)
        .Solid(Box(-35, -17, 70, 48, 8), Ink.Down(0x3B2AA8, 0x1B0F55), 0x96152E, 1.2f)
        .Fill(Circle(0, 7, 6.5f), 0xFFE066)
        .Pair(() => pen.Stroke("M12-2Q18 7 12 16M21-8Q31 7 21 22", Hue.White, 3.6f)));

    /// <summary>A trophy in a heap of winnings.</summary>
    public static Picture Jackpot { get; } = Pen.Picture("menu/jackpot", 300, 220, 300, pen => pen
        .Place(Icons.Trophy, 0, -4, 206)
        .Place(Icons.Coins, -92, 54, 104)
        .Place(Icons.Gems, 92, 58, 92)
        .Place(Icons.Coin, -112, -44, 38)
        .Place(Icons.Coin, 116, -28, 30));

    /// <summary>The middle of a wide picture, cut to a rounded square.</summary>
    public static Picture Thumbnail(Picture wide) => Pen.Picture($"menu/thumbnail/{wide.Key}", 128, 128, 100, pen => pen
        .Clip(Square(43, 20), () => pen.Place(wide, 0, 0, 88 * Math.Max(1, wide.Width / wide.Height)))
        .Stroke(Square(43, 20), Hue.White, 4));
}
