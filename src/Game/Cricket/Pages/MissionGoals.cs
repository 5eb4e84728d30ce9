/*
 * Holds three counters, for runs, fours and sixes, and shows just those that the mission asks for.
 * Show hands each Goal the player's progress and the mission's demand, and the Goal decides for
 * itself whether to appear.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesCricket;

/// <summary>What the mission asks for and how far the player has got, in the place of an opponent's plate.</summary>
public sealed class MissionGoals : Row
{
    private readonly Goal TargetTab = new(Icons.Target, "TARGET");
    private readonly Goal missionSixesObj = new(CricketPageArt.Runs(RunTiming.Six, Palette.Gold), "SIXES");
    private readonly Goal missionFoursObj = new(CricketPageArt.Runs(RunTiming.Four, Palette.Blue), "FOURS");

    public MissionGoals() => this.Gap(16).Height(124).MinWidth(340).Padding(26, 0).Justify(Justify.Center).Background(Skins.Pill)
        .With(TargetTab, missionSixesObj, missionFoursObj);

    /// <summary>
    /// Needs the totals so far, not the last ball's runs, since each call replaces the text.
    /// </summary>
    public void Show(Mission mission, int runs, int fours, int sixes)
    {
        TargetTab.Show(runs, mission.missionScore);
        missionSixesObj.Show(sixes, mission.missionSixes);
        missionFoursObj.Show(fours, mission.missionFours);
    }

    private sealed class Goal : Row
    {
        private readonly Label count = Figure();

        public Goal(Picture icon, string name) => this.Gap(10).With(Icon(icon, 88), Column(0, Caption(name).FontSize(28), count));

        /// <summary>
        /// A demand of 0 means that the mission does not ask for this, so the goal hides itself.
        /// Progress is not capped: 7 runs towards 6 read 7/6.
        /// </summary>
        public void Show(int done, int wanted) => (Active, count.Text) = (wanted > 0, $"{done}/{wanted}");
    }
}
