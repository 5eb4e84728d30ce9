/*
 * Brings simulated devices into matches by quick play, state battle, friends' room code, map
 * challenge and spectating, and checks what each wallet holds afterwards. Tests that play a match
 * to its end hand the seated devices to PlayOut, which waits for the match, checks the stake, ends
 * the game and checks the payout. State battles and map challenges then go to
 * AssertCountedAsPlayedInTheirRoom, which reads the server's own records. The remaining tests stop
 * at a refusal, a failed search or a dropped peer, and compare coins directly.
 */
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;
using static ZuvoGamesTavrine.StateEvents;

namespace Zuvo.Tests;

public sealed class MatchmakingTests : MatchTest
{
    [Fact]
    public void ANewcomerIsLedIntoAQuickMatchAgainstABotOnce()
    {
        // PlayOut gets this as the stake, so the wallet must read Wallet - 150 in the match and
        // Wallet + 150 after the win.
        const int newcomersLobby = 150;
        var player = Player();
        // With this key absent, opening the modes must start a search by itself, which is why no
        // tap on QUICK PLAY follows.
        player.Do(() => Prefs.Delete("HasPlayedFreshQuickMatch_CARROM"));

        player.OpenModes(Carrom).WaitForText("Finding A Rival");
        // Searching is still free here; the stake may only leave the wallet by the time PlayOut
        // sees the match.
        Assert.Equal(Wallet, player.Coins);
        PlayOut(newcomersLobby, winner: player);

        // The second visit must stay on the modes page. Running on for a moment gives an unwanted
        // search or pop-up time to appear.
        player.OpenModes(Carrom).Run(1);
        Assert.Equal((GAMEDISPLAY_STATE, false), (player.State, player.Shows(QUICKPLAY_POPUP_PAGE)));
    }

    [Fact]
    public void TwoPlayersMeetInQuickPlay()
    {
        var (first, second) = (Player().SeekQuickPlay(Carrom), Player().SeekQuickPlay(Carrom));

        // Seeing the other's name shows that the two met each other, not a bot each.
        first.WaitForText(second.PlayerName);
        PlayOut(Stake, first, second);
    }

    [Fact]
    public void TwoPlayersWhoPickEachOthersStateMeetAndAThirdStateStaysOut()
    {
        var (kerala, goa, punjab) = (Player(), Player(), Player());

        // Only Kerala and Punjab name each other. Goa also asks for Kerala, and does so before
        // Punjab arrives, so being first in line must not be enough to be paired.
        Battle(kerala, "Kerala", against: "Punjab");
        Battle(goa, "Goa", against: "Kerala");
        Battle(punjab, "Punjab", against: "Kerala");
        goa.WaitForText("CHALLENGING KERALA");
        goa.Back();

        PlayOut(Stake, punjab, kerala);
        Assert.Equal((LEAGUE_STATE, Wallet), (goa.State, goa.Coins));
        AssertCountedAsPlayedInTheirRoom(punjab, kerala);

        static void Battle(Device player, string state, string against)
        {
            player.Do(() => Prefs.SetInt("sBp", -1));
            player.OpenStateBattle(Carrom, state).Tap(against);
            player.Tap("challenge state");
            player.EnterLobby();
        }
    }

    [Fact]
    public void AFriendJoinsByCodeAfterAWrongOneAndTakesTheHostsRules()
    {
        var (host, guest) = (Player(), Player());
        var code = host.CreateFriendsRoom(Ludo, classic: true);

        guest.JoinFriendsRoom(Ludo, "9999").WaitForText("No open room has this code");
        Assert.False(guest.Shows("Looking for the room"), "the search's panel stays over the pop-up it came from");
        guest.Tap("OK");
        guest.Fill("Room code", code);
        guest.Tap("JOIN ROOM");

        guest.WaitForText("Game Starting in");
        // The join names no rules, so this type has to have come from the host's room.
        Assert.Equal(GameType.MULTIPLAYER, guest.Get(() => Hub.SelectedGameData.gameType));
        PlayOut(Stakes.FriendsRoom, guest, host);
    }

    [Fact]
    public void ARivalOnTheMapDeclinesOneChallengeAndAcceptsTheNext()
    {
        var (challenger, rival) = Neighbours();

        challenger.ChallengeNeighbour(Carrom);
        rival.Tap("DECLINE");
        challenger.WaitForText("OPPONENT DECLINED MATCH");
        challenger.WaitForState(MAP_STATE);
        // Lets the challenger settle on the map, so that the second challenge starts afresh after
        // the declined one.
        challenger.Run(2);

        challenger.ChallengeNeighbour(Carrom);
        rival.WaitForText("Has Challenged You in a CARROM Battle");
        rival.Tap("ACCEPT");
        PlayOut(Stake, rival, challenger);
        AssertCountedAsPlayedInTheirRoom(rival, challenger);
    }

