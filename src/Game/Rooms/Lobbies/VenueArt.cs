/*
 * Draws each venue's picture in layers, where whatever is painted later covers what is already
 * there. Scene paints the sky, hands the pen to the venue's Landmark and ends with a shade along
 * the bottom. The public painters from Stall to Court are those landmarks, and they share the
 * private helpers for ground, sky and buildings. The order of calls within a painter is therefore
 * its depth: far things first, near things last.
 */
using static Zuvo.Kit.Paths;

namespace ZuvoGamesTavrine;

/// <summary>The lobbies' pictures, on a sheet of 200 by 130 about the origin. Buildings stand at <see cref="Ground"/>.</summary>
public static class VenueArt
{
    /// <summary>
    /// Y grows downwards, so a building of height 56 on the ground has its top at 36 - 56 = -20.
    /// </summary>
    private const float Ground = 36;

    private static readonly string Sheet = Box(-100, -65, 200, 130, 9);
    private static readonly Hue Lamp = 0xFFE27A;

    /// <summary>
    /// The 680 by 442 picture is the 200 by 130 sheet at 3.4 times its size, so both keep the same
    /// proportions. The venue's name is part of the picture's key, so names must differ.
    /// </summary>
    public static Picture Scene(Venue venue) => Pen.Picture($"venue/{venue.Name}", 680, 442, 200, pen => pen.Clip(Sheet, () =>
    {
        // The sky ends at y 40 and the sheet at 65, so a landmark has to paint the strip below.
        pen.Fill(Box(-100, -65, 200, 105), Ink.Down(venue.Sky, venue.Horizon));
        venue.Landmark(pen);
        // Comes last so that it darkens the landmark too, from nothing at y 34 to just over half
        // at the foot.
        pen.Fill(Box(-100, 34, 200, 32), Ink.Down(Hue.Night.Alpha(0), Hue.Night.Alpha(0.55f)));
    }));

    public static void Stall(Pen pen)
    {
        Sun(pen, -72, -42, 0xFFF3B0);
        Cloud(pen, -20, -50);
        pen.Fill("M-100 20Q-60 0-10 18T100 12V40H-100Z", 0x8ADB8A);
        Land(pen, 0x4FB85A);
        foreach (var x in (float[])[-74, 76])
            pen.Cord($"M{x} 38V8", 0x8A5A2B, 5).Solid(Scallop(x, 0, 15, 7), 0x2FA84F, 0.8f);
        Booth(pen, 0xE62E4D);
        pen.Solid("M-22 14Q-26-2-12-2Q2-2-2 14ZM-3 8L6 0 7 3-2 12Z", 0xD5DCEA, 0.7f).Stroke("M-19-1Q-12-12-5-1", 0x555C78, 1.4f);
        foreach (var x in (float[])[12, 24])
            pen.Solid($"M{x} 5h8l-1 9h-6Z", 0xE8A45C, 0.6f).Stroke($"M{x + 4} 2q-3-3 0-5t0-5", Hue.White.Alpha(0.8f), 1);
    }

    public static void Beach(Pen pen)
    {
        Sun(pen, 4, -22, 0xFFF3B0);
        Cloud(pen, -40, -48);
        pen.Fill(Box(-100, 6, 200, 40), Ink.Down(0x1487DC, 0x5FE6E0));
        pen.Stroke("M-40 14h18M-8 22h24M48 13h16", Hue.White.Alpha(0.6f), 1.2f);
        pen.Solid("M14 8h30l-6 6H20Z", 0xE62E4D, 0.6f).Solid("M30 5V-24L45 5ZM27 5V-16L15 5Z", Hue.White, 0.5f);
        pen.Solid("M-104 24Q-50 20 0 32T104 26V70H-104Z", Ink.Down(0xFFE9A8, 0xF0B45C), Hue.White, 1.6f);
        // The second palm is placed at -86 in mirrored space, which puts it near the right edge.
        pen.At(-72, 40, () => Palm(pen)).Flipped(() => pen.At(-86, 40, () => Palm(pen), 0.75f));
        pen.Stroke("M-28 38l4-26", Hue.White, 1.5f).Solid("M-44 10Q-20-10-4 17Z", 0xFF5C9E, 0.7f);
    }

