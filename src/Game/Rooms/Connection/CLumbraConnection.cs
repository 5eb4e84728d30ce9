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

    /// <summary>A game that runs as its own app has the rooms to itself, and the hub's owner hears nothing of them.</summary>
    public bool IsLent { get; set; }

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

    private ILumbraConnectionCallbacks? Owner => IsLent ? null : lumbraConnectionCallbacks;

    public override void OnConnectedToMaster()
    {
        // A game that has the rooms to itself keeps its own stakes, under an id of its own.
        if (!IsLent)
            MatchPrize.Stakes.AskSoon();
        Owner?.OnConnectedToMaster();
    }

    /// <summary>
    /// The server's word to the room on the seats' pledges. A seating's token names its actors, so a word on the same
    /// token for other actors is a peer's own and settles nothing here.
    /// </summary>
    public override void OnPledge(string token, int[] actors, bool bound)
    {
        if (!IsLent && Rooms.CurrentRoom is { } room && token == string.Join(',', actors.Order()))
            MatchPrize.Stakes.OnPledge(room.Key, token, actors, bound);
    }

    /// <summary>The server's word on a stake pledged earlier, which the matchmaking page follows too while it waits on it.</summary>
    public override void OnPledgeOutcome(string roomKey, string token, PledgeOutcome outcome)
    {
        if (!IsLent)
            MatchPrize.Settle(roomKey, token, outcome);
    }

    /// <summary>A pledge that the server refused: the rule says whether it is void for this seat, and gives its stake back.</summary>
    public override void OnPledgeRefused(string roomKey, string token, int code, string message)
    {
        if (!IsLent)
            MatchPrize.Stakes.OnPledgeRefused(roomKey, token, code);
    }

    /// <summary>The server forgot a pledge whose settlement the hub said it had saved; a game lent the rooms says its own.</summary>
    public override void OnPledgeForgotten(string roomKey, string token) => MatchPrize.Stakes.EndUnheard(roomKey, token);

    public override void OnDisconnected(DisconnectCause cause) => Owner?.OnDisconnected(cause);

    public override void OnCreateRoomFailed(int code, string message) =>
        Owner?.OnCreateRoomFailed(code, message);

    public override void OnJoinedRoom() => Owner?.OnJoinedRoom();

    public override void OnJoinRoomFailed(int code, string message) => Owner?.OnJoinRoomFailed(code, message);

    public override void OnJoinRandomFailed(int code, string message) =>
        Owner?.OnJoinRandomRoomFailed(code, message);

    public override void OnPlayerLeftRoom(RoomPlayer player) => Owner?.OnOtherPlayerLeft(player);

    // Every joiner writes the room's summary, so this is also how the Ludo page learns of a newcomer.
    public override void OnRoomPropertiesUpdate(PropertyTable changes)
    {
        if (!IsLent)
            CZuvoGamesLumbraHelper.Instance.RefreshLudoSeats();
    }

    public override void OnRoomShut(bool shut)
    {
        if (!IsLent)
            CZuvoGamesLumbraHelper.Instance.OnRoomShut(shut);
    }

    public override void OnJoinedLobby()
    {
        cachedRoomList.Clear();
        Owner?.OnJoinedLobby();
    }

    public override void OnLeftLobby() => cachedRoomList.Clear();

    public override void OnRoomListUpdate(IReadOnlyList<RoomInfo> rooms)
    {
        UpdateCachedRoomList(rooms);
        Owner?.OnRoomsListInLobbyUpdate(rooms);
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
