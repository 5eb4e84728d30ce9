namespace ZuvoGamesCricket;

// Two players on one device, each with half of the screen. The game lasts until the second has missed twelve balls.
public sealed partial class logicScript
{
    private const float MissCountDelay = 1;

    /// <summary>Misses that the second player has left.</summary>
    private int ballCount2;

    private Batter SecondPlayer => batters[1];

    public void handleRetrySplit() => handleSplitSceenButton();

    private void handleSplitSceenButton()
    {
        ballCount2 = BallsPerInnings;
        ai.setBallType();
        ShareScreen(true);
        canvas.SetupForSplitScreen();
        StartInnings();
    }

    private void ShareScreen(bool shared)
    {
        Array.ForEach(batters, batter => batter.Pitch.Camera.setSplitCamStatus(shared));
        SecondPlayer.Pitch.Camera.Lens.Active = shared;
    }

    private void CalculateSecondPlayersScore(Batter batter)
    {
        var runs = RunTiming.SecondPlayerRuns(currentBallTime, Rng.Source);
        batter.Score(runs);
        ShowSplitScores();
        canvas.PlateOf(1).ShowAdded(runs);
        canvas.SplitEndScreen.Rows[1].Show(currballCount - 1, runs);

        var isBoundary = runs >= RunTiming.Four;
        if (isBoundary)
            sound.playCheerMusic();

        // Only the first player's boundaries hold up the next ball, so the second's may show during the run-up.
        After(isBoundary ? SixFeedbackDelay : RunsFeedbackDelay, () => canvas.FeedbackOf(1).Show(runs));
    }

    private void CountSecondPlayersMiss()
    {
        canvas.SplitEndScreen.Rows[1].Show(currballCount - 1, 0);
        if (--ballCount2 > 0)
        {
            canvas.FeedbackOf(1).ShowMiss();
            After(MissCountDelay, ShowSplitScores);
        }
        checkForSplitScreenGameOver();
    }

    private void checkForSplitScreenGameOver()
    {
        if (ballCount2 > 0)
            return;
        ShareScreen(false);
        triggerGameOver();
        canvas.setupForGameOver(canvas.SplitEndScreen);
        canvas.SplitEndScreen.ShowScores(Player.gameScore, SecondPlayer.gameScore);
        canvas.SplitEndScreen.ShowWinner(Player.gameScore < SecondPlayer.gameScore ? 1 : 0);
    }

    private void ShowSplitScores()
    {
        canvas.PlateOf(0).Show(Player.gameScore, $"{BallsPerInnings}");
        canvas.PlateOf(1).Show(SecondPlayer.gameScore, $"{ballCount2}");
    }
}
