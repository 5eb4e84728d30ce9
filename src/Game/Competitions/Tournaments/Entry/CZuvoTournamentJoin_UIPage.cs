/*
 * Takes a tournament code and a player name, and sends the join request once both are filled in. A
 * missing entry is reported through the page's onError, one at a time with the code first, and
 * nothing is sent.
 */
namespace ZuvoGamesTavrine;

/// <summary>The entry page's panel for joining a tournament by its code.</summary>
public sealed class CZuvoTournamentJoin_UIPage(CZuvoTournamentEntry_UIPage page) : TournamentPanel(isForJoining: true)
{
    private const string NameKey = "ZuvoTournamentPlayerName";

    public InputField tournamentIDText = null!;
    public InputField tournamentPlayerName = null!;

    /// <summary>Offers the name under which the player last joined.</summary>
    public void Prepare() => tournamentPlayerName.Text = Prefs.GetString(NameKey);

    public void onJoinTournament()
    {
        if (tournamentIDText.Text == "")
        {
            page.onError("Please enter the Tournament ID");
        }
        else if (tournamentPlayerName.Text == "")
        {
            page.onError("Please enter the name you wish to be identified in the tournament");
        }
        else
        {
            Pages.ShowPage(EUIPageId.TRANSPARENT_LOADING_PAGE);
            Net.JoinZuvoTournament(tournamentIDText.Text, tournamentPlayerName.Text);
            // Saved on sending, without waiting for the server's answer, so that Prepare can offer
            // it when the tab is next opened.
            Prefs.SetString(NameKey, tournamentPlayerName.Text);
            CAnalyticManager.Report("ZUVOTOURNAMENT_JOIN");
        }
    }
}
