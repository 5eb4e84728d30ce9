/*
 * Draws two pictures in code and keeps each in a static field: the split backdrop of a duel and
 * the starburst badge.
 */
namespace ZuvoGamesTavrine;

/// <summary>The pictures of the matchmaking page.</summary>
public static class MatchArt
{
    /// <summary>Two colours that meet in a jagged seam, to lie behind the seats of a duel.</summary>
    public static readonly Picture Band = Pen.Picture("match/band", 1080, 760, 108, pen =>
    {
        // Starts with L so that it can carry on either outline from its outer corner, which makes
        // both fills share one edge. For the highlight, seam[1..] drops that L and an M takes its
        // place, so the line starts at 6,-31.
        const string seam = "L6-31L-1-8L4-6L-4 9L1 10L-6 31";
        pen.Fill($"M-55-24{seam}L-55 37Z", Ink.Across(((Hue)0xF2680C).Alpha(0.25f), 0xFF9A2E));
        pen.Fill($"M55-37{seam}L55 24Z", Ink.Across(0x35A4FF, ((Hue)0x1F7BF0).Alpha(0.25f)));
        pen.Stroke("M-55-24L55-37M-55 37L55 24", Hue.White.Alpha(0.6f), 0.5f);
        pen.Soft("M" + seam[1..], Hue.White, blur: 1.4f, width: 2.4f).Stroke("M" + seam[1..], Hue.White, 0.9f);
    });

    public static readonly Picture Versus = new("match/versus", 280, 280, canvas =>
    {
        var burst = Shape.Star(140, 138, 124, points: 12, waist: 0.74f);
        canvas.Shadow(burst, blur: 5, drop: 5);
        canvas.Solid(burst, Palette.Gold, edge: 6);
        canvas.Solid(Shape.Circle(140, 138, 80), Palette.Red, edge: 6);
        canvas.RotateDegrees(-8, 140, 138);
        canvas.Text("VS", 140, 134, TextStyles.On(Palette.Red, 100));
    });
}