    public static void Bazaar(Pen pen)
    {
        pen.Pair(() => pen.At(-62, Ground, () => Tower(pen, 0xE8905C, 24, 56)));
        pen.At(0, Ground, () => Tower(pen, 0xF0A06A, 40, 56));
        Land(pen, 0xB8683C);
        foreach (var (x, hue) in (ReadOnlySpan<(float, int)>)[(-64, 0x1F7BF0), (0, 0xE62E4D), (64, 0x23B043)])
        {
            // A booth's foot is at y 36 in its own space, so at this scale it lands at 13 + 36 *
            // 0.66, about 36.8, close to Ground.
            pen.At(x, 13, scale: 0.66f, draw: () =>
            {
                Booth(pen, hue);
                pen.Solid("M-32 14Q-22-14-12 14Z", 0xFFC61A, 0.7f).Solid("M-10 14Q0-14 10 14Z", 0xE8401C, 0.7f)
                    .Solid("M12 14Q22-14 32 14Z", 0x7BC43A, 0.7f);
            });
        }
        for (var flag = 0; flag < 14; flag++)
        {
            // The string of flags sags in the middle: y is about -46 near x 0 and about -62 at x
            // -98. The 14 flags run from x -98 to 97.
            float x = flag * 15 - 98, y = -46 - x * x / 600;
            pen.Fill($"M{x - 6} {y}h12l-6 11Z", (Hue)Palette.Festive[flag % Palette.Festive.Count].Body);
        }
    }

    public static void Hills(Pen pen)
    {
        Sun(pen, -68, -40, 0xFFF0D8);
        // The largest mountain comes last, to stand in front of the other two. The meadow painted
        // next hides their feet.
        foreach (var (x, size) in (ReadOnlySpan<(float, float)>)[(-56, 0.75f), (58, 0.7f), (-2, 1.05f)])
        {
            pen.At(x, Ground, scale: size, draw: () => pen.Fill("M-70 0L0-86 70 0Z", Ink.Down(0x8F86E8, 0x5A4CB8))
                .Fill("M-23-58L0-86 23-58 12-62 4-52-6-63-14-54Z", Hue.White)
                .Fill("M0-86L70 0H18L4-52Z", Hue.Night.Alpha(0.16f)));
        }
        pen.Fill("M-100 22Q-50 14 0 28T100 20V66H-100Z", Ink.Down(0x5FD07A, 0x1E8A58));
        // The remainder keeps the sign of x, so it varies the trees' sizes both ways: -88 gives
        // 0.8, -70 about 0.63 and 66 about 0.97.
        foreach (var x in (float[])[-88, -70, -52, 66, 86])
            pen.At(x, 36, () => pen.Solid("M0-34L8-20H4L12-9H7L14 0H-14L-7-9H-12L-4-20H-8Z", 0x14805A, 0.6f), 0.8f + x % 4 / 12);
        pen.Solid(Box(4, 16, 34, 19), 0xFFEBC8, 0.6f).Solid("M-1 17L9 3H33L43 17Z", 0xE62E4D, 0.6f)
            .Fill(Box(9, 21, 8, 7) + Box(24, 21, 8, 14), 0x9A5A2B);
    }

    public static void Fort(Pen pen)
    {
        Hue stone = 0xD8783C;
        Sun(pen, -66, -34, 0xFFF0B8);
        pen.At(0, Ground, () => Tower(pen, stone.Dark(0.1f), 30, 58));
        // Each battlement is 6 + 4 = 10 wide, so 14 of them carry the wall from x -70 to 70.
        // Another width needs another count.
        pen.Solid("M-70 36V0" + string.Concat(Enumerable.Repeat("h6v5h4v-5", 14)) + "V36Z", stone, 0.7f);
        pen.Pair(() => pen.At(-68, Ground, () => Tower(pen, stone, 20, 42)).At(-32, Ground, () => Tower(pen, stone, 16, 48)));
        pen.Solid(Arch(0, Ground, 20, 26), 0x5A2418, 0.8f);
        pen.Fill("M-100 30Q-60 24-10 38T100 28V66H-100Z", Ink.Down(0xFFCB6A, 0xD8782C));
    }

