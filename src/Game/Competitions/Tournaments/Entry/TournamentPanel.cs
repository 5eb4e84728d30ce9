/*
 * Gives the create and join panels their shared handlers for the credits balance and the info
 * button. The flag passed by the subclass selects both the information that opens and the
 * analytics event that is reported.
 */
namespace ZuvoGamesTavrine;

/// <summary>What the create panel and the join panel both offer.</summary>
public abstract class TournamentPanel(bool isForJoining)
{
    protected static CNetworkManager Net => CNetworkManager.Instance;

    protected static UIManager Pages => UIManager.Instance;

    public void OnClickTournamentsRemaining()
    {
        Pages.ShowPage(EUIPageId.ZUVOTOURNAMENT_BUYPOPUP);
        CAnalyticManager.Report("ZUVOTOURNAMENT_BUY_CLICK");
    }

    public void ShowInfoPopUp()
    {
        CZuvoTournamentInformationUIPage.Open(isForJoining);
        CAnalyticManager.Report(isForJoining ? "ZUVOTOURNAMENT_JOININFO_CLICK" : "ZUVOTOURNAMENT_CREATEINFO_CLICK");
    }

}
