/*
 * Turns a member's custom properties into the hub's player record, giving each a default in place
 * of a missing value. VoiceId is separate because the seat tracker also calls it on a table of
 * changes.
 */
using Zuvo.Platform;
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace Tavrine.LumbraHelper;

/// <summary>Reads a room member's properties, any of which may be missing or of the wrong type.</summary>
internal static class MemberRecords
{
    /// <summary>
    /// A missing social picture stays null, while the other texts become empty. Self or Online
    /// depends on whether the member is this device's own.
    /// </summary>
    public static CGamePlayerData Of(RoomPlayer member)
    {
        var properties = member.Properties;
        return new CGamePlayerData
        {
            userName = member.NickName,
            lumbraActorNumber = member.ActorNumber,
            currentPlayerType = member.IsLocal ? CGamePlayerData.playerType.Self : CGamePlayerData.playerType.Online,
            profilePic = properties.Get(PlayerKeys.Avatar, ""),
            FBProfileID = properties.Get<string?>(PlayerKeys.SocialPicture, null),
            equippedData = properties.Get(PlayerKeys.Equipment, ""),
            teamName = properties.Get(PlayerKeys.StateName, ""),
            teamID = properties.Get(PlayerKeys.StateId, 0),
            purchasedZuvoPassId = properties.Get(PlayerKeys.PassId, 0),
            IsSpectator = properties.Get(PlayerKeys.Spectates, false),
            levelNo = properties.Get(PlayerKeys.Level, 0),
            IsSharingBoard = properties.Get(PlayerKeys.SharesBoard, false),
            agoraID = VoiceId(properties),
        };
    }

    /// <summary>
    /// The text 1234 gives 1234; empty text, -1 or anything above 4294967295 gives 0.
    /// </summary>
    public static uint VoiceId(PropertyTable properties) =>
        uint.TryParse(properties.Get(PlayerKeys.VoiceId, ""), out var id) ? id : 0;
}
