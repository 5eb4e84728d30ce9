/*
 * Paints the cricket stadium's textures in code, each as a keyed Picture with a fixed size and a
 * callback that draws on its canvas. Grass, Crowd and Sky scatter their details with a Random of
 * fixed seed, so a repaint gives the same picture, but adding or reordering a random call changes
 * what is drawn after it. Crowd hands its Random on to DrawFan for each seat, so that rule spans
 * both methods.
 */
using System.Collections.Immutable;
using SkiaSharp;

namespace ZuvoGamesCricket;

/// <summary>The stadium's textures. Each repeats sideways without a seam.</summary>
internal static class StadiumPictures
{
    /// <summary>
    /// With the sizes below, these make the crowd texture 32 × 24 = 768 wide and 7 × 32 = 224 high.
    /// </summary>
    private const int SeatsAcross = 32, SeatRows = 7;
    private const float Seat = 24, RowHeight = 32;

    /// <summary>
    /// DrawFan picks an entry with equal chance, so the blue that is entered twice dresses about
    /// two fans in nine.
    /// </summary>
    private static readonly ImmutableArray<uint> Shirts =
        [0x1F7BF0, 0x1F7BF0, 0x5CC8FF, 0xFF9A1F, 0xF2492E, 0xF4F4FA, 0xFFD23D, 0x23B043, 0xE02C98];
    private static readonly ImmutableArray<uint> Skins = [0xE8B184, 0xC98A57, 0xA66A40, 0xDDA06C];

    public static Picture Grass { get; } = new("cricket/grass", 512, 512, canvas =>
    {
        var random = new Random(4);
        canvas.Clear(Color.Rgb(0x4CB944));
        using var light = Art.Brush(Color.Rgb(0x9BE266).WithAlpha(0.2f));
        using var dark = Art.Brush(Color.Rgb(0x1C8436).WithAlpha(0.2f));
        for (var tuft = 0; tuft < 14000; tuft++)
        {
            var brush = tuft % 2 == 0 ? light : dark;
            // Next leaves out its upper bound, so a tuft is 1 to 3 wide and 2 to 8 tall.
            canvas.DrawRect(random.Next(512), random.Next(512), random.Next(1, 4), random.Next(2, 9), brush);
        }
    });

    public static Picture Crowd { get; } = new("cricket/crowd", SeatsAcross * Seat, SeatRows * RowHeight, canvas =>
    {
        var random = new Random(11);
        canvas.Clear(Color.Rgb(0x1A1548));
        using var step = Art.Brush(Color.Rgb(0x5D55A8));
        for (var row = 0; row < SeatRows; row++)
        {
            // The first column holds a step instead of a fan, which is why the seats start at 1;
            // repeated sideways, it becomes an aisle.
            canvas.DrawRect(0, row * RowHeight + 6, Seat, RowHeight * 0.7f, step);
            // Odd rows shift by half a seat and have one seat fewer: seat 31 would be centred at
            // (31 + 0.5 + 0.5) × 24 = 768, right on the picture's edge, and be cut in half.
            for (var seat = 1; seat < SeatsAcross - row % 2; seat++)
            {
                var x = (seat + 0.5f + row % 2 * 0.5f) * Seat + random.Next(-3, 4);
                DrawFan(canvas, random, x, row * RowHeight + random.Next(12, 18));
            }
        }
    });

    public static Picture Boards { get; } = new("cricket/boards", 1280, 64, canvas =>
    {
        (string Words, Accent Accent)[] boards =
        [
            ("ZUVO", Palette.Violet), ("GAMES", Palette.Red),
            ("LUDO", Palette.Gold), ("CARROM", Palette.Teal), ("CRICKET", Palette.Blue),
        ];
        foreach (var (index, (words, accent)) in boards.Index())
        {
            // Five boards of 256 fill the width of 1280 exactly, so another entry needs a wider
            // picture.
            canvas.Fill(Shape.Box(index * 256, 0, 256, 64), accent.Body, accent.Edge);
            canvas.Fill(Shape.Box(index * 256, 0, 256, 4), accent.Light);
            canvas.Text(words, index * 256 + 128, 33, TextStyles.On(accent, 44));
        }
    });

