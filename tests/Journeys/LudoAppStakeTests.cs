using LudoBrixoPelgo;
using Zuvo.Protocol;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>
/// The Ludo app's stakes over real sockets: only players of one bid room meet, each seat puts the room's entry in as the
/// match starts, and the result pays by place from that room's table.
/// </summary>
public sealed class LudoAppStakeTests : IDisposable
{
    private const int Coins = 5_000;

    /// <summary>The visible bid rooms' entries and the first prizes of two seats.</summary>
    private static readonly (int Entry, int TwoSeatPrize)[] Tables = [(100, 190), (250, 475), (500, 950)];

    private readonly Lab lab = new Lab().OverSockets();

    public void Dispose() => lab.Dispose();

    /// <summary>
    /// Two players search one after the other, each at the bid room this many steps up the lobby. Where they meet, the room's
    /// creator holds seat 1 and wins; where they do not, each wins against the bot of a table of their own.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(1, 1, 2)]
    [InlineData(2, 0, 4)]
    [InlineData(0, 0, 2)]
    public void OnlyPlayersOfOneBidRoomMeetAndEachPaysItsEntryAndIsPaidByItsTable(int firstRoom, int secondRoom, int seats)
    {
        var (first, second) = (Online("Meera"), Online("Kabir"));
        first.SeekLudoOnline(seats, stakeSteps: firstRoom);
        lab.WaitUntil(() => first.Rooms.InRoom);
        second.SeekLudoOnline(seats, stakeSteps: secondRoom);
        bool meet = firstRoom == secondRoom;

        foreach (var (device, room) in new[] { (first, firstRoom), (second, secondRoom) })
        {
            device.WaitForLudoScreen(LudoState.GAMEPLAY, 40);
            device.AtLudoTable();
            Assert.Equal(meet ? 2 : 1, device.Get(static () => LudoFSM.S_FSM!.Players.Count(player => !player.isBotOn)));
            Assert.Equal(Coins - Tables[room].Entry, device.LudoCoins);
            Assert.Equal($"{Tables[room].Entry * seats:n0}", device.Get(static () =>
                LudoFSM.S_FSM!.m_UIManager.Page<CInGameHUDPage>().KittyCoinsText.Text));
        }
        Assert.Equal(meet, first.Rooms.CurrentRoom?.Name == second.Rooms.CurrentRoom?.Name);

        if (seats > 2)
            return;

        // Four seats play on until one is left, so only two seats are played to their result.
        Array.ForEach([first, second], device => device.PlaceLudoPawns([55, 56, 56, 56], [-1, -1, -1, -1]));
        foreach (var winner in meet ? [first] : new[] { first, second })
            winner.RollLudo(1);
        foreach (var (device, room, won) in new[] { (first, firstRoom, true), (second, secondRoom, !meet) })
        {
            device.WaitForLudoPage(LudoPage.RESULT_PAGE, 20);
            Assert.Equal(Coins - Tables[room].Entry + (won ? Tables[room].TwoSeatPrize : 0), device.LudoCoins);
        }
    }

    /// <summary>
    /// A friend's room is played for the host's stake whatever the joiner chose, and a joiner short of it is refused before
    /// the host can start.
    /// </summary>
    [Fact]
    public void AFriendsRoomIsPlayedForTheHostsStakeAndAJoinerShortOfItIsRefused()
    {
        var host = lab.LaunchLudo().AtLudoFriends("Meera");
        host.Tap("higher stake");
        string code = host.HostLudoFriendsRoom();

        var poor = lab.LaunchLudo().AtLudoFriends("Tara", coins: Tables[1].Entry - 1);
        poor.Fill("room code", code);
        poor.Tap("JOIN");
        poor.WaitForText("Not enough coins for this room", 10);
        host.WaitUntil(static () => LudoFSM.S_FSM!.numberOfPlayersPWF == 1, 10);
        Assert.False(poor.Rooms.InRoom);

        var guest = lab.LaunchLudo().AtLudoFriends("Kabir");
        guest.Fill("room code", code);
        guest.Tap("JOIN");
        guest.WaitForLudoScreen(LudoState.JOINPAGE, 10);
        host.WaitUntil(static () => LudoFSM.S_FSM!.numberOfPlayersPWF == 2);
        host.Tap("START");
        foreach (var device in new[] { host, guest })
        {
            device.WaitForLudoScreen(LudoState.GAMEPLAY, 10);
            device.AtLudoTable();
            Assert.Equal(Coins - Tables[1].Entry, device.LudoCoins);
        }

        Array.ForEach([host, guest], device => device.PlaceLudoPawns([55, 56, 56, 56], [-1, -1, -1, -1]));
        host.RollLudo(1);
        foreach (var (device, prize) in new[] { (host, Tables[1].TwoSeatPrize), (guest, 0) })
        {
            device.WaitForLudoPage(LudoPage.RESULT_PAGE, 20);
            Assert.Equal(Coins - Tables[1].Entry + prize, device.LudoCoins);
        }
    }

