using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>The Facebook login, and what the rest of the app asks about the Facebook identity.</summary>
public sealed class CFacebookHelper : Component
{
    public const string IdKey = "FBID";

    private LinkingWays currentLinkingWay;
    private bool doOnceOnMainThread;
    private string fbUserID = "";
    private string fbUserName = "";

    /// <summary>Where a login was started, which decides what becomes of the fetched profile.</summary>
    public enum LinkingWays
    {
        REGISTRATION,
        SETTINGS,
        FRIENDS_LIST,
    }

    /// <summary>The account of a login from the settings or friends page, until the server says what it is linked to.</summary>
    public string SettingsFBUserID { get; set; } = "";

    /// <inheritdoc cref="SettingsFBUserID"/>
    public string SettingsFBUserName { get; set; } = "";

    /// <summary>The first name and the last name's initial.</summary>
    public static string DisplayName(SocialUser user) =>
        user.LastName.Length > 0 ? $"{user.FirstName} {user.LastName.EnumerateRunes().First()}" : user.FirstName;

    /// <summary>The registration page's login.</summary>
    public void LoginFacebook() => Phone.Facebook.SignIn(signedIn =>
    {
        if (signedIn)
            CAccountAuthentication.Instance.OnGettingFacebookToken();
        else
            UIManager.Page<CRegistration_UIPage>().SetBlockerStatus(false);
    });

    public void SilentLoginFacebook() => Phone.Facebook.SignInSilently(signedIn =>
    {
        if (signedIn)
            CNetworkManager.Instance.PostFBAccessToken(GetFBIDFromToken(), GetAccessToken());
    });

    /// <summary>Fetches the profile on the next frame; of several requests in one frame the last holds.</summary>
    public void GetProfileInfo(LinkingWays way) => (currentLinkingWay, doOnceOnMainThread) = (way, true);

    /// <summary>Asks the server which profiles are linked to the signed-in Facebook account.</summary>
    public void GetOpenFBID() => Phone.Facebook.FetchProfile(user =>
    {
        if (user is not null)
            CNetworkManager.Instance.GetDualProfileFromSocialID(fbUserID = user.Id, LoginType.FACEBOOK);
    });

    public bool IsFBLoggedIn() => Phone.Facebook.IsSignedIn;

    public string GetFBUserID() => fbUserID.Length > 0 ? fbUserID : SavedProfile.Current.playerFBID;

    public string GetFBUserName() => fbUserName.Length > 0 ? fbUserName : SavedProfile.Data.fbN;

    public string GetFBIDFromToken() => Phone.Facebook.User?.Id ?? "";

    public string GetAccessToken() => Phone.Facebook.User?.AccessToken ?? "";

    public void FacebookGameRequest() =>
        Phone.Facebook.SendAppRequest(Prefs.GetString("FBAppRequestText", "Hey! Come Play Zuvo Games With Me !"));

    protected override void OnFrame()
    {
        if (!doOnceOnMainThread)
            return;

        doOnceOnMainThread = false;
        Phone.Facebook.FetchProfile(FetchProfileCallback);
    }

    private void FetchProfileCallback(SocialUser? user)
    {
        if (user is null)
        {
            Log.Warning("The Facebook profile could not be fetched");
            UIManager.Page<CRegistration_UIPage>().SetBlockerStatus(false);
            UIManager.Instance.HidePage(EUIPageId.TRANSPARENT_LOADING_PAGE);
            return;
        }

        Prefs.SetString(IdKey, fbUserID = user.Id);
        if (currentLinkingWay == LinkingWays.REGISTRATION)
        {
            SavedProfile.Current.playerFBID = user.Id;
            SavedProfile.Current.playerName = fbUserName = DisplayName(user);
            SavedProfile.Change(data => data.fbN = fbUserName);
        }
        else
        {
            (SettingsFBUserID, SettingsFBUserName) = (user.Id, DisplayName(user));
        }

        CGameFSM.S_FSM.OnGettingFBUserID(user.Id);
    }
}
