using Zuvo.Platform;

namespace LudoBrixoPelgo;

// The rooms that the scene's own menus find and create. A match from the hub is played in the hub's room instead.
public sealed partial class LumbraNetworkManager
{
    private const float KeepAlive = 300;
    private const float InvitationKeepAlive = 60000;
    private const float CreateRetryDelay = 5;
    private const int MostCreateAttempts = 5;

    /// <summary>The room is full, and the page that waits for it may start the match.</summary>
    public bool loadGame;

    /// <summary>A test switch that lets a device meet the opponent it has just played.</summary>
    public bool ShouldConnetctToPreviousId;

    private bool m_ConnectedToMaster;
    private bool callJoinRoom;
    private string roomName = "NoRoom";
    private int createAttempts;

    public List<PlayerConnectedData> m_lstOfConnectedPlayers { get; } = [];

    /// <summary>The indices of the room's first four members, with the local player's moved to the front.</summary>
    public int[] idListDisplay { get; } = new int[Track.Corners];

    private CPlayerProfile Profile => game.DataManager.m_userProfile;
    private bool IsFriendsMode => game.m_currentGameMode == EGameMode.PLAY_WITH_FRIEND;
    private bool IsTournament => game.m_currentGameMode == EGameMode.TOURNAMENT;

    /// <summary>Room events before a match are the hub's business when the hub launched the scene.</summary>
    private bool IsInOwnLobby => !game.IsOver && game.CurrentState is not (null or CGamePlayState);

    public bool IsConnected() => Rooms.IsConnected;

    public int GetPlayerCountsConnected() => Rooms.CurrentRoom?.PlayerCount ?? -1;

    public string GetPlayerName(int index) => Rooms.Players.ElementAtOrDefault(index)?.NickName ?? " ";

    public void ConnectToLumbra()
    {
        Rooms.NickName = LobbyRooms.MaskedName(Prefs.GetString(LobbyRooms.PlayerIdKey));
        Rooms.Connect();
    }

    public void JoinRoomOnlineMultiplayer()
    {
        if (!m_ConnectedToMaster && !Rooms.IsConnectedAndReady)
            return;

        if (ShouldConnetctToPreviousId)
            Prefs.SetString(LobbyRooms.PreviousIdKey, LobbyRooms.AnonymousId.ToString());
        GameSettings.m_NoOfPlayer = 2;
        long ownId = ShouldConnetctToPreviousId ? LobbyRooms.AnonymousId : LobbyRooms.OwnId;
        Rooms.SetPlayerProperties(new() { ["name"] = Rooms.NickName, ["xp"] = ownId, ["coins"] = 0, ["picid"] = "" });
        JoinRandom(LobbyRooms.OnlineLobby, LobbyRooms.OnlineFilter(game.speedLudoIsOn));
    }

    public void JoinRoomTournament()
    {
        Rooms.SetPlayerProperties(new() { ["name"] = Profile.m_strPlayerName, ["picid"] = PictureId() });
        Rooms.SetPlayerProperties(new() { ["xp"] = Profile.m_XP, ["gems"] = Profile.m_Gems });
        JoinRandom(LobbyRooms.TournamentLobby, LobbyRooms.TournamentFilter(game.speedLudoIsOn));
    }

    public void CreatingRoom()
    {
        m_lstOfConnectedPlayers.Clear();
        GameSettings.m_NoOfPlayer = 2;
        Rooms.CreateRoom(LobbyRooms.NewName(), LobbyRooms.Online(game.speedLudoIsOn));
    }

    public void CreatingRoomTournament() => Rooms.CreateRoom(LobbyRooms.NewName(), LobbyRooms.Tournament(game.speedLudoIsOn));

