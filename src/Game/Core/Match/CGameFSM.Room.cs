/*
 * Publishes this player's and the room's state through RoomClient.Current, as property tables for
 * the other clients. One of two set-up methods runs, for playing or for watching, and both end in
 * PublishPlayer. Once a match without bots has loaded, the master client calls
 * OpenRoomToSpectators, which publishes both equip records and then lists the room; a bot match is
 * unlisted instead. Without a current room, the room methods do nothing.
 */
using Zuvo.Platform;
using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

// What the hub tells the room service about this player and about the room.
public sealed partial class CGameFSM
{
    private const int SeatsWithSpectators = 8;

    private static bool IsRoomMaster => RoomClient.Current.IsMasterClient;

    /// <summary>Publishes the properties from which the other players of a room draw this one.</summary>
    public void SetUpLumbraProperties()
    {
        RefreshEquippedGameData();
        PublishPlayer(new()
        {
            // Properties outlive rooms, so a picture that is no longer shown has to be withdrawn.
            [PlayerKeys.SocialPicture] = GetFBProfileSelected() == 1 ? Profile.playerFBID : null,
            [PlayerKeys.Avatar] = Profile.playerAvatarURL,
            [PlayerKeys.HasPass] = HasPurchasedZuvoPass(),
            [PlayerKeys.PassId] = ZuvoPassPurchasedId(),
            [PlayerKeys.Equipment] = equippedGameData,
            [PlayerKeys.Coins] = GetTotalCoins(),
            [PlayerKeys.Gems] = GetTotalCash(),
            [PlayerKeys.StateId] = Profile.playerStateID,
            [PlayerKeys.SharesBoard] = IsSelfSharingBoard,
            [PlayerKeys.StateName] = Profile.playerState,
            [PlayerKeys.Level] = GetMyLevel(),
            [PlayerKeys.Spectates] = false,
        });
    }

    /// <summary>
    /// Setting IsUserSpectator switches GetEquippedData and GetOpponentEquippedData to the watched
    /// players' records, so equippedGameData is no longer what they return.
    /// </summary>
    public void SetUpSpectateLumbraProperties()
    {
        equippedGameData = Catalogue.GetEquippedData(SelectedGameData.gameName) ?? "";
        PublishPlayer(new() { [PlayerKeys.Spectates] = true });
        CSpectatorData.Instance.IsUserSpectator = true;
    }

    private void OpenRoomToSpectators()
    {
        // Comes before the listing, so that whoever finds the room can already read the equipment
        // and has a seat beyond the players'.
        PublishForSpectators();
        SetRoomListed(true);
    }

    private static void DisconnectFromRooms() => RoomClient.Current.Disconnect();

    private void PublishPlayer(PropertyTable properties)
    {
        RoomClient.Current.NickName = Profile.playerName;
        RoomClient.Current.SetPlayerProperties(properties);
    }

    /// <summary>
    /// Also runs alone when a player drops during the load; the room's listing then stays as it
    /// was.
    /// </summary>
    private void PublishForSpectators()
    {
        if (RoomClient.Current.CurrentRoom is not { } room)
            return;

        room.SetProperties(new()
        {
            [RoomKeys.BattleState] = CZuvoGamesLumbraHelper.OpenForSpectators,
            [RoomKeys.MasterEquipment] = equippedGameData,
            [RoomKeys.OpponentEquipment] = GetOpponentEquippedData(),
        });
        room.MaxPlayers = SeatsWithSpectators;
    }

    private static void SetRoomListed(bool listed)
    {
        if (RoomClient.Current.CurrentRoom is { } room)
            room.IsVisible = room.IsOpen = listed;
    }
}
