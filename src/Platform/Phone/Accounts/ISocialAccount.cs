namespace Zuvo.Platform;

/// <summary>The signed-in user of a social network.</summary>
public sealed record SocialUser(string Id, string FirstName, string LastName, string AccessToken)
{
    public string DisplayName => $"{FirstName} {LastName}".Trim();

    // Keeps the token out of logs.
    public override string ToString() => $"{DisplayName} ({Id})";
}

/// <summary>The client of a social network that the player can sign in with.</summary>
public interface ISocialAccount
{
    bool IsSignedIn => User != null;

    SocialUser? User { get; }

    /// <summary>Signs in, asking the player; the answer says whether someone is signed in afterwards.</summary>
    void SignIn(Action<bool> answered);

    /// <summary>Restores an earlier sign-in without asking. On a first run there is none, so it fails.</summary>
    void SignInSilently(Action<bool>? answered = null);

    void SignOut();

    /// <summary>Answers with the signed-in user's profile, or null.</summary>
    void FetchProfile(Action<SocialUser?> answered);

    /// <summary>Invites the user's friends to the app.</summary>
    void SendAppRequest(string message);
}
