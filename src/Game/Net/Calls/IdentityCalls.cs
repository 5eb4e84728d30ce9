using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>Asks for this install's user id, then for its profile.</summary>
public sealed class CNetwork_GenerateUserID() : CNetworkCall(eNetworkCall.Generate_UserID, ApiPaths.GenerateUserId)
{
    public void GenerateUserID() => Exchange(
        Get(("ugi", Net.GetGameId()), ("udi", Net.GetLocalDeviceID()), ("ugp", Prefs.GetString("GPID")),
            ("ufi", Prefs.GetString("FBID"))),
        Accept);

    private static bool Accept(string reply)
    {
        if (!Json.TryRead<CGenerateUserIdResponse>(reply, out var issued)
            || issued.m_response is not [{ userID: not "" } user, ..])
            return false;
        Prefs.SetString(CNetworkManager.RegisteredUidKey, user.userID);
        Prefs.SetString("GeneratedUID", user.userID);
        Net.CallGetProfile();
        return true;
    }
}

/// <summary>The calls whose reply is one profile, or word that there is none.</summary>
public abstract class ProfileFetch(eNetworkCall id, string path) : CNetworkCall(id, path)
{
    protected void FetchProfile(WebRequest request, Action<CPlayerProfile> onFound, Action onNone) => Exchange(request, reply =>
    {
        // The record is tried first: a player may be called anything, "Profile Not Found." included.
        if (Json.TryRead<CGetProfileResponse>(reply, out var found) && found.m_profile.userID != "")
            onFound(found.m_profile);
        else if (reply.Contains("Profile Not Found."))
            onNone();
        else
            return false;
        return true;
    });
}

/// <summary>Fetches the registered user's profile, and has one created when the server knows none.</summary>
public sealed class CNetwork_GetProfile() : ProfileFetch(eNetworkCall.GetProfile, ApiPaths.GetProfile)
{
    private static string RegisteredUid => Prefs.GetString(CNetworkManager.RegisteredUidKey);

    public void GetProfile() => FetchProfile(Get(("uid", RegisteredUid), ("ugi", Net.GetGameId())), OnFound, OnNone);

    protected override string? LocalReply() =>
        SoftProfile.PendingFor(RegisteredUid) is { } soft ? Json.Write(new CGetProfileResponse { m_profile = soft }) : null;

    private static void OnFound(CPlayerProfile profile)
    {
        Net.AdoptProfile(profile);
        SocialAccounts.Restore(profile);
        Net.FoundProfileWhenGetProfile();
    }

    private static void OnNone()
    {
        // A server that has lost its data gets this device's copy back, instead of a new profile that would replace it.
        if (SoftProfile.LastOf(RegisteredUid) is { } kept)
        {
            SoftProfile.Save(kept);
            OnFound(kept);
            return;
        }

        Hub.OnNoProfileFound();
        Net.CallSaveProfileOnRegistrationPage();
    }
}

/// <summary>Fetches a profile by device id or by social id.</summary>
public sealed class CNetwork_GetProfileFromSocial() : ProfileFetch(eNetworkCall.GetProfileFromSocial, ApiPaths.GetProfileByAnyId)
{
    public void GetProfile(AccountAuthTypes authType)
    {
        string id = authType switch
        {
            AccountAuthTypes.FACEBOOK => SocialAccounts.Facebook.GetFBUserID(),
            AccountAuthTypes.GOOGLE => SocialAccounts.Google.GetGPlayID(),
            _ => Net.GetLocalDeviceID(),
        };
        Hub.SetUpdateProfileOnMenu();
        FetchProfile(Get(("uid", id)), OnFound, () => OnMissing(authType, id));
    }

    protected override string? LocalReply() =>
        CNetworkManager.PlaysOffline ? Json.Write(new CGetProfileResponse { m_profile = Profile }) : null;

    private static void OnFound(CPlayerProfile profile)
    {
        Net.SetPlayerProfile(profile);
        if (profile.playerName == "")
            profile.playerName = SocialAccounts.DisplayName(profile, profile.ReadProgress(), profile.deviceID);
        Net.FoundProfileWhenGetProfile();
    }

    private static void OnMissing(AccountAuthTypes authType, string id)
    {
        var registration = UIManager.Page<CRegistration_UIPage>();
        if (authType == AccountAuthTypes.GUEST)
        {
            Profile.userID = id;
            registration.userName = CPlayerProfile.GuestName(id);
        }
        registration.continueAfterSignin();
    }
}
