/*
 * Draws the line symbols from SVG path data. Each field calls Make with strokes, optional solid
 * shapes and a weight, and Make wraps them in a Picture whose callback paints them through Skia.
 * Ring, Speaker, Lens and Dot supply shapes that several symbols share. Coordinates and weights
 * are both in grid units, so a symbol can be edited without thinking of its final size.
 */
using SkiaSharp;

namespace Zuvo.Kit;

/// <summary>White line symbols for buttons and tabs, drawn on a grid of 24. Tint them to colour them.</summary>
public static class Glyphs
{
    private const float Grid = 24;
    private const float Size = 64;
    /// <summary>
    /// Two half circles of radius 9.5 around (12, 12), running from y 2.5 to 21.5. That leaves room
    /// for the stroke inside the grid.
    /// </summary>
    private const string Ring = "M12 2.5a9.5 9.5 0 1 0 0 19a9.5 9.5 0 1 0 0-19Z";
    /// <summary>
    /// Sound and Mute both pass this as a solid, so the body stays put when one replaces the other.
    /// </summary>
    private const string Speaker = "M3 9.5h3.5L11 5.5v13l-4.5-4H3Z";
    /// <summary>
    /// Two quadratic curves. A curve passes halfway between its control point and the middle of its
    /// ends, so controls at y -1 and 25 give lids at 5.5 and 18.5.
    /// </summary>
    private const string Lens = "M2 12Q12-1 22 12 12 25 2 12Z";

