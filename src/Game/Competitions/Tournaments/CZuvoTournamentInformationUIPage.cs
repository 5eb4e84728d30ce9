/*
 * Shows one of two fixed help texts on a single page, for hosting a tournament or for joining one.
 * Callers go through Open, which brings the page up and then has SetUp put the chosen text in the
 * label.
 */
namespace ZuvoGamesTavrine;

/// <summary>Explains how to create a tournament, or how to join one.</summary>
public sealed class CZuvoTournamentInformationUIPage : UIPage
{
    /// <summary>
    /// The numbers are plain text: 8, 16 or 32 repeats tournamentPlayersList on the create panel,
    /// and the five minutes repeats CutOffLead in the time picker, so a change to either has to be
    /// made here too.
    /// </summary>
    private const string CreateTournamentInfoMsg =
        "Make a choice between buying 1, 3 or 8 tournaments\n" +
        "1) Select a name for the tournament\n\n" +
        "2) Select the game\n\n" +
        "3) Select 8, 16 or 32 participants\n\n" +
        "4) Choose the start date and time from the drop down\n\n" +
        "5) Share the code with the participants to log in to play\n\n" +
        "The cut-off time for registering into the tournament is five minutes before the created tournament begins. " +
        "Players can enter the tournament at the start time.";

    private const string JoinTournamentInfoMsg =
        "To join the tournament you need to enter the tournament code which the host has provided you " +
        "and enter you name which you wish to be identified in the tournament.\n\n" +
        "Each Stage will have its Schedule time and the Stage match can start only after the schedule time " +
        "of that particular stage.\n\n" +
        "Tournament will be held in Stages, and in each stage you will have to play a match with your opponent.\n\n" +
        "You have to finish your match before the next stage schedule time or else your match will be forfeited.\n\n" +
        "If you win you will be promoted to the next stage.\n\n" +
        "Winner of the final will be the winner of the tournament";

    public Label InfoDescription = null!;

    /// <summary>
    /// Both texts share one label, so it is set on each opening; otherwise it would keep the last
    /// one.
    /// </summary>
    public static void Open(bool join)
    {
        Pages.ShowPage(EUIPageId.ZUVOTOURNAMENT_INFORMATIONPAGE);
        UIManager.Page<CZuvoTournamentInformationUIPage>().SetUp(join);
    }

    public void SetUp(bool join) => InfoDescription.Text = join ? JoinTournamentInfoMsg : CreateTournamentInfoMsg;
}
