using System.Collections.Immutable;
using static Zuvo.Kit.Paths;

namespace ZuvoGamesTavrine;

/// <summary>Draws Ludo dice.</summary>
public static class LudoDieArt
{
    private const float PipSpacing = 21;

    /// <summary>The pips of each face, as places on a grid of three by three.</summary>
    private static readonly ImmutableArray<ImmutableArray<int>> Pips = [[4], [2, 6], [2, 4, 6], [0, 2, 6, 8], [0, 2, 4, 6, 8], [0, 2, 3, 5, 6, 8]];

    /// <summary>The die seen from above, showing 1 to 6.</summary>
    public static Picture Face(LudoDieSkin skin, int number) =>
        Pen.Picture($"ludo/die/{skin.Id}/{number}", 140, 140, 100, pen => Draw(pen, skin, number));

    /// <summary>One side of a die that is drawn as a cube. It fills its picture but for the rounded corners.</summary>
    public static Picture Side(LudoDieSkin skin, int number) => Pen.Picture($"ludo/side/{skin.Id}/{number}", 128, 128, 82, pen =>
    {
        pen.Fill(Square(41, 15), skin.Body.Dark(0.12f))
            .Soft(Square(37.5f, 13), skin.Body.Light(0.12f), 1.2f)
            .Fill(Square(35, 12), Ink.Down(skin.Body.Light(0.35f), skin.Body));
        DrawPips(pen, skin, number, 0);
    });

    public static Picture Icon(LudoDieSkin skin) => Pen.Picture($"ludo/icon/{skin.Id}", 256, 256, 170, pen => pen
        .At(32, -28, () => Draw(pen, skin, 3), 0.85f, 18)
        .At(-20, 20, () => Draw(pen, skin, 5), 1.08f, -12));

    private static void Draw(Pen pen, LudoDieSkin skin, int number)
    {
        pen.Soft(Box(-42, -37, 84, 83, 20), Hue.Night.Alpha(0.4f), 1.8f)
            .Solid(Square(43, 20), skin.Body.Dark(0.22f), skin.Body.Dark(0.5f), 1)
            .Fill(Box(-43, -43, 86, 80, 20), Ink.Down(skin.Body.Light(0.35f), skin.Body.Dark(0.04f)))
            .Stroke("M-37-20Q-37-38-19-38H14", Hue.White.Alpha(0.55f), 2.5f);
        DrawPips(pen, skin, number, -2.5f);
    }

    private static void DrawPips(Pen pen, LudoDieSkin skin, int number, float middle)
    {
        float radius = number == 1 ? 17 : 10;
        foreach (int place in Pips[number - 1])
        {
            float x = (place % 3 - 1) * PipSpacing;
            float y = (place / 3 - 1) * PipSpacing + middle;
            skin.Motif.Draw(pen, x, y + 1.2f, radius, skin.Body.Dark(0.2f));
            skin.Motif.Draw(pen, x, y, radius, Ink.Down(skin.Pip.Dark(0.06f), skin.Pip.Light(0.15f)));
        }
    }
}
