using Zuvo.Platform;
using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>The hub's one way into online matches: it finds, creates or joins the room that a type of match calls for.</summary>
public sealed partial class CZuvoGamesLumbraHelper : Component, ILumbraConnectionCallbacks, ILumbraInGameJoinCallbacks
{
    /// <summary>Seconds between requests for the rooms that can be watched.</summary>
    private const float maxFetchRoomListTime = 5;

    /// <summary>Seconds that the players stay listed after a leave, for the page that is still showing them.</summary>
    private const float PlayerListLinger = 1;

    /// <summary>The list of rooms that can be watched is being kept up to date.</summary>
    public bool canCheckForRooms;

    private float currentToFetchListTimer;
    private bool hasGotMaxPlayers;
    private bool doOnceLumbraJoinSetupPlayers;
    private List<CGamePlayerData>? playersOfLeftRoom;

    public CZuvoGamesLumbraHelper(CLumbraConnection connection, CLumbraInGameJoin join)
    {
        Instance = this;
        lumbraConnection = connection;
        lumbraJoin = join;
        connection.lumbraConnectionCallbacks = this;
        join.lumbraInGameJoinCallbacks = this;
    }

    private static readonly WorldLocal<CZuvoGamesLumbraHelper> instance = new();

    public static CZuvoGamesLumbraHelper Instance { get => instance.Value; private set => instance.Value = value; }

    public CLumbraConnection lumbraConnection { get; }
    public CLumbraInGameJoin lumbraJoin { get; }

    private static CGameFSM Hub => CGameFSM.S_FSM;
    private static UIManager Pages => UIManager.Instance;
    private static RoomClient Rooms => RoomClient.Current;
    private static CSpectatorData Spectator => CSpectatorData.Instance;
    private static CPlayerProfile Profile => CNetworkManager.Instance.PlayerProfile;

    /// <summary>Connects and then joins or creates the type's room. The caller has set the player's properties.</summary>
    public void ConnectToLumbraAndAct(TypesOfMatch type)
    {
        Hub.currentTypeOfMatch = type;
        WithdrawStake();
        EndRejoining();
        ForgetPlayersOfLeftRoom();
        lumbraConnection.ConnectToLumbra();
    }

    public void SetMaxPlayers(int seats) => lumbraConnection.maxPlayers = (byte)seats;

    /// <summary>The seats of the current or next match.</summary>
    public int GetMaxPlayers() => lumbraConnection.maxPlayers;

    /// <summary>Adds the room's members to the hub's player list.</summary>
    public void SetupPlayers() => lumbraJoin.SetupPlayers();

    /// <summary>Lets the matchmaking page be told, once more, that its room is full.</summary>
    public void ResetdoOnceLumbraJoinSetupPlayers() => doOnceLumbraJoinSetupPlayers = false;

    /// <summary>Leaves whatever the player is in and disconnects, so that the next request starts afresh.</summary>
    public void LeaveRoom()
    {
        Hub.currentTypeOfMatch = TypesOfMatch.RoomLeave;
        hasGotMaxPlayers = false;
        EndRejoining();
        if (GetMaxPlayers() == 2 && !Hub.LocalMultiplayer)
        {
            playersOfLeftRoom = Hub.GetPlayersData();
            Tween.Delay(PlayerListLinger, ForgetPlayersOfLeftRoom, Node);
        }

        // A watcher by code who gives up waiting never loads the scene whose unloading would reset this.
        if (Hub.CurrentStateId == StateEvents.MATCHMAKING_STATE)
            Spectator.ResetSpectatorVariables();

        Rooms.LeaveLobby();
        Rooms.LeaveRoom(becomeInactive: true);

        // The server settles a stake pledged in the room once this seat has gone: the line stays open to ask it at once.
        if (MatchPrize.Stakes.HasAsks)
            MatchPrize.Stakes.AskSoon();
        else
            Rooms.Disconnect();
    }

    public void OnOtherPlayerLeft(RoomPlayer player)
    {
        if (Hub.GetGamePlayerDataFromActorNumber(player.ActorNumber) is { } record)
        {
            record.hasDisconnected = true;
            Hub.OpponentDisconnected(player.ActorNumber);
        }
        if (Hub.CurrentStateId == StateEvents.MATCHMAKING_STATE && !HasStaked(player) &&
            !player.Properties.Get(PlayerKeys.Spectates, false))
            Hub.GetRequiredMatchMakingPage().OnUnstakedSeatLeft();
        RefreshLudoSeats();
    }

    /// <summary>The server's word on the matchmaking page's request to keep its room to itself and its bots.</summary>
    internal void OnRoomShut(bool shut)
    {
        if (Hub.CurrentStateId == StateEvents.MATCHMAKING_STATE && Hub.m_lastMatchmakingPage is { } page)
            page.OnRoomShut(shut);
    }

    public void OnJoinedLobby()
    {
    }

    /// <summary>Redraws the Ludo matchmaking page from the room's members, for as long as it is still waiting.</summary>
    internal void RefreshLudoSeats()
    {
        if (!Pages.isShowingPage(EUIPageId.MATCHMAKING_LUDO_PAGE) || Hub.GetRequiredMatchMakingPage().gotOpponent)
            return;

        Hub.SetPlayersData([]);
        SetupPlayers();
        Hub.GetRequiredMatchMakingPage().SetUpMultiplePlayers();
    }

    protected override void OnFrame()
    {
        UpdateCustomRoomList();
        UpdateInGameMatchmaking();
        UpdateRejoinRoom();
        UpdateVerdict();
        AskAfterOwedStakes();
    }

    /// <summary>
    /// Asks the server after the stakes that it has still to settle, every so often while any is, outside a match; a
    /// line that went is made again from the menu, or a game's own page, to ask. A game that has the rooms to itself asks
    /// after its own.
    /// </summary>
    private void AskAfterOwedStakes()
    {
        if (lumbraConnection.IsLent || !MatchPrize.Stakes.Tick(Time.Delta))
            return;
        if (!Rooms.IsConnected && Hub.HasStarted && Hub.CurrentStateId is StateEvents.MENU_STATE or StateEvents.GAMEDISPLAY_STATE)
            lumbraConnection.LumbraConnectToServer();
    }

    /// <summary>Empties only the list that was left behind: by now it may be another match's turn.</summary>
    private void ForgetPlayersOfLeftRoom()
    {
        if (playersOfLeftRoom == Hub.GetPlayersData() && !Hub.LocalMultiplayer)
            Hub.SetPlayersData([]);
        playersOfLeftRoom = null;
    }

    private void UpdateCustomRoomList()
    {
        if (!canCheckForRooms || Hub.CurrentStateId != StateEvents.LIVE_MATCH_STATE)
            return;

        currentToFetchListTimer += Time.Delta;
        if (currentToFetchListTimer >= maxFetchRoomListTime)
            GetRooms();
    }

    private void UpdateInGameMatchmaking()
    {
        if (Hub.CurrentStateId != StateEvents.MATCHMAKING_STATE || !hasGotMaxPlayers || doOnceLumbraJoinSetupPlayers ||
            Rooms.CurrentRoom?.PlayerCount != GetMaxPlayers() ||
            Rooms.Players.Any(static member => member.Properties.Get(PlayerKeys.Spectates, false)))
            return;

        doOnceLumbraJoinSetupPlayers = true;
        Hub.GetRequiredMatchMakingPage().OnGettingOppoenent();
    }
}