    /// <summary>
    /// The master's rooms are listed without the cheapest, so its start names the 250 room by the place that the 100 room has
    /// on the joiner's list: the joiner still plays for the 250 that it chose.
    /// </summary>
    [Fact]
    public void AStartThatNamesAnotherBidRoomLeavesTheJoinerAtItsOwnStake()
    {
        var (master, joiner) = (Online("Meera"), Online("Kabir"));
        master.Do(static () => LudoFSM.S_FSM!.DataManager.BidRooms.ListOfRooms[0].RoomVisible = 0);
        master.SeekLudoOnline(players: 4);
        lab.WaitUntil(() => master.Rooms.InRoom);
        joiner.SeekLudoOnline(players: 4, stakeSteps: 1);

        foreach (var device in new[] { joiner, master })
        {
            device.WaitForLudoScreen(LudoState.GAMEPLAY, 40);
            device.AtLudoTable();
            Assert.Equal((2, Tables[1].Entry), device.Get(static () =>
                (LudoFSM.S_FSM!.Players.Count(player => !player.isBotOn), GameSettings.bidRoomData!.RoomBidAmount)));
            Assert.Equal(Coins - Tables[1].Entry, device.LudoCoins);
        }
    }

    /// <summary>
    /// A seat of a friends' room at 250 whose coins fell to 100 while it waited (the host's before its START, a guest's before
    /// the start reaches it) puts nothing in and leaves for the not-enough-coins page. Those who stay play for what they put
    /// in, or, left alone, have their entry back: no coins come from nowhere, and only the table's cut goes.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    public void AFriendsSeatWhoseCoinsFellBelowTheStakeWhileWaitingPutsNothingIn(int poorSeat, int seats)
    {
        var host = lab.LaunchLudo().AtLudoFriends("Meera");
        host.Tap("higher stake");
        string code = host.HostLudoFriendsRoom();
        Device[] all = [host, .. new[] { "Kabir", "Tara" }.Take(seats - 1).Select(name => JoinFriends(name, code))];
        host.WaitUntil(() => LudoFSM.S_FSM!.numberOfPlayersPWF == seats);
        var poor = all[poorSeat];
        LowerCoins(poor);
        int before = all.Sum(device => device.LudoCoins);

        host.Tap("START");
        poor.WaitForLudoPage(LudoPage.NOT_SUFFICIENT_COIN_Page, 10);
        lab.WaitUntil(() => !poor.Rooms.InRoom);

        var stayed = all.Where(device => device != poor).ToArray();
        int cut = 0;
        if (stayed.Length == 1 && stayed[0] == host)
        {
            host.WaitForText("No other player could cover the entry", 20);
            host.WaitForLudoScreen(LudoState.PLAYWITHFRIENDMENU, 10);
        }
        else if (stayed.Length == 1)
        {
            // Nobody can start the room now: the guest is free to go back, having paid nothing.
            stayed[0].Run(3);
            Assert.Equal(LudoState.JOINPAGE, stayed[0].LudoScreen);
            stayed[0].Back();
            stayed[0].WaitForLudoScreen(LudoState.PLAYWITHFRIENDMENU, 10);
        }
        else
        {
            // Over real sockets, the start reaches the poor seat and its departure the others while they seat themselves:
            // a seat that pledged before it heard of it named the poor seat too, a seating that can never bind. Then the
            // table is called off for all, each with its entry back; else those who stay play for what they put in.
            static bool PlaysFor() => LudoFSM.S_FSM!.lumbraNetworkManager.Pledged is { Outcome: PledgeOutcome.Bound };
            lab.WaitUntil(() => stayed.All(static device => device.LudoScreen == LudoState.PLAYWITHFRIENDMENU || device.Get(PlaysFor)),
                40, "the server's word on the table");
            if (!stayed.All(static device => device.Get(PlaysFor)))
            {
                var pledges = stayed.Select(static device => device.Get(static () => LudoFSM.S_FSM!.lumbraNetworkManager.Pledged));
                Assert.Contains(pledges, pledge => pledge?.Actors.Count == seats);
                foreach (var device in stayed)
                    device.WaitForLudoScreen(LudoState.PLAYWITHFRIENDMENU, 20);
                Assert.All(stayed, static device => Assert.Equal(Coins, device.LudoCoins));
                Assert.Equal(Short, poor.LudoCoins);
                Assert.Equal(before, all.Sum(device => device.LudoCoins));
                return;
            }
            foreach (var device in stayed)
            {
                device.WaitForLudoScreen(LudoState.GAMEPLAY, 10);
                device.AtLudoTable();
                Assert.Equal((2, $"{2 * Tables[1].Entry:n0}"), device.Get(static () => (LudoFSM.S_FSM!.Players.Count,
                    LudoFSM.S_FSM.m_UIManager.Page<CInGameHUDPage>().KittyCoinsText.Text)));
                device.PlaceLudoPawns([55, 56, 56, 56], [-1, -1, -1, -1]);
            }
            host.RollLudo(1);
            Array.ForEach(stayed, device => device.WaitForLudoPage(LudoPage.RESULT_PAGE, 20));
            Assert.Equal(Coins - Tables[1].Entry + Tables[1].TwoSeatPrize, host.LudoCoins);
            cut = 2 * Tables[1].Entry - Tables[1].TwoSeatPrize;
        }

        Assert.Equal(Short, poor.LudoCoins);
        Assert.All(all, device => Assert.InRange(device.LudoCoins, 0, int.MaxValue));
        Assert.Equal(before - cut, all.Sum(device => device.LudoCoins));
    }

