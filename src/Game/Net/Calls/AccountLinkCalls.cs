/*
 * Uploads the profile after its linked accounts have changed. Two profiles are settled in two
 * uploads: the unlinking call first takes the account off the profile given up, and its success
 * starts CNetwork_UpdateProfileOnDualProfile for the one kept. The other calls deal with the
 * current profile alone. The unlinking calls edit the profile in memory before they send it, so
 * the change is there even if the upload fails.
 */
namespace ZuvoGamesTavrine;

/// <summary>After Facebook was linked.</summary>
public sealed class CNetwork_UpdateProfileFBLink() : ProfileUpload(eNetworkCall.UpdateProfileOnFBLink);

/// <summary>After an account that had no profile was linked to this one.</summary>
public sealed class CNetwork_UpdateProfileSocialLink() : ProfileUpload(eNetworkCall.UpdateProfileSocialLink)
{
    protected override void OnAccepted()
    {
        // Asks about the Facebook session, not about the account just linked, because a Google
        // link is uploaded by this call too.
        if (SocialAccounts.Facebook.IsFBLoggedIn())
            SocialAccounts.PostFacebookToken();
        ShowChangedProfile();
    }
}

/// <summary>After the player chose which of two profiles to keep.</summary>
public sealed class CNetwork_UpdateProfileOnDualProfile() : ProfileUpload(eNetworkCall.UpdateProfileOnDualProfile)
{
    protected override CPlayerProfileObject BuildRecord()
    {
        // Set before the base builds the record, so that the record is made from a profile that
        // already has its new name.
        Profile.playerName = SocialAccounts.DisplayName(Profile, Profile.ReadProgress(), Profile.userID);
        var record = base.BuildRecord();
        (record.playerLat, record.playerLng) = (Profile.playerLat, Profile.playerLng);
        (record.playerFBID, record.playerGPID) = (Profile.playerFBID, Profile.playerGPID);
        return record;
    }

    protected override void OnAccepted()
    {
        ShowChangedProfile();
        // The stored id has to follow the player's choice, since it may still be that of the
        // profile given up.
        Prefs.SetString(CNetworkManager.RegisteredUidKey, Profile.userID);
        HideLoading();
        if (Pages.isShowingPage(EUIPageId.FRIENDS_LIST_PAGE))
            CNetwork_FBAccessToken.AwaitFriends();
        if (Profile.playerFBID != "")
            SocialAccounts.PostFacebookToken();
    }
}

/// <summary>Takes an account off the profile that the player gives up, then uploads the one that they keep.</summary>
public sealed class CNetwork_UpdateProfileSocialUnlinkOnDualProfile()
    : ProfileUpload(eNetworkCall.UpdateProfileSocialUnlinkOnDualProfile)
{
    public void UnlinkSocialOnProfile(CPlayerProfile other, LoginType account)
    {
        other.EditProgress(progress =>
        {
            SocialAccounts.Unlink(account, other, progress);
            progress.dL = Hub.GetFirebaseDyanamicLink();
            other.playerName = SocialAccounts.DisplayName(other, progress, other.deviceID);
        });
        var record = RecordOf(other);
        (record.playerLat, record.playerLng) = (other.playerLat, other.playerLng);
        // No retry is passed, so Retry sends this same request again without repeating the edit
        // above. The kept profile is uploaded only after a reply with "success".
        Submit(Upload(other.userID, record), Net.CallUpdateProfileOnDualProfile);
    }
}

/// <summary>Takes an account off the player's own profile.</summary>
public sealed class CNetwork_UpdateProfileSocialUnlink() : ProfileUpload(eNetworkCall.UpdateProfileSocialUnlink)
{
    public void UpdateProfileSocialUnlink(LoginType account)
    {
        Profile.EditProgress(progress =>
        {
            SocialAccounts.Unlink(account, Profile, progress);
            Profile.playerName = SocialAccounts.DisplayName(Profile, progress, Profile.userID);
        });
        var record = BuildRecord();
        // Only the field of the account taken off is blanked; every type other than FACEBOOK
        // counts as Google here.
        if (account == LoginType.FACEBOOK)
            record.playerFBID = "";
        else
            record.playerGPID = "";
        // Retry runs the whole method again, so the record is rebuilt from the profile as it is by
        // then.
        Submit(Upload(Profile.userID, record), ShowChangedProfile, retry: () => UpdateProfileSocialUnlink(account));
    }
}
