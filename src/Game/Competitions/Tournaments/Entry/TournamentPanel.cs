namespace ZuvoGamesTavrine;

/// <summary>What the create panel and the join panel both offer.</summary>
public abstract class TournamentPanel(bool isForJoining)
{
    protected static CNetworkManager Net => CNetworkManager.Instance;

    protected static UIManager Pages => UIManager.Instance;

    public void OnClickTournamentsRemaining()
    {
        Pages.ShowPage(EUIPageId.ZUVOTOURNAMENT_BUYPOPUP);
        LogEvent("ZUVOTOURNAMENT_BUY_CLICK");
    }

    public void ShowInfoPopUp()
    {
        CZuvoTournamentInformationUIPage.Open(isForJoining);
        LogEvent(isForJoining ? "ZUVOTOURNAMENT_JOININFO_CLICK" : "ZUVOTOURNAMENT_CREATEINFO_CLICK");
    }

    protected static void LogEvent(string name) => CAnalyticManager.AnalyticManager.LogEvent(name);
}
