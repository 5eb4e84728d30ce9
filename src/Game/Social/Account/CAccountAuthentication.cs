/*
 * Turns platform credentials into backend users and passes the resulting ids to the hub. Once
 * primaryUser is set, a Play Games credential is linked to it rather than signed in. Sign-in
 * answers are handled inside their callback, while link answers are parked in completedLink and
 * handled by OnFrame. The three Facebook methods differ only in the linking way they hand to the
 * helper, which decides what becomes of the fetched profile.
 */
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>The way to the three sign-in helpers, and the maker of guest accounts and backend sign-ins.</summary>
public sealed class CAccountAuthentication : Component
{
    /// <summary>
    /// Holds the link answer between the backend's callback and the next OnFrame; null means that
    /// none is waiting.
    /// </summary>
    private (BackendResult Result, Action? Then, bool IsFacebook)? completedLink;

    private static readonly WorldLocal<CAccountAuthentication> instance = new();

    public static CAccountAuthentication Instance { get => instance.Value; private set => instance.Value = value; }

    public CFirebaseHelper firebaseHelper { get; } = new();
    public CGooglePlayGamesHelper playGamesHelper { get; } = new();
    public CFacebookHelper facebookHelper { get; } = new();

    /// <summary>The backend user of this run's first sign-in. Once there is one, credentials are linked to it.</summary>
    public BackendUser? primaryUser { get; private set; }

    private static CGameFSM Hub => CGameFSM.S_FSM;

    public void CreateGuestUser()
    {
        CNetworkManager.Instance.GetProfile().userID = Phone.Device.UniqueId;
        Hub.FirstLaunchAsGuest = true;
        var page = UIManager.Page<CRegistration_UIPage>();
        // The name has to be set before continueAfterSignin, which copies it into the profile and
        // requests a user id within the same call.
        page.userName = CPlayerProfile.GuestName(Phone.Device.UniqueId);
        page.continueAfterSignin();
    }

    public void OnGettingFacebookToken() => facebookHelper.GetProfileInfo(CFacebookHelper.LinkingWays.REGISTRATION);

    public void LinkFBServer() => facebookHelper.GetProfileInfo(CFacebookHelper.LinkingWays.SETTINGS);

    public void LinkFBViaFriendsPage() => facebookHelper.GetProfileInfo(CFacebookHelper.LinkingWays.FRIENDS_LIST);

    public void CreateUserWithCustomToken(string token) => SignIn(BackendCredential.CustomToken(token), user =>
    {
        // A primary user that is already set stays, but the hub still gets the id of the user who
        // has just signed in.
        primaryUser ??= user;
        Hub.OnCreatingUserID(user.Id, "", AccountAuthTypes.GUEST);
    });

    public void SetGooglePlayGamesCredential(string authCode)
    {
        var credential = BackendCredential.PlayGames(authCode);
        if (primaryUser is null)
            SignIn(credential, user => AdoptGoogleUser(primaryUser = user));
        else
            LinkAccount(credential, null, isFacebook: false);
    }

    public void LinkAccount(BackendCredential credential, Action? then, bool isFacebook) =>
        Phone.Backend.Link(credential, result => completedLink = (result, then, isFacebook));

    protected override void OnWake()
    {
        Instance = this;
        Node.Attach(firebaseHelper);
        Node.Attach(facebookHelper);
    }

    protected override void OnFirstFrame() => CRegistration_UIPage.ReportFirstStart();

    protected override void OnFrame()
    {
        if (completedLink is not { } link)
            return;

        // Emptied before the handling, so that an answer is handled once even if a handler throws,
        // and a new answer stored meanwhile is not wiped.
        completedLink = null;
        // Cancelled is tested first, because the next branch takes every other answer that has no
        // user.
        if (link.Result.Outcome == BackendOutcome.Cancelled)
            UIManager.Page<CSettingsPage>().ShowLinkFailedNotice();
        else if (link.Result.User is not { } user)
            Hub.SetUpFBDualProfile();
        else
            OnLinked(user, link.Then, link.IsFacebook);
    }

    private static void SignIn(BackendCredential credential, Action<BackendUser> signedIn) =>
        Phone.Backend.SignIn(credential, result =>
        {
            // Without a user the callback is skipped and only a warning is logged, so primaryUser
            // and the hub stay as they were.
            if (result.User is { } user)
                signedIn(user);
            else
                Log.Warning($"The backend sign-in ended as {result.Outcome}. {result.Error}");
        });

    private static void AdoptGoogleUser(BackendUser user)
    {
        var google = Phone.PlayGames.User;
        CNetworkManager.Instance.GetProfile().playerGPID = google?.Id ?? "";
        Hub.OnCreatingUserID(user.Id, google?.DisplayName ?? "", AccountAuthTypes.GOOGLE);
    }

    private void OnLinked(BackendUser user, Action? then, bool isFacebook)
    {
        then?.Invoke();
        // Facebook's id arrives only with the fetched profile, so just the request goes out here;
        // the Google user is already at hand and is adopted at once.
        if (isFacebook)
            OnGettingFacebookToken();
        else
            AdoptGoogleUser(user);
    }
}
