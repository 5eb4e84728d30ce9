using Zuvo.Desktop;

namespace Zuvo.Tests;

public sealed class HeavyDrawingTests
{
    // The window's thread waits for the views twice in a frame that draws a heavy one early: once to draw it, and once
    // more after showing the frame, when nothing is left. The second wait must not make the next frame's view light.
    [Fact]
    public void AWaitWithNothingToDrawKeepsTheLastDrawingsWeight()
    {
        var drawing = default(HeavyDrawing);
        drawing.Waited(11_000);
        drawing.Waited(0);
        var heavy = drawing.IsHeavy;

        drawing.Waited(6_000);
        Assert.Equal((true, false), (heavy, drawing.IsHeavy));
    }
}