    public static readonly Picture Close = Make("close", "M6 6l12 12M18 6L6 18", weight: 3.8f);
    public static readonly Picture Back = Make("back", "M11 5l-7 7 7 7M5 12h15", weight: 3.5f);
    public static readonly Picture Forward = Make("forward", "M13 5l7 7-7 7M19 12H4", weight: 3.5f);
    public static readonly Picture Left = Make("left", "M15 5l-7 7 7 7", weight: 3.8f);
    public static readonly Picture Right = Make("right", "M9 5l7 7-7 7", weight: 3.8f);
    public static readonly Picture Up = Make("up", "M5 15l7-7 7 7", weight: 3.8f);
    public static readonly Picture Down = Make("down", "M5 9l7 7 7-7", weight: 3.8f);
    public static readonly Picture Plus = Make("plus", "M12 5v14M5 12h14", weight: 4.2f);
    public static readonly Picture Minus = Make("minus", "M5 12h14", weight: 4.2f);
    public static readonly Picture Check = Make("check", "M4.5 13l5 5 10-11", weight: 3.8f);
    public static readonly Picture Menu = Make("menu", "M4 6h16M4 12h16M4 18h16", weight: 3);
    /// <summary>
    /// A ring of radius 5.8 with eight short strokes as teeth. The teeth start about 6 from the
    /// centre, within the ring's thick line, so they join it without a seam.
    /// </summary>
    public static readonly Picture Gear = Make("settings", "M12 6.2a5.8 5.8 0 1 0 0 11.6a5.8 5.8 0 1 0 0-11.6Z"
        + "M12 3v3M12 18v3M3 12h3M18 12h3M5.6 5.6l2 2M16.4 16.4l2 2M5.6 18.4l2-2M16.4 7.6l2-2", weight: 3.8f);
    public static readonly Picture Home = Make("home", "M2.5 11.5L12 3l9.5 8.5M5 10v11h5v-6h4v6h5V10");
    public static readonly Picture Store = Make("store", "M4 8h16l-1.3 13H5.3ZM8.5 11V6.5a3.5 3.5 0 0 1 7 0V11");
    public static readonly Picture Items = Make("items", "M12 2.5l9 4.5v10l-9 4.5L3 17V7ZM3 7l9 4.5L21 7M12 11.5v10");
    public static readonly Picture Ranks = Make("ranks", "M9 21V4h6v17M9 10H3v11h18v-8h-6");
    public static readonly Picture Trophy = Make("trophy",
        "M7 3h10v7a5 5 0 0 1-10 0ZM7 5H3q0 6 4 6M17 5h4q0 6-4 6M12 15v6M8 21h8");
    public static readonly Picture Person = Make("person", "M12 3a4 4 0 1 0 0 8a4 4 0 1 0 0-8ZM4 21c0-9 16-9 16 0");
    public static readonly Picture AddPerson = Make("add person",
        "M9 4a4 4 0 1 0 0 8a4 4 0 1 0 0-8ZM2 21c0-8 14-8 14 0M19 8v6M16 11h6");
    public static readonly Picture People = Make("people",
        "M9 4a4 4 0 1 0 0 8a4 4 0 1 0 0-8ZM2 21c0-8 14-8 14 0M17 5c3.5 1 3.5 5.5 0 6.5M19 15.5q3 1.5 3 5.5");
    /// <summary>
    /// The three dots are solids centred on the ends and the bend of the line, so moving a point
    /// means changing both arguments.
    /// </summary>
    public static readonly Picture Share = Make("share", "M18 5L6 12l12 7",
        Dot(18, 5, 2.5f) + Dot(6, 12, 2.5f) + Dot(18, 19, 2.5f));
    public static readonly Picture Copy = Make("copy", "M9 8h11v13H9ZM5 16H4V3h11v1");
    /// <summary>
    /// The dot of the i is a stroke only 0.4 long; the weight, not the length, gives it its size.
    /// </summary>
    public static readonly Picture Info = Make("info", "M10 11h2v8M9 19h6M12 4.6v.4", weight: 3.4f);
    public static readonly Picture Help = Make("help", "M7.5 8c0-6 9.5-6 9.5 0 0 3.5-5 3.5-5 7M12 20v.4", weight: 3.2f);
    public static readonly Picture Sound = Make("sound", "M15 9q2.5 3 0 6M18 5.5q6 6.5 0 13", Speaker);
    public static readonly Picture Mute = Make("mute", "M16 9l6 6M22 9l-6 6", Speaker);
    /// <summary>
    /// Each note head has radius 2.5 and lies 2.5 to the left of its stem, at x 9 and 20, so its
    /// edge meets the stem.
    /// </summary>
    public static readonly Picture Music = Make("music", "M9 18V5l11-2v13M9 8l11-2", Dot(6.5f, 18, 2.5f) + Dot(17.5f, 16, 2.5f));
    public static readonly Picture Vibrate = Make("vibrate", "M7.5 3h9v18h-9ZM3 8v8M21 8v8");
    public static readonly Picture Bell = Make("bell", "M4 17q2-2 2-7c0-9 12-9 12 0q0 5 2 7ZM10 21h4");
    public static readonly Picture Pause = Make("pause", "M8 6v12M16 6v12", weight: 4.6f);
    /// <summary>
    /// With no strokes given, the triangle comes from the solids alone.
    /// </summary>
    public static readonly Picture Play = Make("play", "", "M7.5 5l12 7-12 7Z");
    public static readonly Picture Chat = Make("chat",
        "M6 4h12q3 0 3 3v7q0 3-3 3h-6l-5 4v-4H6q-3 0-3-3V7q0-3 3-3ZM8 8.5h8M8 12.5h5");
    public static readonly Picture Emoji = Make("emoji", Ring + "M9 9v1M15 9v1M8 14.5q4 4 8 0");
    public static readonly Picture Send = Make("send", "M21 3l-7 18-3.5-7.5L3 10ZM21 3L10.5 13.5");
    public static readonly Picture Edit = Make("edit", "M4 20l1-5L16 4l4 4L9 19ZM13.5 6.5l4 4");
    /// <summary>
    /// Here Dot is among the lines, so it stays a hollow ring; passed as a solid, as in Share, it
    /// would be filled.
    /// </summary>
    public static readonly Picture Search = Make("search", Dot(10, 10, 6.5f) + "M15 15l6 6", weight: 3);
    public static readonly Picture Refresh = Make("refresh", "M20 14a8.2 8.2 0 1 1-1-6M20 3v6h-6", weight: 3);
    public static readonly Picture Undo = Make("undo", "M8 4L3 9l5 5M4 9h11c8 0 8 11 0 11h-5", weight: 3);
    /// <summary>
    /// The pupil is a solid inside the outlined lens. EyeShut leaves it out and adds a slash.
    /// </summary>
    public static readonly Picture Eye = Make("eye", Lens, Dot(12, 12, 1.8f));
    public static readonly Picture EyeShut = Make("eye shut", Lens + "M4 20L20 4");
    public static readonly Picture Exit = Make("exit", "M10 3.5H4v17h6M16 7l5 5-5 5M20 12H10", weight: 2.8f);
    public static readonly Picture Trash = Make("delete", "M4 6h16M9 6V3h6v3M6 6l1 15h10l1-15M10 11v6M14 11v6");
    public static readonly Picture Lock = Make("lock", "M8 11V7a4 4 0 0 1 8 0v4", "M5.5 11.5h13v9h-13Z");
    public static readonly Picture Clock = Make("clock", Ring + "M12 7v5l3.5 2.5");
    /// <summary>
    /// The curved meridian has its controls 8 to either side, so it bulges by 4, to x 8 and 16.
    /// </summary>
    public static readonly Picture Globe = Make("language", Ring + "M3 12h18M12 2.5q-8 9.5 0 19 8-9.5 0-19", weight: 2);
    public static readonly Picture Mail = Make("mail", "M3 5h18v14H3ZM3 6l9 7 9-7");
    public static readonly Picture Camera = Make("camera", "M3 7h4l2-3h6l2 3h4v13H3Z" + Dot(12, 13, 3.5f));
    public static readonly Picture Download = Make("download", "M12 3v12M7 10l5 5 5-5M4 20h16", weight: 3);
    public static readonly Picture Flag = Make("flag", "M5 21V4", "M5 4h14l-3 4.5 3 4.5H5Z");
    public static readonly Picture Block = Make("block", Ring + "M5.5 5.5l13 13");
    public static readonly Picture Document = Make("document", "M5 3h9l5 5v13H5ZM9 12h6M9 16.5h6");
    public static readonly Picture Star = Make("star", "",
        "M12 3l2.8 5.9 6.4.9-4.7 4.5 1.2 6.4-5.7-3.1-5.7 3.1 1.2-6.4L2.8 9.8l6.4-.9Z");