    /// <summary>The band of lights between the tiers.</summary>
    public static Picture Ribbon { get; } = new("cricket/ribbon", 768, 40, canvas =>
    {
        canvas.Clear(Color.Rgb(0x120A44));
        canvas.Fill(Shape.Box(0, 0, 768, 4), Palette.Blue.Light);
        canvas.Fill(Shape.Box(0, 36, 768, 4), Palette.Pink.Body);
        foreach (var (index, words) in ((string[])["ZUVO CUP", "HIT IT BIG"]).Index())
        {
            canvas.Text(words, index * 384 + 192, 20, new TextStyle(27) { Color = Palette.Gold.Light, Weight = 0.06f });
            // The stars mirror each other about the middle of each 384-wide half, 24 with 360 and
            // 64 with 320, so the pattern runs on evenly across the join.
            foreach (var x in (float[])[24, 64, 320, 360])
                canvas.Fill(Shape.Star(index * 384 + x, 21, 11), Palette.Blue.Light);
        }
    });

    public static Picture Sky { get; } = new("cricket/sky", 1024, 512, canvas =>
    {
        var random = new Random(9);
        SpaceArt.Sky(
            Color.Rgb(0x0C0A3C), Color.Rgb(0x10104E), Color.Rgb(0x181C70), Color.Rgb(0x2A30A0), Color.Rgb(0x6644BE),
            Color.Rgb(0xE8739A), Color.Rgb(0x3A2EA0), Color.Rgb(0x9A4CB8), Color.Rgb(0xE8739A))
            .Draw(canvas, new SKRect(-8, 0, 1032, 512));
        for (var star = 0; star < 150; star++)
            canvas.Fill(Shape.Box(random.Next(1024), random.Next(50, 230), 2, 1), Color.White.WithAlpha(random.NextSingle()));
        for (var cloud = 0; cloud < 22; cloud++)
        {
            // These ranges keep clouds away from the side edges, from 130 - 109 = 21 to 893 + 109
            // = 1002 of 1024, so none is cut at the join.
            var shape = Shape.Oval(random.Next(130, 894), random.Next(190, 300), random.Next(40, 110), random.Next(2, 6));
            canvas.Shadow(shape, 4, 0, Color.Rgb(0xFFB3C0).WithAlpha(0.24f));
        }
    });

    public static Picture Glare { get; } = new("cricket/glare", 128, 128, canvas =>
    {
        var light = Color.Rgb(0xDDE6FF);
        canvas.FillRadial(Shape.Circle(64, 64, 64), 64, 64, 64,
            light.WithAlpha(0.85f), light.WithAlpha(0.3f), light.WithAlpha(0.09f), light.WithAlpha(0));
        // Both fills fade to an alpha of 0 at the radius, so the texture's square outline does not
        // show.
        canvas.FillRadial(Shape.Star(64, 64, 64, points: 6, waist: 0.08f), 64, 64, 64, Color.White, light.WithAlpha(0));
    });

    private static void DrawFan(SKCanvas canvas, Random random, float x, float y)
    {
        var shade = random.NextSingle() * 0.3f;
        using var shirt = Art.Brush(Color.Rgb(Shirts[random.Next(Shirts.Length)]).Darker(shade));
        using var skin = Art.Brush(Color.Rgb(Skins[random.Next(Skins.Length)]).Darker(shade));
        using var hair = Art.Brush(Color.Rgb(0x24161C));
        // Of the 14 moods, 0 to 3 raise the arms, 0 also holds up a sign, and 5 wears the shirt's
        // colour on the head.
        var mood = random.Next(14);
        if (mood < 4)
        {
            canvas.DrawRoundRect(x - 12, y - 9, 4, 20, 2, 2, skin);
            canvas.DrawRoundRect(x + 8, y - 9, 4, 20, 2, 2, skin);
        }
        canvas.DrawRoundRect(x - 10, y + 5, 20, 22, 7, 7, shirt);
        canvas.DrawCircle(x, y - 2, 6.6f, mood == 5 ? shirt : hair);
        // The face is smaller and sits 2.6 lower than the disc behind it, which leaves a crown of
        // hair or cap showing.
        canvas.DrawCircle(x, y + 0.6f, 5.4f, skin);
        if (mood == 0)
            canvas.DrawRect(x - 13, y - 20, 26, 13, shirt);
    }
}
