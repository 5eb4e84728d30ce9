/*
 * Drives simulated devices through the Ludo app's online play and checks what each one shows,
 * stores and opens next. Online, Friends and QuickFriends launch a device and bring it to a
 * starting page; from there a test taps, waits and reads the app's state through Get, whose lambda
 * sees the static game state of that one device. Waits on the lab serve conditions that several
 * devices or the room service must meet. Order matters where players should meet: the first
 * searcher is in a room before the next one starts to look.
 */
using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>The Ludo app online: its lobby, the search with bots, and the friends' rooms.</summary>
public sealed class LudoAppOnlineTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test gets its own lab, and
    /// no device, room or balance carries over into the next.
    /// </summary>
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void TwoPlayersMeetInTheHundredCoinRoomPlayToTheEndAndOnlyTheWinnersMenuCountsUpThePrize()
    {
        var first = Online("Meera").SeekLudoOnline();
        // The second player starts only once the first sits in a room, so that its search has a
        // room to find.
        lab.WaitUntil(() => first.Rooms.InRoom);
        var second = Online("Kabir").SeekLudoOnline();

        first.WaitForText("Match found!");
        foreach (var (device, opponent) in new[] { (first, second), (second, first) })
        {
            device.WaitForLudoScreen(LudoState.GAMEPLAY, 7);
            device.AtLudoTable();
            string name = opponent.Get(static () => Zuvo.Platform.RoomClient.Current.NickName);
            // Names show three digits, four asterisks and three digits, as in 123****456; the
            // anchors rule out anything before or after.
            Assert.Matches(@"^\d{3}\*{4}\d{3}$", name);
            // Each device lists its opponent at index 1. The name is looked up by that seat's
            // network id and must equal the nickname that the opponent's own client holds, so the
            // two devices agree on who sits there.
            Assert.Equal((false, name), device.Get(static () =>
                (LudoFSM.S_FSM!.Players[1].isBotOn, LudoFSM.S_FSM.lumbraNetworkManager.GetPlayerNameFromLumbraId(
                    LudoFSM.S_FSM.Players[1].exactLumbraId))));
            // Index 0 asks for the first place's prize: two entries of 100 come in and the winner
            // is paid 190.
            Assert.Equal((100, 190), device.Get(static () =>
                (GameSettings.bidRoomData!.RoomBidAmount, GameSettings.bidRoomData.PrizeFor(0, GameSettings.m_NoOfPlayer))));
        }

        // The same position goes onto both devices, or their boards would disagree. One pawn of
        // the first player stands at 55 and the rest at 56, so a roll of 1 brings the last one
        // home and ends the match.
        Array.ForEach([first, second], device => device.PlaceLudoPawns([55, 56, 56, 56], [-1, -1, -1, -1]));
        first.RollLudo(1);
        lab.WaitUntil(() => Ends(first) && Ends(second));
        Assert.Equal([1, 2], first.LudoReport.Places);

        // Each put the entry of 100 in as the match began; the winner alone is paid the prize of 190.
        foreach (var device in new[] { first, second })
        {
            device.WaitForLudoPage(LudoPage.RESULT_PAGE, 10);
            device.Tap("MENU");
            // A level-up page may come before the menu, depending on the player's progress, so
            // either one ends the wait; if it is the level-up page, its OK must be tapped to reach
            // the menu.
            device.WaitUntil(static () => LudoFSM.S_FSM!.m_UIManager is var pages
                && (pages.IsShowing(LudoPage.LEVELUP_PAGE) || pages.IsShowing(LudoPage.MAIN_MENU_PAGE)));
            if (device.ShowsLudo(LudoPage.LEVELUP_PAGE))
                device.Tap("OK");
        }
        // Both began with 5,000. The loser has 5,000 - 100 = 4,900, and the winner has 4,900 + 190
        // = 5,090.
        Assert.Equal((5_090, 4_900), (first.LudoCoins, second.LudoCoins));

        // The winner's menu holds the old balance a moment, climbs through the prize and stops at the new balance.
        first.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        // This is read as soon as the page shows, while the label is still in its hold; any run of
        // the clock before it could start the climb.
        Assert.Equal(4_900, MenuCoins(first));
        // The hold plus half of the remaining time lands in the middle of the climb, so the label
        // must be strictly between the old balance and the new one.
        first.Run(CountUp.Hold + (CountUp.Length - CountUp.Hold) / 2);
        Assert.InRange(MenuCoins(first), 4_901, 5_089);
        // A further full length passes the end of the count, however much of it was left.
        first.Run(CountUp.Length);
        Assert.Equal(5_090, MenuCoins(first));

        second.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        // The loser has no prize to count up, so its counter must not run and its label shows the
        // final balance at once.
        Assert.False(second.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CMainMenuPage>().CoinCount.IsRunning));
        Assert.Equal(4_900, MenuCoins(second));
        // The balances are read back from the saved profile file, so this fails if the coins
        // changed only in memory or on the label.
        Assert.All(new[] { (first, 5_090), (second, 4_900) }, seen => Assert.Equal(seen.Item2, seen.Item1.Get(static () =>
            SerializedSave.Load(CShephertzDataManager.ProfileFile, static () => new CPlayerProfile())!.m_Coins)));
    }

    /// <summary>The coins that the main menu's label shows now.</summary>
    private static int MenuCoins(Device device) => int.Parse(device.Get(static () =>
        LudoFSM.S_FSM!.m_UIManager.Page<CMainMenuPage>().m_Coins.Label.Text), System.Globalization.NumberStyles.AllowThousands,
        System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void TheLobbyStepsThroughItsRoomsWithTheirPrizesAndKeepsAPlayerWhoseCoinsFallShort()
    {
        // With 250 coins the player can just cover the second room's stake but not the third's,
        // which the steps below rely on.
        var player = lab.LaunchLudo().AtLudoOnline(LudoState.MULTIPLAYERMENU, coins: 250);
        player.WaitForLudoPage(LudoPage.MULTIPLAYERMENU_PAGE);
        // Gives the room's index, its stake and its prize in one string, so that a step which
        // changes one and forgets another shows up.
        string Shown() => player.Get(static () =>
        {
            var page = LudoFSM.S_FSM!.m_UIManager.Page<COnlinePlayerMenuPage>();
            return $"{page.amount}:{page.amountText.Text}:{page.WinAmountText.Text}";
        });

        Assert.Equal("0:100:190", Shown());
        player.Tap("lower stake");
        // Stepping down from room 0 wraps round to the last one, index 4.
        Assert.Equal("4:2,500:4,750", Shown());
        // Two steps up wrap from 4 to 0 and go on to 1. The stake of 250 then stays while the
        // prize follows the number of players: 700 for four and 475 for two.
        player.Tap("higher stake");
        player.Tap("higher stake");
        player.Tap("4 PLAYERS");
        Assert.Equal("1:250:700", Shown());
        player.Tap("2 PLAYERS");
        Assert.Equal("1:250:475", Shown());
        // The second tap on the same colour must leave it chosen rather than switch it off.
        player.Tap("green");
        player.Tap("green");
        Assert.Equal(PawnColor.green, player.Get(static () => GameSettings.m_playerColor));

        // This moves to room 2, whose stake is above 250. PLAY then opens the popup over the
        // lobby, and the game's state does not move on to matchmaking.
        player.Tap("higher stake");
        player.Tap("PLAY");
        player.WaitForLudoPage(LudoPage.NOT_SUFFICIENT_COIN_Page);
        Assert.Equal(LudoState.MULTIPLAYERMENU, player.LudoScreen);

        // Closed, the popup gives way to the lobby anew, at its first room.
        player.Tap("close");
        player.WaitForLudoPage(LudoPage.MULTIPLAYERMENU_PAGE);
        Assert.Equal("0:100:190", Shown());
        // From room 0 one step leads to the stake of 250, which equals the balance: having exactly
        // the stake is enough to play.
        player.Tap("higher stake");
        player.Tap("PLAY");
        player.WaitForLudoScreen(LudoState.MATCHMAKINGMENU, 3);
        Assert.Equal(250, player.Get(static () => GameSettings.bidRoomData!.RoomBidAmount));
    }

    [Fact]
    public void AFourSeatSearcherWhoDropsOutIsForgottenAndTheOtherSearchesOnFromWhereTheClockStood()
    {
        var (waiting, leaver) = (Online("Meera"), Online("Kabir"));
        waiting.SeekLudoOnline(players: 4);
        lab.WaitUntil(() => waiting.Rooms.InRoom);
        leaver.SeekLudoOnline(players: 4);
        // Both must be counted before the leaver drops out, or the later wait for a count of 1
        // could pass without anyone having left.
        waiting.WaitUntil(static () => LudoFSM.S_FSM!.lumbraNetworkManager.GetPlayerCountsConnected() == 2);
        string opponent = leaver.Get(static () => Zuvo.Platform.RoomClient.Current.NickName);
        waiting.WaitForText(opponent);

        // The way back is shut while another player sits in the search.
        Assert.False(waiting.CanTap("BACK"));
        leaver.DropRoomConnection();
        waiting.WaitUntil(static () => LudoFSM.S_FSM!.lumbraNetworkManager.GetPlayerCountsConnected() == 1);
        // The count changes in the network layer first; two steps let the page take the name off
        // its seat.
        waiting.Step(2);
        Assert.False(waiting.Shows(opponent));
        float clock = waiting.LudoSearch(page => page.timeCounter);
        // The clock must stand below its full length, since the departure may not wind it back to
        // the start.
        Assert.True(clock < CMatchMakingMenuPage.SearchSeconds);
        // With no second person left, the search must still run out and lead into a match.
        waiting.WaitForLudoScreen(LudoState.GAMEPLAY, 30);
    }

    [Fact]
    public void TheOlderLobbyTakesTheFirstColourSwitchedOnAndTwoPlayersOverFour()
    {
        var player = lab.LaunchLudo().AtLudoOnline(LudoState.MULTIPLAYERMENU).ShowLudo(LudoPage.ONLINEMULTIPLAYER_PAGE);
        player.WaitForLudoPage(LudoPage.ONLINEMULTIPLAYER_PAGE);
        (PawnColor, int) Chosen() => player.Get(static () => (GameSettings.m_playerColor, GameSettings.m_NoOfPlayer));

        // Yellow and four are the last labels tapped, yet red and two come out: the choice goes by
        // which switches are on and by their order, not by the latest tap.
        player.Tap("LobbyYellowText");
        player.Tap("LobbyFourPlayersText");
        // The page gets two steps to carry its switches into GameSettings before they are read.
        player.Step(2);
        Assert.Equal((PawnColor.Red, 2), Chosen());
        player.Tap("LobbyRedText");
        player.Tap("LobbyYellowText");
        player.Tap("LobbyTwoPlayersText");
        player.Tap("LobbyFourPlayersText");
        player.Step(2);
        Assert.Equal((PawnColor.Yellow, 4), Chosen());
    }

    [Fact]
    public void ALonePlayerGetsABotAfterTenToFifteenSecondsAndPlays()
    {
        var player = Online().SeekLudoOnline();
        lab.WaitUntil(() => player.Rooms.InRoom);

        // Half a second short of the ten-second minimum there may be no bot yet. The wait of up to
        // 6 seconds after it ends at 15.5, just past the maximum of fifteen.
        player.Run(9.5);
        Assert.False(player.Get(static () => LudoFSM.S_FSM!.findingABot));
        player.WaitUntil(static () => LudoFSM.S_FSM!.findingABot, 6);
        player.WaitForText("Match found!");
        player.WaitForLudoScreen(LudoState.GAMEPLAY, 7);
        player.AtLudoTable();
        Assert.Equal((2, true), player.Get(static () => (LudoFSM.S_FSM!.Players.Count, LudoFSM.S_FSM.Players[1].isBotOn)));
    }

    [Fact]
    public void WithFourPlayersChosenTheSearchAsksForFourAndBotsFillWhatIsLeft()
    {
        var (alone, pair, partner) = (Online("Meera"), Online("Kabir"), Online("Tara"));
        alone.SeekLudoOnline(players: 4);
        lab.WaitUntil(() => alone.Rooms.InRoom);
        Assert.Equal(4, alone.Get(static () => GameSettings.m_NoOfPlayer));
        // The lone player is taken all the way into its match before the pair begins, so that its
        // search cannot mix with theirs.
        alone.WaitForLudoScreen(LudoState.GAMEPLAY, 30);
        alone.AtLudoTable();
        // The device's own player comes first in its list, and bots take the three other seats.
        Assert.Equal([false, true, true, true], alone.Get(static () => LudoFSM.S_FSM!.Players.Select(player => player.isBotOn).ToArray()));

        pair.SeekLudoOnline(players: 4);
        lab.WaitUntil(() => pair.Rooms.InRoom);
        partner.SeekLudoOnline(players: 4);
        foreach (var device in new[] { pair, partner })
        {
            device.WaitForLudoScreen(LudoState.GAMEPLAY, 30);
            device.AtLudoTable();
        }
        // Sorting by network id puts the seats in one order on both devices, since each may list
        // its players differently. People are reduced to one word, so only the bots' names and
        // places are compared.
        string Seats(Device device) => device.Get(static () => string.Join(",", LudoFSM.S_FSM!.Players.OrderBy(player => player.lumbraId)
            .Select(player => player.isBotOn ? player.name : "human")));
        Assert.Equal(Seats(pair), Seats(partner));
        Assert.Equal(2, Seats(pair).Split(',').Count(seat => seat == "human"));
    }

    /// <summary>
    /// On this seed the master's draw and its bots' reveals ran past the joiner's own clock, which gave up and left the
    /// room, while the master started with the joiner's seat empty and nameless.
    /// </summary>
    [Fact]
    public void APlayerWhoJoinsAFourSeatSearchWaitsForTheMastersBotsAndSitsWithThem()
    {
        // The draws depend on the seed, so this test needs a lab of its own with that seed instead
        // of the shared field.
        using var seeded = new Lab(seed: 21238);
        var devices = seeded.MeetInLudoApp(seats: 4, classic: false, players: 2);

        var seats = Array.ConvertAll(devices, device => device.AtLudoTable().Get(static () => string.Join(",",
            LudoFSM.S_FSM!.Players.OrderBy(player => player.lumbraId).Select(player => player.name))));
        Assert.Equal(seats[0], seats[1]);
        // Two equal lists could still share an empty name, so blanks are ruled out separately.
        Assert.DoesNotContain(seats[0].Split(','), name => string.IsNullOrWhiteSpace(name));
    }

    [Fact]
    public void ADroppedConnectionDuringTheSearchSaysSoAndOffersTheWayBack()
    {
        var player = Online().SeekLudoOnline();
        lab.WaitUntil(() => player.Rooms.InRoom);
        player.DropRoomConnection();

        player.WaitForText("Connection lost", 5);
        player.Tap("BACK");
        player.WaitForLudoScreen(LudoState.MULTIPLAYERMENU, 3);
        // The search that was broken off must not leave a bot hunt running behind the lobby.
        Assert.False(player.Get(static () => LudoFSM.S_FSM!.findingABot));
    }

    /// <summary>
    /// The line goes as the board opens, before this seat's entry is in: no match was played, so nobody is told of a
    /// result, and the player goes back to the menu with its coins; the other has its entry back once nobody else pays.
    /// </summary>
    [Fact]
    public void ALineLostAsTheBoardOpensBeforeTheEntryIsInEndsNoMatch()
    {
        var first = Online("Meera").SeekLudoOnline();
        lab.WaitUntil(() => first.Rooms.InRoom);
        var second = Online("Kabir").SeekLudoOnline();
        Device[] players = [first, second];
        // The watch starts before the board opens, so that it also catches a text that shows only
        // briefly between the waits below.
        using var watch = new Sightings(lab, players, "YOU LOST", "YOU WON", "You disconnected from the game");
        first.WaitUntil(static () => LudoFSM.S_FSM!.IsInGameplay, 30, "the board");
        // The full 5,000 proves that the entry has not been taken yet. The connection has to drop
        // at this very point: any step in between could let the payment through and make it a
        // different case.
        Assert.Equal(5_000, first.LudoCoins);
        first.DropRoomConnection();

        first.WaitForText("Your connection was lost before the match began. Nothing was taken for it.", 5);
        first.WaitForLudoScreen(LudoState.CLASSICMAINMENU, 5);
        Assert.False(first.ShowsLudo(LudoPage.RESULT_PAGE));
        // The second player learns this only after waiting in vain for another entry, hence the
        // long limit.
        second.WaitForText("No other player could cover the entry", 60);
        second.WaitForLudoScreen(LudoState.MULTIPLAYERMENU, 10);
        watch.NoneSaw("YOU LOST", "YOU WON", "You disconnected from the game");
        Assert.Equal((5_000, 5_000), (first.LudoCoins, second.LudoCoins));
    }

    [Fact]
    public void AHostSharesTheRoomsCodeAGuestTypesItAndTheyStartWhenTheHostPlays()
    {
        var (host, guest) = (Friends("Meera"), Friends("Kabir"));
        string code = host.HostLudoFriendsRoom();
        Assert.Equal(code, host.Rooms.CurrentRoom!.Name);
        // A host alone in its room cannot start.
        Assert.False(host.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CCreateMenuPage>().playButtonObj.Interactable));
        host.Tap("SHARE");
        Assert.EndsWith($"/ludo/friends.html?q={code}", host.Phone.Share.LastRequest!.Text);
        host.Tap("close");

        // This must be a code that differs from the real one. Putting 1 in front makes it a digit
        // longer, so 4821 becomes 14821; a code of 1 is replaced by 2.
        guest.Fill("room code", code == "1" ? "2" : "1" + code);
        guest.Tap("JOIN");
        guest.WaitForText("No such room exists", 5);
        guest.Run(2.5);
        guest.Fill("room code", code);
        guest.Tap("JOIN");
        guest.WaitForLudoScreen(LudoState.JOINPAGE, 5);
        guest.WaitForText(code);
        host.WaitForText(guest.Get(static () => Zuvo.Platform.RoomClient.Current.NickName));

        host.Tap("START");
        foreach (var device in new[] { host, guest })
        {
            device.WaitForLudoScreen(LudoState.GAMEPLAY, 5);
            device.AtLudoTable();
        }
        // Both seats must be held by people on the guest's side too, not by a bot in the host's
        // place.
        Assert.Equal(2, guest.Get(static () => LudoFSM.S_FSM!.Players.Count(player => !player.isBotOn)));
    }

    [Fact]
    public void FourFriendsFillTheHostsRoomAndAllStartTogether()
    {
        Device[] friends = [Friends("Meera"), Friends("Kabir"), Friends("Tara"), Friends("Dev")];
        string code = friends[0].HostLudoFriendsRoom();
        // Guests come in one at a time, each on the join page before the next one types the code.
        foreach (var guest in friends[1..])
        {
            guest.Fill("room code", code);
            guest.Tap("JOIN");
            guest.WaitForLudoScreen(LudoState.JOINPAGE, 5);
        }
        friends[0].WaitUntil(static () => LudoFSM.S_FSM!.numberOfPlayersPWF == 4);
        // The fourth player closes the room, so nobody else can enter before the host starts.
        Assert.False(friends[0].Rooms.CurrentRoom!.IsOpen);

        friends[0].Tap("START");
        foreach (var device in friends)
        {
            device.WaitForLudoScreen(LudoState.GAMEPLAY, 5);
            device.AtLudoTable();
        }
        Assert.All(friends, device => Assert.Equal(4, device.Get(static () => LudoFSM.S_FSM!.Players.Count(player => !player.isBotOn))));
    }

    [Fact]
    public void WithoutAConnectionTheHostSeesNoCodeUntilItsRoomExistsAndATakenCodeIsDrawnAgainInTheSameForm()
    {
        var host = Friends("Meera");
        host.DropRoomConnection();
        // The loss must have reached the client before the tap, or the room might still be created
        // on the old connection.
        lab.WaitUntil(() => !host.Rooms.IsConnectedAndReady);
        host.Tap("CREATE ROOM");
        host.WaitForLudoScreen(LudoState.CREATEROOMPAGE);
        // One second gives a code the chance to appear too early; the label must still be empty
        // after it.
        host.Run(1);
        Assert.Equal("", host.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CCreateMenuPage>().shareCodeText.Text));

        // The request made while offline is carried out on reconnection, without a second tap on
        // CREATE ROOM.
        host.RestoreRoomConnection();
        string code = host.LudoRoomCode;
        Assert.Equal(code, host.Rooms.CurrentRoom!.Name);

        var rival = lab.AtMenu();
        host.Do(static () => LudoFSM.S_FSM!.lumbraNetworkManager.LeaveRoom());
        lab.WaitUntil(() => !host.Rooms.InRoom);
        // A room that was left keeps its seat for a while, so its code is not free at once. The
        // division by 1000.0 turns milliseconds into seconds without cutting off a fraction, and
        // one second more passes the limit.
        lab.Run(LobbyRooms.SeatHoldMilliseconds / 1000.0 + 1);
        rival.Rooms.CreateRoom(code, new Zuvo.Protocol.RoomOptions());
        lab.WaitUntil(() => rival.Rooms.InRoom);
        // The host asks for the very code that the rival now holds, which forces the clash; it
        // must end up in a room under another code, again made of digits only.
        host.Do(() => LudoFSM.S_FSM!.lumbraNetworkManager.CreateRoomPlayWithFriends(code));
        lab.WaitUntil(() => host.Rooms.InRoom);
        Assert.NotEqual(code, host.Rooms.CurrentRoom!.Name);
        Assert.True(host.Rooms.CurrentRoom.Name.All(char.IsAsciiDigit));
        host.WaitUntil(() => LudoFSM.S_FSM!.m_UIManager.Page<CCreateMenuPage>().shareCodeText.Text != code);
    }

    [Fact]
    public void TheSplashsPlayLeadsOnTheQuickRoadThroughASearchWithABotToItsResultAndBackToItsMenu()
    {
        // The first run is completed and the app restarted, because PLAY on a first run leads to
        // the language page instead.
        var player = lab.LaunchLudo().PastLudoFirstRun();
        player.Restart();
        player.WaitForText("PLAY FAIR", 60);
        Assert.True(player.ShowsLudo(LudoPage.TitlePanel));
        player.Tap("PLAY");
        player.WaitForLudoPage(LudoPage.OnLineMode_MAIN_MenuPage);
        Assert.Equal(LudoState.MAINMENU, player.LudoScreen);
        Assert.False(player.ShowsLudo(LudoPage.TitlePanel));
        player.Tap("CLASSIC");
        player.WaitForLudoPage(LudoPage.MainApp_Ludo_MatchMaking);
        lab.WaitUntil(() => player.Rooms.InRoom);

        // On this road the bot comes later than in the lobby's search: none after 14 seconds in
        // the room, then a match within 3 more.
        player.Run(14);
        Assert.False(player.Get(static () => LudoFSM.S_FSM!.findingABot));
        player.WaitForText("Matchmaking done", 3);
        player.WaitForLudoScreen(LudoState.GAMEPLAY, 5);
        player.AtLudoTable().PlaceLudoPawns([55, 56, 56, 56], [-1, -1, -1, -1]).WaitForLudoTurn();
        Assert.True(player.CanTap("die"));
        player.RollLudo(1);
        player.WaitForLudoPage(LudoPage.MainApp_Ludo_Result, 10);
        player.WaitForText("YOU WIN");
        // Back must not close the result; only MENU leads on from it.
        player.Back();
        Assert.True(player.ShowsLudo(LudoPage.MainApp_Ludo_Result));
        player.Run(2.5);
        player.Tap("MENU");
        player.WaitForLudoPage(LudoPage.MainApp_Ludo_MainMenu, 5);
        Assert.False(player.ShowsLudo(LudoPage.MainApp_Ludo_Result));
        // The finished match's players must be cleared, or they would still be listed when the
        // next one begins.
        Assert.Empty(player.Get(static () => LudoFSM.S_FSM!.Players));
    }

    /// <summary>The second title's buttons lead straight to a search, which starts on a connection that is ready already, and to the friends' panel.</summary>
    [Fact]
    public void TheSecondTitleLeadsToASearchThatStartsAtOnceAndToTheFriendsPanel()
    {
        var player = Online();
        lab.WaitUntil(() => player.Rooms.IsConnectedAndReady, 30, "the room service");
        // The search comes last because it keeps running: the checks after the loop need its room,
        // whereas the friends' panel is hidden again before the title is shown anew.
        foreach (var (button, next) in new[] { ("PLAY WITH FRIENDS", LudoPage.MainApp_Ludo_PlayWithFriend), ("MULTIPLAYER", LudoPage.MainApp_Ludo_MatchMaking) })
        {
            player.ShowLudo(LudoPage.SecondTitlePanel).WaitForLudoPage(LudoPage.SecondTitlePanel);
            player.Tap(button);
            player.WaitForLudoPage(next);
            Assert.False(player.ShowsLudo(LudoPage.SecondTitlePanel));
            if (next == LudoPage.MainApp_Ludo_PlayWithFriend)
                player.Do(static () => LudoFSM.S_FSM!.hidePWFPanel());
        }
        lab.WaitUntil(() => player.Rooms.InRoom, 5, "a room of the search");
        Assert.Equal((EGameMode.MULTI_PLAYER, 2), player.Get(static () => (LudoFSM.S_FSM!.m_currentGameMode, GameSettings.m_NoOfPlayer)));
    }

    /// <summary>On a first run the splash's play leads to the language alone: the quick road's rules would lie over it.</summary>
    [Fact]
    public void OnAFirstRunTheSplashsPlayLeadsToTheLanguageAlone()
    {
        var player = lab.LaunchLudo();
        player.WaitForText("PLAY FAIR", 60);
        player.Tap("PLAY");
        player.WaitForLudoPage(LudoPage.LANGUAGE_SELECTION_PAGE);
        Assert.False(player.ShowsLudo(LudoPage.OnLineMode_MAIN_MenuPage));
        Assert.False(player.ShowsLudo(LudoPage.TitlePanel));
    }

    /// <summary>An app opened by a friend's link, its room service reached already, joins the link's room from the main menu.</summary>
    [Fact]
    public void AnInvitationLinksRoomIsJoinedFromTheMainMenu()
    {
        var host = Friends("Meera");
        string code = host.HostLudoFriendsRoom();
        var guest = Online("Kabir");
        lab.WaitUntil(() => guest.Rooms.IsConnectedAndReady, 30, "the room service");

        // This sets what a link leaves behind, the room's code and the flag, and then enters the
        // main menu, where the app acts on them.
        guest.Do(() =>
        {
            Prefs.SetString(LudoFSM.InviteRoomKey, code);
            LudoFSM.S_FSM!.calledFromURI = true;
            LudoFSM.S_FSM.ChangeToMainMenu();
        });

        guest.WaitForLudoScreen(LudoState.JOINPAGE, 30);
        Assert.Equal(code, guest.Rooms.CurrentRoom!.Name);
        host.WaitUntil(static () => LudoFSM.S_FSM!.numberOfPlayersPWF == 2);
    }

    [Fact]
    public void OnTheQuickRoadFriendsMeetByAKeypadCodeAndAShortCodeIsRefused()
    {
        var (host, guest) = (QuickFriends(), QuickFriends());
        host.Tap("Create Room");
        host.WaitForLudoPage(LudoPage.FriendsRoomPanel);
        host.WaitForText("Waiting For Player");
        string code = host.Get(static () => LudoFSM.S_FSM!.RoomCode);
        // The guest first tries a single digit, which can count as too short only if real codes
        // have at least two.
        Assert.True(code.Length >= 2);
        // The room's name carries a prefix that the displayed code lacks, so the guest types only
        // the digits.
        Assert.Equal("XV" + code, host.Rooms.CurrentRoom!.Name);

        guest.Tap("JOIN");
        guest.Tap("key 7");
        guest.Tap("Join Room");
        guest.WaitForText("Enter a valid Room code");
        // Without this the 7 would stay in front, and 4821 would be entered as 74821.
        guest.Tap("CLEAR");
        foreach (char digit in code)
            guest.Tap($"key {digit}");
        guest.Tap("Join Room");
        guest.WaitForText("Waiting For The Host to Start");
        host.WaitForText("Press Play to Start");
        host.Tap("PLAY");
        foreach (var device in new[] { host, guest })
            device.WaitForLudoScreen(LudoState.GAMEPLAY, 5);
    }

    [Fact]
    public void OnTheQuickRoadALostConnectionSaysSoSeatsNoBotAndGoesBackThreeSecondsLater()
    {
        var player = Online();
        lab.WaitUntil(() => player.Rooms.IsConnectedAndReady);
        player.ShowLudo(LudoPage.OnLineMode_MAIN_MenuPage).WaitForLudoPage(LudoPage.OnLineMode_MAIN_MenuPage);
        player.Tap("SPEED");
        player.WaitForLudoPage(LudoPage.MainApp_Ludo_MatchMaking);
        lab.WaitUntil(() => player.Rooms.InRoom);

        player.DropRoomConnection();
        player.WaitForText("Connection Error", 3);
        // Two seconds after the message the page must still stand; the next wait allows 2 more,
        // which brackets the return at three seconds.
        player.Run(2);
        Assert.True(player.ShowsLudo(LudoPage.MainApp_Ludo_MatchMaking));
        player.WaitForLudoPage(LudoPage.OnLineMode_MAIN_MenuPage, 2);
        Assert.False(player.Get(static () => LudoFSM.S_FSM!.findingABot));
    }

    /// <summary>
    /// Brings a device to the quick road's friends' panel. The connection is ready before the menu
    /// opens, so that a tap on Create Room or Join Room does not depend on how long connecting
    /// takes.
    /// </summary>
    private Device QuickFriends()
    {
        var device = Online();
        lab.WaitUntil(() => device.Rooms.IsConnectedAndReady);
        device.Do(static () => LudoFSM.S_FSM!.showMainMenuPage());
        device.WaitForLudoPage(LudoPage.MainApp_Ludo_MainMenu);
        device.Tap("PLAY WITH FRIENDS");
        device.WaitForLudoPage(LudoPage.MainApp_Ludo_PlayWithFriend);
        return device;
    }

    private Device Friends(string name) => lab.LaunchLudo().AtLudoFriends(name);

    private Device Online(string name = "Meera") => lab.LaunchLudo().AtLudoOnline(LudoState.MULTIPLAYERMENU, player: name);

    /// <summary>
    /// True once the game is out of gameplay, and also when there is no game instance at all, since
    /// the pattern matches null too.
    /// </summary>
    private static bool Ends(Device device) => device.Get(static () => LudoFSM.S_FSM is not { IsInGameplay: true });
}
