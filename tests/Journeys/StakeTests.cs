using Tavrine.LumbraHelper;
using Zuvo.Platform;
using Zuvo.Tests.Net;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;

namespace Zuvo.Tests;

/// <summary>Over real sockets: only seats of one stake and one kind of match meet, and a pot is what its seats put in.</summary>
public sealed class StakeTests : MatchTest
{
    private const int Cricket = GameIds.Cricket;

    /// <summary>The fees of the first two lobbies, the two that a newcomer may enter.</summary>
    private const int Cheapest = 50, Next = 150;

    /// <summary>What a match of each kind that is played apart from the lobbies costs.</summary>
    private const int Competition = CompetitionPage.MatchStake, Friends = Stakes.FriendsRoom;

    /// <summary>What another build's friends' rooms might stake.</summary>
    private const int PeersStake = 300;

    public StakeTests() => Lab.OverSockets();

    public enum Way
    {
        QuickPlay,
        FirstVisit,
        StateBattle,
        Challenge,
        FriendsRoom,
        Tournament,

        /// <summary>The first plays quick play at the jackpot's stake, the second the jackpot.</summary>
        JackpotBesideQuickPlay,
    }

    [Theory]
    [InlineData(Ludo, false, Cheapest, Next)]
    [InlineData(Ludo, false, Next, Next)]
    [InlineData(Ludo, true, Cheapest, Next)]
    [InlineData(Ludo, true, Next, Next)]
    [InlineData(Carrom, false, Cheapest, Next)]
    [InlineData(Carrom, false, Cheapest, Cheapest)]
    [InlineData(Carrom, true, Cheapest, Next)]
    [InlineData(Carrom, true, Next, Next)]
    [InlineData(Cricket, false, Next, Cheapest)]
    [InlineData(Cricket, false, Next, Next)]
    [InlineData(Cricket, true, Next, Cheapest)]
    [InlineData(Cricket, true, Cheapest, Cheapest)]
    public void OnlyTwoOfOneStakeMeetInQuickPlayAndOnAFirstVisit(int gameId, bool firstVisit, int firstStake, int secondStake)
    {
        if (firstStake == secondStake)
            LetNoBotComeBeforeTheSecond();
        var seats = new[] { firstStake, secondStake }.Select(stake =>
        {
            // A newcomer's first visit enters the dearest lobby that it can pay for.
            var player = firstVisit ? Player().WithWallet(stake == Cheapest ? Next - 1 : Wallet, gems: 0) : Player();
            return new Seat(player, player.Coins, stake);
        }).ToArray();
        foreach (var seat in seats)
        {
            if (firstVisit)
                seat.Player.VisitFirstTime(gameId);
            else
                seat.Player.SeekQuickPlay(gameId, lobby: seat.Stake == Cheapest ? 0 : 1);
        }

        PlayOut(seats[0], seats[1], meet: firstStake == secondStake);
    }

