/*
 * Draws the ladder as a progress bar behind a row of step markers. The owner calls
 * SetSpinWheelProgression with the index of the next step, and the bar and markers are then
 * redrawn from that number alone. Which steps can be reached comes from SpinRules.IsOffered.
 */
using System.Collections.Immutable;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The steps of further spins along a bar: ticked when taken, lit when next, locked when out of reach.</summary>
public sealed class SpinLadder : Widget
{
    private const float LockedAlpha = 0.4f;

    private static readonly ImmutableArray<(string Name, Picture Icon)> Steps =
    [
        ("FREE", Icons.Gift), ("WATCH AD", Icons.Video), ("2 x", Icons.Bolt),
        ("COINS", Icons.Coin), ("3 x", Icons.Flame), ("3 x", Icons.Crown),
    ];

    private readonly ProgressBar imageFillProgression =
        Progress(accent: Palette.Gold).Height(24).FillX().Margin(80, 38).Align(Anchor.Top);

    private readonly Widget markers = Grid(Steps.Length, 0).FillX();

    public SpinLadder() => this.Background(Skins.Panel).Padding(20, 22, 20, 16).With(imageFillProgression, markers);

    public void SetSpinWheelProgression(int next)
    {
        // Everything from the first step without a button onwards is locked. Steps 0, 1 and 3 are
        // offered, so next = 1 locks from 2, and next = 3 locks from 4. Past the last step nothing
        // is offered, so First still finds a match.
        int firstLocked = Enumerable.Range(next, Steps.Length).First(step => !SpinRules.IsOffered(step));
        imageFillProgression.Value = next / (Steps.Length - 1f);
        // Markers are rebuilt, so the old ones must go first or they would pile up.
        markers.DestroyChildren();
        markers.With(Steps.Select((step, index) =>
            Marker(step.Name, step.Icon, isTaken: index < next, isNext: index == next, isLocked: index >= firstLocked)));
    }

    private static Column Marker(string name, Picture icon, bool isTaken, bool isNext, bool isLocked)
    {
        float alpha = isLocked ? LockedAlpha : 1;
        // Locked is tested first because the next step can itself be locked, as when next is 2.
        var plate = isLocked ? Skins.Plate(Palette.Well, Palette.Line, Skins.Round)
            : isNext ? Skins.Tile(Palette.Green.Light, Palette.Green.Body, Color.White, Skins.Round, rim: 5)
            : Skins.Tile(Palette.Violet.Body, Palette.Violet.Edge, Palette.Violet.Light, Skins.Round);
        var mark = isLocked ? Icon(Icons.Lock, 48).Named("locked step") : isTaken ? Icon(Icons.Success, 44) : null;
        return Column(6,
            Stack(Icon(icon, 64).Alpha(alpha), mark?.At(Anchor.BottomRight, 10, -4))
                .Background(plate).Size(100).Align(Anchor.Center),
            Text(name).FontSize(28).Alpha(alpha));
    }
}
