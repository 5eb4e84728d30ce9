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

    /// <summary>
    /// Document 1, asked for as the app opens, so that the gate has its answer when the title's wait ends instead of
    /// a round trip later. Only the first pass through the gate uses it.
    /// </summary>
    private EarlyRequest? early;

    public void Init()
    {
        Prefs.SetInt("ServerGameVersionAndroid", AppVersionNumber);
        if (Prefs.GetBool(CNetErrorDisclaimerPopUp_Page.PlayOfflineKey))
            startPage.Init();
        else
            Run(FetchDocument());
    }

    public void OnGettingJSON1(string response) => OnGettingJSON1(response, Time.Real);

    private void OnGettingJSON1(string response, double arrivedAt)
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
            Admit(response, document, now, arrivedAt);
        else
            GoOnWithoutDocument("its time is malformed");
    }

    protected override void OnWake()
    {
        Instance = this;
        Screen.Orientation = Orientation.Portrait;
        if (!Prefs.GetBool(CNetErrorDisclaimerPopUp_Page.PlayOfflineKey))
            Run(AskEarly());
    }

    private static PendingRequest SendForDocument() => World.Service<WebClient>().Send(WebRequest.Get(ApiPaths.Document1));

    private IEnumerator<Wait> AskEarly()
    {
        var asked = early = new EarlyRequest(SendForDocument());
        yield return Wait.For(asked.Request);
        asked.ArrivedAt = Time.Real;
    }

    private static bool TryReadTime(string text, out DateTime time) =>
        DateText.TryParse(text, DateText.DayFirst, out time);

    private IEnumerator<Wait> FetchDocument()
    {
        // An early request that failed is sent again: the server may have come up since.
        var asked = early is { Request: { IsDone: true, Failed: true } } or null ? new EarlyRequest(SendForDocument()) : early;
        early = null;

        // An early reply goes on in this frame, since the title has already waited.
        if (!asked.Request.IsDone)
            yield return Wait.For(asked.Request);
        if (asked.Request.Failed)
            GoOnWithoutDocument("the request failed");
        else
            OnGettingJSON1(asked.Request.Text, asked.ArrivedAt ?? Time.Real);
    }

    private void Admit(string text, CServerValues.CZUVOGAMESJSON1 document, DateTime serverTime, double arrivedAt)
    {
        Prefs.SetString("JSON1DATA", text);
        CNetworkManager.JSON1Str = text;
        CNetworkManager.InitialCoin = document.initialcoin;
        CNetworkManager.InitialGem = document.initialgem;
        CTimeManager.OnGettingTime(serverTime, arrivedAt);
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

    /// <summary>A request for document 1, and the real time at which its reply arrived, which its server time counts from.</summary>
    private sealed record EarlyRequest(PendingRequest Request)
    {
        public double? ArrivedAt { get; set; }
    }
}
