using Zuvo.Platform;
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace Tavrine.LumbraHelper;

/// <summary>Connects to the room service and passes its news on to one owner. It decides nothing about matchmaking.</summary>
public sealed class CLumbraConnection : RoomComponent
{
    private const string FilteredLobby = "sqlLobby";

    /// <summary>The seats of the current or next match.</summary>
    public byte maxPlayers = 8;
    public ILumbraConnectionCallbacks? lumbraConnectionCallbacks;

    /// <summary>The hub's connection.</summary>
    public static CLumbraConnection Instance => CZuvoGamesLumbraHelper.Instance.lumbraConnection;

    /// <summary>The rooms of the joined lobby, by name.</summary>
    public Dictionary<string, RoomInfo> cachedRoomList { get; } = [];

    /// <summary>On a connection that is ready, the owner hears so before this returns.</summary>
    public void ConnectToLumbra()
    {
        if (Rooms.IsConnectedAndReady)
            OnConnectedToMaster();
        else
            LumbraConnectToServer();
    }

    public void LumbraConnectToServer()
    {
        Rooms.UserId = CNetworkManager.Instance.PlayerProfile.userID;
        Rooms.Connect();
    }

    public void JoinLobby(string? name) => Rooms.JoinLobby(name ?? RoomOptions.DefaultLobby);

    public void GetCustomRoomList(string filter) => Rooms.RequestRoomList(FilteredLobby, filter);

    public override void OnConnectedToMaster() => lumbraConnectionCallbacks?.OnConnectedToMaster();

    public override void OnDisconnected(DisconnectCause cause) => lumbraConnectionCallbacks?.OnDisconnected(cause);

    public override void OnCreateRoomFailed(int code, string message) =>
        lumbraConnectionCallbacks?.OnCreateRoomFailed(code, message);

    public override void OnJoinedRoom() => lumbraConnectionCallbacks?.OnJoinedRoom();

    public override void OnJoinRoomFailed(int code, string message) => lumbraConnectionCallbacks?.OnJoinRoomFailed(code, message);

    public override void OnJoinRandomFailed(int code, string message) =>
        lumbraConnectionCallbacks?.OnJoinRandomRoomFailed(code, message);

    public override void OnPlayerLeftRoom(RoomPlayer player) => lumbraConnectionCallbacks?.OnOtherPlayerLeft(player);

    // Every joiner writes the room's summary, so this is also how the Ludo page learns of a newcomer.
    public override void OnRoomPropertiesUpdate(PropertyTable changes) => CZuvoGamesLumbraHelper.Instance.RefreshLudoSeats();

    public override void OnJoinedLobby()
    {
        cachedRoomList.Clear();
        lumbraConnectionCallbacks?.OnJoinedLobby();
    }

    public override void OnLeftLobby() => cachedRoomList.Clear();

    public override void OnRoomListUpdate(IReadOnlyList<RoomInfo> rooms)
    {
        UpdateCachedRoomList(rooms);
        lumbraConnectionCallbacks?.OnRoomsListInLobbyUpdate(rooms);
    }

    private void UpdateCachedRoomList(IReadOnlyList<RoomInfo> rooms)
    {
        foreach (var room in rooms)
        {
            if (room.IsRemoved)
                cachedRoomList.Remove(room.Name);
            else
                cachedRoomList[room.Name] = room;
        }
    }
}
