namespace ZuvoGamesTavrine;

/// <summary>A player as the server keeps them; also the content of the soft profile file.</summary>
public sealed class CPlayerProfile
{
    public string userID = "";
    public string deviceID = "";
    public string playerName = "";
    public string playerAvatarURL = ""; // JSON of the avatar record, not an address
    public string playerLat = "";
    public string playerLng = "";
    public string playerState = "";
    public string playerPlatform = "";
    public string playerVersion = "";
    public long cash; // gems
    public long coins;
    public string profileText = ""; // JSON of a CPlayerDataOnServer
    public string createdDate = "";
    public string lastUpdated = "";
    public int playerStateID;
    public string playerFBID = "";
    public string playerGPID = "";

    /// <summary>The name of a player without a linked account. A short id is padded with zeros.</summary>
    public static string GuestName(string id) => Zuvo.Protocol.GuestNames.Hub(id);

    /// <summary>A copy of the progress inside <see cref="profileText"/>; empty when that holds none.</summary>
    public CPlayerDataOnServer ReadProgress() =>
        Json.TryRead<CPlayerDataOnServer>(profileText, out var progress) ? progress : new();

    /// <summary>Changes some of the progress and keeps the rest as the server sent it.</summary>
    public void EditProgress(Action<CPlayerDataOnServer> edit)
    {
        var progress = ReadProgress();
        edit(progress);
        profileText = Json.Write(progress);
    }
}
