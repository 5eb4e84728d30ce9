using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>Obtains the player's access key, with which the store login follows.</summary>
public sealed class CNetwork_GetEncryptionKey() : PartnerCall(eNetworkCall.Get_EncryptionKey, ApiPaths.PartnerAccessKey)
{
    public void GetEncryptionKey() =>
        Ask(Request(Json.Write(new GameData { gamerId = Profile.userID }), time: Time.UtcNow), reply =>
        {
            if (!reply.Succeeded)
                return;

            Net.AuthKey = reply.msg;
            if (reply.msg.Length > 0)
                Net.StoreAuthLogin();
        }, Net.MorvantaStoreUnavailable);
}

/// <summary>Trades the access key for the address of the player's store page.</summary>
public sealed class CNetwork_StoreAuthLogin() : PartnerCall(eNetworkCall.Store_Auth_Login, ApiPaths.PartnerLogin)
{
    public void StoreAuthLoginV2() => Ask(Request(Net.AuthKey), reply =>
    {
        if (reply.Succeeded)
            Net.storeURL(reply.longUrl);
        else
            Net.MorvantaStoreUnavailable();
    }, Net.MorvantaStoreUnavailable);
}
