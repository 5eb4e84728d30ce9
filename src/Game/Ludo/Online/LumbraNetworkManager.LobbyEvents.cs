using Zuvo.Platform;

namespace LudoBrixoPelgo;

// What happens in a room of the scene's own menus before its match begins.
public sealed partial class LumbraNetworkManager
{
    public override void OnConnectedToMaster()
    {
        m_ConnectedToMaster = true;
        AskAfterOwedFeesSoon();
        if (rejoinRoom)
        {
            Rooms.RejoinRoom(roomName);
            return;
        }

        noInternetConnection = false;
        game.OnBackOnline();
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

        InitList();
        moveData.Clear();
        roomName = room.Name;
        if (!IsFriendsMode)
            game.matchId = room.Name;
        m_lstOfConnectedPlayers.Clear();
        m_lstOfConnectedPlayers.AddRange(Members.OrderByDescending(player => player.IsLocal).Select(PlayerConnectedData.Of));
        if (game.shareInviteJoinRoomOn)
            game.ChangeToJoinPage();
        OnMembersChanged(room);
        if (game.m_UIManager.IsShowing(EUIPageId.FriendsRoomPanel))
            game.m_UIManager.Page<CLudoPWFMatchMaking>().OnJoinedByOnlineLayer(IsMasterClient());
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

    public override void OnJoinRoomFailed(int code, string message)
    {
        game.joinRoomFailedPWF |= IsInOwnLobby;
        if (IsInOwnLobby && game.m_UIManager.IsShowing(EUIPageId.FriendsRoomPanel))
            game.m_UIManager.Page<CLudoPWFMatchMaking>().NoRoomDetected();
    }

    public override void OnCreateRoomFailed(int code, string message)
    {
        if (IsInOwnLobby && IsFriendsMode)
            RetryFriendsRoom();
    }

    /// <summary>Statistics come once the lobby is reached: the quick road's panels then know the connection is ready.</summary>
    public override void OnLobbyStatistics(LobbyStatistics statistics)
    {
        if (game.IsOver)
            return;
        if (game.m_UIManager.IsShowing(EUIPageId.MainApp_Ludo_MatchMaking))
            game.m_UIManager.Page<LudoMulMatchMaking>().ConnectedToLumbra();
        if (game.m_UIManager.IsShowing(EUIPageId.MainApp_Ludo_PlayWithFriend) && !game.m_UIManager.IsShowing(EUIPageId.FriendsRoomPanel))
            game.m_UIManager.Page<CLudoPWFPanel>().hasConnected();
    }

    public override void OnMasterClientSwitched(RoomPlayer master) => game.isMasterClientSwitched = true;

    /// <summary>
    /// A friend's room is played for the host's stake, never one of the joiner's own: the joiner takes the bid room of that
    /// stake, or leaves the room again, short of its coins or offered no room of that stake here (told as no such room).
    /// </summary>
    private bool TakeFriendsRules(Room room)
    {
        createAttempts = 0;
        int stake = room.Properties.Get(LobbyRooms.BidKey, 0);
        var bidRoom = game.DataManager.RoomWithStake(stake);
        game.playWithFriendsNoSuffocinetCoins = Profile.m_Coins < stake;
        game.joinRoomFailedPWF |= bidRoom is null && stake > 0;
        if (game.playWithFriendsNoSuffocinetCoins || (bidRoom is null && stake > 0))
        {
            LeaveRoom();
            return false;
        }

        (GameSettings.bidRoomData, GameSettings.bidRoomDataCounter) = (bidRoom, Math.Max(0, game.DataManager.listAmount.IndexOf(bidRoom!)));
        game.speedLudoIsOn = room.Properties.Get(LobbyRooms.RulesKey, "") == LobbyRooms.SpeedRules;
        return true;
    }

    private void OnPlayerLeftLobby()
    {
        if (Rooms.CurrentRoom is not { } room || game.IsOver)
            return;

        bool isSettled = game.matchFoundStopTimer || game.findingABot || game.startOnlineBotGame;
        if (game.m_currentGameMode == EGameMode.MULTI_PLAYER && isSettled)
            return;

        loadGame = false;
        if (game.m_currentGameMode == EGameMode.MULTI_PLAYER && game.m_UIManager.IsShowing(EUIPageId.MATCHMAKINGMENU_PAGE))
            game.m_UIManager.Page<CMatchMakingMenuPage>().InitPLayerLeft();
        if (IsTournament)
        {
            // The room was closed when it filled; closed, the search that goes on could find nobody.
            SetRoomListed(true);
            game.m_UIManager.Page<CTournamentMatchMakingPage>().InitPLayerLeft();
        }
        OnMembersChanged(room);
        game.OnOtherPlayerLeftRoom();
    }

    private void OnMembersChanged(Room room)
    {
        UpdateIdList();
        if (IsFriendsMode)
        {
            game.numberOfPlayersPWF = Members.Count;
            if (IsMasterClient())
                SetRoomListed(Members.Count < Track.Corners);
        }
        else if (Members.Count == GameSettings.m_NoOfPlayer)
        {
            CloseTheRoom();
            room.PlayerTtl = LobbyRooms.SeatHoldMilliseconds;
            loadGame = game.matchFoundStopTimer = true;
        }
    }

    private void UpdateIdList()
    {
        for (int index = 0; index < Math.Min(Members.Count, idListDisplay.Length); index++)
        {
            idListDisplay[index] = index;
            if (Members[index].IsLocal)
                (idListDisplay[0], idListDisplay[index]) = (index, 0);
        }
    }

    private void ReceiveInLobby(LudoMessage message, int sender)
    {
        if (!IsInOwnLobby)
            return;
        // A start that this seat's coins no longer cover is turned down before the match, as a join would be.
        if (message is LudoMessage.StartWithBots or LudoMessage.StartWithFriends && sender != myPlayerId && !game.CoversStake)
        {
            game.RefuseStake();
            return;
        }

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

    /// <summary>
    /// Takes the master's match id and seat count. The bid room stays this device's own: it is the one that the player
    /// chose, or the friends' room named, and the one whose coins were checked, so a start that names another (a peer whose
    /// rooms are listed differently) never makes the player pay or be paid by another stake.
    /// </summary>
    private void AgreeMatch(int players, int bidRoom, string matchId)
    {
        if (!game.IsPanelRoad && game.DataManager.GetRoomData(bidRoom)?.RoomBidAmount is { } named && named != game.OwnStake)
            Log.Warning($"The start names a bid room of {named}; this device plays for its own {game.OwnStake}");
        game.matchId = matchId;
        if (players is >= 2 and <= Track.Corners)
            GameSettings.m_NoOfPlayer = players;
        else
            Log.Warning("ERROR : PLAY WITH FRIEND");
    }
}
