using System.Globalization;
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>A plain upload.</summary>
public sealed class CNetwork_UpdateProfile() : ProfileUpload(eNetworkCall.UpdateProfile)
{
    protected override void OnAccepted() => Hub.DoOnUpdateProfile();
}

/// <summary>After a match's stake was paid.</summary>
public sealed class CNetwork_CoinsDeductionUpdateProfile() : ProfileUpload(eNetworkCall.CoinsDeductionUpdateProfile);

/// <summary>After the avatar was changed.</summary>
public sealed class CNetwork_CharacterCustomizationUpdateProfile()
    : ProfileUpload(eNetworkCall.UpdateProfileOnCharacterCustomization);

/// <summary>When the menu opens on a changed profile.</summary>
public sealed class CNetwork_CoinsAdditionUpdateProfile() : ProfileUpload(eNetworkCall.CoinsAdditionUpdateProfile)
{
    public void UploadChanges()
    {
        string sent = SoftProfile.Text;
        Hub.DoUpdateProfileOnMenu = false;
        Submit(Upload(Profile.userID, BuildRecord()), () =>
        {
            // A change made while the upload was under way exists only in the soft profile.
            if (SoftProfile.Text == sent)
                SoftProfile.MarkUploaded();
            Hub.DoOnUpdateProfile();
        }, onFailure: () => Hub.DoUpdateProfileOnMenu = true, retry: Net.CallUpdateProfileWithStatsAndPurchase);
    }
}

/// <summary>At start-up, to replace the server's copy by the soft profile.</summary>
public sealed class CNetwork_UpdateProfileOnSoftProfile() : ProfileUpload(eNetworkCall.UpdateProfileOnSoftProfile)
{
    protected override void OnAccepted() => Net.ProfileUpdateAfterSoftProfileUpdateComplete();
}

/// <summary>Before the map opens, with the device's position.</summary>
public sealed class CNetwork_LocationUpdateProfile() : ProfileUpload(eNetworkCall.LocationUpdateProfile)
{
    protected override TimeSpan? Timeout => ShortTimeout;

    protected override CPlayerProfileObject BuildRecord()
    {
        var record = CurrentRecord();
        if (Phone.Location.LastFix is { IsUsable: true } fix)
        {
            record.playerLat = fix.Latitude.ToString(CultureInfo.InvariantCulture);
            record.playerLng = fix.Longitude.ToString(CultureInfo.InvariantCulture);
        }
        return record;
    }

    protected override void OnAccepted() =>
        CGameFSM.State<CMapState>().OnUpdatingProfileWithCordinates();
}

/// <summary>After a jackpot registration or entry fee.</summary>
public sealed class CNetwork_UpdateProfileJackpotRegistration()
    : ProfileUpload(eNetworkCall.UpdateProfile_Jackpot_Registration_Or_GameFeeEntered)
{
    protected override void OnFailed() => HideLoading();

    protected override void OnAccepted()
    {
        Hub.SetUpdateProfileOnMenu();
        HideLoading();
        Pages.HidePage(EUIPageId.JACKPOT_REGISTRATION_PAGE);
        Pages.ShowPage(EUIPageId.JACKPOT_PREREGISTRATION_PAGE);
    }
}