    /// <summary>The stake that each seat chose, and whether the two are to meet.</summary>
    [Theory]
    [InlineData(Way.QuickPlay, Cheapest, Next, false)]
    [InlineData(Way.QuickPlay, Next, Next, true)]
    [InlineData(Way.FirstVisit, Cheapest, Next, false)]
    [InlineData(Way.FirstVisit, Next, Next, true)]
    [InlineData(Way.StateBattle, Next, Cheapest, false)]
    [InlineData(Way.StateBattle, Next, Next, true)]
    [InlineData(Way.Challenge, Next, Next, true)]
    [InlineData(Way.FriendsRoom, Friends, Friends, true)]
    [InlineData(Way.Tournament, Competition, Competition, true)]
    [InlineData(Way.JackpotBesideQuickPlay, Competition, Competition, false)]
    public void EachWayOfMeetingSeatsOneStakeAndPaysWhatTheSeatsPutIn(Way way, int firstStake, int secondStake, bool meet)
    {
        // The jackpot's stake is a lobby's too, so that only the kind of match keeps the two apart.
        if (way == Way.JackpotBesideQuickPlay)
            Lab.Publish(3, $$"""{ "quickPlayRoomAmount": "{{Competition}},{{Next}}" }""");
        else if (meet)
            LetNoBotComeBeforeTheSecond();
        var (first, second) = way == Way.Challenge ? Neighbours() : (Player(), Player());
        if (way == Way.FirstVisit)
        {
            first.WithWallet(firstStake == Cheapest ? Next - 1 : Wallet, gems: 0);
            second.WithWallet(secondStake == Cheapest ? Next - 1 : Wallet, gems: 0);
        }
        var seats = (new Seat(first, first.Coins, firstStake), new Seat(second, second.Coins, secondStake));

        switch (way)
        {
            case Way.QuickPlay:
                first.SeekQuickPlay(Carrom, lobby: LobbyOf(firstStake));
                second.SeekQuickPlay(Carrom, lobby: LobbyOf(secondStake));
                break;
            case Way.FirstVisit:
                first.VisitFirstTime(Carrom);
                second.VisitFirstTime(Carrom);
                break;
            case Way.StateBattle:
                Battle(first, "Kerala", "Punjab", firstStake);
                Battle(second, "Punjab", "Kerala", secondStake);
                break;
            case Way.Challenge:
                first.ChallengeNeighbour(Carrom, LobbyOf(firstStake));
                second.Tap("ACCEPT");
                break;
            case Way.FriendsRoom:
                second.JoinFriendsRoom(Carrom, first.CreateFriendsRoom(Carrom));
                break;
            case Way.Tournament:
                EnterTournamentMatch(first);
                EnterTournamentMatch(second);
                break;
            case Way.JackpotBesideQuickPlay:
                first.SeekQuickPlay(Carrom);
                EnterJackpotMatch(second);
                break;
        }

        PlayOut(seats.Item1, seats.Item2, meet);

        static void Battle(Device player, string state, string against, int stake)
        {
            // Alone, a state battle always gets a bot.
            player.Do(() => Prefs.SetInt("sBp", 100));
            player.OpenStateBattle(Carrom, state).Tap(against);
            player.Tap("challenge state");
            player.EnterLobby(LobbyOf(stake));
        }
    }

    /// <summary>How one whose coins fell below the stake while it waited comes to be seated.</summary>
    public enum Seating
    {
        RivalFound,
        BotSeat,

        /// <summary>A bot's seat, with a shared board whose charge the coins no longer cover beside the stake.</summary>
        SharedBoard,
        FriendsRoom,
        Challenge,
    }

    /// <summary>
    /// A stake is taken only from coins that cover it as the seat is taken. The seat that is short leaves with nothing
    /// taken; the one that stays has its own stake back and waits on, so no balance goes below zero and no prize is paid
    /// from coins that nobody put in.
    /// </summary>
    [Theory]
    [InlineData(Seating.RivalFound)]
    [InlineData(Seating.BotSeat)]
    [InlineData(Seating.SharedBoard)]
    [InlineData(Seating.FriendsRoom)]
    [InlineData(Seating.Challenge)]
    public void OneWhoseCoinsFellBelowTheStakeWhileWaitingLeavesWithNothingTaken(Seating way)
    {
        const int sharingCost = 50;

        // The one who stays waits for a third player, not for a bot.
        if (way == Seating.RivalFound)
            Lab.Publish(3, """{ "botFindTime": 600 }""");
        (Device waiter, Device? other) = way switch
        {
            Seating.Challenge => Neighbours(),
            Seating.RivalFound or Seating.FriendsRoom => (Player(), Player()),
            _ => (Player(), null),
        };
        var code = "";
        switch (way)
        {
            case Seating.RivalFound or Seating.BotSeat:
                waiter.SeekQuickPlay(Carrom, lobby: 1);
                break;
            case Seating.SharedBoard:
                waiter.Do(static () => CStoreAttributes.Instance.AddInEquipData("Ludo", "ludo_board_2"));
                waiter.OpenModes(Ludo).Tap("SPEED MULTIPLAYER");
                waiter.Tap("share board");
                waiter.Tap("2 PLAYERS");
                waiter.EnterLobby(1);
                break;
            case Seating.FriendsRoom:
                code = waiter.CreateFriendsRoom(Carrom);
                break;
            case Seating.Challenge:
                waiter.ChallengeNeighbour(Carrom, lobby: 1);
                break;
        }
        Lab.WaitUntil(() => waiter.Rooms.InRoom);

        var stake = way == Seating.FriendsRoom ? Friends : Next;
        long left = way == Seating.SharedBoard ? stake + sharingCost - 1 : stake - 50;
        waiter.WithWallet(left, gems: 0);
        switch (way)
        {
            case Seating.RivalFound:
                other!.SeekQuickPlay(Carrom, lobby: 1);
                break;
            case Seating.FriendsRoom:
                other!.JoinFriendsRoom(Carrom, code);
                break;
            case Seating.Challenge:
                other!.Tap("ACCEPT");
                break;
        }

        waiter.WaitForPage(INSUFFICIENT_CURRENCY_PAGE);
        Lab.Run(3);
        Assert.Equal((left, false, false), (waiter.Coins, waiter.Rooms.InRoom, waiter.State == StateEvents.GAMEPLAY_STATE));
        if (other is null)
            return;
        Assert.Equal((Wallet, StateEvents.MATCHMAKING_STATE), (other.Coins, other.State));
        if (way == Seating.Challenge)
            other.WaitForText("Your opponent can't play right now.");
        if (way != Seating.RivalFound)
            return;

        var third = Player().SeekQuickPlay(Carrom, lobby: 1);
        PlayOut(new(other, Wallet, Next), new(third, Wallet, Next), meet: true);
        Assert.Equal(left + 2 * Wallet, waiter.Coins + other.Coins + third.Coins);
    }

