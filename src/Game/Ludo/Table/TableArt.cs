using static Zuvo.Kit.Paths;

namespace LudoBrixoPelgo;

/// <summary>The marks of a match. Most are white, to be tinted with a player's colour.</summary>
internal static class TableArt
{
    public static Picture Shadow { get; } =
        Pen.Picture("ludo/shadow", 72, 36, 100, pen => pen.Soft(Oval(0, 0, 38, 14), Hue.Night.Alpha(0.55f), 4));

    /// <summary>Behind a pawn in its home column or final tile, where it would vanish into its own colour.</summary>
    public static Picture Backlight { get; } =
        Pen.Picture("ludo/backlight", 84, 100, 84, pen => pen.Soft(Oval(0, 3, 30, 38), Hue.White.Alpha(0.9f), 4));

    /// <summary>Turns under a pawn that can be chosen.</summary>
    public static Picture ChoiceRing { get; } = Pen.Picture("ludo/choice", 96, 96, 100, pen => pen
        .Solid(Circle(0, 0, 45), Ink.Outwards(0xFFFFFF, 0xFFD23C), 0xB45F00, 2.5f)
        .Around(6, () => pen.Stroke("M-10-35.6A37 37 0 0 1 10-35.6", 0xF2680C, 8)));

    /// <summary>Where the pawn under the pointer would land.</summary>
    public static Picture Target { get; } = Pen.Picture("ludo/target", 72, 72, 100, pen => pen
        .Fill(Square(44, 14), Hue.White.Alpha(0.3f))
        .Stroke(Square(44, 14), Hue.Night.Alpha(0.6f), 11).Stroke(Square(44, 14), Hue.White, 7)
        .Solid(Circle(0, 0, 12), Hue.White));

    public static Picture Square14 { get; } = Pen.Picture("ludo/square", 72, 72, 100, pen => pen.Fill(Square(49, 14), Hue.White));

    /// <summary>Points to the right.</summary>
    public static Picture Chevron { get; } =
        Pen.Picture("ludo/chevron", 56, 56, 100, pen => pen.Cord("M-14-26L16 0-14 26", Hue.White, 20, 5));

    public static Picture Impact { get; } = Pen.Picture("ludo/impact", 170, 170, 100, pen => pen
        .Solid(Star(0, 0, 46, 26, 11), Ink.Outwards(0xFFD23C, 0xF2540C), 0x96152E).Fill(Star(0, 0, 30, 17, 9), 0xFFF6C8));

    public static Picture YardLight { get; } = Pen.Picture("ludo/yard-light", 420, 420, 62, pen => pen
        .Clip(Square(29.75f, 3), () => pen.Soft(Square(29.75f, 3), Hue.White.Alpha(0.95f), 2.2f, 7))
        .Stroke(Square(29.3f, 2.8f), Hue.White, 0.9f));

    public static Picture YardShade { get; } =
        Pen.Picture("ludo/yard-shade", 420, 420, 62, pen => pen.Fill(Square(29.75f, 3), Hue.Night.Alpha(0.5f)));

    public static Picture Life { get; } = Pen.Picture("ludo/life", 64, 64, 22, pen => Motif.Heart.Draw(pen, 0, 0, 11, Hue.White));

    /// <summary>The tail of a speech bubble, pointing down.</summary>
    public static Picture Tail { get; } = Pen.Picture("ludo/tail", 44, 30, 44, pen => pen.Fill("M-21-15H21L0 14Z", Hue.White));
}