    [Fact]
    public void AThirdPlayerWatchesByCodeAndPaysNothing()
    {
        var (host, guest, watcher) = (Player(), Player(), Player());
        var code = host.CreateFriendsRoom(Carrom);
        // The match is already under way when the watcher comes in.
        guest.JoinFriendsRoom(Carrom, code).WaitForMatch().Run(6);

        watcher.JoinFriendsRoom(Carrom, code, watch: true).WaitForMatch();

        Assert.True(watcher.Get(() => CSpectatorData.Instance.IsUserSpectator));
        // The watcher takes a place in the room, yet only the two players are handed to PlayOut as
        // payers.
        Assert.Equal(3, host.Rooms.Players.Count);
        PlayOut(Stakes.FriendsRoom, host, guest);
        Assert.Equal(Wallet, watcher.Coins);
    }

    [Fact]
    public void APlayerWithTooFewCoinsGetsNoFurtherThanTheLobbies()
    {
        var player = Player().WithWallet(coins: 100, gems: 0);
        player.OpenModes(Carrom).Tap("QUICK PLAY");

        player.EnterLobby(1).WaitForPage(INSUFFICIENT_CURRENCY_PAGE);
        // The refusal must come before any room is joined and before any coin is taken.
        Assert.Equal((GAMEDISPLAY_STATE, 100, false), (player.State, player.Coins, player.Rooms.InRoom));

        player.Back();
        player.EnterLobby(0).WaitForMatch();
        // PlayOut cannot serve here, since it expects each player to start from Wallet and this
        // one starts from 100.
        Assert.Equal(100 - Stake, player.Coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutAServerTheSearchFailsCostsNothingAndCanBeTriedAgain(bool webIsDownToo)
    {
        var player = Player().OpenModes(Carrom);
        player.DropRoomConnection();
        player.Http.Offline = webIsDownToo;
        player.Tap("QUICK PLAY");

        // With the web down as well, the failure must show within 2 seconds; with only the rooms
        // gone, the search may take up to 32.
        player.EnterLobby().WaitForPage(MATCHMAKING_FAILED_PAGE, seconds: webIsDownToo ? 2 : 32);
        player.Tap("BACK");
        Assert.Equal((GAMEDISPLAY_STATE, Wallet), (player.State, player.Coins));

        player.RestoreRoomConnection();
        player.Http.Offline = false;
        Assert.Equal(Wallet - Stake, player.PlayBot(Carrom).Coins);
    }

    [Fact]
    public void APeerWhoDropsWhileLoadingForfeitsTheRealGame()
    {
        var (player, peer) = (Lab.AtMenu().SeekQuickPlay(Ludo), Lab.AtMenu().SeekQuickPlay(Ludo));
        peer.WaitForState(GAMEPLAY_STATE);
        Assert.Equal(Wallet - Stake, player.Coins);

        peer.Kill();

        player.WaitForPage(RESULT_PAGE);
        Lab.Run(3);
        // After entry the player holds Wallet - Stake, and the pot of two stakes brings that to
        // Wallet + Stake.
        Assert.Equal(Wallet + Stake, player.Coins);
    }

    /// <summary>Each pays the stake once on the way in, and only the winner gets the pot, once.</summary>
    /// <summary>
    /// The server saw the match played in the room that it seated the two in, so it counted the win however quickly it
    /// came, and the loss.
    /// </summary>
    private void AssertCountedAsPlayedInTheirRoom(Device winner, Device loser)
    {
        (string? Room, long Won) Counted(Device player) => Lab.Server.Database.Transact(sql => sql.First<(string?, long)>("""
            SELECT sessions.roomKey, results.won FROM results JOIN sessions ON sessions.id = results.sessionID
            WHERE results.userID = @UserId
            """, new { player.UserId }));
        // The query selects by user alone, so call this for players with a single result on
        // record. It polls, because results may reach the database after the result page shows.
        Lab.WaitUntil(() => Counted(winner).Won == 1 && Counted(loser) is { Room: not null, Won: 0 }, 10, "both results counted");
        Assert.Equal(Counted(loser).Room, Counted(winner).Room);
    }

    /// <summary>
    /// Without a loser the rival is a bot. Each player must hold exactly Wallet before the stake is
    /// taken.
    /// </summary>
    private void PlayOut(int stake, Device winner, Device? loser = null)
    {
        Device[] players = loser is null ? [winner] : [winner, loser];
        Assert.All(players, player => Assert.Equal(Wallet - stake, player.WaitForMatch().Coins));
        // Equal rooms rule out two separate matches that would each show the right coins.
        if (loser is not null)
            Assert.Equal(winner.RoomName(), loser.RoomName());

        winner.Do(() => Hub.TriggerGameOver(CGameFSM.REASON_WIN_GAME));
        loser?.Do(() => Hub.TriggerGameOver(CGameFSM.REASON_LOST_GAME));
        Assert.All(players, player => player.WaitForPage(RESULT_PAGE));
        // Leaves time for a mistaken second payment to show before the final count.
        Lab.Run(3);
        Assert.All(players, player => Assert.Equal(Wallet + (player == winner ? stake : -stake), player.Coins));
    }
}
