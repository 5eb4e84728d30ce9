using Zuvo.Platform;
using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

// The rooms that the scene's own menus find and create. A match from the hub is played in the hub's room instead.
public sealed partial class LumbraNetworkManager
{
    private const float KeepAlive = 300;
    private const float InvitationKeepAlive = 60000;
    private const float CreateRetryDelay = 5;
    private const int MostCreateAttempts = 5;

    public const string NoRoom = "NoRoom";

    /// <summary>The room is full, and the page that waits for it may start the match.</summary>
    public bool loadGame;

    /// <summary>A test switch that lets a device meet the opponent it has just played.</summary>
    public bool ShouldConnetctToPreviousId;

    private bool m_ConnectedToMaster;
    private bool callJoinRoom;
    /// <summary>The joined room, or <see cref="NoRoom"/> while a join by code has not yet succeeded.</summary>
    public string roomName { get; private set; } = NoRoom;
    private int createAttempts;

    public List<PlayerConnectedData> m_lstOfConnectedPlayers { get; } = [];

    /// <summary>The indices of the room's first four members, with the local player's moved to the front.</summary>
    public int[] idListDisplay { get; } = new int[Track.Corners];

    private CPlayerProfile Profile => game.DataManager.m_userProfile;

    /// <summary>Those in the room, without any who have left and whose seat is only being held.</summary>
    private List<RoomPlayer> Members => [.. Rooms.Players.Where(player => !player.IsInactive)];
    private bool IsFriendsMode => game.m_currentGameMode == EGameMode.PLAY_WITH_FRIEND;
    private bool IsTournament => game.m_currentGameMode == EGameMode.TOURNAMENT;

    /// <summary>Room events before a match are the hub's business when the hub launched the scene.</summary>
    private bool IsInOwnLobby => !game.IsOver && game.CurrentState is not (null or CGamePlayState);

    public bool IsConnected() => Rooms.IsConnected;

    /// <summary>Connected, welcomed and not busy joining: a room may be asked for.</summary>
    public bool IsReady() => Rooms.IsConnectedAndReady;

    public int GetPlayerCountsConnected() => Rooms.InRoom ? Members.Count : -1;

    public string GetPlayerName(int index) => Members.ElementAtOrDefault(index) is { } member ? ShownName(member) : " ";

    /// <summary>
    /// The name that a member published for the room, which is the one they chose where the room shows chosen names (the
    /// tournament's), else their nickname.
    /// </summary>
    public static string ShownName(RoomPlayer member) =>
        member.Properties.Get("name", "") is { Length: > 0 } name ? name : member.NickName;

    public void ResetRoomName() => roomName = NoRoom;

    public bool IsInLobby() => Rooms.InLobby;

    public string NickName => Rooms.NickName;

    public void SetKeepAliveInBackground(float seconds) => Rooms.KeepAliveInBackground = seconds;

    public void LeaveRoomIfIn()
    {
        if (Rooms.InRoom)
            LeaveRoom();
    }

    /// <summary>The room of this name exists, and this player is in it.</summary>
    public bool IsInRoomNamed(string name) => Rooms.CurrentRoom?.Name == name;

    /// <summary>The picture id that a member published: an avatar's number, a social network's id, or nothing.</summary>
    public string GetPlayerPicId(int index) => Members.ElementAtOrDefault(index) is { } member ? PictureIdOf(member) : "";

    public static string PictureIdOf(RoomPlayer member) => member.Properties.Get("picid", "");

    /// <summary>
    /// Signs in under the account's id, as the hub does: the server opens a tournament match only for a room that seated
    /// both players by their ids.
    /// </summary>
    public void ConnectToLumbra()
    {
        NameLocalPlayer();
        Rooms.UserId = CShephertzDataManager.ServerPlayerId;
        if (!Rooms.IsConnectedAndReady || !SignsInAgain())
            Rooms.Connect();
    }

    /// <summary>
    /// A connection made before the account's id was known, often at the app's title, is made again under it while it is
    /// in no room: the server keeps what it decides of each seat's entry by the id, for this device to ask after a restart.
    /// True while that is under way; listeners hear that the connection is ready again.
    /// </summary>
    private bool SignsInAgain() => CShephertzDataManager.ServerPlayerId is { Length: > 0 } id && Rooms.SignInAs(id);

    /// <summary>The masked id, before every connection and every request for a room, since the id may have come since.</summary>
    private void NameLocalPlayer()
    {
        LobbyRooms.EnsureOwnId(CNetworkManager.Instance?.PlayerProfile.userID ?? "");
        Rooms.NickName = LobbyRooms.MaskedName(Prefs.GetString(LobbyRooms.PlayerIdKey));
    }

