/*
 * Carries a connection's events to the owner registered on it; the failure calls bring a code and
 * a message, from which the owner decides whether to try another room request.
 */
using Zuvo.Platform;
using Zuvo.Protocol;

namespace Tavrine.LumbraHelper;

/// <summary>What a <see cref="CLumbraConnection"/> tells its owner.</summary>
public interface ILumbraConnectionCallbacks
{
    void OnConnectedToMaster();

    void OnJoinedLobby();

    void OnDisconnected(DisconnectCause cause);

    void OnOtherPlayerLeft(RoomPlayer player);

    void OnJoinedRoom();

    void OnCreateRoomFailed(int returnCode, string message);

    void OnJoinRoomFailed(int returnCode, string message);

    void OnJoinRandomRoomFailed(int returnCode, string message);

    void OnRoomsListInLobbyUpdate(IReadOnlyList<RoomInfo> rooms);
}
