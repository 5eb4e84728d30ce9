using Zuvo.Platform;

namespace ZuvoGamesTavrine;

// What the sign-in layer reports, and the push token on its way to the server.
public sealed partial class CGameFSM
{
    /// <summary>From the API level after this one, notifications need a permission.</summary>
    private const int LastApiLevelWithFreeNotifications = 32;

    /// <summary>The network of the last look-up of linked profiles.</summary>
    public LoginType CurrentLoginType;

    /// <summary>A guest account has just been created.</summary>
    public bool FirstLaunchAsGuest;

    private bool gotResponseFromFirebase;
    private bool FirebaseTokenReceived;

    /// <summary>The push token as it may be sent: empty while notifications are not allowed.</summary>
    public string firebaseToken { get; private set; } = "";

    /// <summary>The push token as it was received.</summary>
    public string fixedFirebaseToken { get; private set; } = "";

    /// <summary>The account that the mobile backend signed in last.</summary>
    public (string UserId, string UserName, AccountAuthTypes Type)? CreatedAccount { get; private set; }

    public void OnGettingResponseFirebase() => gotResponseFromFirebase = true;

    public bool GetFirebaseResponseStatus() => gotResponseFromFirebase;

    public void OnCreatingUserID(string userId, string userName, AccountAuthTypes type)
    {
        CLog.Add($"On Creating uid :: {userId}");
        CreatedAccount = (userId, userName, type);
    }

    public void OnGettingFBUserID(string facebookId) => FindLinkedProfiles(facebookId, LoginType.FACEBOOK);

    public void OnGettingGoogleUserID(string googleId) => FindLinkedProfiles(googleId, LoginType.GOOGLE);

    public void OnGettingToken(string token) => CAccountAuthentication.Instance.CreateUserWithCustomToken(token);

    public void SetUpFBDualProfile() => CAccountAuthentication.Instance.facebookHelper.GetOpenFBID();

    /// <summary>Takes a push token; it goes to the server on the next frame in the menu, if notifications are allowed.</summary>
    public void SetFirebaseToken(string token)
    {
        var permitted = Phone.Device.ApiLevel <= LastApiLevelWithFreeNotifications
            || Phone.Permissions.IsGranted(Permission.Notifications);
        fixedFirebaseToken = token;
        firebaseToken = permitted && Prefs.GetInt("NotifsAllowed") == 1 ? token : "";
        FirebaseTokenReceived = true;
    }

    private void SendNotification()
    {
        if (!FirebaseTokenReceived || CurrentStateId != StateEvents.MENU_STATE)
            return;

        FirebaseTokenReceived = false;
        if (firebaseToken.Length > 0)
            m_NetworkManager.SendFCMTokenToServer(firebaseToken);
    }

    private void FindLinkedProfiles(string socialId, LoginType type)
    {
        CurrentLoginType = type;
        m_NetworkManager.GetDualProfileFromSocialID(socialId, type);
    }
}
