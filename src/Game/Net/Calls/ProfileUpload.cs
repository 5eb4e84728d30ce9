using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>The calls that upload a whole profile. They differ in a few of its fields and in who hears of success.</summary>
public abstract class ProfileUpload(eNetworkCall id) : CNetworkCall(id, ApiPaths.UpdateProfile)
{
    /// <summary>A retry uploads the profile as it is by then, never an older state over a newer one.</summary>
    public void UpdateProfile() => Submit(Upload(Profile.userID, BuildRecord()), OnAccepted, OnFailed, retry: UpdateProfile);

    /// <summary>A profile's own fields in the form for upload, with no position.</summary>
    internal static CPlayerProfileObject RecordOf(CPlayerProfile profile) => new()
    {
        cash = profile.cash,
        coins = profile.coins,
        profileText = profile.profileText,
        playerName = profile.playerName,
        playerAvatarURL = profile.playerAvatarURL,
        playerLat = "0",
        playerLng = "0",
        playerPlatform = Net.GetPlayerPlatform(),
        playerVersion = Net.GetPlayerVersion(),
        playerStateID = profile.playerStateID,
        playerFBID = profile.playerFBID,
        playerGPID = profile.playerGPID,
        deviceID = profile.deviceID,
    };

    /// <summary>The player as they are now: the wallet's balances, this device and the accounts signed in on it.</summary>
    protected static CPlayerProfileObject CurrentRecord()
    {
        var record = RecordOf(Profile);
        record.cash = Hub.GetTotalCash();
        record.coins = Hub.GetTotalCoins();
        record.playerFBID = SocialAccounts.Facebook.GetFBUserID();
        record.playerGPID = SocialAccounts.Google.GetGPlayID();
        record.deviceID = Net.GetLocalDeviceID();
        return record;
    }

    /// <summary>Redraws what a change of the profile's accounts or name affects.</summary>
    protected static void ShowChangedProfile()
    {
        // A soft profile from before the change would undo it at the next start.
        if (SoftProfile.IsPending)
            SoftProfile.Save(Profile);
        UIManager.Page<CHud_UIPage>().UpdateEssentials();
        Hub.SetProfileData(Profile.ReadProgress());
        Pages.HidePage(EUIPageId.POTRAIT_LOADING_PAGE);
    }

    protected WebRequest Upload(string userId, CPlayerProfileObject record)
    {
        // The server must not get ahead of the disk: after a crash its balance would hold a prize not marked as claimed.
        SoftProfile.Flush();
        return Post(("uid", userId), ("upo", Json.Write(record)));
    }

    protected virtual CPlayerProfileObject BuildRecord()
    {
        string deepLink = Hub.GetFirebaseDyanamicLink();
        Profile.EditProgress(progress => progress.dL = deepLink);
        return CurrentRecord();
    }

    protected virtual void OnAccepted()
    {
    }

    protected virtual void OnFailed()
    {
    }
}
