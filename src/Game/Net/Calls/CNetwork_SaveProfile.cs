using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>Creates the registered user's profile, with the starting wallet and a random face.</summary>
public sealed class CNetwork_SaveProfile() : CNetworkCall(eNetworkCall.SaveProfile, ApiPaths.SaveProfile)
{
    public void SaveProfile()
    {
        var profile = Profile;
        var progress = new CPlayerDataOnServer
        {
            ps = { l = 1 },
            fbN = SocialAccounts.Facebook.GetFBUserName(),
            gN = SocialAccounts.Google.GetGPlayUserName(),
            dL = Hub.GetFirebaseDyanamicLink(),
        };
        profile.userID = Prefs.GetString(CNetworkManager.RegisteredUidKey);
        profile.deviceID = Net.GetLocalDeviceID();
        profile.playerFBID = SocialAccounts.Facebook.GetFBUserID();
        profile.playerGPID = SocialAccounts.Google.GetGPlayID();
        profile.playerAvatarURL = CCharacterCustomizationData.RandomStarter().ToJson();
        profile.playerLat = profile.playerLng = "0";
        profile.profileText = Json.Write(progress);
        (profile.cash, profile.coins) = (CNetworkManager.InitialGem, CNetworkManager.InitialCoin);
        if (profile.playerName == "")
            profile.playerName = progress.gN != "" ? progress.gN : CPlayerProfile.GuestName(profile.deviceID);
        Net.AdoptProfile(profile);

        Submit(Post(Uid, ("upo", Json.Write(ProfileUpload.RecordOf(profile)))), () => OnCreated(profile));
    }

    protected override string? LocalReply() => CNetworkManager.PlaysOffline ? "success" : null;

    private static void OnCreated(CPlayerProfile profile)
    {
        Net.SetPlayerProfile(profile);
        CAnalyticManager.AnalyticManager.LogEvent(profile switch
        {
            { playerFBID: not "" } => "FB_LOGIN",
            { playerGPID: not "" } => "GOOGLE_LOGIN",
            _ => "GUEST_LOGIN",
        });
        if (profile.playerFBID != "")
            SocialAccounts.PostFacebookToken();
        Net.ProfileSuccessfullyCreatedWhenNoProfileFound();
    }
}
