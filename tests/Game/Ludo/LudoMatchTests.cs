/*
 * Plays whole Ludo matches on one simulated phone, through taps, keys and mouse, and checks them
 * by what the screen shows and by LudoReport. Most tests start a match through the hub or straight
 * in a Ludo mode, place the pawns, and force the numbers with RollLudo. In a position -1 is a pawn
 * not yet out, 0 its first square and 56 home. Seats stand 13 squares apart on a ring of 52, which
 * is how the captures below are worked out. The time limits of the tests are simulated time, moved
 * on by Run and the waiting helpers.
 */
using LudoBrixoPelgo;
using ZuvoGamesTavrine;
using HubFSM = ZuvoGamesTavrine.CGameFSM;
using HubPage = ZuvoGamesTavrine.EUIPageId;
using LudoFSM = LudoBrixoPelgo.CGameFSM;

namespace Zuvo.Tests.Ludo;

/// <summary>Matches on one device: against bots, pass-and-play and replays.</summary>
public sealed class LudoMatchTests : HubTest
{
    private static LudoFSM Game => LudoFSM.S_FSM!;

    /// <summary>
    /// Counts from 0, while the report and its places count seats from 1.
    /// </summary>
    private int Turn => Phone.Get(static () => Game.InGameFSM.currentTurnIndex);

    [Theory]
    [InlineData("CHAT")]
    [InlineData("EMOJI")]
    public void APanelOpenedInTheRivalsTurnClosesWhenThePlayersTurnBegins(string panel)
    {
        Phone.PlayBot(GameIds.Ludo).AtLudoTable().RollLudo(2);
        Phone.Tap(panel);
        // The open panel keeps the die from being tapped, so it has to be gone by the time the
        // player's turn comes.
        Assert.False(Phone.CanTap("die"));
        Phone.WaitForLudoTurn();
        Phone.Run(1);
        Assert.True(Phone.CanTap("die"), Phone.Describe());
    }

    [Theory]
    [InlineData("chat")]
    [InlineData("emoji")]
    public void APanelOpenedInThePlayersOwnTurnLeavesTheDieToBeTappedAndGivesWayToTheMove(string panel)
    {
        Phone.PlayBot(GameIds.Ludo).AtLudoTable().WaitForLudoTurn();
        Phone.Tap(panel);
        Phone.Tap("die");
        // The tap must reach the die through the open panel and start the throw at once, not
        // merely close the panel.
        Assert.Equal(CDice.DiceStatus.Animating, Phone.Get(static () => Game.InGameFSM.CurrentPlayer.m_lstOfdice[0].m_DiceStatus));
        Assert.False(Phone.Shows("close chat") || Phone.Shows("close emoji"), Phone.Describe());
    }

    [Fact]
    public void ASpeedMatchAgainstABotIsPlayedByMouseToItsResult()
    {
        Phone.PlayBot(GameIds.Ludo).WaitForText("GET READY!");
        Assert.True(Phone.Shows("SPEED") && Phone.Shows("You"), "the title card names the rules and the players");
        // The pawn is 12 squares from home and the rival has none out, which keeps the match
        // short.
        Phone.AtLudoTable().PlaceLudoPawns([44], [-1]);
        Assert.False(Phone.Shows("GET READY!"), "the title card gives way to the board");
        Assert.Equal(1, Phone.Rooms.CurrentRoom!.Properties.Get("Sp", 0));

        // The bound stops a match that hangs; the texts awaited below then fail the test.
        for (int second = 0; second < 300 && Phone.IsInLudo; second++)
        {
            Phone.PlayLudoByMouse();
            Lab.Run(1);
        }

        Phone.WaitForText("Your pawn reached home first.");
        Phone.WaitForPage(HubPage.RESULT_PAGE);
        // The result may be handed to the hub only once, or the match would be settled twice.
        Assert.Equal(1, Phone.LudoReport.HandBacks);
        Assert.Equal([1, 2], Phone.Get(static () =>
            Hub.GetPlayersData().OrderBy(player => player.lumbraActorNumber).Select(player => player.Rank).ToList()));
    }

