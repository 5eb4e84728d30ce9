using Zuvo.Platform;
using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>The gate before the hub: the first document can stop an old app, or any during maintenance.</summary>
public sealed class CStartSceneGameManager : Component
{
    /// <summary>The number that the server's lowest allowed version is compared with.</summary>
    public const int AppVersionNumber = 5;


    public CStartMaintenancePage maintenancePage = null!;
    public CStartForceUpdatePage forceUpdatePage = null!;
    public CStartTitlePage startPage = null!;

    public static CStartSceneGameManager Instance { get; private set; } = null!;

    public void Init()
    {
        Prefs.SetInt("ServerGameVersionAndroid", AppVersionNumber);
        if (Prefs.GetBool(CNetErrorDisclaimerPopUp_Page.PlayOfflineKey))
            startPage.Init();
        else
            Run(FetchDocument());
    }

    public void OnGettingJSON1(string response)
    {
        if (!Json.TryRead<CServerValues.CZUVOGAMESJSON1>(response, out var document))
        {
            GoOnWithoutDocument("it is malformed");
            return;
        }

        CServerValues.fbLoginReward = document.fbLoginReward;
        CServerValues.googleLoginReward = document.googleLoginReward;
        if (AppVersionNumber < document.androidVersion)
            Stop(forceUpdatePage.Node);
        else if (document.maintenance == 1)
            Stop(maintenancePage.Node);
        else if (TryReadTime(document.currentDateTime, out var now))
            Admit(response, document, now);
        else
            GoOnWithoutDocument("its time is malformed");
    }

    protected override void OnWake()
    {
        Instance = this;
        Screen.Orientation = Orientation.Portrait;
    }

    private static bool TryReadTime(string text, out DateTime time) =>
        DateText.TryParse(text, DateText.DayFirst, out time);

    private IEnumerator<Wait> FetchDocument()
    {
        var request = World.Service<WebClient>().Send(WebRequest.Get(ApiPaths.Document1));
        yield return Wait.Until(() => request.IsDone);
        if (request.Failed)
            GoOnWithoutDocument("the request failed");
        else
            OnGettingJSON1(request.Text);
    }

    private void Admit(string text, CServerValues.CZUVOGAMESJSON1 document, DateTime serverTime)
    {
        Prefs.SetString("JSON1DATA", text);
        CNetworkManager.JSON1Str = text;
        CNetworkManager.InitialCoin = document.initialcoin;
        CNetworkManager.InitialGem = document.initialgem;
        CTimeManager.OnGettingTime(serverTime);
        startPage.Init();
    }

    private void Stop(Node page)
    {
        startPage.Node.Active = false;
        page.Active = true;
    }

    /// <summary>The hub's server client asks for the document again, and has pages to show when that fails.</summary>
    private void GoOnWithoutDocument(string reason)
    {
        Log.Warning($"Starting without the first document: {reason}");
        startPage.Init();
    }
}
