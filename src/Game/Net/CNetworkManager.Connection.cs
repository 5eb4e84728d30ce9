using Zuvo.Platform;
using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

// The connection test, and the failed requests that wait for the player's Retry.
public sealed partial class CNetworkManager
{
    private readonly List<Action> failedCalls = [];
    private Action? failedMainMenuCall;
    private bool wasCutOffWhileOffline;

    public static bool PlaysOffline => Prefs.GetBool(CNetErrorDisclaimerPopUp_Page.PlayOfflineKey);

    /// <summary>Tests the connection. During offline play nothing happens, and nobody is told, unless it is forced.</summary>
    public void CheckInternet(Action<bool> onResult, bool force = false)
    {
        if (PlaysOffline && !force)
            return;
        Request(WebRequest.Get(ApiPaths.Probe), probe => onResult(!probe.Failed));
    }

    /// <summary>The no-internet pop-up's Retry: sends again every request that failed since the last one.</summary>
    public void RetryFailedCalls()
    {
        Action[] retries = [.. failedCalls];
        failedCalls.Clear();
        foreach (var retry in retries)
            retry();
    }

    /// <summary>The server-error page's Retry: sends again the request that the page reports.</summary>
    public void RetryMainMenuCall() => failedMainMenuCall?.Invoke();

    internal void KeepMainMenuRetry(Action retry) => failedMainMenuCall = retry;

    /// <summary>Raises the pop-up for an unanswered request, blaming the connection or the server as a test shows.</summary>
    internal void CheckAndHandleInternet(eNetworkCall id, Action retry, bool evenOffline)
    {
        if (PlaysOffline && !evenOffline)
        {
            wasCutOffWhileOffline = true;
            StopWaiting();
            return;
        }

        CheckInternet(connected =>
        {
            if (connected)
                ShowNoResponse(id, retry);
            else
                ShowNoInternet(retry);
        }, force: true);
    }

    /// <summary>A request got through. Offline play tests no connection, so this is how it learns that one is back.</summary>
    internal void OnServerReached()
    {
        if (wasCutOffWhileOffline && Hub.HasStarted)
            OnResumingInternetFromOfflineMode();
    }

    /// <summary>Raises the pop-up for a refusal. Offline play is the way out of one that no retry will change.</summary>
    internal void ExplainRefusal(eNetworkCall id, Action retry, bool evenOffline)
    {
        if (PlaysOffline && !evenOffline)
            StopWaiting();
        else
            ShowNoResponse(id, retry);
    }

    /// <summary>
    /// Raises the pop-up for a new player whom the server takes from this machine's network no longer for now: Retry asks
    /// again, and offline play is the way on meanwhile.
    /// </summary>
    internal void ExplainNoNewPlayers(Action retry, bool evenOffline)
    {
        if (PlaysOffline && !evenOffline)
        {
            StopWaiting();
            return;
        }

        ShowNoInternet(retry);
        UIManager.Page<CNetErrorDisclaimerPopUp_Page>()
            .SetUpErrorDiscriptionText(ConnectionTerms.Get(ConnectionTerms.NoNewPlayers), CNetErrorDisclaimerPopUp_Page.NoNewPlayersTitle);
    }

    private void ShowNoResponse(eNetworkCall id, Action retry)
    {
        ShowNoInternet(retry);
        UIManager.Page<CNetErrorDisclaimerPopUp_Page>()
            .SetUpErrorDiscriptionText(string.Format(ConnectionTerms.Get(ConnectionTerms.NoResponse), (int)id),
                CNetErrorDisclaimerPopUp_Page.NoResponseTitle);
    }

    /// <summary>Offline play raises no pop-up, so nothing else would take down the page that waits for the reply.</summary>
    private static void StopWaiting()
    {
        UIManager.Instance.HidePage(EUIPageId.TRANSPARENT_LOADING_PAGE);

        // At the start and around a match this page waits for a scene instead.
        if (Hub is { HasStarted: true, CurrentStateId: not (StateEvents.MATCHMAKING_STATE or StateEvents.GAMEPLAY_STATE) })
            UIManager.Instance.HidePage(EUIPageId.POTRAIT_LOADING_PAGE);
    }

    /// <summary>The partner's key and store address may be among what was lost, and no Retry is left to ask for them.</summary>
    private void OnResumingInternetFromOfflineMode()
    {
        wasCutOffWhileOffline = false;
        GetEncryptionKey();
    }

    private void ShowNoInternet(Action retry)
    {
        failedCalls.Add(retry);
        Hub.ShowNoInternetConnectionPage();
    }
}