    public void CreateRoomPlayWithFriends(string name)
    {
        PublishFriendsPlayer(KeepAlive);
        Rooms.SetPlayerProperties(new() { [LobbyRooms.BidKey] = 0 });
        game.numberOfPlayersPWF = 1;
        if (Rooms.IsConnectedAndReady && !Rooms.CreateRoom(name, LobbyRooms.Friends(game.speedLudoIsOn)))
            game.After(CreateRetryDelay, RetryFriendsRoom);
    }

    public void JoinPlayWithFriend(string name)
    {
        PublishFriendsPlayer(InvitationKeepAlive);
        Rooms.JoinRoom(name);
    }

    public void SendLeavingMatchmakingMessage() => Send(new LudoMessage.LeavingMatchmaking());

    public void StartOnlineMultiplayerBotGame()
    {
        var start = new LudoMessage.StartWithBots([.. game.m_lstOfBots], GameSettings.bidRoomDataCounter,
            LobbyRooms.NewMatchId());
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

    public override void OnConnectedToMaster()
    {
        m_ConnectedToMaster = true;
        if (rejoinRoom)
        {
            Rooms.RejoinRoom(roomName);
            return;
        }

        // TODO(ludo-menus): repeat the start-up calls if asked to, and go on to the menu that was chosen while offline.
        noInternetConnection = false;
        bool isJoinPending = callJoinRoom;
        callJoinRoom = false;
        if (isJoinPending && IsTournament)
            JoinRoomTournament();
        else if (isJoinPending)
            JoinRoomOnlineMultiplayer();
        else if (game.shareInviteJoinRoomOn)
            game.FollowInvitation();
    }

    public override void OnJoinedRoom()
    {
        roomRejoined = rejoinRoom;
        if (!IsInOwnLobby || Rooms.CurrentRoom is not { } room || (IsFriendsMode && !TakeFriendsRules(room)))
            return;

        // TODO(ludo-menus): tell the friends' room panel, and show the join page for an invitation that is being followed.
        InitList();
        moveData.Clear();
        roomName = room.Name;
        if (!IsFriendsMode)
            game.matchId = room.Name;
        m_lstOfConnectedPlayers.Clear();
        m_lstOfConnectedPlayers.AddRange(room.Players.OrderByDescending(player => player.IsLocal).Select(PlayerConnectedData.Of));
        OnMembersChanged(room);
    }

    public override void OnPlayerEnteredRoom(RoomPlayer player)
    {
        if (!IsInOwnLobby || Rooms.CurrentRoom is not { } room)
            return;

        m_lstOfConnectedPlayers.Add(PlayerConnectedData.Of(player));
        OnMembersChanged(room);
        if (IsFriendsMode && IsMasterClient())
            game.PlayWihFriend_PlayerArrived();
    }

    public override void OnJoinRandomFailed(int code, string message)
    {
        if (!IsInOwnLobby)
            return;

        if (!Rooms.IsConnectedAndReady)
            ConnectToLumbra();
        else if (IsTournament)
            CreatingRoomTournament();
        else if (game.OnMultiplayerSelected)
            CreatingRoom();
    }

    // TODO(ludo-menus): tell the friends' room panel that there is no such room.
    public override void OnJoinRoomFailed(int code, string message) => game.joinRoomFailedPWF |= IsInOwnLobby;

    public override void OnCreateRoomFailed(int code, string message)
    {
        if (IsInOwnLobby && IsFriendsMode)
            RetryFriendsRoom();
    }

    public override void OnMasterClientSwitched(RoomPlayer master) => game.isMasterClientSwitched = true;

    /// <summary>The name may be taken, so each attempt draws a new code.</summary>
    private void RetryFriendsRoom()
    {
        ConnectToLumbra();
        createAttempts = (createAttempts + 1) % MostCreateAttempts;
        if (createAttempts > 0)
            game.OnPlayWithFriend_Create_Click();
        else
            game.joinRoomFailedPWF = true;
    }

    private void JoinRandom(string lobby, string filter)
    {
        callJoinRoom = !Rooms.JoinRandomRoom(lobby, filter, GameSettings.m_NoOfPlayer);
        if (callJoinRoom)
            ConnectToLumbra();
    }

    private string PictureId() => Prefs.GetString(CPlayerProfile.SocialIdKey, Profile.m_ProfilePictureID.ToString());

    private void PublishFriendsPlayer(float keepAlive)
    {
        Array.Clear(idListDisplay);
        Rooms.KeepAliveInBackground = keepAlive;
        Rooms.SetPlayerProperties(new() { ["name"] = Rooms.NickName, ["xp"] = 0, ["coins"] = 0, ["picid"] = PictureId() });
    }

    private bool TakeFriendsRules(Room room)
    {
        createAttempts = 0;
        game.playWithFriendsNoSuffocinetCoins = Profile.m_Coins < room.Properties.Get(LobbyRooms.BidKey, 0);
        if (!game.playWithFriendsNoSuffocinetCoins)
            game.speedLudoIsOn = room.Properties.Get(LobbyRooms.RulesKey, "") == LobbyRooms.SpeedRules;
        return !game.playWithFriendsNoSuffocinetCoins;
    }

    private void OnPlayerLeftLobby()
    {
        if (Rooms.CurrentRoom is not { } room || game.IsOver)
            return;

        bool isSettled = game.matchFoundStopTimer || game.findingABot || game.startOnlineBotGame;
        if (game.m_currentGameMode == EGameMode.MULTI_PLAYER && isSettled)
            return;

        // TODO(ludo-menus): have the matchmaking page reset its opponent slots (InitPLayerLeft).
        loadGame = false;
        OnMembersChanged(room);
        game.OnOtherPlayerLeftRoom();
    }

    private void OnMembersChanged(Room room)
    {
        UpdateIdList();
        if (IsFriendsMode)
        {
            game.numberOfPlayersPWF = room.PlayerCount;
            if (IsMasterClient())
                SetRoomListed(room.PlayerCount < Track.Corners);
        }
        else if (room.PlayerCount == GameSettings.m_NoOfPlayer)
        {
            CloseTheRoom();
            room.PlayerTtl = LobbyRooms.SeatHoldMilliseconds;
            loadGame = game.matchFoundStopTimer = true;
        }
    }

    private void UpdateIdList()
    {
        for (int index = 0; index < Math.Min(Rooms.Players.Count, idListDisplay.Length); index++)
        {
            idListDisplay[index] = index;
            if (Rooms.Players[index].IsLocal)
                (idListDisplay[0], idListDisplay[index]) = (index, 0);
        }
    }

    private void ReceiveInLobby(LudoMessage message, int sender)
    {
        if (!IsInOwnLobby)
            return;

        switch (message)
        {
            case LudoMessage.LeavingMatchmaking:
                m_lstOfConnectedPlayers.RemoveAll(player => player.exactLumbraId == sender);
                break;
            case LudoMessage.StartWithBots start:
                game.startOnlineBotGame = true;
                game.m_lstOfBots.Clear();
                game.m_lstOfBots.AddRange(start.Bots);
                game.numberOfBots = start.Bots.Count;
                AgreeMatch(Track.Corners, start.BidRoom, start.MatchId);
                break;
            case LudoMessage.StartWithFriends start:
                game.startPlayWithFriend = true;
                game.numberOfPlayersPWF = start.Players;
                Rooms.KeepAliveInBackground = KeepAlive;
                AgreeMatch(start.Players, start.BidRoom, start.MatchId);
                break;
        }
    }

    private void AgreeMatch(int players, int bidRoom, string matchId)
    {
        GameSettings.bidRoomDataCounter = bidRoom;
        GameSettings.bidRoomData = game.DataManager.GetRoomData(bidRoom);
        game.matchId = matchId;
        if (players is >= 2 and <= Track.Corners)
            GameSettings.m_NoOfPlayer = players;
        else
            Log.Warning("ERROR : PLAY WITH FRIEND");
    }
}
