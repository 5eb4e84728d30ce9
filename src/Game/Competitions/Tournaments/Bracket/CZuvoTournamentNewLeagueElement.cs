/*
 * Lays out one column of the bracket from matches that share a stage. The list must not be empty,
 * since its first match supplies the stage number and the start time. The constructor names the
 * stage, builds a card for each match, and then either writes a fixed standing or starts a
 * countdown that is refreshed each frame.
 */
namespace ZuvoGamesTavrine;

/// <summary>One stage of a bracket: its name, how it stands, and its matches in the pairs whose winners meet next.</summary>
public sealed class CZuvoTournamentNewLeagueElement : Column
{
    private readonly Label MatchScheduleText;
    private readonly TimeLeftText timeText = TimeLeftText.Clock();
    private readonly DateTime scheduledTime;

    /// <summary>Also writes the stage's name into its matches, where the result page finds it.</summary>
    public CZuvoTournamentNewLeagueElement(
        List<CZuvoTournamentLeagueData> matches, CStatusZuvoTournamentSuccessResponseStructure status)
    {
        int stage = matches[0].tournamentStage;
        string name = NameOf(stage, matches.Count);
        matches.ForEach(match => match.stageName = name);
        scheduledTime = CZuvoTournamentTimeManager.Parse(matches[0].scheduleTime);
        Matches = matches.ConvertAll(match => new CZuvoTournamentNewPlayerGroupElement(match, status));

        // The first entry's stage is taken as the opening one, and its number of matches sets the
        // column height: with 4 of them, the final's slot is 4 * 236 = 944.
        int firstMatches = status.leagueData.Count(match => match.tournamentStage == status.leagueData[0].tournamentStage);
        MatchScheduleText = BracketLayout.Stage(this, name, Matches, firstMatches);
        if (stage < status.tournamentStage || !status.IsOpen)
            MatchScheduleText.Text = "STAGE COMPLETED!";
        else if (stage == status.tournamentStage && scheduledTime <= CTimeManager.Now)
            BracketLayout.ShowLive(MatchScheduleText, "STAGE IS LIVE");
        else
            EachFrame(UpdateMatchTime);
    }

    public List<CZuvoTournamentNewPlayerGroupElement> Matches { get; }

    /// <summary>
    /// One match left is the final whatever its stage number; four matches in stage 1 read "STAGE
    /// 1".
    /// </summary>
    public static string NameOf(int stage, int matches) => matches switch
    {
        1 => "FINAL",
        2 => "SEMI-FINAL",
        _ => $"STAGE {stage}",
    };

    private void UpdateMatchTime() => MatchScheduleText.Text = timeText.Until(scheduledTime, "Time till Match starts \n");
}
