using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>What the server calls need of the player's Facebook and Google accounts.</summary>
internal static class SocialAccounts
{
    public static CFacebookHelper Facebook => CAccountAuthentication.Instance.facebookHelper;
    public static CGooglePlayGamesHelper Google => CAccountAuthentication.Instance.playGamesHelper;

    /// <summary>Lets the server find the player's friends.</summary>
    public static void PostFacebookToken() =>
        CNetworkManager.Instance.PostFBAccessToken(Facebook.GetFBIDFromToken(), Facebook.GetAccessToken());

    /// <summary>Signs a returning player back in to the accounts that this device used for the profile.</summary>
    public static void Restore(CPlayerProfile profile)
    {
        if (Facebook.IsFBLoggedIn())
            PostFacebookToken();
        else if (profile.playerFBID != "" && profile.playerFBID == Prefs.GetString("FBID"))
            Facebook.SilentLoginFacebook();

        if (!Google.isSignedIn() && profile.playerGPID != "" && profile.playerGPID == Prefs.GetString("GPID"))
            Google.AttemptSilentSignIn();
    }

    /// <summary>The name of a linked account, Facebook's first, or else the guest name for an id.</summary>
    public static string DisplayName(CPlayerProfile profile, CPlayerDataOnServer progress, string guestId)
    {
        if (profile.playerFBID != "" && progress.fbN != "")
            return progress.fbN;
        return profile.playerGPID != "" && progress.gN != "" ? progress.gN : CPlayerProfile.GuestName(guestId);
    }

    /// <summary>Writes the account that the settings or friends page has just signed in to into a profile.</summary>
    public static void Link(LoginType account, CPlayerProfile profile, CPlayerDataOnServer progress)
    {
        if (account == LoginType.FACEBOOK)
            (profile.playerFBID, progress.fbN) = (Facebook.SettingsFBUserID, Facebook.SettingsFBUserName);
        else
            (profile.playerGPID, progress.gN) = (Google.SettingsGPlayUserID, Google.SettingsGPlayUserName);
    }

    /// <summary>Signs out on this device, which will not sign in again by itself.</summary>
    public static void SignOut(LoginType account)
    {
        (account == LoginType.FACEBOOK ? Phone.Facebook : Phone.PlayGames).SignOut();
        Prefs.Delete(account == LoginType.FACEBOOK ? CFacebookHelper.IdKey : CGooglePlayGamesHelper.IdKey);
    }

    public static void Unlink(LoginType account, CPlayerProfile profile, CPlayerDataOnServer progress)
    {
        if (account == LoginType.FACEBOOK)
            profile.playerFBID = progress.fbN = "";
        else
            profile.playerGPID = progress.gN = "";
    }
}
