/*
 * Draws the number balls and the mission pictures in code. MissionPicture derives the goal and the
 * sky from the mission's index, paints the ground inside a rounded frame and lets DrawGoal stamp
 * the goal on it, reusing Runs for fours and sixes. Each picture's name holds the values that its
 * drawing depends on.
 */
using System.Collections.Immutable;
using SkiaSharp;

namespace ZuvoGamesCricket;

/// <summary>Pictures for cricket's screens.</summary>
internal static class CricketPageArt
{
    private static readonly ImmutableArray<Accent> MissionSkies = [Palette.Teal, Palette.Blue, Palette.Pink, Palette.Orange, Palette.Violet];

    /// <summary>A number on a ball, and for a boundary a burst behind it.</summary>
    public static Picture Runs(int runs, Accent accent) => new($"cricket/runs/{runs}/{accent}", 256, 256, canvas =>
    {
        if (runs >= RunTiming.Four)
        {
            canvas.Fill(Shape.Star(128, 120, 120, points: 14, waist: 0.66f), accent.Light.WithAlpha(0.55f));
            // Smaller than the star beneath it, 102 against 120, so the accent shows as a rim
            // around the white.
            canvas.Fill(Shape.Star(128, 120, 102, points: 14, waist: 0.78f), Color.White);
        }
        canvas.Solid(Shape.Circle(128, 120, 72), accent);
        canvas.Outline(Shape.Path("M88 64Q62 120 88 176M168 64Q194 120 168 176"), Color.White.WithAlpha(0.5f), 3);
        canvas.Text(runs.ToString(), 128, 116, TextStyles.On(accent, 112));
    });

    /// <summary>The mission's goal over a ground, under a sky that changes from one mission to the next.</summary>
    public static Picture MissionPicture(int missionIndex)
    {
        var kind = MissionLadder.KindAt(missionIndex % MissionLadder.Cycle);
        // Five skies repeat in turn: mission 7 gets index 2, pink. The index must not be negative,
        // as -1 would fall outside the array.
        var sky = MissionSkies[missionIndex % MissionSkies.Length];
        return new($"cricket/mission/{kind}/{sky}", 260, 260, canvas =>
        {
            var frame = Shape.Box(4, 4, 252, 252, 40);
            canvas.Fill(frame, sky.Edge, sky.Light);
            canvas.Save();
            // Keeps the ground and the pitch, which runs down to 260, inside the rounded frame.
            // The clip is lifted before the outline and the stamps are drawn.
            canvas.ClipPath(frame, SKClipOperation.Intersect, antialias: true);
            canvas.Fill(Shape.Oval(130, 290, 240, 110), Palette.Green);
            // Widens from 36 at the top to 112 at the foot, so the pitch seems to recede.
            canvas.Fill(Shape.Path("M112 184H148L186 260H74Z"), Color.Rgb(0xEBD3A0));
            canvas.Restore();
            canvas.Outline(frame, sky.Light, 6);
            DrawGoal(canvas, kind);
            canvas.Stamp(Icons.Bat, 62, 188, 120);
            canvas.Stamp(Icons.Stumps, 206, 196, 92);
        });
    }

    private static void DrawGoal(SKCanvas canvas, MissionKind kind)
    {
        var both = kind == MissionKind.SixesAndFours;
        if (kind == MissionKind.Target)
            canvas.Stamp(Icons.Target, 130, 100, 160);
        if (both || kind == MissionKind.Fours)
            canvas.Stamp(Runs(RunTiming.Four, Palette.Blue), both ? 182 : 130, 104, both ? 140 : 190);
        // Drawn after the four, so where the two balls overlap the six lies on top; alone, either
        // one is larger and centred.
        if (both || kind == MissionKind.Sixes)
            canvas.Stamp(Runs(RunTiming.Six, Palette.Gold), both ? 84 : 130, 98, both ? 150 : 190);
    }
}
