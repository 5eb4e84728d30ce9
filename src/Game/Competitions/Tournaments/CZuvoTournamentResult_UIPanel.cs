/*
 * Holds a winning and a losing banner and shows one of them at a time. SetUpPanel picks the banner
 * from the result and writes on it the stage of the currently selected match, or TOURNAMENT when
 * no match is selected or it has no stage name.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The result page's word on a tournament match: won or lost, and at which stage.</summary>
public sealed class CZuvoTournamentResult_UIPanel : Column
{
    private readonly Outcome WonElement = new(Palette.Gold, Icons.Trophy, "YOU WON");
    private readonly Outcome LostElement = new(Palette.Violet, Icons.Shield, "KNOCKED OUT");

    public CZuvoTournamentResult_UIPanel() => this.With(WonElement, LostElement.Hidden());

    public void SetUpPanel(bool won)
    {
        (WonElement.Active, LostElement.Active) = (won, !won);
        (won ? WonElement : LostElement).StageNameText.Text = CGameFSM.S_FSM.CurrentSelectedLeagueData?.stageName ?? "TOURNAMENT";
    }

    private sealed class Outcome : Row
    {
        /// <summary>
        /// The label is assigned inside the layout expression, so StageNameText is set once the
        /// constructor returns.
        /// </summary>
        public Outcome(Accent accent, Picture icon, string words) =>
            this.With(Icon(icon, 170), Column(0, Heading(words, accent), StageNameText = Title(on: accent)))
                .Gap(40).Background(Skins.Raised(accent, 44)).Padding(40, 24, 40, 24 + Skins.Lip);

        public Label StageNameText { get; }
    }
}
