using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>The hub's side of the mobile backend: its start, the push token, and links to rooms and tournaments.</summary>
public sealed class CFirebaseHelper : Component
{
    private const string RoomKey = "q=";
    private const string TournamentKey = "ag=";

    private bool backendAnswered;
    private string? zuvoTournamentCode;
    private int linkRequests;

    private static readonly WorldLocal<CFirebaseHelper> instance = new();

    public static CFirebaseHelper Instance { get => instance.Value; private set => instance.Value = value; }

    private static readonly WorldLocal<string> dynamicLink = new(() => "");

    /// <summary>The query of the last link received, or the whole link when it made no sense.</summary>
    public static string currentDynamicLink { get => dynamicLink.Value; set => dynamicLink.Value = value; }

    /// <summary>The last short link; empty while a new one is being made.</summary>
    public string firebaseShortendURL { get; private set; } = "";

    public bool firebaseInitialized { get; private set; }

    private static CGameFSM Hub => CGameFSM.S_FSM;

    public void OnDynamicLink(string link)
    {
        string[] halves = link.Split('?');
        string query = halves.Length > 1 ? halves[1] : "";
        string[] pieces = query.Split('=');
        bool isRoom = query.Contains(RoomKey);
        currentDynamicLink = halves.Length < 2 || (isRoom && pieces.Length < 3) ? link : query;
        if (isRoom && pieces.Length >= 3)
            Hub.SetPWFDyanmicLinkProperties(pieces[1].Split('&')[0], pieces[2]);
        else if (!isRoom && query.Contains(TournamentKey))
            Hub.SetZuvoTournamentDynamicLinkProperties(pieces[1]);
    }

    /// <summary>Makes the invitation to a friends' room, and then lets the page offer to share it.</summary>
    public void CreateFirebaseShortLink(string roomCode, string gameId, CMatchmaking_UIPage page) =>
        Shorten($"{RoomKey}{roomCode}&g={gameId}", CServerValues.Instance.READERJSON3.pwfL, made =>
        {
            if (made)
                page.SetActiveShareCode(true);
        });

    /// <summary>Makes the invitation to a tournament and shares it.</summary>
    public void CreateFirebaseTournamentLink(string code)
    {
        UIManager.Instance.ShowPage(EUIPageId.TRANSPARENT_LOADING_PAGE);
        Shorten(TournamentKey + code, CServerValues.Instance.READERJSON3.gI.u, made =>
        {
            if (made)
                zuvoTournamentCode = code;
            else
                UIManager.Instance.HidePage(EUIPageId.TRANSPARENT_LOADING_PAGE);
        });
    }

    protected override void OnWake() => Instance = this;

    protected override void OnFirstFrame()
    {
        Phone.Links.Listen(OnDynamicLink);
        Phone.Backend.Start(OnDependenciesChecked);
    }

    protected override void OnFrame()
    {
        if (!backendAnswered || zuvoTournamentCode is not { } code)
            return;

        zuvoTournamentCode = null;
        Hub.shareZuvoTournamentCode(code);
    }

    private void OnDependenciesChecked(bool available)
    {
        (backendAnswered, firebaseInitialized) = (true, available);
        if (available)
        {
            Phone.Backend.PushTokenReceived += Hub.SetFirebaseToken;
            Phone.Backend.PushMessageReceived += sender => Log.Info("Received a push message from " + sender);
        }
        else
        {
            Log.Warning("The mobile backend is not available; going on without push messages");
        }

        // Registration waits for this, and needs nothing from the backend.
        Hub.OnGettingResponseFirebase();
    }

    private void Shorten(string query, string fallbackUrl, Action<bool> answered)
    {
        int request = ++linkRequests;
        firebaseShortendURL = "";
        Phone.Links.Shorten($"{AppLinks.DeepLinkBase}?{query}", fallbackUrl, link =>
        {
            if (request != linkRequests)
                return;

            if (link is null)
                Log.Warning("The short link could not be made");
            firebaseShortendURL = link ?? "";
            answered(link is not null);
        });
    }
}