    /// <summary>
    /// A member who never pays holds the game back; once it leaves, the one who paid has its stake back and waits on, until
    /// a bot takes the seat for a stake of its own.
    /// </summary>
    [Fact]
    public void AMemberWhoNeverPaysHoldsTheGameBackAndItsLeavingGivesTheStakeBack()
    {
        var (seeker, stranger) = (Player().SeekQuickPlay(Carrom, lobby: 1), Player());
        stranger.Do(static () =>
        {
            // Of the room's stake, or it would take no seat at all.
            CGameFSM.matchAmount = Next;
            CZuvoGamesLumbraHelper.Instance.ConnectToLumbraAndAct(TypesOfMatch.ConnectionOnly);
        });
        Lab.WaitUntil(() => stranger.Rooms.IsConnectedAndReady);
        stranger.Rooms.JoinRoom(seeker.RoomName()!);

        seeker.WaitForText("Game Starting in 00");
        Lab.Run(5);
        Assert.Equal((Wallet - Next, StateEvents.MATCHMAKING_STATE), (seeker.Coins, seeker.State));

        stranger.Rooms.LeaveRoom(becomeInactive: false);
        seeker.WaitUntil(static () => Hub.m_lastMatchmakingPage is { gotOpponent: false });
        Assert.Equal(Wallet, seeker.Coins);
        Assert.Equal(Wallet - Next, seeker.WaitForMatch().Coins);
    }

    /// <summary>
    /// A friends' room whose stake is not the one that the friends' page shows, as another build's might be, or as its host
    /// rewrote it after it paid its own at the usual stake: one who comes by its code pays nothing and takes no seat. The
    /// room's properties are any member's word, and never how many coins a joiner pays.
    /// </summary>
    [Theory]
    [InlineData(PeersStake, true)]
    [InlineData(7, false)]
    [InlineData(Friends + 1, false)]
    public void AFriendWhoComesByCodeTakesNoSeatInARoomOfAnotherStake(int roomsStake, bool hostPaysIt)
    {
        var (host, guest) = (Player(), Player());
        var code = host.CreateFriendsRoom(Carrom);
        host.Do(() =>
        {
            if (hostPaysIt)
                CGameFSM.matchAmount = roomsStake;
            RoomClient.Current.CurrentRoom!.SetProperties(new() { [RoomKeys.Stake] = roomsStake });
        });
        host.Run(1);
        guest.JoinFriendsRoom(Carrom, code);

        guest.WaitUntil(static () => UIManager.Page<CGameDisplay_UIPage>().PWFJoinFailedObj.Active);
        // The guest's leave reaches the host through the server's sockets, in their own time: the lab runs four times as
        // fast as they do, so a busy machine can take longer than a few seconds of the lab's to pass it on.
        host.WaitUntil(static () => RoomClient.Current.Players.Count == 1, what: "the guest's leave");
        host.Run(2);
        Assert.Equal((false, Wallet, Wallet, 1), (guest.Rooms.InRoom, guest.Coins, host.Coins, host.Rooms.Players.Count));
    }

