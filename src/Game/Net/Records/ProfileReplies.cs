namespace ZuvoGamesTavrine;

/// <summary>The fields that simple replies share.</summary>
public class CResponse
{
    public bool success;
    public string message = "";
}

/// <summary>The reply to a profile fetch.</summary>
public sealed class CGetProfileResponse
{
    public CPlayerProfile m_profile = new(); // a blank one, without a user id, when the reply holds none
}

/// <summary>The profiles linked to one social account.</summary>
public sealed class CGetLinkedProfiles
{
    public List<CPlayerProfile> m_socialprofile = [];
}

/// <summary>The reply to a request for a user id; the first entry counts.</summary>
public sealed class CGenerateUserIdResponse
{
    public List<CGenerateUserId> m_response = [];
}

/// <summary>A user id and the identities it was issued for.</summary>
public sealed class CGenerateUserId
{
    public string userID = "";
    public string deviceID = "";
    public string googlePlayID = "";
    public string facebookID = "";
}
