/*
 * Builds the scorecard once, with two mirrored sides made by Side, and then only changes what its
 * widgets show. Scores and ball rows are filled in from outside while the result is still open,
 * with the waiting row visible and the buttons hidden. Both updateMultiplayerEndScreen and
 * ShowWinner end in Conclude, which swaps the waiting row for the buttons and crowns a side. Index
 * 0 is the left side and 1 the right in every array here.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesCricket;

/// <summary>Two innings side by side, and who won. Its buttons appear once that is known.</summary>
public sealed class MatchEndScreen : Widget
{
    private readonly Label missionstatusText = Title("CALCULATING...").FontSize(92);
    private readonly Label[] scores = [Figure("0").FontSize(96).Width(170), Figure("0").FontSize(96).Width(170)];
    private readonly Image[] crowns = [Crown(), Crown()];
    private readonly Widget waiting =
        Row(Spinner(80), Caption("Your opponent is still batting")).Justify(Justify.Center).Height(120);
    private readonly Widget buttons;

    /// <summary>
    /// The buttons come from the caller, and are hidden and stored while the popup is being put
    /// together. Side can read Cards and Rows here because property initializers run before the
    /// constructor's body.
    /// </summary>
    public MatchEndScreen(Widget buttons) => this.Cover().With(
        Popup("SCORECARD", null, missionstatusText, Side(0), Side(1), waiting, this.buttons = buttons.Hidden())
            .Background(Skin.Solid(Palette.Shadow)));

    public PlayerCard[] Cards { get; } = [new(150, Palette.Blue), new(150, Palette.Red)];
    public BallRow[] Rows { get; } = [new(57), new(57)];

    public void ShowScores(int first, int second) => (scores[0].Text, scores[1].Text) = (first.ToString(), second.ToString());

    public void updateMultiplayerEndScreen(MatchResult result)
    {
        // Any result other than a win or a loss counts as a draw, whose -1 matches no side.
        var (words, color, winner) = result switch
        {
            MatchResult.Won => ("YOU WIN!", CricketColours.Good, 0),
            MatchResult.Lost => ("YOU LOSE!", CricketColours.Bad, 1),
            _ => ("DRAW!", Color.White, -1),
        };
        Conclude(words, color, winner);
        if (result == MatchResult.Won)
            Celebrate.Confetti();
    }

    /// <summary>For two players on one device.</summary>
    public void ShowWinner(int playerNum) => Conclude($"PLAYER {playerNum + 1} WINS!", CricketColours.Good, playerNum);

    /// <param name="winner">The side that gets the crown, or -1.</param>
    public void Conclude(string words, Color color, int winner)
    {
        (missionstatusText.Text, missionstatusText.Color, waiting.Active, buttons.Active) = (words, color, false, true);
        missionstatusText.Bump();
        // Sets both crowns each time, so a crown from an earlier result goes out; with -1 both
        // stay hidden.
        for (var side = 0; side < crowns.Length; side++)
            crowns[side].Active = side == winner;
    }

    private static Image Crown() => Icon(Icons.Crown, 90).At(Anchor.TopLeft, -30, 44).Rotated(22).Hidden();

    private Column Side(int side) => Well(
        Row(28, Cards[side].Picture.With(crowns[side]), Cards[side].Name.FontSize(48).Left().Grow(), scores[side]),
        Rows[side].Justify(Justify.Center));
}
