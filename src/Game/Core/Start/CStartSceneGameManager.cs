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

    /// <summary>The canvas of the splash and the title, which hides a hub that starts beneath it.</summary>
    public Canvas screen = null!;

    private static readonly WorldLocal<CStartSceneGameManager> instance = new();

    public static CStartSceneGameManager Instance { get => instance.Value; private set => instance.Value = value; }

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

    /// <summary>Whether the gate will admit the app on this reply, as <see cref="OnGettingJSON1(string, double)"/> decides.</summary>
    private static bool WillAdmit(string response, out CServerValues.CZUVOGAMESJSON1 document, out DateTime now)
    {
        now = default;
        return Json.TryRead(response, out document!) && AppVersionNumber >= document.androidVersion
            && document.maintenance != 1 && TryReadTime(document.currentDateTime, out now);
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

        // The splash plays out first, since the hub's load would hold one of its frames.
        yield return Wait.Until(() => startPage.Node.Active || early != asked);
        if (early == asked && AppShell.Game is null && !asked.Request.Failed
            && WillAdmit(asked.Request.Text, out var document, out var now))
            StartHubBeneathTitle(asked, document, now);
    }

    /// <summary>
    /// The gate will let the app through on this reply, so the hub starts now, unseen and unheard beneath the title: it
    /// signs in and asks for its documents, and its menu is ready and drawn when the title's wait ends. The gate still
    /// decides then, on this same reply, and only then does the title go.
    /// </summary>
    private void StartHubBeneathTitle(EarlyRequest asked, CServerValues.CZUVOGAMESJSON1 document, DateTime now)
    {
        var delivery = CPelgoAssetDeliveryManager.Instance!;
        if (!delivery.CanOpenHubQuietly())
            return;

        Store(asked.Request.Text, document, now, asked.ArrivedAt!.Value);
        Run(delivery.OpenHubQuietly(() =>
        {
            // A gate that passed meanwhile has loaded the hub its own way.
            if (early != asked)
                return;

            // Over all of the hub's pages, its errors too, which show once the title has gone.
            (screen.Order, screen.BlocksTaps, screen.ReadiesBeneath) = (HubCanvas.OrderOf(PageLayer.Error) + 2, true, true);
            AppShell.LoadHubBeneathTitle();
        }));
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
        Store(text, document, serverTime, arrivedAt);
        startPage.Init();
    }

    private static void Store(string text, CServerValues.CZUVOGAMESJSON1 document, DateTime serverTime, double arrivedAt)
    {
        CServerValues.fbLoginReward = document.fbLoginReward;
        CServerValues.googleLoginReward = document.googleLoginReward;
        Prefs.SetString("JSON1DATA", text);
        CNetworkManager.JSON1Str = text;
        CNetworkManager.InitialCoin = document.initialcoin;
        CNetworkManager.InitialGem = document.initialgem;
        CTimeManager.OnGettingTime(serverTime, arrivedAt);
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
