/*
 * Plays through the matchmaking and launch pages by tapping them as a player would, and checks who
 * is seated, which state follows and above all what is paid. MatchTest supplies the lab, the
 * players and the constants Wallet and Stake. Most checks compare coins with Wallet, for nothing
 * taken, or Wallet - Stake, for one fee taken. Waits are given in lab seconds, and many tests
 * depend on one being longer or shorter than the page's own countdown.
 */
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;
using static ZuvoGamesTavrine.StateEvents;

namespace Zuvo.Tests;

public sealed class LaunchPageTests : MatchTest
{
    private const int SharingCost = 50;

    [Fact]
    public void ThreeBotsPrecedeThePlayerAndALateArrivalTakesNoSecondStake()
    {
        var player = Player().SeekQuickPlay(Ludo, seats: 4);
        player.WaitForText("Game Starting in 05");

        // Reports an opponent again after the countdown has begun; the coins below must still be
        // down by one stake only.
        player.Do(() => Hub.m_lastMatchmakingPage!.OnGettingOppoenent());

        Assert.Equal(Wallet - Stake, player.Coins);
        Assert.Equal("Bot Bot Bot Self",
            player.Get(() => string.Join(' ', Hub.PlayersData.Select(seat => seat.currentPlayerType))));
    }

    [Fact]
    public void NoBotComesToAFourSeatRoomThatHoldsTwoPeople()
    {
        var (first, second) = (Player().SeekQuickPlay(Ludo, seats: 4), Player().SeekQuickPlay(Ludo, seats: 4));

        Lab.Run(10);

        Assert.True(first.Shows(second.PlayerName));
        // After ten seconds both people are still being matched and nothing is paid: the stake is
        // not taken while seats stay empty.
        Assert.Equal((MATCHMAKING_STATE, Wallet), (first.State, first.Coins));
    }

    [Fact]
    public void TheClassicBoardIsNotCalledNoBoard()
    {
        var player = Player();
        player.OpenModes(GameIds.Carrom).Tap("QUICK PLAY");
        player.WaitForText("EVERYONE HAS THE CLASSIC BOARD. EQUIP ANOTHER SKIN TO SHARE IT.");
    }

    /// <summary>
    /// With a stake of 50 and a sharing cost of 50, 100 coins at two seats leave 0. With 99 the two
    /// cannot both be paid, so null stands for nothing taken and the insufficient currency page. At
    /// four seats the board is not charged, ticked or not, and 50 are left.
    /// </summary>
    [Theory]
    [InlineData(Stake + SharingCost, 2, true, 0)]
    [InlineData(Stake + SharingCost - 1, 2, true, null)]
    [InlineData(Stake + SharingCost, 4, true, SharingCost)]
    [InlineData(Stake + SharingCost, 4, false, SharingCost)]
    public void ASharedBoardIsChargedOnlyWhenItShowsAndCanBePaidWithTheStake(int coins, int seats, bool ticked, int? left)
    {
        var player = Player().WithWallet(coins, gems: 0);
        player.Do(() => CStoreAttributes.Instance.AddInEquipData("Ludo", "ludo_board_2"));
        player.OpenModes(Ludo).Tap("SPEED MULTIPLAYER");
        if (ticked)
            player.Tap("share board");
        player.Tap($"{seats} PLAYERS");

        player.EnterLobby().Run(9);

        Assert.Equal((left ?? coins, left is null), (player.Coins, player.Shows(INSUFFICIENT_CURRENCY_PAGE)));
    }

    [Fact]
    public void AStateBattleWithoutRivalsOffersAnyStateAndItsWaitEndsWithIt()
    {
        var player = Player();
        player.Do(() => Prefs.SetInt("sBp", -1));
        SeekPunjab();
        player.Run(15);
        player.Back();

        // The first search is left after 15 seconds and this other room is kept for 21. Still
        // being in it shows that the abandoned wait did not run on and end it.
        player.CreateFriendsRoom(Ludo);
        player.Run(21);
        Assert.True(player.Rooms.InRoom);
        player.Back();

        SeekPunjab();
        player.Tap("PLAY ANY STATE", seconds: 22);
        Assert.Equal(Wallet - Stake, player.WaitForMatch().Coins);

        void SeekPunjab()
        {
            player.OpenStateBattle(Ludo, "Goa").Tap("Punjab");
            player.Tap("challenge state");
            player.EnterLobby();
        }
    }

