/*
 * Shows a player's card, runs and ball count in one pill, with a small tag that pops out when runs
 * are added. Show and ShowAdded are independent: the tag does not change the total, so the caller
 * makes both calls.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesCricket;

/// <summary>One side in the bar over the match: who, how many runs, and off how many balls.</summary>
public sealed class ScorePlate : Row
{
    private const float AddedSeconds = 1.6f;

    private readonly Label scoreText = Figure("0").FontSize(66).Width(104);
    private readonly Label ballCountText = Caption().FontSize(30).Left();
    private readonly Label addScore = Tag("", Palette.Green).FontSize(34).Hidden();

    public ScorePlate(Accent accent)
    {
        // Must come before the layout, which reads Card's picture and name.
        Card = new PlayerCard(112, accent);
        this.Gap(14).Size(472, 124).Padding(6, 0, 20, 0).Background(Skins.Pill).With(
            Card.Picture,
            Column(0, Card.Name.FontSize(34).Left(), Row(8, Icon(Icons.Ball, 32), ballCountText.Grow())).Grow(),
            scoreText,
            addScore.At(Anchor.BottomRight, -110, -34));
    }

    public PlayerCard Card { get; }

    public void Show(int runs, string balls) => (scoreText.Text, ballCountText.Text) = (runs.ToString(), balls);

    public void ShowAdded(int runs)
    {
        (addScore.Text, addScore.Active) = ($"+{runs}", true);
        scoreText.Bump(1.4f);
        // Drops the hiding still pending from an earlier call. Without this, runs added 1 second
        // after the last would lose their tag after 0.6 seconds instead of 1.6.
        Tween.Cancel(addScore);
        // The tag is passed along as the tween's target, which is what lets the Cancel above find
        // this delay.
        Tween.Delay(AddedSeconds, () => addScore.Active = false, addScore);
    }
}
