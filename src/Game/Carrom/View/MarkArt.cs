using static Zuvo.Kit.Paths;

namespace Carrom;

/// <summary>The marks that are laid on the board. The white ones are tinted where they are used.</summary>
public static class MarkArt
{
    private const string Dash = "M-10-42.8A44 44 0 0 1 10-42.8";

    private static readonly Hue Edge = Hue.Night.Alpha(0.75f);

    /// <summary>Only the strip that shows below the board, which spares blending a whole square.</summary>
    public static Picture BoardShadow { get; } = Pen.Picture("carrom/board-shadow", 330, 48, 110, pen =>
        pen.Soft(Box(-49.5f, -5, 99, 8, 6), Hue.Night.Alpha(0.6f), 1.2f));

    public static Picture Vignette { get; } = Pen.Picture("carrom/vignette", 108, 48, 100, pen =>
        pen.Fill(Box(-50, -22.3f, 100, 44.6f, 0), Ink.Down(Hue.Night, Hue.Night.Alpha(0))));

    public static Picture Dot { get; } =
        Mark("dot", 64, pen => pen.Fill(Circle(0, 0, 48), Edge).Fill(Circle(0, 0, 34), Hue.White));

    public static Picture Halo { get; } = Mark("halo", 128, pen =>
        pen.Soft(Circle(0, 0, 35), Hue.White.Alpha(0.6f), 3, width: 10).Stroke(Circle(0, 0, 34), Hue.White, 7));

    public static Picture PullRing { get; } = Mark("pull", 384, pen => pen
        .Fill(Circle(0, 0, 48), Ink.Outwards(Hue.White.Alpha(0.05f), Hue.White.Alpha(0.4f)))
        .Stroke(Circle(0, 0, 48), Hue.White, 1.8f));

    /// <summary>A dashed ring that invites the player to take hold of the striker.</summary>
    public static Picture Marker { get; } = Mark("marker", 192, pen => pen
        .Fill(Circle(0, 0, 44), Hue.White.Alpha(0.22f))
        .Around(8, () => pen.Stroke(Dash, Edge, 8).Stroke(Dash, Hue.White, 5)));

    public static Picture Blocked { get; } = Mark("blocked", 128, pen => pen
        .Fill(Circle(0, 0, 42), Hue.White.Alpha(0.55f))
        .Stroke(Circle(0, 0, 42) + "M-29-29L29 29", new Hue(Palette.Red.Body), 11));

    public static Picture StackRing { get; } = Mark("stack-ring", 384, pen => pen.Around(2, () => pen
        .Stroke("M-33-31A45 45 0 0 1 33-31", Edge, 3.8f)
        .Pair(() => pen.Solid("M38.5-24L29-28 36-34.5Z", Hue.White, Edge, 0.6f))
        .Stroke("M-33-31A45 45 0 0 1 33-31", Hue.White, 2.4f)));

    /// <summary>Points up from its foot at the bottom edge.</summary>
    public static Picture Arrow { get; } = Pen.Picture("carrom/arrow", 96, 384, 25, pen =>
        pen.Solid("M-1.6 49L-3.4-30H-10L0-48 10-30H3.4L1.6 49Z", Hue.White, Edge, 1.1f));

    /// <summary>The band between the striker and the hand that pulls it.</summary>
    public static Picture Band { get; } = Pen.Picture("carrom/band", 48, 384, 12.5f, pen =>
        pen.Fill("M-4.5 50L-1.5-48Q0-51 1.5-48L4.5 50Z", Ink.Down(Hue.White.Alpha(0.95f), Hue.White.Alpha(0.45f))));

    private static Picture Mark(string name, float size, Action<Pen> draw) =>
        Pen.Picture($"carrom/{name}", size, size, 100, draw);
}
