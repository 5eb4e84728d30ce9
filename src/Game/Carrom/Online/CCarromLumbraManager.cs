/*
 * Brings players from the room, the hub or a bot match into their seats, then closes matchmaking
 * and moves the game to board setup. With a hub, DirectInitPlayers is the way in; without one, the
 * room callbacks here join or create a room and call it themselves once a second player is
 * present. While enabled, the component also queues spectators' board requests and, each frame,
 * serves them and drains the inbox.
 */
using Zuvo.Platform;
using Zuvo.Protocol;
using ZuvoGamesTavrine;
using static Carrom.Match;

namespace Carrom;

/// <summary>
/// The scene's link to the room: it seats the players, and carries their moves to each other and to spectators.
/// </summary>
public sealed partial class CCarromLumbraManager : RoomComponent
{
    private const int maxPlayersPerRoom = 2;
    private const float BackgroundKeepAlive = 30;

    public CCarromLumbraManager() => Instance = this;

    private static readonly WorldLocal<CCarromLumbraManager> instance = new();

    public static CCarromLumbraManager Instance { get => instance.Value; private set => instance.Value = value; }

    private static CCarromMatchMakingPage MatchMakingPageRef => Pages.GetPage<CCarromMatchMakingPage>();

    /// <summary>Seats those whom the hub has brought together, and starts the board.</summary>
    public void DirectInitPlayers()
    {
        // The seats are filled before the board is set up, whichever branch does it.
        if (IsPassAndPlay)
            AddPlayersForLocalMode();
        else if (IsBotMatch)
            AddPlayerAndBot();
        else
            ShowPlayersAlreadyinRoom();
        StartGameAndInitBoard();
    }

    /// <summary>Without the hub: joins any open room, or else makes one and waits in it.</summary>
    public void ConnectToRoom() => Rooms.JoinRandomRoom();

    public override void OnConnectedToMaster()
    {
        if (Hub is null && Pages.IsPageOpen(CCarromPage.pages.MatchMaking))
            ConnectToRoom();
    }

    public override void OnJoinRandomFailed(int code, string message)
    {
        // With a hub, the room is not made here, so a failed join is ignored.
        if (Hub is not null)
            return;
        MatchMakingPageRef.SetConnectionStatusText("Joined Room Failed, please retry");
        // A room for two is opened instead, and OnJoinedRoom then shows the waiting text to its
        // creator.
        Rooms.CreateRoom("", new RoomOptions { MaxPlayers = maxPlayersPerRoom });
    }

    public override void OnJoinedRoom()
    {
        if (Hub is not null)
            return;
        Rooms.NickName = $"Player {Rooms.LocalPlayer.ActorNumber}";
        MatchMakingPageRef.SetJoinButtonActive(false);
        MatchMakingPageRef.SetConnectionStatusText(" Waiting For Opponent ");
        // Whoever joins second finds the opponent present and starts at once; the master waits for
        // OnPlayerEnteredRoom to do the same.
        if (!Rooms.IsMasterClient)
            DirectInitPlayers();
    }

    public override void OnPlayerEnteredRoom(RoomPlayer player)
    {
        // Without a hub, an arrival before the start begins the match. With one, an arrival during
        // play who has no seat is treated as a spectator, while a seated player who comes back is
        // sent nothing.
        if (Hub is null && !Game.GameHasStarted)
            DirectInitPlayers();
        else if (Hub is not null && Game.GameHasStarted && Seats.WithId(player.ActorNumber) is null)
            CSpectatorData.Instance.SendStartGameSpectatorData(player.ActorNumber);
    }

    public override void OnPlayerLeftRoom(RoomPlayer player)
    {
        if (Hub is null)
            Game.OtherPlayerDisconnected(player.ActorNumber);
    }

    protected override void OnWake()
    {
        if (Hub is null)
            return;
        CZuvoGamesLumbraHelper.Instance.SetKeepAliveInBackground(BackgroundKeepAlive);
        if (!IsSpectator)
            CZuvoGamesLumbraHelper.Instance.SetPlayerTTLValue();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // OnDisabled can remove this handler because a delegate made from the same list and method
        // compares equal.
        CSpectatorData.BoardRequested += waitingSpectators.Add;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        CSpectatorData.BoardRequested -= waitingSpectators.Add;
    }

    protected override void OnFrame()
    {
        ServeSpectators();
        DrainInbox();
    }

    private static void ShowPlayersAlreadyinRoom()
    {
        // Spectators are filtered out before the first two are taken, so they cannot use up a
        // seat.
        var members = Rooms.Players.Where(member => !IsWatching(member)).Take(maxPlayersPerRoom).ToList();
        // The room's master may be only watching; the first seated member then takes the master's
        // role.
        var white = members.Find(member => member.IsMasterClient) ?? members.FirstOrDefault();
        foreach (var member in members)
        {
            var name = member.NickName != "" ? member.NickName : $"Player {member.ActorNumber}";
            Seats.AddPlayerinList(
                new CPlayer { playerId = member.ActorNumber, isMasterClient = member == white, PlayerName = name },
                    member.IsLocal);
        }

        // Either source is enough: the member's own property or the hub's record. Without a hub
        // the second test is false.
        static bool IsWatching(RoomPlayer member) =>
            member.Properties.Get(PlayerKeys.Spectates, false)
                || Hub?.GetPlayerSpectatorFromActorNumber(member.ActorNumber) == true;
    }

    private static void AddPlayerAndBot()
    {
        var self = Rooms.LocalPlayer;
        Seats.AddPlayerinList(new CPlayer { playerId = self.ActorNumber, isMasterClient = true, PlayerName = self.NickName });
        // The bot is not a room member, so it borrows the next number: a player with id 1 faces a
        // bot with id 2.
        Seats.AddPlayerinList(
            new CPlayer { playerId = self.ActorNumber + 1, IsBOTAI = true, PlayerName = Hub!.GetOpponentName() });
    }

    private static void AddPlayersForLocalMode()
    {
        for (var id = 1; id <= maxPlayersPerRoom; id++)
        {
            // Ids count from 1 but the hub's list from 0; a missing entry yields a name such as
            // "Player 2".
            var name = Hub!.PlayersData.ElementAtOrDefault(id - 1)?.userName ?? $"Player {id}";
            Seats.AddPlayerinList(new CPlayer { playerId = id, isMasterClient = id == 1, PlayerName = name });
        }
    }

    private static void StartGameAndInitBoard()
    {
        Pages.ClosePage(CCarromPage.pages.MatchMaking);
        Pages.OpenPage(CCarromPage.pages.InGame);
        GoTo(CCarromInGameState.StateEvents.SetupBoard);
    }
}
