/*
 * Checks which areas of a 540 by 960 sheet Damage reports for redrawing. Frame marks areas with
 * fingerprints in drawing order and ends the frame; the answer depends on the frame before, so a
 * test's calls build on one another. xUnit makes a new instance, and so a new Damage, for each
 * test.
 */
using Zuvo.Desktop;

namespace Zuvo.Tests;

public sealed class DamageTests
{
    private static readonly Rect Whole = new(0, 0, 540, 960), Pawn = new(70.5f, 100, 30, 40), Die = new(400, 800, 60, 60);

    private readonly Damage damage = new(540, 960);

    [Fact]
    public void TheFirstFrameIsDrawnWholeAndAnUnchangedOneNotAtAll()
    {
        AssertCovers(Frame(), Whole);
        Frame((Whole, 1), (Pawn, 2));
        Assert.Empty(Frame((Whole, 1), (Pawn, 2)));
    }

    [Fact]
    public void WhatMovesGoesOrChangesPlacesIsDrawnAgainAndLittleElse()
    {
        var moved = Pawn with { X = 200 };
        Frame((Whole, 1), (Pawn, 2), (Die, 3));
        var areas = Frame((Whole, 1), (moved, 4));
        // Pawn's old place must be covered too, and Die because it is no longer marked: 6,000
        // square pixels in all, under the limit of 51,840.
        AssertCovers(areas, Pawn, moved, Die);
        Assert.InRange(areas.Sum(area => area.Width * area.Height), 1, Whole.Width * Whole.Height / 10);

        AssertCovers(Frame((moved, 4), (Whole, 1)), moved);
    }

    [Fact]
    public void NeighboursJoinWhereTheyNearlyAgreeButASmallChangeDoesNotWidenALargeOne()
    {
        Rect scene = new(256, 256, 256, 512), badge = new(32, 768, 128, 64), taller = scene with { X = 288, Height = 544 };
        Frame((Whole, 1), (scene, 2), (badge, 3));
        var areas = Frame((Whole, 1), (scene, 4), (badge, 5));
        AssertCovers(areas, scene, badge);
        // The exact sum, 131,072 + 8,192, rules out one joined rectangle, which would take 480 x
        // 576 = 276,480.
        Assert.Equal(scene.Width * scene.Height + badge.Width * badge.Height, areas.Sum(area => area.Width * area.Height));

        Assert.Single(Frame((Whole, 1), (scene, 6), (taller, 7), (badge, 5)));
    }

    /// <summary>
    /// A part must lie wholly inside one area; being covered by two areas between them fails.
    /// </summary>
    private static void AssertCovers(List<Rect> areas, params Rect[] changed) =>
        Assert.All(changed, part => Assert.Contains(areas, area => area.Intersect(part) == part));

    private List<Rect> Frame(params (Rect Area, ulong Fingerprint)[] drawn)
    {
        foreach (var (area, fingerprint) in drawn)
            damage.Mark(area, fingerprint);
        return damage.EndFrame();
    }
}