    /// <summary>
    /// Two searchers of the 250 room meet, the coins of the second having fallen to 100 while it searched: it puts nothing in
    /// and leaves for the not-enough-coins page, and the first, alone, has its entry back in the lobby.
    /// </summary>
    [Fact]
    public void ASearcherWhoseCoinsFellBelowTheStakePutsNothingInAndTheOtherHasItsEntryBack()
    {
        var (first, second) = (Online("Meera"), Online("Kabir"));
        first.SeekLudoOnline(stakeSteps: 1);
        lab.WaitUntil(() => first.Rooms.InRoom);
        second.SeekLudoOnline(stakeSteps: 1);
        LowerCoins(second);
        lab.WaitUntil(() => first.Get(static () => LudoFSM.S_FSM!.lumbraNetworkManager.GetPlayerCountsConnected()) == 2);

        second.WaitForLudoPage(LudoPage.NOT_SUFFICIENT_COIN_Page, 20);
        first.WaitForText("No other player could cover the entry", 20);
        first.WaitForLudoScreen(LudoState.MULTIPLAYERMENU, 10);
        Assert.Equal((Coins, Short), (first.LudoCoins, second.LudoCoins));
        Assert.False(first.Rooms.InRoom);
    }

    /// <summary>
    /// The host's start names the bid room that it chose by its place among the visible rooms, and the guest, who chose the
    /// first, is shown on its wait the entry of the host's room.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheFriendsStartNamesTheChosenBidRoom(int steps)
    {
        var host = lab.LaunchLudo().AtLudoFriends("Meera");
        for (int step = 0; step < steps; step++)
            host.Tap("higher stake");
        string code = host.HostLudoFriendsRoom();
        Assert.Equal(steps, host.Get(static () => GameSettings.bidRoomDataCounter));
        var guest = JoinFriends("Kabir", code);
        guest.WaitForText($"{Tables[steps].Entry:n0}");
        Assert.Equal($"{Tables[steps].Entry:n0}", guest.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CJoinMenuPage>().m_EntryAmount.Text));
        var heard = new List<string>();
        guest.Rooms.AddListener(new MoveEar(heard));
        host.WaitUntil(static () => LudoFSM.S_FSM!.numberOfPlayersPWF == 2);

        host.Tap("START");
        guest.WaitForLudoScreen(LudoState.GAMEPLAY, 10);
        var start = Assert.Single(heard, text => text.StartsWith("StPlWFnd~", StringComparison.Ordinal)).Split('~');
        Assert.Equal(("2", $"{steps}"), (start[1], start[6]));
        Assert.Equal((steps, Tables[steps].Entry), guest.Get(static () =>
            (GameSettings.bidRoomDataCounter, GameSettings.bidRoomData!.RoomBidAmount)));
    }

    private const int Short = 100;

    private static void LowerCoins(Device device) => device.Do(static () =>
    {
        LudoFSM.S_FSM!.DataManager.m_userProfile.m_Coins = Short;
        LudoFSM.S_FSM.DataManager.SaveProfile();
    });

    private Device JoinFriends(string name, string code)
    {
        var guest = lab.LaunchLudo().AtLudoFriends(name);
        guest.Fill("room code", code);
        guest.Tap("JOIN");
        guest.WaitForLudoScreen(LudoState.JOINPAGE, 10);
        return guest;
    }

    private Device Online(string name) => lab.LaunchLudo().AtLudoOnline(LudoState.MULTIPLAYERMENU, Coins, name);

    /// <summary>Hears the texts of the moves that reach a device.</summary>
    private sealed class MoveEar(List<string> heard) : Zuvo.Platform.RoomComponent
    {
        public override void OnEvent(Zuvo.Platform.RoomEvent roomEvent)
        {
            if (roomEvent.Content is Zuvo.Protocol.PropertyTable { } content && content.GetValueOrDefault("move") is string text)
                heard.Add(text);
        }
    }
}
