/*
 * Shows twelve slots, one for each ball, which Show fills and Clear empties for another innings.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesCricket;

/// <summary>An innings ball by ball, with its boundaries in green.</summary>
public sealed class BallRow : Row
{
    private static readonly Skin Unplayed = Skins.Flat(Palette.Line.WithAlpha(0.35f), Skins.Round);

    private readonly Label[] slots;

    public BallRow(float size)
    {
        slots = [.. Enumerable.Range(0, logicScript.BallsPerInnings).Select(_ => Heading().FontSize(size * 0.66f).Size(size))];
        this.Gap(size / 7).With(slots);
        Clear();
    }

    /// <summary>A ball that the row has no place for is not shown.</summary>
    public void Show(int ball, int runs)
    {
        // The index starts at 0. An unchanged slot is skipped, so a caller may redraw the whole
        // innings and only new figures bump.
        if (ball >= slots.Length || slots[ball].Text == runs.ToString())
            return;

        var accent = runs switch { 0 => Palette.Grey, < RunTiming.Four => Palette.Violet, _ => Palette.Green };
        // A six shares the green of a four but gets a wide gold rim.
        var (rim, rimWidth) = runs == RunTiming.Six ? (Palette.Gold.Light, 5) : (accent.Light, 2);
        slots[ball].Background(Skins.Tile(accent.Body.Lighter(0.15f), accent.Edge, rim, Skins.Round, rimWidth));
        slots[ball].Text = runs.ToString();
        slots[ball].Bump(1.5f);
    }

    /// <summary>
    /// Replaces the text as well as the skin, because Show skips a slot whose text already matches
    /// the runs.
    /// </summary>
    public void Clear() => Array.ForEach(slots, slot => slot.Background(Unplayed).Text = "");
}
