/*
 * Shows the outcome of one mission in a popup that is built once and refilled by Show. The
 * player's card is filled separately, by canvasScript.setupForPractice, when the mission starts.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesCricket;

/// <summary>How a mission went, and the ways on from it.</summary>
public sealed class PracticeEndScreen : Widget
{
    private readonly Label missionstatusText = Title().FontSize(96);
    private readonly Label missionOverText = Paragraph();
    private readonly Label runsText = Figure().FontSize(72).Left(), ballsText = Heading().Left();
    /// <summary>
    /// Has no picture until Show picks the trophy or the stumps.
    /// </summary>
    private readonly Image verdict = Icon(null, 230);
    private readonly Button retryButton;

    /// <summary>
    /// The right-hand button runs onRetry after success and failure alike. Show changes just its
    /// label, so the callback has to find out for itself whether to go on or repeat.
    /// </summary>
    public PracticeEndScreen(Action onRetry, Action onLeave) => this.Cover().With(
        Popup("MISSION", null,
            verdict,
            missionstatusText,
            missionOverText,
            Well(Row(50,
                Column(8, Card.Picture.Align(Anchor.Center), Card.Name).Width(300),
                Column(0, runsText, ballsText).Grow())),
            Row(Button.Secondary("LEAVE", onLeave).Grow(), retryButton = Button.Primary("NEXT", onRetry).Grow()))
        .Background(Skin.Solid(Palette.Shadow)));

    public PlayerCard Card { get; } = new(170, Palette.Blue);

    public void Show(string missionName, bool completed, int runs, int balls)
    {
        (missionstatusText.Text, missionstatusText.Color, retryButton.Text, verdict.Picture) = completed
            ? ("COMPLETED!", CricketColours.Good, "NEXT", Icons.Trophy)
            : ("FAILED", CricketColours.Bad, "RETRY", Icons.Stumps);
        (missionOverText.Text, runsText.Text, ballsText.Text) = (missionName, $"{runs} Runs", $"In {balls} Balls");
        // Every call for a completed mission sets off confetti again, so call this once per
        // result.
        if (completed)
            Celebrate.Confetti();
    }
}
