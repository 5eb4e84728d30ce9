using System.Collections.Immutable;
using static Zuvo.Kit.Paths;

namespace ZuvoGamesTavrine;

/// <summary>
/// Draws Ludo boards. A cell is 10 units, and each quarter is drawn as the bottom left one, then turned into place.
/// </summary>
public static class LudoBoardArt
{
    public const int Cells = 15;

    /// <summary>The width of <see cref="Frame"/>, in cells.</summary>
    public const float FramedCells = 15.7f;

    /// <summary>How far a yard's middle lies from the board's, along each axis, in cells.</summary>
    public const float YardCentre = 4.5f;

    /// <summary>How far a waiting pawn's place lies from its yard's middle, along each axis, in cells.</summary>
    public const float YardSpot = 0.95f;

    private const float Cell = 10;
    private const float CellPixels = 68;

    /// <summary>A middling grey, which shows on light tiles and on dark ones.</summary>
    private static readonly Hue SafeStar = 0xA59FB8;

    private static readonly ImmutableArray<LudoColour> Clockwise = [LudoColour.Red, LudoColour.Green, LudoColour.Yellow, LudoColour.Blue];

    /// <summary>The backdrop of a board that is afloat; it fills a portrait screen.</summary>
    public static Picture Sea { get; } = Pen.Picture("ludo/sea", 1080, 1920, 108, pen =>
    {
        pen.Fill(Box(-54, -96, 108, 192), Ink.Outwards(0x22B3DC, 0x073A7A));
        Motif.Wave.Scatter(pen, 96, 16, 2.4f, Hue.White.Alpha(0.1f));
    });

    /// <summary>The whole board, exactly 15 cells wide, with the given colour at the bottom left.</summary>
    public static Picture Board(LudoBoardSkin skin, LudoColour bottomLeft) =>
        Sheet($"board/{skin.Id}/{bottomLeft}", Cells, pen => DrawBoard(pen, skin, bottomLeft));

    /// <summary>The plain squares of the track alone, 15 cells wide.</summary>
    public static Picture Track(LudoBoardSkin skin) =>
        Sheet($"track/{skin.Id}", Cells, pen => pen.Around(4, () => DrawArm(pen, skin)));

    /// <summary>The border that goes behind the board.</summary>
    public static Picture Frame(LudoBoardSkin skin) => Sheet($"frame/{skin.Id}", FramedCells, pen => DrawFrame(pen, skin));

    public static Picture Icon(LudoBoardSkin skin) => Pen.Picture($"ludo/icon/{skin.Id}", 256, 256, FramedCells * Cell, pen =>
    {
        DrawFrame(pen, skin);
        DrawBoard(pen, skin, LudoColour.Blue);
    });

    private static Picture Sheet(string key, float cells, Action<Pen> draw) =>
        Pen.Picture($"ludo/{key}", cells * CellPixels, cells * CellPixels, cells * Cell, draw);

    private static void DrawFrame(Pen pen, LudoBoardSkin skin) => pen
        .Fill(Square(78.5f, 6), skin.Frame.Dark(0.4f))
        .Fill(Box(-78.2f, -78.3f, 156.4f, 155.8f, 5.8f), Ink.Down(skin.Frame.Light(0.55f), skin.Frame.Dark(0.1f)))
        .Stroke(Square(77, 4.8f), Hue.White.Alpha(0.3f), 0.35f)
        .Fill(Square(75.5f, 3.4f), skin.Frame.Dark(0.45f));

    private static void DrawBoard(Pen pen, LudoBoardSkin skin, LudoColour bottomLeft)
    {
        pen.Fill(Square(75, 3), skin.Grout);
        int first = Clockwise.IndexOf(bottomLeft);
        for (int quarter = 0; quarter < Clockwise.Length; quarter++)
        {
            var colour = skin.Sides[(int)Clockwise[(first + quarter) % Clockwise.Length]];
            float turn = quarter * 90;
            pen.At(0, 0, () => DrawQuarter(pen, skin, colour, turn), degrees: turn);
        }

        pen.Soft(Circle(0, 0.4f, 3.6f), Hue.Night.Alpha(0.4f), 0.6f).Solid(Circle(0, 0, 3.2f), 0xFFD34D, 0.25f);
        skin.Motif.Draw(pen, 0, 0, 2.2f, Hue.White);
    }

