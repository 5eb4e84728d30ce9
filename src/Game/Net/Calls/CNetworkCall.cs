using Zuvo.Platform;
using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>
/// One endpoint of the server. A subclass builds the request and says what to do with the reply; whatever belongs to one
/// request lives in its closures, so requests can overlap and a failed one can be sent again as it was.
/// </summary>
public abstract partial class CNetworkCall(eNetworkCall id, string path)
{
    public bool useTestEnvironment = true;

    public eNetworkCall m_NetworkCall => id;
    public string LiveEnvironmentURL { get; set; } = World.Service<WebClient>().Url(path);
    public string TestEnvironmentURL { get; set; } = World.Service<WebClient>().Url(path);

    /// <summary>The time-out of the calls that a page on show is waiting for.</summary>
    protected static TimeSpan ShortTimeout => TimeSpan.FromSeconds(10);

    /// <summary>Null for the client's usual one.</summary>
    protected virtual TimeSpan? Timeout => null;

    protected static CGameFSM Hub => CGameFSM.S_FSM;
    protected static CNetworkManager Net => CNetworkManager.Instance;
    protected static UIManager Pages => UIManager.Instance;
    protected static CPlayerProfile Profile => Net.GetProfile();

    /// <summary>The field that names this player in a query or a form.</summary>
    protected static (string, object?) Uid => ("uid", Profile.userID);

    public string GetURL() => Net.Current_Environment switch
    {
        CNetworkManager.NETWORK_ENVIRONMENT.USE_ALL_LIVE_ENVIRONMENT => LiveEnvironmentURL,
        CNetworkManager.NETWORK_ENVIRONMENT.USE_INDIVIDUAL_ENVIRONMENT when !useTestEnvironment => LiveEnvironmentURL,
        _ => TestEnvironmentURL,
    };

    /// <summary>The server marks a refusal by this word, anywhere in its reply.</summary>
    protected static bool IsRefusal(string reply) => reply.Contains("error");

    protected static bool IsSuccess(string reply) => reply.Contains("success") && !IsRefusal(reply);

    protected static void HideLoading() => Pages.HidePage(EUIPageId.TRANSPARENT_LOADING_PAGE);

    protected static void ShowDebugText(string text) => UIManager.Page<CDebugPanelPage>().SetCustomDebugText(text);

    /// <summary>Hands on the record in a reply; false when the reply is no such record.</summary>
    protected static bool Read<T>(string reply, Action<T> onRecord)
    {
        if (!Json.TryRead<T>(reply, out var record))
            return false;
        onRecord(record);
        return true;
    }

    protected WebRequest Get(params (string Key, object? Value)[] query) => WebRequest.Get(GetURL(), query);

    protected WebRequest Post(params (string Key, object? Value)[] form) => WebRequest.PostForm(GetURL(), form);

    /// <summary>Sends a request whose reply is a record.</summary>
    protected void Fetch<T>(WebRequest request, Action<T> onRecord) => Exchange(request, reply => Read(reply, onRecord));

    /// <summary>Sends a request that the server confirms with "success". Any other reply ends it without a page.</summary>
    protected void Submit(WebRequest request, Action? onSuccess, Action? onFailure = null, Action? retry = null) =>
        Exchange(request, reply =>
        {
            if (!IsSuccess(reply) && HoldsStartUp)
                return false;
            (IsSuccess(reply) ? onSuccess : onFailure)?.Invoke();
            return true;
        }, onFailure, retry);

    /// <summary>Sends a request and hands on the reply's text, whatever it is.</summary>
    protected void Send(WebRequest request, Action<string>? onReply = null, Action? onFailure = null, Action? retry = null) =>
        Exchange(request, reply =>
        {
            onReply?.Invoke(reply);
            return true;
        }, onFailure, retry);

    /// <param name="accept">Acts on the reply; false when it is unusable, which counts as a failure.</param>
    /// <param name="onFailure">Runs before the error page, when no reply was accepted.</param>
    /// <param name="retry">What the error page's Retry does; by default, the same exchange again.</param>
    protected void Exchange(WebRequest request, Func<string, bool> accept, Action? onFailure = null, Action? retry = null)
    {
        var attempt = new Attempt(accept, onFailure, retry ?? (() => Exchange(request, accept, onFailure)));

        // Queries, bodies and replies can hold tokens and phone numbers, so none of them is logged.
        Log.Info($"api call started {id}: {request}");
        Net.Request(request with { Timeout = Timeout ?? request.Timeout }, finished => DataReceivedFromServer(finished, attempt));
    }

    private sealed record Attempt(Func<string, bool> Accept, Action? OnFailure, Action Retry);
}
