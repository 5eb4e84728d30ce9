namespace ZuvoGamesTavrine;

// What the hub tells the room service about this player and about the room.
public sealed partial class CGameFSM
{
    private const int SeatsWithSpectators = 8;

    /// <summary>Publishes the properties from which the other players of a room draw this one.</summary>
    public void SetUpLumbraProperties()
    {
        RefreshEquippedGameData();
        var properties = new Dictionary<string, object>();
        if (GetFBProfileSelected() == 1)
            properties["FBprofilePic"] = Profile.playerFBID;
        properties["profilePic"] = Profile.playerAvatarURL;
        properties["zuvoPass"] = HasPurchasedZuvoPass();
        properties["zuvoPassId"] = ZuvoPassPurchasedId();
        properties["equippedData"] = equippedGameData;
        properties["coins"] = GetTotalCoins();
        properties["cash"] = GetTotalCash();
        properties["stateId"] = Profile.playerStateID;
        properties["shareboard"] = IsSelfSharingBoard;
        properties["stateName"] = Profile.playerState;
        properties["levelNo"] = GetMyLevel();
        properties["Spectate"] = false;
        PublishPlayer(properties);
    }

    public void SetUpSpectateLumbraProperties()
    {
        equippedGameData = Catalogue.GetEquippedData(SelectedGameData.gameName) ?? "";
        PublishPlayer(new() { ["Spectate"] = true });
        CSpectatorData.Instance.IsUserSpectator = true;
    }

    private void OpenRoomToSpectators()
    {
        PublishForSpectators();
        SetRoomListed(true);
    }

    // TODO(rooms): bind these five members to the room client (ROOMCLIENT marks what each must do).
    private static bool IsRoomMaster => true; // ROOMCLIENT: whether this client is the room's master client

    private static void DisconnectFromRooms()
    {
        // ROOMCLIENT: disconnect from the room service
    }

    private void PublishPlayer(Dictionary<string, object> properties)
    {
        // ROOMCLIENT: nickname = Profile.playerName; set the properties on the local player
    }

    private void PublishForSpectators()
    {
        // ROOMCLIENT, when in a room: "C0" = Rooms.GetRoomClosedForBattleAndOpenForSpectatorValue(), "pc1" = equippedGameData,
        // "pc2" = GetOpponentEquippedData(); maximum players = SeatsWithSpectators
    }

    private static void SetRoomListed(bool listed)
    {
        // ROOMCLIENT, when in a room: visible and open = listed
    }
}
