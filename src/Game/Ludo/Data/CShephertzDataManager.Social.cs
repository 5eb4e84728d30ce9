using Zuvo.Platform;
using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

// Signing in with the social account, the reward of a profile's first sign-in, and signing out to the guest name.
public sealed partial class CShephertzDataManager
{
    /// <summary>Coins for a profile's first social sign-in.</summary>
    public const int LoginRewardCoins = 1_000;

    /// <summary>Set by a sign-out; nothing waits on them, but they say what the last change of account was.</summary>
    public bool m_FBlogout, callUpdateProfileOnLogoutFB_AfterEditScore;

    /// <summary>The coins that the last sign-in brought: nothing when the profile had its reward before.</summary>
    public int LastLoginReward { get; private set; }

    /// <summary>Asks the social account to sign in; the pages that ask go on at once, and the sign-in confirms itself.</summary>
    public void loginFB() => Phone.Facebook.SignIn(signedIn =>
    {
        if (signedIn && Phone.Facebook.User is { } user)
            OnSocialSignIn(user);
    });

    /// <summary>
    /// Takes the account's id and name into the profile, pays the first sign-in's reward and keeps both at once, so that a
    /// sign-in never stands without the profile that it changed; the reward page then confirms it.
    /// </summary>
    public void OnSocialSignIn(SocialUser user)
    {
        string name = ZuvoGamesTavrine.CFacebookHelper.DisplayName(user);
        Prefs.SetString(CPlayerProfile.SocialIdKey, user.Id);
        Prefs.SetString(CPlayerProfile.SocialNameKey, name);
        (m_userProfile.FBId, m_userProfile.m_strPlayerName, m_FBlogout) = (user.Id, name, false);

        LastLoginReward = m_userProfile.m_socialLoginBonusReceived == 1 ? 0 : LoginRewardCoins;
        if (LastLoginReward > 0)
        {
            m_userProfile.m_socialLoginBonusReceived = 1;
            m_userProfile.setUserCurrency(LastLoginReward);
            GameFSM.currentMacthRewardForCoinAnim = LastLoginReward;
            GameFSM.coinanim = true;
        }
        ProfileStatus = profileStatus.Pending;
        SaveProfile();
        UploadUserProfile();
        GameFSM.m_UIManager.ShowPage(FB_LOGIN_SUCCESSFUL_PAGE);
    }

    /// <summary>Signs out on this device: the profile goes back to the guest name and the server's copy learns it.</summary>
    public void logoutFB()
    {
        string id = Prefs.GetString(CPlayerProfile.SocialIdKey);
        Prefs.Delete(CPlayerProfile.SocialIdKey);
        Prefs.Delete(CPlayerProfile.SocialNameKey);
        if (Phone.Facebook.User?.Id == id)
            Phone.Facebook.SignOut();
        m_FBSprite = null;
        m_FBlogout = true;
        m_userProfile.FBId = "";
        m_userProfile.m_strPlayerName = GuestName;
        SaveProfile();
        ProfileStatus = profileStatus.Pending;
        callUpdateProfileOnLogoutFB_AfterEditScore = true;
        EditScoreToLeaderBoard();
        GameFSM.m_UIManager.HidePage(FB_LOGOUT_PAGE);
    }

    /// <summary>
    /// The weekly board shows each player under the name of their last posted score, so the name changes there with the
    /// next match; what must learn it now is the server's copy of the profile.
    /// </summary>
    public void EditScoreToLeaderBoard()
    {
        Log.Info("************ Edit Score To Leader Board ***************** ");
        UploadUserProfile();
    }
}
