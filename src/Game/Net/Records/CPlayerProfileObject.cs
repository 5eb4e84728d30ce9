/*
 * Carries the uploadable part of a profile as plain fields, leaving out CPlayerProfile's userID,
 * playerState, createdDate and lastUpdated.
 */
namespace ZuvoGamesTavrine;

/// <summary>A profile in the form in which it is uploaded.</summary>
public sealed class CPlayerProfileObject
{
    public long cash;
    public long coins;
    public string profileText = "";
    public string playerName = "";
    public string playerAvatarURL = "";
    public string playerLat = "";
    public string playerLng = "";
    public string playerPlatform = "";
    public string playerVersion = "";
    /// <summary>
    /// A long here but an int in CPlayerProfile, so copying from there needs no cast.
    /// </summary>
    public long playerStateID;
    public string playerFBID = "";
    public string playerGPID = "";
    public string deviceID = "";
}