    [Fact]
    public void AnInvitedPlayerWhoBacksOutOfTheRoomLandsOnTheMenu()
    {
        var (host, guest) = (Player(), Player());
        var code = host.CreateFriendsRoom(Ludo, seats: 4);
        // The guest follows the link from the registration state, so landing on the menu below is
        // not just a return to where it was.
        guest.Enter(REGISTRATION_STATE).Do(() =>
        {
            Hub.SetPWFDyanmicLinkProperties(code, $"{Ludo}");
            Hub.loadGameFromDyanmicLink();
        });
        host.WaitForText(guest.PlayerName);

        guest.Tap("back");
        Lab.Run(1);

        Assert.Equal((MENU_STATE, Wallet), (guest.State, guest.Coins));
        Assert.False(host.Shows(guest.PlayerName));
    }

    [Fact]
    public void PassAndPlayTestsItsFeeSeatsEveryoneAndLeavesNothingBehindOnBack()
    {
        var player = Player().WithWallet(coins: 60, gems: 0);
        // The fee of 80 is set above the wallet of 60, so the first start must be refused with the
        // coins untouched; a wallet of exactly 80 then pays and ends at 0.
        player.Do(() => CServerValues.Instance.READERJSON3.PassNPlayRoomAmount = "80");
        player.OpenModes(Ludo).Tap("PASS N PLAY");
        player.Back();
        Assert.False(player.Get(() => Hub.LocalMultiplayer));

        player.Tap("PASS N PLAY");
        player.Tap("start match");
        Assert.Equal((true, 60), (player.Shows(INSUFFICIENT_CURRENCY_PAGE), player.Coins));

        player.ClearPopups().WithWallet(coins: 80, gems: 0).PassAndPlay(Ludo, players: 4);
        Assert.Equal(0, player.Coins);
        Assert.Equal(["Player 1", "Player 2", "Player 3", "Player 4"],
            player.Get(() => Hub.PlayersData.ConvertAll(p => p.userName)));
    }

    [Theory]
    [InlineData(CHALLENGE_NOTIFICATION_PAGE, GameType.FACEOFF)]
    [InlineData(FRIEND_CHALLENGE_NOTIFICATION_PAGE, GameType.CHALLENGE_FRIEND)]
    public void AChallengeSetsTheStakeAndTheModeOnlyWhenAccepted(EUIPageId page, GameType mode)
    {
        var player = Player();
        player.Do(() =>
        {
            (CGameFSM.matchAmount, Hub.GetGameData(Carrom)!.gameType) = (Stake, GameType.PRACTICE);
            var net = CNetworkManager.Instance;
            // The deadline lies 20 seconds ahead on the game's own clock, so the challenge is
            // still open when it is answered.
            var deadline = net.GetTimeInString(net.GetCurrentTimeInDateTime().AddSeconds(20));
            Hub.dataRecievedFromChallenger = new()
            {
                RoomName = "gone",
                SceneName = SceneNames.Carrom,
                MatchAmount = (int)Wallet,
                MaxNotificationTime = deadline,
            };
        });

        Assert.Equal(Stake, player.Show(page).Get(() => CGameFSM.matchAmount));
        player.Tap("ACCEPT");

        // Accepting takes over the challenge's amount and mode at once, though its room cannot be
        // joined; the failed match then costs nothing.
        Assert.Equal((Wallet, mode), (player.Get(() => CGameFSM.matchAmount), player.Get(() => Hub.SelectedGameData.gameType)));
        player.WaitForText("can't play right now");
        player.Tap("close");
        Assert.Equal((MENU_STATE, Wallet), (player.State, player.Coins));
    }

    [Fact]
    public void AnUnansweredChallengeRunsOutOnBothSidesAndCanBecomeAQuickMatch()
    {
        var (challenger, rival) = Neighbours();
        challenger.ChallengeNeighbour(Carrom);
        rival.WaitForPage(CHALLENGE_NOTIFICATION_PAGE);

        // The rival never answers, so the offer has to come up within 22 seconds. Taking it costs
        // one stake, and the rival's notification must be gone by then.
        challenger.Tap("PLAY SOMEONE ELSE", seconds: 22);

        Assert.Equal(Wallet - Stake, challenger.WaitForMatch().Coins);
        Assert.False(rival.Shows(CHALLENGE_NOTIFICATION_PAGE));
    }

    [Fact]
    public void AChallengeAcceptedDuringAnotherSearchReplacesIt()
    {
        var (challenger, rival) = Neighbours();
        // Puts the rival in a waiting room of another game first. One stake paid and the same room
        // name on both sides show that the accepted challenge took its place.
        rival.CreateFriendsRoom(Ludo);

        challenger.ChallengeNeighbour(Carrom);
        rival.Tap("ACCEPT");

        Assert.Equal(Wallet - Stake, rival.WaitForMatch().Coins);
        Assert.Equal(challenger.RoomName(), rival.RoomName());
    }
}