    [Fact]
    public void CapturingTwoOpponentsEndsTheMoveOnceAndAKeyDuringTheWalkStartsNoSecond()
    {
        // All three pawns meet on square 18: 15 + 3, the second seat's 5 + 13, and the third
        // seat's 44 + 26 less a full round of 52.
        Phone.WithWallet(0, 0).StartGame(GameIds.Ludo, GameType.JACKPOT, bots: 3).AtLudoTable()
            .PlaceLudoPawns([15, 2], [5], [44]);
        Assert.Equal(Phone.Get(static () => Game.HubSeats.ConvertAll(seat => seat.userName)),
            Phone.Get(static () => Game.Players.Select(player => player.name).ToList()));

        Phone.RollLudo(3).TapLudoPawn(0);
        // The key comes while the pawn is still walking. If it started another move, the pawn on 2
        // would go to 5 or a second move would be reported.
        Phone.Press(Key.Space);
        Phone.WaitForLudoTurn(4);

        // Two captures within one move. As no bot has moved either, the turn has come straight
        // back to the player.
        Assert.Equal((1, 2), (Phone.LudoReport.Moves.Count, Phone.LudoReport.Captures));
        Assert.StartsWith("18 2 -1 -1 | -1 -1 -1 -1 | -1", Phone.LudoPosition);
        Assert.Contains("125", Phone.Texts());
    }

    [Fact]
    public void ARerollCostsGemsRollsByItselfAndIsNotSoldOnceTheTimeIsUp()
    {
        Phone.WithWallet(0, 10).StartGame(GameIds.Ludo, GameType.MULTIPLAYER, bots: 1).AtLudoTable().RollLudo(2).RollLudo(2)
            .Tap("REROLL");
        Phone.WaitForText("YOU REROLLED");
        // The third number comes without a tap on the die, and the reroll has taken 2 of the 10
        // gems.
        Phone.WaitUntil(static () => Game.Players[0].moveList.Count == 3, 2);
        Assert.Equal(8, Phone.Gems);

        // Plays out whatever the rerolled number left to do, until the turn passes to the bot.
        for (; Turn == 0; Lab.Run(0.5))
            Phone.PlayLudoByMouse();
        Phone.WaitForLudoTurn();
        // Uses up most of the turn's time, so that it ends soon after the throw while the reroll
        // is still on offer.
        Lab.Run(13);
        // The count is taken before this throw has been reported, so the throw itself is the one
        // entry expected after it.
        int moves = Phone.RollLudo(1).LudoReport.Moves.Count;
        Assert.True(Phone.CanTap("REROLL"));
        Phone.WaitUntil(static () => Game.InGameFSM.youCantMove, 2);
        // Pressed once youCantMove is set: the gems must stay at 8 and no second throw may follow.
        Phone.Press(Key.Up);
        Lab.Run(3);

        Assert.Equal(8, Phone.Gems);
        Assert.StartsWith("seat 1 rolled 1", Assert.Single(Phone.LudoReport.Moves.Skip(moves)));
    }

