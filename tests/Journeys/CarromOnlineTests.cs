/*
 * Checks that devices in one online Carrom match agree on the board, the turn and the winner, also
 * when events are forged, a player falls silent or a line drops. The constructor pairs two players
 * and stops once white, who strikes first, can shoot, so every test begins with an untouched
 * board. Raise sends raw events past the game's own controls, and AssertSameBoard compares the
 * others with white's coins after giving messages time to arrive. Time is the lab's, so long waits
 * are simulated.
 */
using Carrom;
using Zuvo.Protocol;
using ZuvoGamesTavrine;
using static Carrom.Match;
using static Tavrine.LumbraHelper.CLumbraCodes;

namespace Zuvo.Tests.CarromGame;

/// <summary>Carrom between two devices, and those who watch.</summary>
public sealed class CarromOnlineTests : IDisposable
{
    private readonly Lab lab = new();
    private readonly Device white, black;

    public CarromOnlineTests()
    {
        var players = lab.MeetInQuickPlay(GameIds.Carrom);
        (white, black) = (players[0].WaitToStrike(), players[1]);
        lab.Run(0.5);
    }

    public void Dispose() => lab.Dispose();

    [Theory]
    [InlineData(5, false)]
    [InlineData(20, true)]
    public void OnlyALongStayInTheBackgroundLosesTheMatch(int seconds, bool isLost)
    {
        // The clock moves while the device is paused, so it gets no frame in which to answer.
        // After 5 seconds it picks the match up again and can strike; after 20 its line is gone.
        white.World.SetPaused(true);
        lab.Clock.Advance(TimeSpan.FromSeconds(seconds));
        white.World.SetPaused(false);
        lab.Run(2);

        // A line lost is no departure of the device's own deciding: the server's word on the stake follows.
        Assert.Equal((isLost, !isLost), (white.Shows("Your connection to the match was lost"), white.CanStrike));
        Assert.False(white.Shows("You disconnected") || white.Shows("YOU LOST"));
    }

    [Fact]
    public void BoardsStayEqualThroughShotsAReshotAndASpectatorWhoArrivesInMidShot()
    {
        black.WithWallet(1000, gems: 0);
        // White turns the opening stack, and the turned stack has to reach black before any shot
        // is played.
        white.Drag(new(540, 1080), new(660, 960));
        AssertSameBoard(black);
        white.Strike(new(0.4f, 0), CarromPlay.Touch + 20);
        white.Tap("RESHOT");
        black.WaitForText("OPPONENT USED RESHOT");
        AssertSameBoard(black);

        white.Strike(new(0.4f, 0), CarromPlay.Smash);
        // The spectator joins while the smash is still running, so its board has to catch up with
        // coins in motion before the first comparison.
        var watcher = white.AddCarromSpectator();
        for (var shot = 0; shot < 6; shot++)
        {
            // Either side may be next, since a pot keeps the turn; whoever can strike plays the
            // shot.
            lab.WaitUntil(() => white.CanStrike || black.CanStrike);
            AssertSameBoard(black, watcher);
            (white.CanStrike ? white : black).PlayBestShot();
        }

        watcher.Tap("leave");
        watcher.Tap("EXIT");
        // A spectator who leaves must not count as a player who left, so the match has to be still
        // running 12 seconds later.
        lab.Run(12);
        Assert.False(white.IsCarromOver || black.IsCarromOver);
    }

    [Fact]
    public void EveryDeviceNamesTheSameWinnerAndARematchStartsAfresh()
    {
        // Each device keeps its own board, so the layout is made on both, and the spectator joins
        // only afterwards.
        foreach (var device in (Device[])[white, black])
            device.ArrangeCarrom((1, -6.5f, 6), (10, 6.5f, 6), (11, 0, 7));
        var watcher = white.AddCarromSpectator();
        white.Pot(new(6.5f, 6));
        white.WaitToStrike().Pot(new(-6.5f, 6));

        white.WaitForText("YOU WON");
        black.WaitForText("Opponent potted all his coins.");
        watcher.WaitForText("HAS WON");
        Assert.True(watcher.Shows(white.PlayerName), "the winner's whole name, which its label may cut short");

        // Both must have reached the result page before either asks for the rematch, hence two
        // loops and not one.
        foreach (var player in (Device[])[black, white])
            player.WaitForPage(EUIPageId.RESULT_PAGE);
        foreach (var player in (Device[])[black, white])
            player.ClearPopups().Do(() => UIManager.Page<CResult_UIPage>().OnRematchClick());
        white.WaitToStrike();
        AssertSameBoard(black);
        // No coin may be missing, although the last match was cut down to three pieces.
        Assert.All(white.CarromCoins, coin => Assert.NotNull(coin));
    }

