/*
 * Connects a component to the room client: it joins the listeners when enabled and leaves them
 * when disabled. The callbacks have empty bodies, so a subclass overrides just those it needs,
 * except that a refused pledge is passed on to OnRequestRefused.
 */
using Zuvo.Engine;
using Zuvo.Protocol;

namespace Zuvo.Platform;

/// <summary>A component that hears from the room client while it is enabled. Overrides of the two hooks must call them.</summary>
public abstract class RoomComponent : Component, IRoomListener
{
    /// <summary>
    /// Looked up at each use and not kept, so enabling and disabling must meet the same current
    /// client for the listener to be removed again.
    /// </summary>
    protected static RoomClient Rooms => RoomClient.Current;

    public virtual void OnConnectedToMaster() { }

    public virtual void OnDisconnected(DisconnectCause cause) { }

    public virtual void OnLobbyStatistics(LobbyStatistics statistics) { }

    public virtual void OnJoinedLobby() { }

    /// <summary>
    /// Follows a call to LeaveLobby; entering a room ends the lobby without it.
    /// </summary>
    public virtual void OnLeftLobby() { }

    public virtual void OnRoomListUpdate(IReadOnlyList<RoomInfo> rooms) { }

    public virtual void OnUsersFound(IReadOnlyDictionary<string, string> roomByUserId) { }

    public virtual void OnCreateRoomFailed(int code, string message) { }

    public virtual void OnJoinRoomFailed(int code, string message) { }

    public virtual void OnJoinRandomFailed(int code, string message) { }

    public virtual void OnJoinedRoom() { }

    public virtual void OnLeftRoom() { }

    public virtual void OnPlayerEnteredRoom(RoomPlayer player) { }

    public virtual void OnPlayerLeftRoom(RoomPlayer player) { }

    public virtual void OnMasterClientSwitched(RoomPlayer master) { }

    public virtual void OnRoomPropertiesUpdate(PropertyTable changes) { }

    public virtual void OnPlayerPropertiesUpdate(RoomPlayer player, PropertyTable changes) { }

    public virtual void OnEvent(RoomEvent roomEvent) { }

    /// <summary>
    /// True when the server reports the room shut, false when it refused because the members
    /// differ.
    /// </summary>
    public virtual void OnRoomShut(bool shut) { }

    public virtual void OnPledge(string token, int[] actors, bool bound) { }

    public virtual void OnPledgeOutcome(string roomKey, string token, PledgeOutcome outcome) { }

    public virtual void OnPledgeForgotten(string roomKey, string token) { }

    /// <summary>Told as any other refusal unless overridden.</summary>
    public virtual void OnPledgeRefused(string roomKey, string token, int code, string message) =>
        OnRequestRefused(code, message);

    /// <summary>
    /// Also receives refusals that have no callback of their own.
    /// </summary>
    public virtual void OnRequestRefused(int code, string message) { }

    protected override void OnEnabled() => Rooms.AddListener(this);

    protected override void OnDisabled() => Rooms.RemoveListener(this);
}