    [Fact]
    public void FiveTimeOutsLoseTheMatch()
    {
        // A turn time of 1 lets the five missed turns, with the bot's turns between them, fit into
        // the 90 seconds below.
        Phone.StartGame(GameIds.Ludo, GameType.MULTIPLAYER, bots: 1).AtLudoTable()
            .Do(static () => Prefs.SetInt("LudoGameTime", 1));

        Phone.WaitForText("You lost all your lives", 90);
        Assert.Equal(HubFSM.REASON_PLAYER_LOST_ALL_LIVES, Phone.Get(static () => Hub.CurrentGameOverReason));
        // The winner comes first: seat 2 is the bot.
        Assert.Equal([2, 1], Phone.LudoReport.Places);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABotMatchSurvivesAShortLossOfTheConnectionButNotALongOne(bool comesBack)
    {
        Phone.WithWallet(500, 0).PlayBot(GameIds.Ludo, classic: true).AtLudoTable().RollLudo(2).DropRoomConnection();
        Phone.WaitForText("Reconnecting");
        if (!comesBack)
        {
            Phone.WaitForText("You disconnected from the game.");
            return;
        }

        Phone.RestoreRoomConnection();
        Phone.WaitForLudoTurn();
        // The throw made before the loss is still there and has not been played a second time.
        Assert.Single(Phone.LudoReport.Moves, move => move.StartsWith("seat 1"));
    }

    [Fact]
    public void InPassAndPlayAPauseHoldsTheClockAndATimeOutPassesTheTurnEvenAfterASix()
    {
        Phone.PassAndPlay(GameIds.Ludo).AtLudoTable().Tap("OK");
        // The six brings out a pawn and earns another throw, so it is still the first player's
        // turn when the pause begins.
        Phone.RollLudo(6).TapLudoPawn(0);
        Phone.WaitForLudoTurn();
        Phone.Tap("pause");
        // Longer than the 16 seconds that end the turn below, so a clock that ran on during the
        // pause would show here.
        Lab.Run(20);
        Assert.Equal(0, Turn);

        Phone.Tap("RESUME");
        Lab.Run(16);
        Assert.Equal(1, Turn);
    }

    [Fact]
    public void ThreePlayersCanPlayByKeyboard()
    {
        Phone.StartLudoMode(EGameMode.LOCAL_PLAYER, players: 3).PlaceLudoPawns([5], [1], [2, 29]);
        // The first player goes to 6, the second to 2. Right then picks the third player's second
        // pawn, and Space moves it from 29 to 32, which is the first player's 6 seen from 26
        // squares away, so that pawn is sent back.
        Phone.RollLudo(1).RollLudo(1).RollLudo(3).Press(Key.Right);
        Phone.Press(Key.Space);
        Phone.WaitForLudoTurn();
        Assert.Equal("-1 -1 -1 -1 | 2 -1 -1 -1 | 2 32 -1 -1", Phone.LudoPosition);

        // The capture earned the third player another throw, which Space starts.
        Phone.Press(Key.Space);
        Phone.WaitUntil(static () => Game.Players[2].moveList.Count == 2, 1);
    }

    [Fact]
    public void ARemovedPlayerTakesTheLastFreePlaceAndNoMoreTurns()
    {
        // The 1 thrown next takes this pawn home and gives seat 1 the first place.
        Phone.PassAndPlay(GameIds.Ludo, players: 4).AtLudoTable().PlaceLudoPawns([55]).Tap("OK");
        Phone.RollLudo(1).WaitForLudoTurn();
        Phone.Tap("remove a player");
        Phone.Tap("REMOVE");
        Phone.Tap("YES");
        Phone.RollLudo(2);

        // Ordered by rank: seat 1 is first, and the removed seat 3 is last although nobody has
        // come second or third yet.
        Assert.Equal([1, 0, 0, 3], Phone.LudoReport.Places);
        // After seat 2's throw the turn skips the removed seat and goes to index 3, the fourth
        // player.
        Assert.Equal(3, Turn);
        Assert.False(Phone.CanTap("remove a player"));
    }

    [Fact]
    public void QuittingHandsBackToTheHubAndStoresAMatchThatCanBeReplayed()
    {
        Phone.PassAndPlay(GameIds.Ludo).AtLudoTable().Tap("OK");
        Phone.RollLudo(6).TapLudoPawn(2);
        Phone.RollLudo(4).WaitForLudoTurn();
        // Both are read before quitting, because the scene that holds them goes away with the
        // match.
        var (position, device) = (Phone.LudoPosition, Phone.Get(static () => Game.m_matchData.playerID));
        Phone.Tap("pause");
        Phone.Tap("QUIT");
        Phone.Tap("YES");
        Phone.ToResult();

        Phone.StartLudoMode(EGameMode.COMPUTER).Do(static () =>
        {
            // Clears away the match that was started only to open the scene, so that the replay
            // has the board to itself.
            Game.Node.Get<LudoReferee>()!.Destroy();
            Game.m_UIManager.ShowPage(LudoBrixoPelgo.EUIPageId.LOADDATA_PAGE);
        });
        Phone.Fill("Device id", device);
        Phone.Fill("Match number", "1");
        Phone.Tap("LOAD");
        Phone.Tap("Next");
        Phone.WaitForText("Moves:1/2");
        Phone.Tap("Play");
        Phone.WaitForText("Moves:2/2");
        // The replay repeats both throws, the 6 that frees the pawn and the 4 that moves it, and
        // must end on the same squares.
        Assert.Equal(position, Phone.LudoPosition);
    }

    [Fact]
    public void WithTwoDiceOnlyATwelveFreesAPawn()
    {
        // A pair of threes moves nothing out.
        Phone.WithWallet(0, 0).StartLudoMode(EGameMode.DOUBLE_DICE).RollLudo(3).WaitForLudoTurn();
        Assert.StartsWith("-1 -1 -1 -1", Phone.LudoPosition);

        Phone.RollLudo(6).TapLudoPawn(0);
        // After the twelve has put the pawn on 0, the player changes to one die, so the 5 counts
        // once and takes it to 5.
        Phone.Tap("ONE DIE");
        Phone.RollLudo(5).Run(2);
        Assert.StartsWith("5 -1 -1 -1", Phone.LudoPosition);
    }
}