    /// <param name="turn">How far the quarter has been turned, which its upright details undo.</param>
    private static void DrawQuarter(Pen pen, LudoBoardSkin skin, Hue colour, float turn)
    {
        DrawArm(pen, skin, turn);
        for (int row = 2; row <= 6; row++)
        {
            DrawTile(pen, skin, 0, row, colour, turn);
            pen.Stroke($"M-1.6 {row * Cell + 0.8f}l1.6-1.6 1.6 1.6", Hue.White.Alpha(0.45f), 0.8f);
        }

        DrawTile(pen, skin, -1, 6, colour, turn);
        Motif.Star.Draw(pen, -Cell, 6 * Cell, 3.5f, Hue.White, -turn);
        Motif.Star.Draw(pen, Cell, 5 * Cell, 3.5f, skin.Frame.Mix(SafeStar, 0.7f), -turn);
        pen.Stroke("M0 72.6V67.6M-2.3 69.7L0 67.4 2.3 69.7", colour, 1.1f);
        pen.Fill("M0 0L14.7 14.7H-14.7Z", Ink.Down(colour.Light(0.35f), colour.Dark(0.08f)))
            .Stroke("M-14.6 14.6L0 0 14.6 14.6", skin.Tile, 0.6f);
        pen.At(-YardCentre * Cell, YardCentre * Cell, () => DrawYard(pen, skin, colour), degrees: -turn);
    }

    private static void DrawArm(Pen pen, LudoBoardSkin skin, float turn = 0)
    {
        for (int row = 2; row <= 7; row++)
        {
            for (int column = -1; column <= 1; column++)
                DrawTile(pen, skin, column, row, skin.Tile, turn);
        }
    }

    private static void DrawTile(Pen pen, LudoBoardSkin skin, int column, int row, Hue colour, float turn) =>
        pen.At(column * Cell, row * Cell, degrees: -turn, draw: () => pen
            .Fill(Square(4.72f, skin.Rounding), colour.Dark(0.13f))
            .Fill(Box(-4.72f, -4.72f, 9.44f, 8.85f, skin.Rounding), Ink.Down(colour.Light(0.22f), colour.Dark(0.02f))));

    private static void DrawYard(Pen pen, LudoBoardSkin skin, Hue colour)
    {
        string ground = Square(29.75f, 3);
        pen.Fill(ground, Ink.Down(colour.Light(0.28f), colour.Dark(0.08f)));
        if (skin.Patterned)
            pen.Clip(ground, () => skin.Motif.Scatter(pen, 30, 7.5f, 2.1f, Hue.White.Alpha(0.2f)));
        pen.Stroke(Square(28.2f, 2.2f), Hue.White.Alpha(0.28f), 0.4f)
            .At(0, 1, () => pen.Soft(skin.Yard, colour.Dark(0.6f).Alpha(0.7f), 1.2f))
            .Solid(skin.Yard, Ink.Down(skin.Tile.Light(0.12f), skin.Tile.Dark(0.03f)), colour.Dark(0.3f), 0.6f);
        skin.Motif.Draw(pen, 0, 0, 2.8f, colour.Alpha(0.5f));

        const float spot = YardSpot * Cell;
        foreach (var (x, y) in new[] { (-spot, -spot), (spot, -spot), (-spot, spot), (spot, spot) })
        {
            pen.Fill(Circle(x, y, 6.3f), Ink.Down(colour.Mix(skin.Tile, 0.15f), colour.Mix(skin.Tile, 0.55f)))
                .Fill(Circle(x, y + 0.2f, 5.4f), Ink.Down(colour.Mix(skin.Tile, 0.5f), colour.Mix(skin.Tile, 0.7f)));
        }
    }
}
