using System.Collections.Immutable;

namespace LudoBrixoPelgo;

/// <summary>
/// The 57 nodes of each colour's path on the flat board: from its start cell clockwise around the track and up its own
/// home column. Every colour takes the red path's steps, turned about the board's middle.
/// </summary>
/// <remarks>
/// Each node is its predecessor plus or minus one cell, one addition at a time, so a cell reached along two paths may
/// differ in its last bit between them. Positions are compared exactly, so the order in which the paths are chained
/// decides which landings count as safe: keep it.
/// </remarks>
public static class BoardPaths
{
    public const int Nodes = 57;

    /// <summary>The last node of the track; the home column follows.</summary>
    public const int LastTrackNode = 50;

    /// <summary>The red path's steps, one a node, as a run of (count, columns, rows).</summary>
    private static readonly ImmutableArray<(int Count, int Dx, int Dy)> RedSteps =
    [
        (5, 0, 1), (1, -1, 1), (5, -1, 0), (2, 0, 1), (5, 1, 0), (1, 1, 1), (5, 0, 1), (2, 1, 0), (5, 0, -1), (1, 1, -1),
        (5, 1, 0), (2, 0, -1), (5, -1, 0), (1, -1, -1), (5, 0, -1), (1, -1, 0), (6, 0, 1),
    ];

    /// <summary>The red node that each other path's first step is taken from.</summary>
    public const int RightTopFrom = 25, RightBottomFrom = 38, LeftTopFrom = 12;

    /// <summary>How a path's steps are turned from red's.</summary>
    private enum Turn { None, QuarterClockwise, Half, QuarterAnticlockwise }

    private static readonly ImmutableArray<(int Dx, int Dy)> Steps =
        [.. RedSteps.SelectMany(run => Enumerable.Repeat((run.Dx, run.Dy), run.Count))];

    /// <summary>Builds the four paths in single precision, chained as the board has always chained them.</summary>
    /// <param name="cell">The width of a cell.</param>
    /// <param name="originX">The middle of the cell just behind red's start, where red's first step is taken from.</param>
    public static FloatPaths Build(float cell, float originX, float originY)
    {
        var leftBottom = Chain(cell, originX, originY, Turn.None);
        var rightTop = Chain(cell, leftBottom.X[RightTopFrom], leftBottom.Y[RightTopFrom], Turn.Half);
        var rightBottom = Chain(cell, leftBottom.X[RightBottomFrom], leftBottom.Y[RightBottomFrom], Turn.QuarterAnticlockwise);
        var leftTop = Chain(cell, leftBottom.X[LeftTopFrom], leftBottom.Y[LeftTopFrom], Turn.QuarterClockwise);
        return new FloatPaths(leftBottom, leftTop, rightTop, rightBottom);
    }

    /// <summary>The same paths in whole numbers, where every cell has one value.</summary>
    public static IntPaths BuildWhole(int cell, int originX, int originY)
    {
        var red = ChainWhole(cell, originX, originY, Turn.None);
        var yellow = ChainWhole(cell, red.X[RightTopFrom], red.Y[RightTopFrom], Turn.Half);
        var blue = ChainWhole(cell, red.X[RightBottomFrom], red.Y[RightBottomFrom], Turn.QuarterAnticlockwise);
        var green = ChainWhole(cell, red.X[LeftTopFrom], red.Y[LeftTopFrom], Turn.QuarterClockwise);
        return new IntPaths(red, green, yellow, blue);
    }

    private static FloatPath Chain(float cell, float x, float y, Turn turn)
    {
        var path = new FloatPath(new float[Nodes], new float[Nodes]);
        for (int node = 0; node < Nodes; node++)
        {
            var (dx, dy) = Turned(Steps[node], turn);
            // One single-precision step at a time, never a product of the node's number.
            x = dx switch { > 0 => x + cell, < 0 => x - cell, _ => x };
            y = dy switch { > 0 => y + cell, < 0 => y - cell, _ => y };
            (path.X[node], path.Y[node]) = (x, y);
        }
        return path;
    }

    private static IntPath ChainWhole(int cell, int x, int y, Turn turn)
    {
        var path = new IntPath(new int[Nodes], new int[Nodes]);
        for (int node = 0; node < Nodes; node++)
        {
            var (dx, dy) = Turned(Steps[node], turn);
            (x, y) = (x + dx * cell, y + dy * cell);
            (path.X[node], path.Y[node]) = (x, y);
        }
        return path;
    }

    // Rows grow upwards: a quarter turn clockwise makes up right and right down.
    private static (int Dx, int Dy) Turned((int Dx, int Dy) step, Turn turn) => turn switch
    {
        Turn.QuarterClockwise => (step.Dy, -step.Dx),
        Turn.Half => (-step.Dx, -step.Dy),
        Turn.QuarterAnticlockwise => (-step.Dy, step.Dx),
        _ => step,
    };
}

public sealed record FloatPath(float[] X, float[] Y);

public sealed record IntPath(int[] X, int[] Y);

/// <summary>Four paths, one a seat; <see cref="BySeat"/> gives them in the order of the turns: red, green, yellow, blue.</summary>
public abstract record SeatPaths<TPath>
{
    private const int LastSeat = 3;

    /// <summary>The paths of red, green, yellow and blue, in that order.</summary>
    protected abstract TPath[] InTurnOrder { get; }

    /// <summary>The path of a seat; any seat past the third, or before the first, takes the fourth.</summary>
    public TPath BySeat(int seat) => InTurnOrder[seat is >= 0 and < LastSeat ? seat : LastSeat];
}

/// <summary>The four paths by corner.</summary>
public sealed record FloatPaths(FloatPath LeftBottom, FloatPath LeftTop, FloatPath RightTop, FloatPath RightBottom)
    : SeatPaths<FloatPath>
{
    protected override FloatPath[] InTurnOrder => [LeftBottom, LeftTop, RightTop, RightBottom];
}

public sealed record IntPaths(IntPath Red, IntPath Green, IntPath Yellow, IntPath Blue) : SeatPaths<IntPath>
{
    protected override IntPath[] InTurnOrder => [Red, Green, Yellow, Blue];
}
