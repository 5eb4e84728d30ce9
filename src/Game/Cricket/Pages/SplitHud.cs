/*
 * Gives each of two players on one screen a plate, a runs badge and a hint, and puts a divider and
 * a single pause button in the middle. Player 0 has the left half and player 1 the right, and the
 * same index picks from Plates and Feedback.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesCricket;

/// <summary>What lies over the two halves of a shared screen. The right half is upside down, like its picture.</summary>
public sealed class SplitHud : Widget
{
    public SplitHud(Action onPause) => this.Cover().With(
        new Widget().Width(10).FillY().At(0, 0).Background(Skin.Solid(Palette.Panel)),
        Half(0, "Swipe with the mouse").At(Anchor.Left),
        Half(1, "Bat with the arrow keys").At(Anchor.Right).Rotated(180),
        Button.Glyph(Glyphs.Pause, onPause).Named("pause").At(0, 0));

    public ScorePlate[] Plates { get; } = [new(Palette.Blue), new(Palette.Red)];
    public RunsFeedback[] Feedback { get; } = [new(), new()];

    public void ClearFeedback() => Array.ForEach(Feedback, feedback => feedback.Clear());

    /// <summary>
    /// The badge sits in a stack of its own because RunsFeedback animates its own scale, which
    /// would overwrite the 0.75 if that were set on it directly. A single run thus ends at 0.62 of
    /// 0.75, or about 0.47.
    /// </summary>
    private Widget Half(int player, string hint) => Stack(
        Plates[player].At(Anchor.Top, 0, -40),
        Stack(Feedback[player]).Size(520).Scaled(0.75f).At(Anchor.Top, 0, -130),
        Pill(Caption(hint)).At(Anchor.Bottom, 0, 30)).Width(540).FillY();
}
