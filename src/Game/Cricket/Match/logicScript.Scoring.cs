/*
 * Scores the player's hits, times their celebrations and settles each ball when it ends.
 * calculateScore turns the swing's speed into runs, adds them and schedules the feedback through
 * WhileBallCounts; a boundary also sets feedbackRunning, which keeps updateAfterThrow from ending
 * the ball. When the ball does end, updateScorePostReshot files its runs in playerBallScore. If
 * ReshotProcess has taken the ball back, nothing is filed and the same ball number is bowled
 * again.
 */
namespace ZuvoGamesCricket;

// The player's runs, their feedback, and bowling a ball again for gems.
public sealed partial class logicScript
{
    public const string BestScoreKey = "BESTSCORE";
    public const string SuperSixKey = "SUPERSIX";

    private const int MostReshots = 3;
    private const int ReshotCostStep = 2;
    private const float RunsFeedbackDelay = 1, FourFeedbackDelay = 2.5f, SixFeedbackDelay = 2;
    private const float BoundaryFeedbackSeconds = 2;

    private readonly List<int> playerBallScore = [];
    private int currFourCount, currSixCount, timesReshot;

    /// <summary>A four or a six is being celebrated, and the next ball waits.</summary>
    private bool feedbackRunning;
    private bool Reshotcalled;

    /// <summary>The runs of each finished ball of this innings.</summary>
    public IReadOnlyList<int> BallData => playerBallScore;

    /// <summary>
    /// Grows with timesReshot, so the three re-shots of an innings cost 2, 4 and 6 gems.
    /// </summary>
    private int rerollCostVal => (timesReshot + 1) * ReshotCostStep;

    /// <summary>
    /// Reshotcalled stays set until the ball ends, which limits a ball in play to one re-shot.
    /// </summary>
    private bool CanReshoot => !Reshotcalled && timesReshot < MostReshots && Hub.GetIsRerollAvailable(rerollCostVal);

    /// <summary>Takes back the ball in play, for gems. A four that is taken back still counts for a mission.</summary>
    public void ReshotProcess()
    {
        if (!throwballstatus || !CanReshoot)
            return;

        // Paid before timesReshot goes up, as the price is worked out from it.
        Hub.DecreaseRerollAvailablebyVal(rerollCostVal);
        (Reshotcalled, feedbackRunning) = (true, false);
        // Makes the boundary steps still waiting in WhileBallCounts lapse. They can then no longer
        // clear feedbackRunning, so it is cleared above; left set, it would keep the ball from
        // ending.
        timesReshot++;
        // throwBall adds this back: ball 4 drops to 3 here and is bowled as 4 again.
        currballCount--;
        Player.gameScore -= Player.lastScore;
        Player.lastScore = 0;
        canvas.ClearForNextBall();
        ShowScore();
    }

    private void ResetScoring()
    {
        playerBallScore.Clear();
        (currFourCount, currSixCount, timesReshot, Reshotcalled) = (0, 0, 0, false);
    }

    private void calculateScore()
    {
        var runs = RunTiming.Runs(Player.animationSpeed);
        Player.Score(runs);
        if (runs == RunTiming.Six)
            CelebrateSix();
        else if (runs == RunTiming.Four)
            CelebrateFour();
        else
            WhileBallCounts(RunsFeedbackDelay, () => canvas.FeedbackOf(0).Show(runs));

        if (runs != RunTiming.Six)
            OfferReshot();
        // Follows the celebrations, which raise the four and six counts that a mission's goals
        // show.
        ShowScore();
        ShowTiming();
        canvas.PlateOf(0).ShowAdded(runs);
        if (Prefs.GetInt(BestScoreKey) < Player.gameScore)
            Prefs.SetInt(BestScoreKey, Player.gameScore);
    }

    private void CelebrateFour()
    {
        currFourCount++;
        sound.playCheerMusic();
        sound.playQuomaVO(QuomaSoundElementCricket.Four);
        ShowBoundary(RunTiming.Four, FourFeedbackDelay);
    }

    private void CelebrateSix()
    {
        currSixCount++;
        ShowBoundary(RunTiming.Six, SixFeedbackDelay);
        if (splitScreen)
        {
            sound.playCheerMusic();
            return;
        }
        sound.playCinematicSound();
        sound.playQuomaVO(QuomaSoundElementCricket.Six);
        WhileBallCounts(SixFeedbackDelay, sixAnimationChange);
    }

    private void ShowBoundary(int runs, float delay)
    {
        feedbackRunning = true;
        WhileBallCounts(delay, () => canvas.FeedbackOf(0).Show(runs));
        // A four shows at 2.5 seconds and lets the ball end from 4.5; a six shows at 2 and lets go
        // at 4.
        WhileBallCounts(delay + BoundaryFeedbackSeconds, () =>
        {
            disableSixFourFeedback();
            if (runs == RunTiming.Six && !splitScreen)
                triggerSuperSix();
        });
    }

    private void disableSixFourFeedback()
    {
        feedbackRunning = false;
        if (!splitScreen)
            canvas.Hud.Feedback.Clear();
    }

    private void triggerSuperSix()
    {
        Prefs.SetInt(SuperSixKey, Prefs.GetInt(SuperSixKey) + 1);
        canvas.Hud.ShowSuperSix(Prefs.GetInt(SuperSixKey));
    }

    /// <summary>A delayed step that lapses if the ball has ended or been taken back by then.</summary>
    private void WhileBallCounts(float seconds, Action step)
    {
        // The ball number alone would not do, since a re-shot ball keeps it: ball 4 is (4, 0) at
        // first and (4, 1) when bowled again, so steps from the first attempt do not fire in the
        // second.
        var ball = (currballCount, timesReshot);
        After(seconds, () =>
        {
            if (throwballstatus && ball == (currballCount, timesReshot))
                step();
        });
    }

    private void OfferReshot()
    {
        if (CanReshoot)
            canvas.Hud.OfferReshot(rerollCostVal);
    }

    /// <summary>Records the ball that has just ended, unless it is to be bowled again.</summary>
    private void updateScorePostReshot()
    {
        // The ball's runs were already taken off in ReshotProcess, so clearing the flag is enough,
        // and the next ball may be re-shot in turn.
        if (Reshotcalled)
        {
            Reshotcalled = false;
            return;
        }
        playerBallScore.Add(Player.lastScore);
        canvas.playerballDisplay(playerBallScore.Count - 1, Player.lastScore);
        if (isMultiplayer)
            network.SendMove();
    }

    private void ShowScore()
    {
        if (splitScreen)
        {
            ShowSplitScores();
            return;
        }
        // A mission brings its own number of balls; without one the innings has twelve.
        canvas.Hud.Own.Show(Player.gameScore, $"{currballCount}/{mission?.Balls ?? BallsPerInnings}");
        if (mission is not null)
            canvas.Hud.Goals.Show(mission, Player.gameScore, currFourCount, currSixCount);
    }
}
