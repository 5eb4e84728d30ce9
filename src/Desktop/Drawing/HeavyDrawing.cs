namespace Zuvo.Desktop;

/// <summary>
/// Whether the views set up many triangles when they were last drawn, which decides where in the frame they are drawn
/// next (<see cref="ViewRenderer.SettleIfHeavy"/>). A wait that found nothing left to draw says nothing of them: the
/// window's thread waits once more after showing each frame, and counted as a drawing of none, that wait sent every
/// other frame of a cricket match down the light views' way.
/// </summary>
public struct HeavyDrawing
{
    /// <summary>
    /// Views that set up this many triangles are drawn before the frame is shown. A cricket match sets up about 11,000,
    /// the menu's pieces about 6,000.
    /// </summary>
    public const int ManyTriangles = 8000;

    private int triangles;

    public readonly bool IsHeavy => triangles >= ManyTriangles;

    /// <param name="drawn">The triangles handed to the driver since the last wait.</param>
    public void Waited(int drawn)
    {
        if (drawn > 0)
            triangles = drawn;
    }
}
