/*
 * Runs several simulated devices against one lab to check friend lists, challenges between friends
 * and the watching of live matches. Each device goes through the menus by taps, and two devices
 * count as being in the same match when their current rooms carry the same name. Coins are read
 * before a match and compared afterwards, which shows who paid the stake. The last theory needs no
 * device and checks directly which rooms are listed as watchable.
 */
using Zuvo.Protocol;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.StateEvents;

namespace Zuvo.Tests;

/// <summary>Friends find and challenge each other, and a third player watches.</summary>
public sealed class FriendsAndWatchingTests : IDisposable
{
    /// <summary>
    /// Coins that each seat of these matches pays, and the amount that a watched quick play match
    /// reports.
    /// </summary>
    private const int Stake = 50;

    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void TwoLinkedPlayersSeeEachOtherOnlineAndPlayAChallenge()
    {
        // The first LOG IN is cancelled on purpose: a login given up must leave the button working
        // for the second.
        var asha = lab.AtMenu().WithEmptyGames().Taps("FRIENDS", "LOG IN", "CANCEL", "LOG IN").SignInAs("Asha Rao");
        asha.WaitForText("No friends here yet");
        var ravi = lab.AtMenu().WithEmptyGames().Taps("FRIENDS", "LOG IN").SignInAs("Ravi Das");
        ravi.WaitForText("ONLINE");
        // Asha's page was filled before Ravi signed in, so she leaves it and opens it again before
        // ONLINE is expected.
        asha.Taps("back", "FRIENDS").WaitForText("ONLINE");

        // The list is fetched once more while its page is open; Ravi must still have a single row,
        // not a second one added by the repeat.
        asha.Do(() => CNetworkManager.Instance.GetFriendsList());
        asha.Run(1);
        Assert.Single(asha.Texts(), "Ravi D");
        Assert.True(asha.Shows("ONLINE"));

        var (ashas, ravis) = (asha.Coins, ravi.Coins);
        asha.Taps("CHALLENGE", "CARROM").EnterLobby();
        ravi.Taps("ACCEPT").WaitForMatch();
        asha.WaitForMatch();
        Assert.Equal(asha.Rooms.CurrentRoom!.Name, ravi.Rooms.CurrentRoom!.Name);
        Assert.Equal((ashas - Stake, ravis - Stake), (asha.Coins, ravi.Coins));

        asha.EndMatch(won: true);
        ravi.EndMatch(won: false);
        asha.ToResultButtons();
        // Having paid 50, Asha stands at ashas - 50, so reaching ashas + 50 takes at least 100
        // back. The check is a minimum, so other coins earned by the match do not fail it.
        Assert.True(asha.Coins >= ashas + Stake);
    }

    [Theory]
    [InlineData("LUDO", "settings")]
    [InlineData("CRICKET", "profile")]
    public void AChallengeTakesAFriendOutOfWhateverIsOpen(string game, string page)
    {
        // Ravi is left with a page open over the menu, which accepting the challenge has to take
        // down.
        var ravi = lab.AtMenu().WithEmptyGames().Link("Ravi Das").Taps("close", page);
        var asha = lab.AtMenu().WithEmptyGames().Taps("FRIENDS", "LOG IN").SignInAs("Asha Rao");

        asha.Taps("CHALLENGE", game).EnterLobby();
        ravi.Taps("ACCEPT").WaitForState(MATCHMAKING_STATE);
        Assert.False(ravi.Shows(EUIPageId.SETTINGS_POPUP_PAGE) || ravi.Shows(EUIPageId.PLAYER_PROFILE_PAGE));
        Assert.Equal(asha.WaitForMatch().Rooms.CurrentRoom!.Name, ravi.WaitForMatch().Rooms.CurrentRoom!.Name);
    }