    public static void City(Pen pen)
    {
        NightSky(pen);
        // Ten blocks of 20 fill the sheet's width exactly.
        int[] heights = [34, 52, 40, 66, 48, 86, 58, 72, 38, 50];
        for (var block = 0; block < heights.Length; block++)
        {
            float x = block * 20 - 100, top = Ground - heights[block];
            pen.Fill(Box(x + 1, top, 18, heights[block], 1), Ink.Down(block % 2 == 0 ? 0x4A3CC0 : 0x2F2A96, 0x1B1464));
            // Whole-number division gives full rows of three: a height of 34 has (34 - 6) / 7 = 4
            // rows, so 12 windows.
            for (var window = 0; window < (heights[block] - 6) / 7 * 3; window++)
            {
                // Lights three of any five successive windows in a block, by a fixed pattern
                // shifted from block to block.
                var lit = (window * 7 + block * 3) % 5 < 3;
                pen.Fill(Box(x + 3.5f + window % 3 * 5, top + 4 + window / 3 * 7, 3, 4), lit ? Lamp : Lamp.Alpha(0.12f));
            }
        }
        Land(pen, 0x241A78);
        pen.Solid(Box(-62, 25, 124, 11, 5), 0xE8ECFF, 0.6f).Stroke("M-54 29h22m6 0h22m6 0h22m6 0h24", 0x1F7BF0, 3);
    }

    public static void LakePalace(Pen pen)
    {
        Sun(pen, -70, -36, 0xFFE0D0);
        pen.Fill(Box(-100, 20, 200, 46), Ink.Down(0xC878E0, 0x3A2CA8));
        pen.At(0, 26, () => Palace(pen, 0xFFF0F4), 0.85f);
        pen.Stroke("M-62 31H62M-46 37H40M-24 43H30", Hue.White.Alpha(0.4f), 2);
        pen.Pair(() => Motif.Lotus.Draw(pen, -84, 34, 8, Ink.Lit(0xFF8AD6)));
    }

    public static void Court(Pen pen)
    {
        NightSky(pen);
        pen.Soft(Circle(0, 0, 52), Lamp.Alpha(0.5f), 16);
        foreach (var (x, y, hue) in (ReadOnlySpan<(float, float, int)>)[(-40, -44, 0xFF8AD6), (38, -46, 0x5CE8FF)])
            pen.At(x, y, () => pen.Around(12, () => pen.Stroke("M0-5V-12", hue, 1.2f)));
        Land(pen, 0x5A1E6E);
        pen.At(0, Ground, () => Palace(pen, 0xFFC23C), 1.08f).Fill("M-9 36H9L30 66H-30Z", 0xE62E4D);
    }

    /// <summary>
    /// The sides rise height - 0.7 * width and two curves meet in a point above them. With foot 36,
    /// width 20 and height 26 the sides end at y 24 and the tip is at 10. The height must be at
    /// least 0.7 of the width, or the sides would run downwards.
    /// </summary>
    private static string Arch(float x, float foot, float width, float height) =>
        $"M{x - width / 2} {foot}v{width * 0.7f - height}q0 {-width * 0.4f} {width / 2} {-width * 0.7f}"
        + $"q{width / 2} {width * 0.3f} {width / 2} {width * 0.7f}V{foot}Z";

    private static void Land(Pen pen, Hue hue) => pen.Fill(Box(-100, Ground - 2, 200, 32), Ink.Lit(hue));

    private static void Sun(Pen pen, float x, float y, Hue hue) =>
        pen.Soft(Circle(x, y, 20), hue.Alpha(0.7f), 8).Fill(Circle(x, y, 12), hue);