    private static int LobbyOf(int stake) => stake == Cheapest ? 0 : 1;

    /// <summary>
    /// Two who are to meet start one after the other, and the first waits alone for seconds before a bot takes the
    /// other seat. The second's way to the first's room goes through its pages in the lab's time and through the
    /// server's sockets in theirs, and the lab runs four times as fast: on a busy machine a state battle's second player
    /// came after the first's bot. So where they are to meet the first waits longer than any such way takes.
    /// </summary>
    private void LetNoBotComeBeforeTheSecond() => Lab.Publish(3, """{ "botFindTime": 600 }""");

    /// <summary>As a pairing's PLAY does, for a carrom cup whose pages need a server of tournaments.</summary>
    private static void EnterTournamentMatch(Device player) => player.Do(static () =>
    {
        CGameFSM.matchAmount = CompetitionPage.MatchStake;
        Hub.SetCurrentSelectedGame(GameIds.Carrom);
        Hub.SelectedGameData.gameType = GameType.ZUVOTOURNAMENT;
        Hub.InTournamentGame = true;
        CZuvoGamesLumbraHelper.Instance.SetMaxPlayers(2);
        CZuvoGamesLumbraHelper.Instance.SetUpTournamentData("cup-final", GameIds.Carrom);
        Hub.ChangeToMatchMakingState(TypesOfMatch.ZuvoTournament);
    });

    /// <summary>As a jackpot game's PLAY does, past the registration that its page asks for.</summary>
    private static void EnterJackpotMatch(Device player) => player.Do(static () =>
    {
        Hub.SetCurrentSelectedGame(GameIds.Carrom);
        Hub.SelectedGameData.gameType = GameType.JACKPOT;
        CGameFSM.matchAmount = CompetitionPage.MatchStake;
        CZuvoGamesLumbraHelper.Instance.SetMaxPlayers(2);
        Hub.ChangeToMatchMakingState(TypesOfMatch.QuickPlay);
    });

    /// <summary>
    /// Each seat pays its own stake on the way in. Two who meet play each other; two who do not each play a bot, which
    /// stakes as much. Each room's winner is paid what that room's seats put in.
    /// </summary>
    private void PlayOut(Seat first, Seat second, bool meet)
    {
        Seat[] seats = [first, second];
        foreach (var seat in seats)
            Assert.Equal(seat.Start - seat.Stake, seat.Player.WaitForMatch().Coins);
        Assert.Equal(meet, first.Player.RoomName() == second.Player.RoomName());
        Assert.All(seats, seat => Assert.Equal((!meet, 2), seat.Player.Get(static () =>
            (Hub.PlayersData.Exists(static player => player.currentPlayerType == CGamePlayerData.playerType.Bot),
                Hub.PlayersData.Count))));

        first.Player.Do(static () => Hub.TriggerGameOver(CGameFSM.REASON_WIN_GAME));
        second.Player.Do(() => Hub.TriggerGameOver(meet ? CGameFSM.REASON_LOST_GAME : CGameFSM.REASON_WIN_GAME));
        Assert.All(seats, seat => seat.Player.WaitForPage(RESULT_PAGE));
        Lab.Run(3);
        var firstPot = meet ? first.Stake + second.Stake : 2 * first.Stake;
        var secondPot = meet ? 0 : 2 * second.Stake;
        Assert.Equal((first.Start - first.Stake + firstPot, second.Start - second.Stake + secondPot),
            (first.Player.Coins, second.Player.Coins));
    }

    private sealed record Seat(Device Player, long Start, int Stake);
}
