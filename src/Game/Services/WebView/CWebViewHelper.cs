using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>Shows the partner's store in a web view, under a bar with a close button.</summary>
public sealed class CWebViewHelper : Component
{
    private const string MascotKey = "Quoma_ON";
    private const int SideMargin = 5;
    private const int BarHeight = 90;
    private const int BarScreenHeight = 1920;
    private const string NotLoaded = "The page could not be loaded.";
    private const string Unavailable = "STORE UNAVAILABLE";
    private const string Opening = "OPENING THE STORE";

    public Widget HelperCanvas = null!;
    public Label status = null!;

    /// <summary>What the card in front of the view says, and shows, while the store's page is not there.</summary>
    public Label heading = null!;
    public Widget waiting = null!, problemBadge = null!;

    private IWebView? view;
    private bool showAdOnClose;
    private int prevQuomaValue;

    private static readonly WorldLocal<CWebViewHelper> instance = new();

    public static CWebViewHelper Instance { get => instance.Value; private set => instance.Value = value; }

    public void Setup(string? url, bool showAdOnClose)
    {
        if (HelperCanvas.Active)
            return;

        this.showAdOnClose = showAdOnClose;
        prevQuomaValue = Prefs.GetInt(MascotKey, 1);
        Prefs.SetInt(MascotKey, 0);
        HelperCanvas.Active = true;
        if (string.IsNullOrEmpty(url))
        {
            ShowProblem("No URL Present");
            return;
        }

        if (!IsWebAddress(url.Replace(" ", "%20")))
        {
            // The address comes from the partner's reply: it must never name a file of this device.
            ShowProblem(NotLoaded);
            return;
        }

        (heading.Text, status.Text, waiting.Active, problemBadge.Active) = (Opening, "Waiting for WebView", true, false);
        CAnalyticManager.AnalyticManager.LogEvent("MORVANTA_STORE_BROWSER");
        Init(url);
    }

    /// <summary>The top margin, which leaves the bar in sight.</summary>
    public int GetOffset() => (int)Screen.Height * BarHeight / BarScreenHeight;

    public void OnCloseWebView()
    {
        Prefs.SetInt(MascotKey, prevQuomaValue);
        HelperCanvas.Active = false;
        view?.Dispose();
        view = null;
        if (showAdOnClose)
            CGameFSM.S_FSM.ShowGameOverAd();
    }

    protected override void OnWake()
    {
        Instance = this;

        // Ahead of the hub, which would act on the page underneath.
        World.EachFrame(() =>
        {
            if (HelperCanvas.IsLive && Input.Take(Key.Back))
                OnCloseWebView();
        });
    }

    protected override void OnAppQuit()
    {
        if (HelperCanvas.Active)
            Prefs.SetInt(MascotKey, prevQuomaValue);
    }

    private void Init(string url)
    {
        view = Phone.CreateWebView(new WebViewCallbacks
        {
            Message = ShowStatus,
            Error = ShowProblem,
            HttpError = ShowProblem,
            Loaded = _ =>
            {
                waiting.Active = false;
                view?.Evaluate(IWebView.ReportUserAgent);
            },
        });
        view.Margins = new Insets(SideMargin, GetOffset(), SideMargin, 0);
        view.Visible = true;
        view.Load(url.Replace(" ", "%20"));
    }

    private static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    private void ShowStatus(string text) => status.Text = text;

    private void ShowProblem(string text) =>
        (heading.Text, status.Text, waiting.Active, problemBadge.Active) = (Unavailable, text, false, true);
}
