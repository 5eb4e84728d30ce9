/*
 * Draws a fixed set of faces as pictures and names them by index. Each entry of Faces pairs a name
 * and a skin with a method that draws the features. Draw paints the shared head first and then
 * calls that method, which builds on small helpers such as Eye, Grin and Drop. All and NameOf read
 * the same array, so an index means the same face in both.
 */
using System.Collections.Immutable;
using SkiaSharp;
using Zuvo.Kit;

namespace ZuvoGamesTavrine;

/// <summary>The emoji. An index travels between devices, so new ones go at the end.</summary>
public static class EmojiArt
{
    /// <summary>
    /// The coordinates below are for a canvas of this size, with the head centred at 64, 64.
    /// </summary>
    private const float Side = 128;

    private static readonly Color Ink = Color.Rgb(0x55280B);
    private static readonly Color Throat = Color.Rgb(0x7A2410);
    private static readonly Color Lens = Color.Rgb(0x1B0F55);

    /// <summary>
    /// The position here is the index that is sent: 0 is happy and 11 is sleepy. Moving an entry
    /// would make devices with different orders show different faces.
    /// </summary>
    private static readonly ImmutableArray<Face> Faces =
    [
        new("happy", Palette.Gold, Happy),
        new("laughing", Palette.Gold, Laughing),
        new("winking", Palette.Gold, Winking),
        new("cool", Palette.Gold, Cool),
        new("in love", Palette.Gold, InLove),
        new("star-struck", Palette.Gold, StarStruck),
        new("surprised", Palette.Gold, Surprised),
        new("thinking", Palette.Gold, Thinking),
        new("nervous", Palette.Gold, Nervous),
        new("crying", Palette.Gold, Crying),
        new("angry", Palette.Red, Angry),
        new("sleepy", Palette.Gold, Sleepy),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Faces; above it, the
    /// array would still be unset and Select would throw.
    /// </summary>
    public static IReadOnlyList<Picture> All { get; } = [.. Faces.Select(Draw)];

    public static string NameOf(int index) => Faces[index].Name;

    /// <summary>
    /// The features come last so that they lie over the skin and its gloss. The name is also part
    /// of the picture's own name, so two faces should not share one.
    /// </summary>
    private static Picture Draw(Face face) => new($"emoji/{face.Name}", Side, Side, canvas =>
    {
        var head = Shape.Circle(64, 64, 53);
        canvas.Shadow(head, blur: 3, drop: 4);
        canvas.Fill(head, face.Skin);
        canvas.Outline(head, face.Skin.Edge, 3.5f);
        canvas.Fill(Shape.Oval(64, 31, 30, 14), Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0));
        face.Features(canvas);
    });

    private static void Happy(SKCanvas canvas)
    {
        Cheeks(canvas);
        Eye(canvas, 45, 52);
        Eye(canvas, 83, 52);
        Grin(canvas);
    }

    private static void Laughing(SKCanvas canvas)
    {
        Line(canvas, "M35 43l18 8-18 7M93 43l-18 8 18 7");
        Grin(canvas);
        Drop(canvas, 22, 56, degrees: 40);
        Drop(canvas, 106, 56, degrees: -40);
    }

    private static void Winking(SKCanvas canvas)
    {
        Eye(canvas, 45, 52);
        Line(canvas, "M73 55q10-10 21 0");
        // The tongue goes before the smile, whose thick stroke then covers the tongue's upper edge
        // near y 85.
        canvas.Solid(Shape.Path("M57 85v10c0 17 26 17 26 0V82Z"), Palette.Red, edge: 2.5f);
        Line(canvas, "M39 77q26 17 51-1");
    }

    private static void Cool(SKCanvas canvas)
    {
        const string Glasses = "M18 42h92v8l-5 2c-2 27-35 26-37 1h-8c-2 25-35 26-37-1l-5-2Z";
        canvas.Fill(Shape.Path(Glasses), Lens.Lighter(0.2f), Lens);
        canvas.Outline(Shape.Path("M33 59l9-10M78 59l9-10"), Color.White.WithAlpha(0.6f), 4);
        Line(canvas, "M47 89q22 10 39-8");
    }

    private static void InLove(SKCanvas canvas)
    {
        Cheeks(canvas);
        // Only the start depends on x, the heart's lower tip at y 67; the rest of the path is
        // relative, so both eyes get the same heart.
        foreach (var x in (int[])[42, 86])
            canvas.Solid(Shape.Path($"M{x} 67c-34-22-10-40 0-25 10-15 34 3 0 25Z"), Palette.Red, edge: 2.5f);
        canvas.Fill(Shape.Path("M43 81q21 6 42 0c-4 26-38 26-42 0Z"), Throat);
    }

    private static void StarStruck(SKCanvas canvas)
    {
        Grin(canvas);
        canvas.Solid(Shape.Star(42, 49, 19), Palette.Pink, edge: 2.5f);
        canvas.Solid(Shape.Star(86, 49, 19), Palette.Pink, edge: 2.5f);
    }

    private static void Surprised(SKCanvas canvas)
    {
        WideEyes(canvas, lookX: 0, lookY: 0);
        Line(canvas, "M34 34q9-8 19-4M94 34q-9-8-19-4", 4);
        canvas.Fill(Shape.Oval(64, 90, 12, 15), Throat);
    }

