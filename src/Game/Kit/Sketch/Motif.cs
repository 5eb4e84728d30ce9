/*
 * Keeps emblems as SVG path text on one common scale, so that each can be drawn at any size. Draw
 * maps 10 path units to the radius asked for, inside Pen.At, which restores the canvas afterwards;
 * Scatter calls Draw for the points of a grid.
 */
using static Zuvo.Kit.Paths;

namespace Zuvo.Kit;

/// <summary>A small emblem that decorates things, drawn within 10 units of the origin.</summary>
public sealed record Motif(string Shape)
{
    public static readonly Motif Dot = new(Circle(0, 0, 8));
    /// <summary>
    /// Lowered by 0.6 to even out the height: the top point lies at -9.4 and the bottom pair near
    /// 8.7.
    /// </summary>
    public static readonly Motif Star = new(Paths.Star(0, 0.6f, 10, 4.6f));
    public static readonly Motif Sun = new(Paths.Star(0, 0, 10, 6.2f, 12));
    public static readonly Motif Flower = new(Circle(0, -5.6f, 4) + Circle(5.3f, -1.7f, 4) + Circle(3.3f, 4.5f, 4)
        + Circle(-3.3f, 4.5f, 4) + Circle(-5.3f, -1.7f, 4));
    public static readonly Motif Sparkle = new("M0-10Q1.6-1.6 10 0Q1.6 1.6 0 10Q-1.6 1.6-10 0Q-1.6-1.6 0-10Z");
    public static readonly Motif Diamond = new("M0-10L8 0 0 10-8 0Z");
    public static readonly Motif Heart = new("M0 9C-16-1-7-14 0-4.5C7-14 16-1 0 9Z");
    public static readonly Motif Drop = new("M0-10C3-4 7-1 7 3A7 7 0 0 1-7 3C-7-1-3-4 0-10Z");
    public static readonly Motif Bolt = new("M3-10L-7 2H-1L-3 10 7-3H1Z");
    public static readonly Motif Crown = new("M-8 7L-10-6-4-1 0-9 4-1 10-6 8 7Z");
    public static readonly Motif Flame = new("M0-10C2-4 8-2 8 3A8 7 0 0 1-8 3Q-8-1-5-4L-3-1Q-3-6 0-10Z");
    public static readonly Motif Wave = new("M-10 6C-6 5-7-7 2-7Q8-7 9-2C3-5 0 4 10 6Z");
    public static readonly Motif Lotus =
        new("M0-9Q6-3 2.5 3Q5-4 10-4Q10 7 0 8Q-10 7-10-4Q-5-4-2.5 3Q-6-3 0-9Z");

    public void Draw(Pen pen, float x, float y, float radius, Ink ink, float degrees = 0) =>
        pen.At(x, y, () => pen.Fill(Shape, ink), radius / 10, degrees);

    /// <summary>Repeats the motif in staggered rows over a square about the origin.</summary>
    public void Scatter(Pen pen, float half, float spacing, float radius, Ink ink)
    {
        // The extra step carries the rows past the edge: half 100 and spacing 30 give 4 steps, so
        // 9 rows from -120 to 120. Spacing must be above 0.
        int steps = (int)(half / spacing) + 1;
        for (int row = -steps; row <= steps; row++)
        {
            // Odd rows shift right by half a spacing. For negative odd rows row & 1 is still 1,
            // where % would give -1.
            for (int column = -steps; column <= steps; column++)
                Draw(pen, (column + (row & 1) / 2f) * spacing, row * spacing, radius, ink);
        }
    }
}
