/*
 * Plays cricket through the phone's touch screen and keys, against a bot or with two players on
 * one device, and reads the outcome from the running match in logicScript.Instance. That instance
 * exists only while a match is loaded, so it is read inside phone.Get after a game has started.
 * AwaitBall and the waits for text or state bring the match to the moment that a test needs.
 */
using ZuvoGamesCricket;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class CricketBattingTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void AReshotCostsMoreEachTimeAndTakesTheBallBack()
    {
        // Six gems pay for exactly two re-shots, so none are left and a third cannot be tapped.
        // The swings for 4, 0 and 2 are all at one ball of the same type; only the last one counts
        // for the score, though the best score keeps the 4.
        var phone = AgainstBot(gems: 6);
        var ballType = phone.Swing(4).Get(() => logicScript.Instance!.ballType);
        phone.Tap("RE-SHOT");
        phone.Swing(0).Tap("RE-SHOT");
        phone.Swing(2).Run(1);

        Assert.Equal((0, false), (phone.Gems, phone.CanTap("RE-SHOT")));
        Assert.Equal(ballType, phone.Get(() => logicScript.Instance!.ballType));
        phone.AwaitBall();
        Assert.Equal([2], phone.Get(() => logicScript.Instance!.BallData.ToArray()));
        Assert.Equal((2, 4), phone.Get(() => (logicScript.Instance!.Player.gameScore, Prefs.GetInt(logicScript.BestScoreKey))));
    }

    [Fact]
    public void OnlyALongEnoughSwipeAtTheBallInPlayPlaysAShot()
    {
        var (phone, start) = (AgainstBot().AwaitBall(), new Vector2(400, 800));
        // A swipe of 107 is just too short and one of 108, further down, just long enough. The
        // press that follows has not moved at all.
        phone.Drag(start, start + new Vector2(0, 107));
        phone.Press(start);
        Assert.False(HasSwung(phone));

        // The press outlives its ball: moved or let go during the next, it is no swipe.
        phone.AwaitBall().Slide(start, start + new Vector2(400, 0), seconds: 0.1);
        phone.Release(start + new Vector2(400, 0));
        phone.Run(0.2);
        Assert.False(HasSwung(phone));

        // Back pauses the match, and even a swipe of 300 must then be ignored, also after the
        // match resumes.
        phone.Back();
        phone.Drag(start, start + new Vector2(0, 300));
        Assert.False(HasSwung(phone));

        phone.Tap("RESUME");
        phone.Drag(start, start + new Vector2(0, 108), seconds: 0.05);
        Assert.True(HasSwung(phone));
    }

    [Fact]
    public void LeavingInTheSlowMotionOfASixGivesTheHubItsTimeBack()
    {
        var phone = lab.AtMenu().StartGame(GameIds.Cricket);
        phone.Tap("PLAY", seconds: 10);
        // Makes sure that the player leaves while time is slowed; otherwise a scale of 1
        // afterwards would prove nothing.
        phone.Swing(6).WaitUntil(() => Time.Scale < 0.2f);
        phone.Do(() => CGameFSM.S_FSM.PlayerDisconnected());
        phone.WaitForState(StateEvents.GAMEDISPLAY_STATE);

        Assert.Equal(1, phone.Get(() => Time.Scale));
    }

    [Fact]
    public void AJackpotInningsIsCreditedAsPointsOnce()
    {
        var phone = lab.AtMenu();
        // StartGame is asked for a quick match against a bot, so the type is switched inside the
        // scene's own builder, right before the match is built. The innings of 4 + 3 must then
        // give 7 points.
        phone.Do(() => Scenes.Define(SceneNames.Cricket, root =>
        {
            CGameFSM.S_FSM.SelectedGameData.gameType = GameType.JACKPOT;
            CricketScene.Build(root);
        }));
        phone.StartGame(GameIds.Cricket, GameType.QUICKMATCH, bots: 1).Bat(4, 3).WaitForText("YOU LOSE!", seconds: 120);

        Assert.Equal(7, phone.Get(() => CPointsSystem.Instance.SessionScoreCricket));
    }

    [Fact]
    public void TwoPlayersShareTheDeviceUntilTheSecondHasMissedTwelve()
    {
        // The hub's pass-and-play launch marks everyone loaded, which must not start a match against a rival.
        var phone = lab.AtMenu().StartGame(GameIds.Cricket, GameType.LOCAL_MULTIPLAYER, bots: 2);
        phone.Do(() => CGameFSM.S_FSM.hasEveryoneLoaded = true);
        // The swing is the first player's and the Up key the second's, both at the same ball; the
        // key scores 4 or 6.
        phone.Swing(3).Press(Key.Up);
        phone.Run(1);
        var second = phone.Get(() => logicScript.Instance!.Batters[1].gameScore);
        Assert.Equal(3, phone.Get(() => logicScript.Instance!.Player.gameScore));
        Assert.Contains(second, (int[])[4, 6]);

        // A finger on the right half is the second player's, even if it never moves.
        phone.AwaitBall().Press(new Vector2(800, 1400), finger: 1);
        phone.Run(0.8);
        phone.Release(new Vector2(800, 1400), finger: 1);
        Assert.False(HasSwung(phone));
        // This shot is told from the first one by the difference: it adds 1 or 2 runs, and the
        // first player has not swung.
        Assert.InRange(phone.Get(() => logicScript.Instance!.Batters[1].gameScore) - second, 1, 2);

        phone.WaitForText("PLAYER 2 WINS!", seconds: 90);
        // Two balls were played and twelve missed, 14 in all, and no rival may exist although
        // everyone was marked as loaded.
        Assert.Equal((14, false), phone.Get(() => (logicScript.Instance!.currballCount, logicScript.Instance.Rival is not null)));
        phone.Tap("PLAY AGAIN");
        Assert.Equal(0, phone.Get(() => logicScript.Instance!.Batters.Sum(batter => batter.gameScore)));
        // Nobody touches the screen in the rematch, so it runs out from scores of 0 and goes to
        // the first player.
        phone.WaitForText("PLAYER 1 WINS!", seconds: 90);
        phone.Tap("MENU");
        phone.WaitUntil(() => logicScript.Instance is null && CGameFSM.S_FSM.cameras.Active);
    }

    private static bool HasSwung(Device phone) => phone.Get(() => logicScript.Instance!.Player.doonceShotPlayed);

    private Device AgainstBot(int gems = 0) =>
        lab.AtMenu().WithWallet(1000, gems).StartGame(GameIds.Cricket, GameType.QUICKMATCH, bots: 1);
}
