namespace ZuvoGamesTavrine;

// Uploads of the profile, one for each occasion.
public sealed partial class CNetworkManager
{
    public void CallUpdateProfile() => Call<CNetwork_UpdateProfile>().UpdateProfile();

    public void CallCoinsDeductionUpdateProfile() => Call<CNetwork_CoinsDeductionUpdateProfile>().UpdateProfile();

    /// <summary>Brings the statistics up to date, and uploads the profile if anything has changed.</summary>
    public void CallUpdateProfileWithStatsAndPurchase()
    {
        Hub.UpdateProfileStats();
        if (Hub.DoUpdateProfileOnMenu)
            Call<CNetwork_CoinsAdditionUpdateProfile>().UploadChanges();
    }

    public void CallLocationUpdateProfile() => Call<CNetwork_LocationUpdateProfile>().UpdateProfile();

    public void SaveProfileOnCharacterCustomization() => Call<CNetwork_CharacterCustomizationUpdateProfile>().UpdateProfile();

    public void CallUpdateProfileFBLink() => Call<CNetwork_UpdateProfileFBLink>().UpdateProfile();

    public void CallUpdateProfileOnDualProfile() => Call<CNetwork_UpdateProfileOnDualProfile>().UpdateProfile();

    public void CallUpdateProfileOnSocialLink() => Call<CNetwork_UpdateProfileSocialLink>().UpdateProfile();

    public void CallUpdateProfileOnRegisteringEvent() => Call<CNetwork_UpdateProfileJackpotRegistration>().UpdateProfile();

    /// <summary>Takes an account off another profile, so that the current one can have it.</summary>
    public void UnlinkSocialID(CPlayerProfile other, LoginType account) =>
        Call<CNetwork_UpdateProfileSocialUnlinkOnDualProfile>().UnlinkSocialOnProfile(other, account);

    public void CallSocialUnlinkSelf(LoginType account) =>
        Call<CNetwork_UpdateProfileSocialUnlink>().UpdateProfileSocialUnlink(account);
}