    [Fact]
    public void EventsFromTheWrongSenderOrOfTheWrongShapeChangeNothing()
    {
        var (watcher, board) = (white.AddCarromSpectator(), white.CarromCoins);
        var (places, pocketed) = (new Vector3[Board.DiscCount], new bool[Board.DiscCount]);
        // Builds a turn report whose list of places is as long as its list of ids. With no ids it
        // is well formed, so the impostors' copies can be refused only for their sender.
        object[] Report(params int[] ids) =>
            [1, true, true, places, "", pocketed, false, false, true, ids, new Vector3[ids.Length]];
        var stackTurn = """{"ActorNumber":1,"RotationValue":30,"ShouldRotate":true}""";

        Raise(watcher, CARROM_TurnOver, [1, true]);
        foreach (var impostor in (Device[])[black, watcher])
        {
            Raise(impostor, CARROM_TimeOut, []);
            Raise(impostor, CARROM_ChangeTurn, Report());
            Raise(impostor, CARROM_CoinsStackRotationData, [stackTurn]);
        }
        // Here the sender is the right one and the contents are wrong: text where a shot's values
        // belong, and then a rotation that is not a number.
        Raise(white, CARROM_Shoot, [1, "no", "shot", Vector3.Zero, -1, Vector3.Zero]);
        Raise(white, CARROM_AimMove, [1, new Quaternion(float.NaN, 0, 0, 0), Vector3.One]);
        // The valid index comes last, because the emoji it shows would spoil the two checks that
        // expect none.
        foreach (var (index, isShown) in (ReadOnlySpan<(int, bool)>)[(-1, false), (99, false), (0, true)])
        {
            black.Rooms.RaiseEvent(CEmojiController.EmojiMsgCode, index, Receivers.Others);
            lab.Run(0.1);
            Assert.Equal(isShown, white.Get(static () => Hud.PlateOf(Seats.Opponent).Emoji.Active));
        }
        Assert.True(white.CanStrike && black.Get(() => Game.ShootState.IsOpen && !IsLocalTurn && Game.Aim.Pull == 0));
        Assert.Equal(board, black.CarromCoins);

        white.Strike(new(5, -5), CarromPlay.Touch);
        // Black has finished its own run of the shot but has not left MoveToken, so the two bad
        // reports arrive just when it is waiting for the end of the move.
        black.WaitUntil(() => CurrentState == CCarromInGameState.StateEvents.MoveToken && !Physics.IsShotRunning);
        // One report has the full number of places but names disc 20; the next has just three
        // places. Neither may alter the board that the real report settles.
        Raise(white, CARROM_EndMove, [1, false, places, pocketed, new[] { 20 }]);
        Raise(white, CARROM_EndMove, [1, false, new Vector3[3], pocketed, Array.Empty<int>()]);
        black.WaitToStrike();
        AssertSameBoard(black, watcher);
        Assert.Null(TurnReport.Read(Report(-1)));
    }

    [Fact]
    public void ATimeOutPassesTheTurnAndAnOpponentWhoThenSendsNothingForfeits()
    {
        // White's time-out has just passed the turn. Switching off black's state machine now
        // leaves it connected but silent, so it cannot report its own time-out.
        black.WaitToStrike().Do(() => CCarromInGameFSM.s_InGameFSM!.Enabled = false);
        Assert.Equal(1, black.Get(() => Hud.LivesOf(Seats.Opponent).LifeCounter));

        // The forfeit is bounded from both sides: after 39 seconds of silence the match still
        // runs, and within 3 more it has to be won.
        lab.Run(25 + 14);
        Assert.False(white.IsCarromOver);
        white.WaitForText("YOU WON", seconds: 3);
        black.WaitForText("YOU LOST", seconds: 1);
    }

    [Fact]
    public void BothBannersSayThatTheMatchWasLostOnTime()
    {
        // Nobody strikes, so both run out of time in turn; white began and therefore reaches the
        // limit first.
        white.WaitForText("YOU LOST", seconds: 400);
        Assert.True(white.Shows("You ran out of time too often."));
        black.WaitForText("YOU WON", seconds: 1);
        Assert.True(black.Shows("Your opponent ran out of time too often."));
    }

    [Fact]
    public void ALostConnectionEndsTheMatchForBoth()
    {
        black.DropRoomConnection();
        white.WaitForText("Opponent disconnected.");
        black.WaitUntil(() => Hub!.CurrentGameOverReason == CGameFSM.REASON_LINE_LOST);

        // The server had the line's end as a departure, which the one who stayed won by; the other hears so once it asks.
        black.RestoreRoomConnection();
        black.WaitForText("the players who stayed won it", 60);
        // Black has heard that the others won, so no prize may remain owed to it.
        Assert.Equal(0, black.Get(static () => MatchPrize.Owed));
        Assert.False(black.Shows("YOU LOST"));
    }

    private void Raise(Device sender, byte code, object[] items)
    {
        // The event goes to everyone, its sender included, so a device must also withstand its own
        // bad event.
        sender.Rooms.RaiseEvent(code, items, Receivers.All);
        lab.Run(0.1);
    }

    private void AssertSameBoard(params Device[] others)
    {
        lab.Run(0.3);
        Assert.All(others, other => Assert.Equal(white.CarromCoins, other.CarromCoins));
    }
}
