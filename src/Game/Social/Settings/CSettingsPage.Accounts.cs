/*
 * Handles both social accounts for the settings page. When signed out, a click starts the
 * platform's sign-in, and a successful answer passes the account on. When signed in, a click only
 * asks CDataLostWarning_UIPage to confirm; the sign-out itself is in LogOut, reached through
 * OnFBLogout and OnGoogleLogout.
 */
using Zuvo.Platform;
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

// Signing in to the two social accounts, and out of them.
public sealed partial class CSettingsPage
{
    public Label FBStatusText = null!, GPlayStatusText = null!;
    public Widget LinkObj = null!;

    /// <summary>Shows the notice that an account could not be linked.</summary>
    public void ShowLinkFailedNotice() => LinkObj.Active = true;

    public void OnOkClickFailedToLink() => LinkObj.Active = false;

    public void HandleFBClick()
    {
        HubSounds.BigButton();
        if (Phone.Facebook.IsSignedIn)
        {
            UIManager.Page<CDataLostWarning_UIPage>().Confirm(LoginType.FACEBOOK);
            return;
        }

        CAnalyticManager.Report("FB_LOGIN_INGAME");
        Phone.Facebook.SignIn(signedIn =>
        {
            if (signedIn)
                CAccountAuthentication.Instance.LinkFBServer();
        });
    }

    public void HandleGoogleClick()
    {
        HubSounds.BigButton();
        Hub.DebugPageref.SetCustomDebugText($"ISAuthenticated {Phone.PlayGames.IsSignedIn}");
        if (Phone.PlayGames.IsSignedIn)
            UIManager.Page<CDataLostWarning_UIPage>().Confirm(LoginType.GOOGLE);
        else
            Phone.PlayGames.SignIn(OnGoogleAnswer);
    }

    public void OnFBLogout() => LogOut(LoginType.FACEBOOK, "FB_LOGOUT_INGAME");

    public void OnGoogleLogout() => LogOut(LoginType.GOOGLE, "GOOGLE_LOGOUT_INGAME");

    private static void OnGoogleAnswer(bool signedIn)
    {
        Hub.DebugPageref.SetCustomDebugText($"success {(signedIn ? "Success" : "Canceled")}");
        // Stops on a refusal, and also when the sign-in succeeds but yields no user, so that
        // nothing is stored without an id.
        if (!signedIn || Phone.PlayGames.User is not { } user)
            return;

        CAnalyticManager.Report("GOOGLE_LOGIN_INGAME");
        (SocialAccounts.Google.SettingsGPlayUserID, SocialAccounts.Google.SettingsGPlayUserName) = (user.Id, user.DisplayName);
        Prefs.SetString(CGooglePlayGamesHelper.IdKey, user.Id);
        Hub.OnGettingGoogleUserID(user.Id);
    }

    /// <summary>
    /// Signs out on the device first, then puts up the loading page before the unlink call goes
    /// out.
    /// </summary>
    private static void LogOut(LoginType account, string analyticsEvent)
    {
        SocialAccounts.SignOut(account);
        Pages.ShowPage(POTRAIT_LOADING_PAGE);
        Net.CallSocialUnlinkSelf(account);
        CAnalyticManager.Report(analyticsEvent);
    }

    /// <summary>
    /// Runs on Init and again on each OnGameUpdate, because sign-in answers arrive in callbacks
    /// that do not touch these labels.
    /// </summary>
    private void ShowAccounts()
    {
        FBStatusText.Text = Phone.Facebook.IsSignedIn ? "Log Out" : "Log In";
        GPlayStatusText.Text = Phone.PlayGames.IsSignedIn ? "Log Out" : "Log In";
    }
}