    private static void Thinking(SKCanvas canvas)
    {
        // The pupils move 4 right and 4 up, about 5.7 in all. The white's radius of 13 less the
        // pupil's 6.5 leaves 6.5, so they stay inside the white.
        WideEyes(canvas, lookX: 4, lookY: -4);
        Line(canvas, "M34 37l20 1M74 32q10-9 21 0", 4);
        Line(canvas, "M49 91l31-7");
    }

    private static void Nervous(SKCanvas canvas)
    {
        Eye(canvas, 45, 56);
        Eye(canvas, 83, 56);
        Line(canvas, "M33 43l18-7M95 43l-18-7", 4);
        var teeth = Shape.Box(37, 77, 54, 21, radius: 10);
        canvas.Fill(teeth, Color.White);
        canvas.Outline(teeth, Ink, 3.5f);
        Line(canvas, "M51 78v19M64 78v19M77 78v19", 2);
        Drop(canvas, 106, 20, degrees: -10);
    }

    private static void Crying(SKCanvas canvas)
    {
        // The streams of tears start at y 56 and are drawn first, so the lids' strokes cover their
        // tops.
        canvas.Fill(Shape.Box(32, 56, 16, 56, radius: 7), Palette.Blue);
        canvas.Fill(Shape.Box(80, 56, 16, 56, radius: 7), Palette.Blue);
        Line(canvas, "M29 57q11-8 23 0M99 57q-11-8-23 0");
        Line(canvas, "M31 41l18-7M97 41l-18-7", 4);
        canvas.Fill(Shape.Path("M52 98c-4-34 28-34 24 0q-12-4-24 0Z"), Throat);
    }

    private static void Angry(SKCanvas canvas)
    {
        WideEyes(canvas, lookX: 0, lookY: 2);
        Line(canvas, "M30 38l27 12M98 38L71 50", 9);
        Line(canvas, "M45 94q19-19 38 0");
    }

    private static void Sleepy(SKCanvas canvas)
    {
        Cheeks(canvas);
        Line(canvas, "M33 58q11 11 22 0M73 58q11 11 22 0");
        canvas.Fill(Shape.Oval(64, 90, 8, 9), Throat);
        var snore = Shape.Path("M79 27h12L79 40h12M100 9h18l-18 19h18");
        // The same path is stroked twice: 9 wide in the dark shade, then 4.5 in the light one,
        // which leaves a rim of 2.25 on each side.
        canvas.Outline(snore, Palette.Blue.Edge, 9);
        canvas.Outline(snore, Palette.Blue.Light, 4.5f);
    }

    private static void Line(SKCanvas canvas, string path, float width = 6) => canvas.Outline(Shape.Path(path), Ink, width);

    private static void Eye(SKCanvas canvas, float x, float y)
    {
        canvas.Fill(Shape.Oval(x, y, 6.5f, 10), Ink);
        canvas.Fill(Shape.Circle(x - 1.5f, y - 4, 2.4f), Color.White);
    }

    /// <summary>
    /// The look offsets move only the pupils, and both by the same amount, so the eyes stay
    /// parallel.
    /// </summary>
    private static void WideEyes(SKCanvas canvas, float lookX, float lookY)
    {
        foreach (var x in (int[])[45, 83])
        {
            canvas.Fill(Shape.Circle(x, 56, 13), Color.White);
            canvas.Fill(Shape.Circle(x + lookX, 56 + lookY, 6.5f), Ink);
        }
    }

    private static void Cheeks(SKCanvas canvas)
    {
        // The red fades to nothing at the circle's own radius, so the cheek has no visible edge on
        // the skin.
        foreach (var x in (int[])[29, 99])
            canvas.FillRadial(Shape.Circle(x, 73, 13), x, 73, 13, Palette.Red.Light, Palette.Red.Light.WithAlpha(0));
    }

    private static void Grin(SKCanvas canvas)
    {
        var mouth = Shape.Path("M34 72q30 5 60 0c-3 42-57 42-60 0Z");
        canvas.Fill(mouth, Throat);
        canvas.Save();
        // The tongue and the teeth are plain ovals that reach past the mouth, down to y 117 and up
        // to y 61; the clip cuts them to its shape.
        canvas.ClipPath(mouth, antialias: true);
        canvas.Fill(Shape.Oval(64, 104, 17, 13), Palette.Red.Light);
        canvas.Fill(Shape.Oval(64, 72, 32, 11), Color.White);
        // The clip must end before the outline, or the outer half of the stroke would be cut away.
        canvas.Restore();
        canvas.Outline(mouth, Throat, 2.5f);
    }

    /// <summary>A tear or a bead of sweat, hanging from its tip.</summary>
    private static void Drop(SKCanvas canvas, float x, float y, float degrees)
    {
        canvas.Save();
        // Moving before turning makes the tip at x, y the pivot. A positive angle swings the
        // drop's body to the left, so 40 at the left eye points it away from the face.
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Solid(Shape.Path("M0 0c-22 36 22 36 0 0Z"), Palette.Blue, edge: 2);
        canvas.Restore();
    }

    private sealed record Face(string Name, Accent Skin, Action<SKCanvas> Features);
}
