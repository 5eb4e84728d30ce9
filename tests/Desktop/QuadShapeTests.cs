/*
 * Checks when QuadShape.Fills says that a quad, cut by its clip, covers a whole area. The table
 * tries quads against the full sheet, and a separate test uses a smaller area, the last argument.
 */
using Zuvo.Desktop;

namespace Zuvo.Tests;

public sealed class QuadShapeTests
{
    private static readonly Rect Whole = new(0, 0, 540, 960);

    /// <summary>
    /// Corners run around the outline, in either direction. The turned quad and the fan's triangle
    /// both have bounds of exactly 540 by 960, so comparing bounds alone would wrongly accept them.
    /// The band's quad is large enough, but its clip stops at 210.
    /// </summary>
    public static TheoryData<string, Vector2[], Rect, bool> Quads => new()
    {
        { "the whole sheet", Corners(0, 0, 540, 960), Whole, true },
        { "beyond the sheet on every side", Corners(-20, -30, 600, 1000), Whole, true },
        { "its corners the other way round", [new(0, 0), new(0, 960), new(540, 960), new(540, 0)], Whole, true },
        { "a pixel short on the right", Corners(0, 0, 539, 960), Whole, false },
        { "half a pixel in from the left", Corners(0.5f, 0, 540, 960), Whole, false },
        { "turned a little", [new(2, 0), new(540, 2), new(538, 960), new(0, 958)], Whole, false },
        { "a triangle of a fan", [new(0, 0), new(540, 0), new(540, 960), new(540, 960)], Whole, false },
        { "clipped to a band", Corners(0, 0, 540, 960), new Rect(0, 0, 540, 210), false },
    };

    [Theory]
    [MemberData(nameof(Quads))]
    public void OnlyAnUprightQuadThatCoversTheWholeAreaWithinItsClipFillsIt(string what, Vector2[] corners, Rect clip, bool fills)
    {
        var (a, b, c, d) = (At(corners[0]), At(corners[1]), At(corners[2]), At(corners[3]));
        // The case's description is the failure message, so a failing row names itself.
        Assert.True(QuadShape.Fills(a, b, c, d, clip, Whole) == fills, what);
    }

    /// <summary>
    /// The quad is 100 by 50, enough for a 64 by 32 area though far short of the sheet that clips
    /// it.
    /// </summary>
    [Fact]
    public void AQuadFillsAPartOfTheSheetThatItCovers() =>
        Assert.True(QuadShape.Fills(At(new(0, 0)), At(new(100, 0)), At(new(100, 50)), At(new(0, 50)), Whole, new Rect(0, 0, 64, 32)));

    private static Vector2[] Corners(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];

    private static Vector3 At(Vector2 place) => new(place, 0);
}
