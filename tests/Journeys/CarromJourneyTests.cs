/*
 * Plays whole Carrom matches on simulated devices, against the computer, on one shared device,
 * online and without the hub, by the drags and taps a player would make. Most tests bring a phone
 * to its first strike, lay out a few coins with ArrangeCarrom to get close to the moment of
 * interest, shoot with Strike or Pot, and then wait for a text, a state or the result page. Coins
 * are named by id in ArrangeCarrom, while CarromCoins is indexed by id minus one and holds null
 * for a pocketed coin. Reads of the match's static state go through Get or WaitUntil, which run
 * them for the device in question.
 */
using Carrom;
using Zuvo.Tests.Net;
using ZuvoGamesTavrine;
using static Carrom.Match;

namespace Zuvo.Tests.CarromGame;

/// <summary>Carrom by mouse, from its several beginnings.</summary>
public sealed class CarromJourneyTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void ANewcomerIsTaughtPocketsTheQueenCoversItAndWins()
    {
        var phone = lab.AtMenu().PlayBot(GameIds.Carrom).WaitToStrike();
        var opening = phone.CarromCoins;
        phone.WaitForText("Drag to turn the coins");
        Assert.True(phone.Shows("Slide to place your striker"));
        // Seen from (540, 960), the drag goes from (0, 120) to (120, 0), a quarter turn, hence the
        // 90 degrees expected of the first coin.
        phone.Drag(new(540, 1080), new(660, 960));
        Assert.True(Vector2.Distance(opening[0]!.Value.Turned(90), phone.CarromCoins[0]!.Value) < 0.01f);
        phone.PlaceStriker(1).WaitForText("Pull back, aim and let go");

        // The player is left with coin 1 and the queen, id 10, so potting the queen and then coin
        // 1 covers her and wins at once.
        phone.ArrangeCarrom((1, -6.5f, 6), (10, 6.5f, 6), (11, 0, 7)).Pot(new(6.5f, 6));
        phone.WaitForText("Now cover it");
        // A hint that the player has already followed must not come back on the next turn.
        Assert.False(phone.WaitToStrike().Shows("Pull back, aim"));
        phone.Pot(new(-6.5f, 6));

        phone.WaitForText("You potted all your coins.");
        Assert.True(phone.Get(() => Hub!.hasWonStatus && CPointsSystem.Instance.SessionScoreCarrom > 50 + 150));
        phone.WaitForPage(EUIPageId.RESULT_PAGE);
    }

    [Fact]
    public void AFoulBringsACoinAndTheQueenBackAndTheComputerPlaysOn()
    {
        var phone = lab.AtMenu().WithWallet(1000, gems: 0).PlayBot(GameIds.Carrom).WaitToStrike();
        // Potting the queen leaves her uncovered, and coin 1 is not potted next: the firm strike
        // at the corner sends the striker in, which is the foul.
        phone.ArrangeCarrom((1, -3, 3), (10, 6.5f, 6), (11, 0, 7), (12, -5, 1)).Pot(new(6.5f, 6));
        phone.WaitToStrike().PlaceStriker(-3).Strike(new(-Board.Bounds), CarromPlay.Firm);

        phone.WaitForText("Foul! The queen comes back");
        phone.WaitUntil(() => Game.Aim.IsArmed && Seats.CurrentPlayerTurn.IsBOTAI);
        // One of nine coins is on the board, so eight count as pocketed; the foul takes one back,
        // which leaves seven. The returned coin must lie exactly at the centre.
        Assert.Equal((7, Vector2.Zero), phone.Get(() => (Seats.LocalPlayer.TotalTokensPocketed, Physics.PhyObj[2].Position)));
        Assert.NotNull(phone.CarromCoins[Board.QueenId - 1]);
        phone.WaitUntil(() => Physics.IsShotRunning, seconds: 10);
    }

    [Fact]
    public void AShortPullOrAStrikerOnACoinDoesNotShootAndAMissCanBeTakenBackThreeTimes()
    {
        var phone = lab.AtMenu().WithWallet(1000, gems: 25).PlayBot(GameIds.Carrom).WaitToStrike();
        var board = phone.ArrangeCarrom((1, 3, -6), (10, 0, 0), (11, 0, 7)).CarromCoins;
        // One unit under the cancel distance is still a cancelled pull, so this tests the limit
        // itself.
        phone.Strike(Vector2.Zero, ShotPower.CancelDistance - 1);
        // Coin 1 lies at x = 3 where the striker is put. The pull is firm, so only the overlap can
        // be what stops the shot.
        phone.PlaceStriker(3).Strike(Vector2.Zero, CarromPlay.Firm);
        Assert.True(phone.CanStrike && phone.Shows("The striker is on a coin"));

        // Each reshot must restore every coin's place. The three cost 2, 4 and 6 gems, so 25 falls
        // to 13.
        for (var reshot = 0; reshot < 3; reshot++)
        {
            phone.PlaceStriker(0).Strike(Vector2.Zero, CarromPlay.Touch + 20);
            phone.Tap("RESHOT");
            Assert.True(phone.CanStrike && phone.Shows("YOU USED RESHOT"));
            Assert.Equal(board, phone.CarromCoins);
        }
        phone.Strike(Vector2.Zero, CarromPlay.Touch);
        // The message "YOU USED RESHOT" also contains the button's word, so it is excluded. The
        // offer must stay away for the whole four seconds, although gems are left, and the turn
        // passes on.
        Assert.False(lab.RunUntil(() => phone.Shows("RESHOT") && !phone.Shows("USED"), 4));
        Assert.Equal((25 - 2 - 4 - 6, false), (phone.Gems, phone.Get(() => IsLocalTurn)));
    }

    [Fact]
    public void TwoOnOneDeviceTakeTurnsAlsoOnATimeOutAndAStrikeSetsReturningCoinsDown()
    {
        var phone = lab.AtMenu().PassAndPlay(GameIds.Carrom).WaitToStrike();
        // The queen is missing from this layout, so she has to be marked as covered, or player 2
        // could not win by potting coin 11.
        phone.ArrangeCarrom((1, 3, 3), (11, -6.5f, -6)).Do(() => Seats.Opponent.HasCoveredQueen = true);
        // Player 1 makes no move here, so the turn passes by the clock; player 2 then gives it
        // back with a light strike.
        phone.WaitForText("Time's up!");
        phone.WaitForText("PLAYER 2'S TURN");
        phone.WaitToStrike().Strike(new(0, 9), CarromPlay.Touch);

        // Player 1 fouls at the corner, which sends a pocketed coin back towards the centre.
        phone.WaitToStrike().PlaceStriker(-3).Strike(new(-Board.Bounds), CarromPlay.Firm);
        // Player 2 may already shoot while the coin is still gliding. The strike has to set it
        // down at its final place first, which the exact zero below checks; otherwise it would be
        // caught halfway.
        phone.WaitUntil(() => Game.ShootState is { TakesInput: true, Returns.IsGliding: true });
        phone.Pot(new(-6.5f, -6), fromX: -1);
        phone.WaitUntil(() => CurrentState is null);
        Assert.Equal((true, Vector2.Zero), phone.Get(() => (Seats.Opponent.HasWon, Physics.PhyObj[2].Position)));
        phone.WaitForPage(EUIPageId.RESULT_PAGE);
    }

    [Fact]
    public void OnOneDeviceThePlayerWhoRunsOutOfTimeTooOftenLosesToTheOther()
    {
        var phone = lab.AtMenu().PassAndPlay(GameIds.Carrom).WaitToStrike();
        // Player 1 strikes lightly each time and player 2 lets the clock run out. The last
        // time-out can end the match before its count is read, so a null CurrentState also ends
        // the wait.
        for (var timeOut = 1; timeOut <= CDisplayLifeSystem.Lives; timeOut++)
        {
            phone.WaitToStrike().Strike(new(0, 9), CarromPlay.Touch);
            phone.WaitUntil(() => Hud.LivesOf(Seats.Opponent).LifeCounter == timeOut || CurrentState is null, 60);
        }

        phone.ToResult().WaitForText("PLAYER 1 HAS WON");
        Assert.False(phone.Shows("DRAW"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    /// <summary>Also over real sockets, where the last time-out's word and the rematch's arrive when the sockets deliver them.</summary>
    public void AfterAMatchLostOnlineByTimeOutsBothPlayersStayAndARematchStarts(bool overSockets)
    {
        // Short turns, so that the five time-outs pass soon also at the pace that sockets allow.
        lab.Publish(3, """{ "timeCounterCarrom": 6 }""");
        if (overSockets)
            lab.OverSockets();
        var players = lab.MeetInQuickPlay(GameIds.Carrom);
        var (white, black) = (players[0].WaitToStrike(), players[1]);

        // Black never strikes. White strikes in each of its turns until the match is over, rather than a set number of
        // times: on a busy machine a turn over sockets can pass before white's strike lands.
        for (var turns = 0; !white.IsCarromOver; turns++)
        {
            // Turns that pass before white's strike lands are allowed for, but only up to twice
            // the lives: with five lives the loop fails beyond ten, and it reports the screen
            // instead of running on.
            Assert.True(turns <= CDisplayLifeSystem.Lives * 2, white.Describe());
            // CurrentState is checked before Game.ShootState, and a missing state machine ends the
            // wait, because the match may finish while white waits. Returning coins must be at
            // rest too.
            white.WaitUntil(() => CCarromInGameFSM.s_InGameFSM is null
                || CurrentState is not null && Game.ShootState is { TakesInput: true, Returns.IsGliding: false }, 60);
            if (white.IsCarromOver)
                break;
            white.Strike(new(0, 9), CarromPlay.Touch);
            // Waiting for the turn to leave white keeps the next round from taking this same turn
            // for a new one.
            white.WaitUntil(() => CCarromInGameFSM.s_InGameFSM is null || !IsLocalTurn, 60);
        }

        white.WaitForText("Your opponent ran out of time too often.");
        black.WaitForText("You ran out of time too often.");
        var (winner, loser) = (white.ToResultButtons(), black.ToResultButtons());
        // A rematch needs both players still in the room after the result, so this is checked
        // before either asks.
        Assert.True(winner.Rooms.InRoom && loser.Rooms.InRoom);
        winner.Tap("REMATCH");
        loser.WaitForText("I want to play again");
        loser.Tap("REMATCH");
        Assert.All((Device[])[winner, loser], device => device.WaitForMatch());
        Assert.False(winner.Shows("Can't play right now"));
        Assert.Equal(overSockets, winner.Line.Attempts == 0 && loser.Line.Attempts == 0);
    }

    [Fact]
    public void ThePowerBarStrikesAndAReplayCanBeSteppedByHand()
    {
        var phone = lab.AtMenu();
        phone.Do(() => Prefs.SetInt("AllDebugsEnabled", 1));
        // With frameByFrame set, the power bar's shot is released but the simulation stands still:
        // the counter stays at 0 for a second, and one press of A moves it to exactly 1.
        phone.PlayBot(GameIds.Carrom).WaitToStrike().Do(() => Game.frameByFrame = true);
        phone.Tap("power");
        Assert.False(lab.RunUntil(() => phone.Get(() => Physics.FakeSimulationCounter > 0), 1));
        phone.Press(Key.A);
        Assert.Equal(1, phone.Get(() => Physics.FakeSimulationCounter));
    }

    [Fact]
    public void TheEmojiPanelOpenedInTheRivalsTurnClosesWhenThePlayersTurnBegins()
    {
        var phone = lab.AtMenu().PlayBot(GameIds.Carrom).WaitToStrike();
        phone.Strike(new(0, 9), CarromPlay.Touch);
        phone.WaitUntil(() => !IsLocalTurn);
        phone.Tap("EMOJI");
        // While the panel is open it keeps the striker pad from being tapped. Nothing here closes
        // it, so the pad can come back only by the change of turn.
        Assert.False(phone.CanTap("striker pad"));
        phone.WaitToStrike();
        Assert.True(phone.CanTap("striker pad"));
    }

    [Fact]
    public void TheFifthMissedTurnLosesTheMatch()
    {
        var phone = lab.AtMenu();
        phone.Do(() => Prefs.SetInt("CarromGameTime", 1));
        // GameHasStarted keeps the wait from ending on a null state before play begins. Nobody
        // strikes for the player, whose counter rises to the limit while the computer's stays at
        // 0.
        phone.PlayBot(GameIds.Carrom).WaitUntil(() => Game.GameHasStarted && CurrentState is null);
        Assert.Equal((CDisplayLifeSystem.Lives, 0, CGameFSM.REASON_LOST_GAME), phone.Get(() =>
            (Hud.LivesOf(Seats.LocalPlayer).LifeCounter, Hud.LivesOf(Seats.Opponent).LifeCounter, Hub!.CurrentGameOverReason)));
        phone.WaitForText("YOU LOST");
        Assert.True(phone.Shows("You ran out of time too often."), phone.Describe());
    }

    [Fact]
    public void TheBackKeyOffersTheWayOutWhichIsALoss()
    {
        var phone = lab.AtMenu().PlayBot(GameIds.Carrom).WaitToStrike();
        phone.Back();
        phone.Tap("Music");
        // The rival's name is read while the match is still on, to be looked for on the result
        // page after the exit.
        var rival = phone.Get(() => Hub!.GetOpponentName());
        phone.Tap("EXIT");
        phone.WaitForPage(EUIPageId.RESULT_PAGE);
        phone.WaitForText(rival);
        // The music switch defaults to 1, so 0 shows that the tap in the exit menu was stored.
        Assert.Equal((false, 0), phone.Get(() => (Hub!.hasWonStatus, Prefs.GetInt("Music_ON", 1))));
    }

    [Fact]
    public void FriendsAreWatchedByCodeOnlyOnceTheyHaveBegun()
    {
        var (host, guest, watcher) = (lab.AtMenu(), lab.AtMenu(), lab.AtMenu());
        var code = host.CreateFriendsRoom(GameIds.Carrom);
        // The watcher asks before the guest has come, is turned away, and taps OK. The same code
        // has to work further down, once the match is under way.
        watcher.JoinFriendsRoom(GameIds.Carrom, code, watch: true).Tap("OK");
        guest.JoinFriendsRoom(GameIds.Carrom, code);
        host.WaitForMatch().WaitToStrike().Strike(new(0.4f, 0), CarromPlay.Touch + 20);
        guest.WaitToStrike().Run(5);
        watcher.Fill("Room code", code);
        watcher.Tap("WATCH");
        watcher.WaitForText("is lining up a shot");
        Assert.Equal(guest.CarromCoins, watcher.CarromCoins);
    }

    [Fact]
    public void WithoutTheHubTwoDevicesFindEachOtherAndPlay()
    {
        // NewDevice is used instead of AtMenu, so the hub has set nothing up: the Carrom scene has
        // to be defined here before it can be loaded.
        Device[] devices = [lab.NewDevice(), lab.NewDevice()];
        foreach (var device in devices)
        {
            device.Do(() =>
            {
                Scenes.Define(SceneNames.Carrom, CarromScene.Build);
                Scenes.Load(SceneNames.Carrom);
            });
            device.Tap("MULTIPLAYER");
            device.Tap("CONNECT");
        }
        devices[0].WaitToStrike().Strike(new(0.4f, 0), CarromPlay.Touch + 20);
        Assert.Equal(devices[1].WaitToStrike().CarromCoins, devices[0].CarromCoins);

        devices[0].Tap("leave");
        devices[0].Tap("EXIT");
        devices[1].WaitForText("YOU WIN");
    }

    [Fact]
    public void TheZoomKeepsItsLimitsAndADoubleTapUndoesIt()
    {
        var (device, middle) = (lab.NewDevice(), new Vector2(540, 960));
        var picture = device.Get(() =>
        {
            var camera = Scenes.Lasting.Add(new Camera { Orthographic = true });
            return Scenes.Lasting.Add(new Node()).Attach(new CCarromPinchZoom(camera)).Node;
        });
        // A hundred notches would go far beyond the limit, so the scale stops at 6. The pointer is
        // right of the middle, so the picture moves left.
        device.Scroll(new(900, 960), notches: 100);
        Assert.True(picture.Scale.X == 6 && picture.Position.X < 0);

        device.Tap(middle);
        device.Tap(middle);
        Assert.Equal((Vector3.One, Vector3.Zero), (picture.Scale, picture.Position));

        // The fingers go from 200 to 600 apart, three times as far, yet the scale becomes 1.7: it
        // does not follow the ratio of the distances.
        Pinch(from: 100, to: 300);
        Assert.Equal(1.7f, picture.Scale.X, precision: 3);
        Pinch(from: 300, to: 100);
        // The first pinch inwards undoes the zoom; this second one would shrink the picture below
        // its normal size if the lower limit did not hold.
        Pinch(from: 300, to: 100);
        Assert.Equal(Vector3.One, picture.Scale);

        void Pinch(float from, float to)
        {
            var input = device.World.Input;
            Both(input.Press, from);
            // Ten moves lead from one reach to the other, as 120, 140 and so on up to 300 for the
            // first pinch. Dividing by 10f matters, since whole-number division would give 0 until
            // the last frame.
            for (var frame = 1; frame <= 10; frame++)
                Both(input.Move, float.Lerp(from, to, frame / 10f));
            Both(input.Release, to);
        }

        // Reports two fingers, 1 and 2, at mirrored places around the middle and only then steps,
        // so that one frame sees both moved and the pinch stays centred.
        void Both(Action<Vector2, int> report, float reach)
        {
            report(middle - Vector2.UnitX * reach, 1);
            report(middle + Vector2.UnitX * reach, 2);
            device.Step();
        }
    }

    [Fact]
    public void InThe3DViewAPotIsFilmedAndPlayGoesOn()
    {
        var phone = lab.AtMenu();
        // The scene is redefined before the match loads it, so that play starts in the 3D view.
        phone.Do(() => Scenes.Define(SceneNames.Carrom, root => CarromScene.Build(root, startsFlat: false)));
        phone.PlayBot(GameIds.Carrom).WaitUntil(() => Cameras.IsCutSceneShown);
        // The opening has a cut scene of its own, so WaitToStrike has to let it end first;
        // otherwise the next wait could be met by that one. Coin 2 stays on the board to keep the
        // pot from ending the match.
        phone.WaitToStrike().ArrangeCarrom((1, 4, 3), (2, -3, 0), (10, 0, 7)).Pot(new(4, 3), fromX: -3.5f);
        phone.WaitUntil(() => Cameras.IsCutSceneShown);
        Assert.Null(phone.WaitToStrike().CarromCoins[0]);
        Assert.True(phone.CanTap("3D"));
    }
}