    /// <summary>
    /// The three shapes form one path and are filled once, so the translucent white does not build
    /// up where they overlap.
    /// </summary>
    private static void Cloud(Pen pen, float x, float y) =>
        pen.Fill(Box(x - 18, y, 36, 9, 4.5f) + Circle(x - 5, y + 1, 7) + Circle(x + 6, y + 2, 5.5f), Hue.White.Alpha(0.9f));

    private static void NightSky(Pen pen)
    {
        // Places come from arithmetic, not chance, so the sky is the same at each drawing: star 5
        // has x 265 % 196 - 98 = -29.
        for (var star = 0; star < 26; star++)
            Motif.Sparkle.Draw(pen, star * 53 % 196 - 98, star * 29 % 58 - 62, 1 + star % 3 * 0.6f, Hue.White.Alpha(0.8f));
        pen.Fill("M-74-56a11 11 0 1 0 10 17a10 10 0 0 1-10-17Z", 0xFFF6D0);
    }

    private static void Palm(Pen pen)
    {
        pen.Cord("M0 0Q-2-34 12-60", 0xA86A36, 5, 0.7f);
        // One frond, turned about the top of the trunk at (12, -60).
        foreach (var degrees in (float[])[-150, -105, -55, -5, 40, 160])
            pen.At(12, -60, () => pen.Solid("M0 0Q16-14 32 4Q16-2 0 0Z", 0x2FB84F, 0.6f), degrees: degrees);
    }

    /// <summary>
    /// Stands with its foot at y 36 in its own space, unlike Tower and Palace, whose feet are at 0.
    /// The counter is painted over the posts and the dark inside.
    /// </summary>
    private static void Booth(Pen pen, Hue awning)
    {
        pen.Fill(Box(-36, -20, 72, 36), Ink.Down(0x4A2A1C, 0x8A5A34)).Cord("M-37 36V-20M37 36V-20", 0xB8783C, 3, 0.6f);
        pen.Solid(Box(-40, 14, 80, 22, 1), 0xC88A48, 0.7f).Stroke("M-38 22H38M-38 29H38", Hue.Night.Alpha(0.2f), 0.8f);
        for (var stripe = -4; stripe < 4; stripe++)
        {
            // A stripe is 9 wide at the top and 11 at the bottom, so the eight widen the awning
            // from 72 to 88. The half circle of radius 5.5 closes each lower edge.
            pen.Solid($"M{stripe * 9} -38h9L{stripe * 11 + 11} -20a5.5 5.5 0 0 1-11 0Z",
                Ink.Lit(stripe % 2 == 0 ? awning : Hue.White), awning.Dark(0.4f), 0.4f);
        }
    }

    /// <summary>A domed tower standing on the origin.</summary>
    private static void Tower(Pen pen, Hue stone, float width, float height)
    {
        pen.Solid(Box(-width / 2, -height, width, height), stone, 0.6f);
        // The dome and window are drawn for a tower 20 wide and scale with its width. The window's
        // foot is 0.75 of the width below the top, so a tower must be at least that high.
        pen.At(0, -height, scale: width / 20, draw: () => pen.Stroke("M0-15V-21", Lamp, 1)
            .Solid("M-8 0C-15-9-4-12 0-17C4-12 15-9 8 0Z", Ink.Ball(stone), stone.Dark(0.5f), 0.4f)
            .Solid(Box(-12, -1, 24, 2.4f, 1), stone, 0.4f)
            .Fill(Arch(0, 15, 8, 11), stone.Dark(0.65f)));
    }

    private static void Palace(Pen pen, Hue stone)
    {
        // Only the left wing is described, and Pair repeats it mirrored. The middle tower and the
        // lit door follow, to stand in front.
        pen.Solid(Box(-72, -26, 144, 26), stone, 0.6f).Pair(() =>
        {
            pen.Fill(Arch(-46, -3, 8, 17) + Arch(-58, -3, 8, 17), stone.Dark(0.65f));
            pen.At(-74, 0, () => Tower(pen, stone, 14, 48)).At(-30, 0, () => Tower(pen, stone, 20, 38));
        });
        Tower(pen, stone, 38, 46);
        pen.Fill(Arch(0, 0, 14, 15), Ink.Down(Lamp, 0xF2680C));
    }
}
