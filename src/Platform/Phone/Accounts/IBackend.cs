namespace Zuvo.Platform;

public enum BackendOutcome
{
    Succeeded,
    Cancelled,
    Faulted,
}

public sealed record BackendUser(string Id, string DisplayName);

/// <summary>The answer to a sign-in or a link; it has a user when it succeeded.</summary>
public sealed record BackendResult(BackendOutcome Outcome, BackendUser? User = null, string Error = "");

/// <summary>Proof of who the player is: a token of the game's server or a social network's auth code.</summary>
public sealed record BackendCredential(string Provider, string Secret)
{
    public static BackendCredential CustomToken(string token) => new("custom", token);

    public static BackendCredential PlayGames(string authCode) => new("playgames", authCode);

    // Keeps the secret out of logs.
    public override string ToString() => Provider;
}

/// <summary>The mobile backend: its start, its own sign-in and the push token.</summary>
public interface IBackend
{
    event Action<string>? PushTokenReceived;

    /// <summary>Raised with the sender of a push message that arrives while the app runs.</summary>
    event Action<string>? PushMessageReceived;

    BackendUser? CurrentUser { get; }

    /// <summary>Starts the client; the answer says whether all that it depends on is there.</summary>
    void Start(Action<bool> answered);

    void SignIn(BackendCredential credential, Action<BackendResult> answered);

    /// <summary>Adds a credential to the current user.</summary>
    void Link(BackendCredential credential, Action<BackendResult> answered);
}
