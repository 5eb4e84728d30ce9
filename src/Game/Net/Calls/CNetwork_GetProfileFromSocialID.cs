/*
 * Asks the server which profile belongs to a social account and acts on the first one in the
 * reply. The page on show decides what the answer means. On the settings or friends page the
 * player already has a profile, so the account is linked to it, or a choice between two profiles
 * is offered. On any other page it is a sign-in: a profile that was found becomes the player's own
 * and start-up goes on, and otherwise registration continues.
 */
using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>Looks up the profiles linked to an account that was just signed in to, and decides what becomes of it.</summary>
public sealed class CNetwork_GetProfileFromSocialID()
    : CNetworkCall(eNetworkCall.Get_ProfileFromSocialID, ApiPaths.GetLinkedProfiles)
{
    public void GetProfileFromSocialID(string socialId, LoginType account) =>
        Fetch<CGetLinkedProfiles>(Get(("usi", socialId), ("ust", account == LoginType.FACEBOOK ? 1 : 2)),
            reply => OnLookedUp(reply.m_socialprofile.FirstOrDefault(), account));

    private static void OnLookedUp(CPlayerProfile? linked, LoginType account)
    {
        // Read when the reply arrives, not when the request is sent, so the page showing at that
        // moment decides.
        bool fromSettings = Pages.isShowingPage(EUIPageId.SETTINGS_POPUP_PAGE);
        if (!fromSettings && !Pages.isShowingPage(EUIPageId.FRIENDS_LIST_PAGE))
        {
            if (linked is null)
                RegisterAsNewPlayer(account);
            else
                Adopt(linked);
        }
        else if (linked is null || linked.userID == Profile.userID)
        {
            // Covers an account that is free and one already on this profile. If the current id is
            // "A" and the linked one "B", the choice page below opens instead.
            LinkToCurrentProfile(account);
        }
        else
        {
            if (!fromSettings)
                HideLoading();
            UIManager.Page<CDualProfile_UIPage>().SetUp(linked, Profile);
        }
    }

    private static void Adopt(CPlayerProfile linked)
    {
        // The order matters: FoundProfileWhenGetProfile reads its progress and user id from the
        // current profile, which AdoptProfile has to replace first.
        Prefs.SetString(CNetworkManager.RegisteredUidKey, linked.userID);
        Net.AdoptProfile(linked);
        Net.FoundProfileWhenGetProfile();
        SocialAccounts.Restore(linked);
    }

    private static void RegisterAsNewPlayer(LoginType account)
    {
        // The user id that was asked for alongside this look-up may have arrived first, and is the real one.
        if (Profile.userID != "" && Profile.userID == Prefs.GetString("GeneratedUID"))
            return;
        // With no generated id in place, the account's own id serves as the user id.
        Profile.userID = account == LoginType.GOOGLE ? SocialAccounts.Google.GetGPlayID() : SocialAccounts.Facebook.GetFBUserID();
        var registration = UIManager.Page<CRegistration_UIPage>();
        registration.userName = Profile.playerName;
        registration.continueAfterSignin();
    }

    private static void LinkToCurrentProfile(LoginType account)
    {
        UIManager.Page<CHud_UIPage>().blackOutEditorObj.Active = false;
        Profile.EditProgress(progress =>
        {
            // Linked before the name is worked out, so that DisplayName sees the account on the
            // profile.
            SocialAccounts.Link(account, Profile, progress);
            Profile.playerName = SocialAccounts.DisplayName(Profile, progress, Profile.userID);
        });
        Pages.ShowPage(EUIPageId.POTRAIT_LOADING_PAGE);
        Net.CallUpdateProfileOnSocialLink();
    }
}
