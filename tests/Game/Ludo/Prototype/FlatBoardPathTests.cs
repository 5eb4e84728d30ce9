/*
 * Checks the 57 nodes of each seat's path, numbered 0 to 56, in a single-precision build and a
 * whole-number one. The whole numbers show the shape of the paths exactly, while the floats pin
 * the rounding that comes from adding step after step. The last test follows a path into a
 * player's record.
 */
using LudoBrixoPelgo;

namespace Zuvo.Tests.Ludo;

/// <summary>The flat board's paths, built one single-precision step at a time.</summary>
public sealed class FlatBoardPathTests
{
    private static readonly FloatPaths Paths = BoardPaths.Build(0.7f, -0.7f, -3.66f);
    private static readonly IntPaths Whole = BoardPaths.BuildWhole(70, -70, -535);

    [Fact]
    public void RedRunsFromItsStartRoundTheTrackAndUpItsColumn()
    {
        var red = Paths.LeftBottom;
        Assert.Equal((-0.7f, -3.66f + 0.7f), (red.X[0], red.Y[0]));
        // The sum of the steps ends close to zero but not on it; a path worked out by
        // multiplication could lose this small remainder.
        Assert.NotEqual(0f, red.X[56]);
        Assert.Equal(0, red.X[56], 1e-6f);
        // Six steps up from the corner: -3.66 + 6 × 0.7 = 0.54, and in whole numbers -535 + 6 × 70
        // = -115.
        Assert.Equal(0.54f, red.Y[56], 1e-5f);

        Assert.Equal((-70, -465), (Whole.Red.X[0], Whole.Red.Y[0]));
        Assert.Equal((0, -115), (Whole.Red.X[56], Whole.Red.Y[56]));
        Assert.Equal((420, -115), (Whole.Blue.X[0], Whole.Blue.Y[0]));
    }

    [Theory]
    // Node by node in cells of the whole-number twin: (column, row) from the cell behind red's start.
    [InlineData(0, 0, 0, 1)]
    [InlineData(0, 8, -4, 6)]
    [InlineData(0, 50, 1, 0)]
    [InlineData(0, 56, 1, 6)]
    [InlineData(1, 0, -5, 8)]
    [InlineData(1, 8, 0, 12)]
    [InlineData(1, 50, -6, 7)]
    [InlineData(1, 56, 0, 7)]
    [InlineData(2, 0, 2, 13)]
    [InlineData(2, 8, 6, 8)]
    [InlineData(2, 50, 1, 14)]
    [InlineData(2, 56, 1, 8)]
    [InlineData(3, 0, 7, 6)]
    [InlineData(3, 8, 2, 2)]
    [InlineData(3, 50, 8, 7)]
    [InlineData(3, 56, 2, 7)]
    public void EachColourTakesRedsStepsTurned(int seat, int node, int column, int row)
    {
        var path = Whole.BySeat(seat);
        // Taking the corner away and dividing by the step gives cells: red's node 8 at (-350,
        // -115) becomes (-4, 6). Each next seat is a quarter turn about cell (1, 7), so red's
        // start (0, 1) becomes green's (-5, 8).
        Assert.Equal((column, row), ((path.X[node] + 70) / 70, (path.Y[node] + 535) / 70));
    }

    [Fact]
    public void TheCellBehindRedsStartIsOnEveryPathButRedsAndNoHomeCellIsShared()
    {
        // Each seat starts 13 nodes further round, so the same cell falls at 38, 25 and 12. Red
        // would meet it at 51, but turns into its own column there.
        Assert.Equal((-70, -535), (Whole.Green.X[38], Whole.Green.Y[38]));
        Assert.Equal((-70, -535), (Whole.Yellow.X[25], Whole.Yellow.Y[25]));
        Assert.Equal((-70, -535), (Whole.Blue.X[12], Whole.Blue.Y[12]));
        Assert.DoesNotContain(Enumerable.Range(0, 57), node => Whole.Red.X[node] == -70 && Whole.Red.Y[node] == -535);

        var homes = Enumerable.Range(0, 4).SelectMany(seat => Enumerable.Range(51, 6)
            .Select(node => (Whole.BySeat(seat).X[node], Whole.BySeat(seat).Y[node])));
        // Nodes 51 to 56 are six home cells for each of four seats, and 24 distinct ones means no
        // overlap.
        Assert.Equal(24, homes.Distinct().Count());
    }

    [Fact]
    public void ACellReachedAlongTwoChainsMayDifferInItsLastBit()
    {
        var (red, green) = (Paths.LeftBottom, Paths.LeftTop);
        // Exact comparison is meant here. Changing the order of the additions in the build can
        // break either this line or the next, where the two paths must agree to the last bit.
        Assert.False(red.X[0] == green.X[39] && red.Y[0] == green.Y[39]);
        Assert.True(red.X[13] == green.X[0] && red.Y[13] == green.Y[0]);
    }

    [Fact]
    public void ASeatsRecordCopiesItsCornersPathAndNoCornerLeavesZeros()
    {
        using var world = new BareWorld();
        var player = world.Root.Add(new Node()).Attach<LudoBrixoPelgo.Player>();
        player.positionStatus = GameSettings.PositionStatus.RIGHT_TOP;
        player.generatePath();
        Assert.Equal(Paths.RightTop.X, player.nodeX);

        // The same player is used again, so the zeros must replace the path from the corner
        // before.
        player.positionStatus = GameSettings.PositionStatus.NONE;
        player.generatePath();
        Assert.Equal(new float[57], player.nodeX);
        Assert.Equal(new float[57], player.nodeY);
        Assert.Equal(["------------------------ERROR : NO NODE DATA DEFINED"], world.Errors);
        world.Errors.Clear();
    }
}
