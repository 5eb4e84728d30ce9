namespace ZuvoGamesTavrine;

// The start-up chain: profile, soft profile, the five documents, notifications, promotion pictures, menu. Each step is
// begun by the reply to the one before, so a Retry of the failed request is all it takes to go on.
public sealed partial class CNetworkManager
{
    private readonly RepeatGuard userIdGuard = new();
    private bool startUpBegun;

    public void CallGenerateUserID()
    {
        if (userIdGuard.TryPass())
            Call<CNetwork_GenerateUserID>().GenerateUserID();
    }

    public void CallGetProfile() => Call<CNetwork_GetProfile>().GetProfile();

    public void CallSaveProfileOnRegistrationPage() => Call<CNetwork_SaveProfile>().SaveProfile();

    public void CallSocialGetProfile(AccountAuthTypes authType) => Call<CNetwork_GetProfileFromSocial>().GetProfile(authType);

    public void GetDualProfileFromSocialID(string socialId, LoginType type) =>
        Call<CNetwork_GetProfileFromSocialID>().GetProfileFromSocialID(socialId, type);

    public void UpdateProfileOnSoftProfile() => Call<CNetwork_UpdateProfileOnSoftProfile>().UpdateProfile();

    public void AllCallsCompleteChangeToMenu() => Run(Hub.StartApp());

    /// <summary>Makes a profile from the server the player's own, wallet included.</summary>
    internal void AdoptProfile(CPlayerProfile profile)
    {
        SetPlayerProfile(profile);
        Hub.SetTotalCash(profile.cash);
        Hub.SetTotalCoins(profile.coins);
    }

    internal void FoundProfileWhenGetProfile()
    {
        Hub.SetProfileData(PlayerProfile.ReadProgress());
        OnProfileGetOrSaveComplete();
    }

    internal void ProfileSuccessfullyCreatedWhenNoProfileFound()
    {
        CGameFSM.State<CCharacterCustomizationState>().SetFreeItems();
        OnProfileGetOrSaveComplete();
    }

    internal void ProfileUpdateAfterSoftProfileUpdateComplete()
    {
        SoftProfile.MarkUploaded();
        StartReadingJSONS();
    }

    internal void OnAfterReadingAllJSON()
    {
        GetEncryptionKey();
        Prefs.SetInt("HasRegistered", 1);
        Prefs.SetString(RegisteredUidKey, PlayerProfile.userID);
        GetNotification();
    }

    private void OnProfileGetOrSaveComplete()
    {
        // A Google sign-in asks for the linked profile and for a user id at once, and both answers can lead here.
        if (startUpBegun)
            return;
        startUpBegun = true;

        if (SoftProfile.PendingFor(PlayerProfile.userID) is { } changed)
        {
            // It may have survived only in the profile's file, and the preferences should hold it again.
            SoftProfile.Save(changed);
            AdoptProfile(changed);
            Hub.SetProfileData(changed.ReadProgress());
            UpdateProfileOnSoftProfile();
        }
        else
        {
            ProfileUpdateAfterSoftProfileUpdateComplete();
        }
    }
}
