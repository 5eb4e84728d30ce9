using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>A whole profile as the app uploads it.</summary>
internal sealed record ProfileUpload(
    long cash, long coins, string profileText, string playerName, string playerAvatarURL, string playerLat, string playerLng,
    string playerPlatform, string playerVersion, int playerStateID, string playerFBID, string playerGPID, string deviceID)
{
    private const int MaxProgressLength = 64 * 1024;
    private const int MaxAvatarLength = 4 * 1024;

    /// <summary>
    /// Both ends pass. Apart from IsWithinLimits, so that Store can name the allowed range in its
    /// refusal.
    /// </summary>
    public bool IsWalletInRange => coins is >= 0 and <= ServerLimits.MaxBalance && cash is >= 0 and <= ServerLimits.MaxBalance;

    /// <summary>
    /// Lengths count UTF-16 units, not bytes: a profileText of 65,536 passes, 65,537 fails.
    /// </summary>
    public bool IsWithinLimits =>
        profileText.Length <= MaxProgressLength
        && playerAvatarURL.Length <= MaxAvatarLength
        && playerStateID >= 0 && playerStateID <= Teams.All.Count
        && new[] { playerName, playerLat, playerLng, playerPlatform, playerVersion, playerFBID, playerGPID, deviceID }
            .All(text => text.Length <= ApiCall.MaxIdLength);
}
