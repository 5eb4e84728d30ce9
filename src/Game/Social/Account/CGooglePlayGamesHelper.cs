using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>The Google Play Games sign-in, and what the rest of the app asks about the Google identity.</summary>
public sealed class CGooglePlayGamesHelper
{
    public const string IdKey = "GPID";

    private string gplayUserID = "";
    private string gplayUserName = "";

    /// <summary>The account of a sign-in from the settings page, until the server says what it is linked to.</summary>
    public string SettingsGPlayUserID { get; set; } = "";

    /// <inheritdoc cref="SettingsGPlayUserID"/>
    public string SettingsGPlayUserName { get; set; } = "";

    public bool isSignedIn() => Phone.PlayGames.IsSignedIn;

    public string GetGPlayID() => gplayUserID.Length > 0 ? gplayUserID : SavedProfile.Current.playerGPID;

    public string GetGPlayUserName() => gplayUserName.Length > 0 ? gplayUserName : SavedProfile.Data.gN;

    public void AttemptSilentSignIn()
    {
        if (Prefs.Has(IdKey))
            Phone.PlayGames.SignInSilently();
    }

    /// <summary>The registration page's sign-in. When it fails, the player goes on as a guest.</summary>
    public void SignIn(bool askPlayer)
    {
        if (askPlayer)
            Phone.PlayGames.SignIn(OnAnswered);
        else
            Phone.PlayGames.SignInSilently(OnAnswered);
    }

    private void OnAnswered(bool signedIn)
    {
        var page = UIManager.Page<CRegistration_UIPage>();
        if (!signedIn || Phone.PlayGames.User is not { } user)
        {
            page.OnGuestRegistrationClick();
            return;
        }

        SavedProfile.Current.playerGPID = gplayUserID = user.Id;
        SavedProfile.Current.playerName = page.userName = gplayUserName = user.DisplayName;
        SavedProfile.Change(data => data.gN = gplayUserName);
        Prefs.SetString(IdKey, gplayUserID);
        Prefs.SetString("GPName", gplayUserName);
        Prefs.SetString(CNetworkManager.RegisteredUidKey, gplayUserID);

        // The answer either adopts a linked profile or goes on with the registration, so no id is asked for yet.
        CGameFSM.S_FSM.OnGettingGoogleUserID(gplayUserID);
    }
}