    /// <summary>
    /// A circle needs two arcs, because an SVG arc that ends where it starts draws nothing. Dot(12,
    /// 12, 2) starts at the top, (12, 10), goes down to (12, 14) and back.
    /// </summary>
    private static string Dot(float x, float y, float r) => $"M{x} {y - r}a{r} {r} 0 1 0 0 {2 * r}a{r} {r} 0 1 0 0 {-2 * r}Z";

    private static Picture Make(string name, string lines, string solids = "", float weight = 2.4f) =>
        new($"glyph/{name}", Size, Size, canvas =>
        {
            // One paint serves all three passes, and only its style changes between them.
            using var paint = Art.Liner(Color.White, weight);
            // Scales the weight along with the shapes: 64 / 24 is about 2.67, so the default 2.4
            // becomes 6.4 on the picture.
            canvas.Scale(Size / Grid);
            Draw(lines, SKPaintStyle.Stroke);
            Draw(solids, SKPaintStyle.Fill);
            // Stroking the filled shape as well makes it larger by half the weight on each side,
            // so solids match the lines around them.
            Draw(solids, SKPaintStyle.Stroke);

            void Draw(string data, SKPaintStyle style)
            {
                // The parser returns null for data it cannot read. The empty path then draws
                // nothing, so a typing error shows up as a missing shape and not as an exception.
                using var path = SKPath.ParseSvgPathData(data) ?? new SKPath();
                paint.Style = style;
                canvas.DrawPath(path, paint);
            }
        });
}
