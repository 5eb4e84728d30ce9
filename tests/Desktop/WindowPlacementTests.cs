/*
 * Checks where a window stands with its frame counted in, whether that fits a screen, and which
 * saved lines can be read back as a placement.
 */
using Zuvo.Desktop;

namespace Zuvo.Tests;

public sealed class WindowPlacementTests
{
    private static readonly WindowFrame Decorated = new(Left: 3, Top: 28, Right: 3, Bottom: 5);

    [Fact]
    public void TheOuterRectangleIsTheContentWithItsFrameAndComesBackWhole()
    {
        // The corner is the content's less the frame, (103 - 3, 58 - 28); the size adds both
        // sides, 600 + 3 + 3 by 1000 + 28 + 5.
        var placement = new WindowPlacement(new Vector2(103, 58), new Vector2(600, 1000), Decorated, Maximised: true);

        Assert.Equal((new Vector2(100, 30), new Vector2(606, 1033)), (placement.OuterCorner, placement.OuterSize));
        Assert.Equal(placement, WindowPlacement.Read(placement.Write()));
    }

    /// <summary>
    /// At x = 1317 the right edge is 1317 + 600 + 3 = 1920, just on the screen; one pixel more is
    /// off it, as is a left or top frame that starts at -1.
    /// </summary>
    [Theory]
    [InlineData(3, 28, true)]
    [InlineData(2, 28, false)]
    [InlineData(3, 27, false)]
    [InlineData(1317, 28, true)]
    [InlineData(1318, 28, false)]
    public void ItFitsOnlyWhenTheFrameFitsToo(int x, int y, bool fits)
    {
        var placement = new WindowPlacement(new Vector2(x, y), new Vector2(600, 1000), Decorated, Maximised: false);
        Assert.Equal(fits, placement.FitsOn(Vector2.Zero, new Vector2(1920, 1080)));
    }

    /// <summary>
    /// A size may stand alone, but a corner needs the frame's four numbers after the size. A
    /// negative corner is accepted.
    /// </summary>
    [Theory]
    [InlineData("600x1000", true)]
    [InlineData("-40,0,600x1000,0 0 0 0", true)]
    [InlineData("", false)]
    [InlineData("600x100", false)]
    [InlineData("10,10,600x1000", false)]
    [InlineData("10,10,600x1000,1 2 3", false)]
    [InlineData("10,10,600x1000,0 0 0 0,tiny", false)]
    public void ALineThatIsNoPlacementIsLeftAside(string line, bool isPlacement) =>
        Assert.Equal(isPlacement, WindowPlacement.Read(line) is not null);

    /// <summary>
    /// A line that could not be read would give the default, whose size is zero, so it cannot pass
    /// for a size without a corner.
    /// </summary>
    [Fact]
    public void TheSizeThatOlderVersionsKeptSaysNothingOfWhere() =>
        Assert.Equal((false, new Vector2(600, 1000)), WindowPlacement.Read("600x1000") is { } old ? (old.HasCorner, old.Size) : default);
}
