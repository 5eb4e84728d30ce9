using Zuvo.Protocol;

namespace Zuvo.Platform;

/// <summary>Hears from a <see cref="RoomClient"/>. Components derive from <see cref="RoomComponent"/>.</summary>
public interface IRoomListener
{
    /// <summary>Connected and ready for lobbies and rooms. Once a connection: leaving a room does not repeat it.</summary>
    void OnConnectedToMaster();

    /// <summary>Also when a connection could not be made, and after an own disconnect.</summary>
    void OnDisconnected(DisconnectCause cause);

    /// <summary>Once, right after connecting.</summary>
    void OnLobbyStatistics(LobbyStatistics statistics);

    void OnJoinedLobby();

    void OnLeftLobby();

    /// <summary>The answer to a room list request, or what changed in the joined lobby.</summary>
    void OnRoomListUpdate(IReadOnlyList<RoomInfo> rooms);

    /// <summary>The users asked for who are online, each with its visible room's name or "".</summary>
    void OnUsersFound(IReadOnlyDictionary<string, string> roomByUserId);

    void OnCreateRoomFailed(int code, string message);

    void OnJoinRoomFailed(int code, string message);

    void OnJoinRandomFailed(int code, string message);

    /// <summary>After a create, a join or a rejoin.</summary>
    void OnJoinedRoom();

    /// <summary>After an own leave only, not after a lost connection.</summary>
    void OnLeftRoom();

    void OnPlayerEnteredRoom(RoomPlayer player);

    /// <summary>Once for each departure, whether or not the player keeps its seat.</summary>
    void OnPlayerLeftRoom(RoomPlayer player);

    void OnMasterClientSwitched(RoomPlayer master);

    void OnRoomPropertiesUpdate(PropertyTable changes);

    void OnPlayerPropertiesUpdate(RoomPlayer player, PropertyTable changes);

    void OnEvent(RoomEvent roomEvent);

    /// <summary>The answer to <see cref="Room.ShutAsSeen"/>: false when the room held others than the members seen.</summary>
    void OnRoomShut(bool shut);

    /// <summary>The pledges of a token and those actors bound, or are void: heard in the same order by every member.</summary>
    void OnPledge(string token, int[] actors, bool bound);

    /// <summary>The answer to <see cref="RoomClient.AskPledge"/>.</summary>
    void OnPledgeOutcome(string roomKey, string token, PledgeOutcome outcome);

    /// <summary>
    /// The server forgot the pledge that <see cref="RoomClient.ForgetPledge"/> said this device had settled: nobody need
    /// say so again.
    /// </summary>
    void OnPledgeForgotten(string roomKey, string token);

    /// <summary>
    /// The server refused this device's last pledge, of that token in the room of that key, and so never had it: the
    /// seating is void for this seat.
    /// </summary>
    void OnPledgeRefused(string roomKey, string token, int code, string message);

    /// <summary>A refusal without a callback of its own: a bad list filter, unmet expected values.</summary>
    void OnRequestRefused(int code, string message);
}