    /// <summary>Looks for a room of the chosen rules and player count; one that is asked for before the connection is up waits for it.</summary>
    public void JoinRoomOnlineMultiplayer()
    {
        if ((!m_ConnectedToMaster && !Rooms.IsConnectedAndReady) || (Rooms.IsConnectedAndReady && SignsInAgain()))
        {
            callJoinRoom = true;
            ConnectToLumbra();
            return;
        }

        NameLocalPlayer();
        if (ShouldConnetctToPreviousId)
            Prefs.SetString(LobbyRooms.PreviousIdKey, LobbyRooms.AnonymousId.ToString());
        long ownId = ShouldConnetctToPreviousId ? LobbyRooms.AnonymousId : LobbyRooms.OwnId;
        Rooms.SetPlayerProperties(new() { ["name"] = Rooms.NickName, ["xp"] = ownId, ["coins"] = 0, ["picid"] = "" });
        JoinRandom(LobbyRooms.OnlineLobby, LobbyRooms.OnlineFilter(game.speedLudoIsOn, game.OwnStake));
    }

    public void JoinRoomTournament()
    {
        // The app connects at its title, often before the account's id is known; the server opens a tournament match only
        // for a room that seated both players by their ids, so the search waits for a connection under the id.
        if (Rooms.SignInAs(CShephertzDataManager.ServerPlayerId))
        {
            callJoinRoom = true;
            return;
        }
        Rooms.SetPlayerProperties(new() { ["name"] = Profile.m_strPlayerName, ["picid"] = PictureId() });
        Rooms.SetPlayerProperties(new() { ["xp"] = Profile.m_XP, ["gems"] = Profile.m_Gems });
        JoinRandom(LobbyRooms.TournamentLobby, LobbyRooms.TournamentFilter(game.speedLudoIsOn));
    }

    public void CreatingRoom()
    {
        m_lstOfConnectedPlayers.Clear();
        Rooms.CreateRoom(LobbyRooms.NewName(), LobbyRooms.Online(game.speedLudoIsOn, game.OwnStake));
    }

    public void CreatingRoomTournament() => Rooms.CreateRoom(LobbyRooms.NewName(), LobbyRooms.Tournament(game.speedLudoIsOn));

    public void CreateRoomPlayWithFriends(string name)
    {
        PublishFriendsPlayer(KeepAlive);
        Rooms.SetPlayerProperties(new() { [LobbyRooms.BidKey] = game.OwnStake });
        game.numberOfPlayersPWF = 1;
        if (Rooms.IsConnectedAndReady && !Rooms.CreateRoom(name, LobbyRooms.Friends(game.speedLudoIsOn, game.OwnStake)))
            game.After(CreateRetryDelay, RetryFriendsRoom);
    }

    public void JoinPlayWithFriend(string name)
    {
        PublishFriendsPlayer(InvitationKeepAlive);
        roomName = NoRoom;
        Rooms.JoinRoom(name);
    }

    public void SendLeavingMatchmakingMessage() => Send(new LudoMessage.LeavingMatchmaking());

    public void StartOnlineMultiplayerBotGame()
    {
        var start = new LudoMessage.StartWithBots([.. game.m_lstOfBots], GameSettings.bidRoomDataCounter, LobbyRooms.NewMatchId());
        Send(start);
        ReceiveInLobby(start, myPlayerId);
        CloseTheRoom();
    }

    public void StartPlayWithFriend()
    {
        var start = new LudoMessage.StartWithFriends(game.numberOfPlayersPWF, GameSettings.bidRoomDataCounter,
            LobbyRooms.NewMatchId());
        Send(start);
        ReceiveInLobby(start, myPlayerId);
        CloseTheRoom();
    }

    /// <summary>The name may be taken, so each attempt draws a new code, of the form that its page gives codes.</summary>
    private void RetryFriendsRoom()
    {
        ConnectToLumbra();
        createAttempts = (createAttempts + 1) % MostCreateAttempts;
        if (createAttempts > 0)
            game.RedrawFriendsRoom();
        else
            game.joinRoomFailedPWF = true;
    }

    private void JoinRandom(string lobby, string filter)
    {
        callJoinRoom = !Rooms.JoinRandomRoom(lobby, filter, GameSettings.m_NoOfPlayer);
        if (callJoinRoom)
            ConnectToLumbra();
    }

    private string PictureId() => game.DataManager.PublishedPictureId;

    private void PublishFriendsPlayer(float keepAlive)
    {
        NameLocalPlayer();
        Array.Clear(idListDisplay);
        Rooms.KeepAliveInBackground = keepAlive;
        Rooms.SetPlayerProperties(new() { ["name"] = Rooms.NickName, ["xp"] = 0, ["coins"] = 0, ["picid"] = PictureId() });
    }
}