    [Fact]
    public void ALiveMatchIsFoundUnderItsGameAndWatchedForFree()
    {
        var players = lab.MeetInQuickPlay(GameIds.Carrom);
        var watcher = lab.AtMenu().Taps("Live", "SEE OTHER MATCHES");
        var coins = watcher.Coins;
        watcher.WaitForText("NO LIVE GAMES TO SPECTATE");

        watcher.Taps("CARROM").WaitForText(players[1].PlayerName);
        watcher.Taps("WATCH").WaitUntil(() => CGameFSM.S_FSM.IsPlayerInGame && Carrom.Match.Game.GameHasStarted);

        Assert.Equal(players[0].Rooms.CurrentRoom!.Name, watcher.Rooms.CurrentRoom!.Name);
        // The match is worth 50 to its players, yet the watcher's balance is the same as before.
        Assert.Equal((coins, Stake), (watcher.Coins, watcher.Get(() => CGameFSM.matchAmount)));
        Assert.DoesNotContain(EUIPageId.MENU_BOTTOM_POPUP, watcher.Pages);
    }

    [Theory]
    [InlineData(GameIds.Ludo, "LUDO")]
    [InlineData(GameIds.Cricket, "CRICKET")]
    public void AFriendsMatchIsOnTheFriendsTabAndCanBeWatched(int gameId, string game)
    {
        var host = lab.AtMenu().Link("Ravi Das").Taps("close");
        var watcher = lab.AtMenu().Link("Asha Rao").Taps("close");
        host.SeekQuickPlay(gameId);
        // The host must be in its room before the guest starts to seek, so that there is a room
        // for the guest to join.
        lab.WaitUntil(() => host.Rooms.InRoom);
        var guest = lab.AtMenu().SeekQuickPlay(gameId).WaitForMatch();
        host.WaitForMatch();

        watcher.Taps("Live", game).WaitForText("Ravi D");
        watcher.Taps("WATCH").WaitUntil(() => CGameFSM.S_FSM.IsPlayerInGame);
        // Ludo sends a watcher the board along with the master's next move.
        watcher.Run(3);
        if (gameId == GameIds.Ludo)
        {
            // The turn may be with either seat. If it is the guest's, a 2 is played first to pass
            // it on, and the host's 4 is then the move that brings the watcher its board.
            if (guest.Shows("Your turn"))
                guest.RollLudo(2).TapLudoPawn(0);
            host.RollLudo(4).TapLudoPawn(0);
        }
        // Being in the game is not enough: the loading page stays up until the board can be shown.
        watcher.WaitUntil(() => !UIManager.Instance.isShowingPage(EUIPageId.POTRAIT_LOADING_PAGE));
        Assert.Equal(host.Rooms.CurrentRoom!.Name, watcher.Rooms.CurrentRoom!.Name);
    }

    [Fact]
    public void TheLivePageCanBeLeftByEitherBar()
    {
        var phone = lab.AtMenu().Taps("Live", "Home");
        phone.Run(1);
        phone.Taps("Live", "back");
        Assert.Equal((MENU_STATE, true), (phone.State, phone.CanTap("Store") && phone.CanTap("profile")));
    }

    [Fact]
    public void TheLivePageStopsWaitingWhenTheRoomServiceIsDown()
    {
        var phone = lab.AtMenu();
        // With the connection gone no list can arrive, so back has to work without one.
        phone.DropRoomConnection();
        phone.Taps("Live", "back").WaitForState(MENU_STATE);
    }

    /// <summary>
    /// A room is listed when its C0 is 1, as a number or as text, it has two players and it is not
    /// removed. State 1 with one player gives null, and so does the text "soon", which must not
    /// throw.
    /// </summary>
    [Theory]
    [InlineData(1L, 2, false, true)]
    [InlineData("1", 2, false, true)]
    [InlineData(1L, 1, false, false)]
    [InlineData(1L, 2, true, false)]
    [InlineData(2L, 2, false, false)]
    [InlineData("soon", 2, false, false)]
    public void OnlyRunningMatchesAreListed(object state, int players, bool isRemoved, bool isListed) => Assert.Equal(
        isListed, WatchGameInfo.Of(new RoomInfo("room", players, 4, true, new() { ["C0"] = state }, isRemoved)) is not null);
}
