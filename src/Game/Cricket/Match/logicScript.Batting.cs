/*
 * Carries each batter's ball from the swipe to a hit or a miss. processSwipe starts the shot, then
 * FollowBall moves the ball and tests for contact and for a miss. A hit is scored before the ball
 * is struck, because lastScore chooses the impulse. A six outside split screen is held at contact
 * until resumeFromSixAnim and postSixAnimTrigger release the ball.
 */
namespace ZuvoGamesCricket;

// From the swipe to the ball leaving the bat, or going by.
public sealed partial class logicScript
{
    private const float FollowCamDelay = 0.3f;

    /// <summary>After the slow motion of a six, the bat carries the ball for a moment at this speed.</summary>
    private const float SixCarrySpeed = 0.2f, SixCarrySeconds = 0.2f;

    private void processSwipe()
    {
        foreach (var batter in batters)
        {
            if (batter.doonceShotPlayed || batter.Swipe.Read() is not { } angle)
                continue;
            // Only Player's shot is fitted to the flight: a shot with 0.6 s to contact and 0.4 s
            // left plays at 1.5. The other batter passes null, which gives speed 1.
            batter.PlayShot(angle, Delivery, batter == Player ? Delivery.ballTimeToReachBatsman - currentBallTime : null);
            canvas.Hud.ShowSwipeHint(false);
        }
    }

    private void FollowBall(Batter batter)
    {
        batter.Pitch.Ball.Advance(Time.Delta);
        if (batter.ChangeBatsmanSpeed())
            addForceToBall(batter);

        // Tested after the hit, so a contact that Batter.Score has recorded in this same frame is
        // not reported as a miss.
        if (batter.checkForMissed())
            OnMissed(batter);
        // Unlike checkForMissed, this stays true after the miss, so KeeperAnim is called on every
        // later pass until the batter is reset.
        if (batter.IsBeaten)
            batter.Pitch.KeeperAnim();
    }

    private void addForceToBall(Batter batter)
    {
        var pitch = batter.Pitch;
        pitch.MeetBall();
        if (batter == Player)
            calculateScore();
        else
            CalculateSecondPlayersScore(batter);

        if (batter.lastScore == RunTiming.Six && !splitScreen)
        {
            StartSixSequence();
            return;
        }
        pitch.ShowHit(big: false);
        After(FollowCamDelay, () => changeToFollowCam(batter));
        applyBatReactionForce(batter);
    }

    private void applyBatReactionForce(Batter batter)
    {
        sound.playBatSound();
        batter.Pitch.Stadium.IsCheering = batter.lastScore >= RunTiming.Four;
        batter.Pitch.Ball.Strike(batter == Player
            ? ShotTable.FirstPlayerImpulse(batter.shotType, batter.lastScore, Rng.Source)
            : ShotTable.SecondPlayerImpulse(batter.shotType, batter.lastScore));
    }

    // A very late hit by the second player can be overtaken by the next ball.
    private static void changeToFollowCam(Batter batter)
    {
        if (batter.batBallContect)
            batter.Pitch.Camera.setCamState(CamState.Chase);
    }

    private void StartSixSequence()
    {
        Player.Pitch.Camera.setCamState(CamState.Six);
        sixAnimationChange();
        Player.Pitch.Batsman.setAnimSpeed(0);
        canvas.Hud.hideCutsceneUI(show: false);
    }

    private void sixAnimationChange() => Player.Pitch.Batsman.playBatsmanSixAnim();

    private void resumeFromSixAnim(Batter batter)
    {
        if (batter.lastScore != RunTiming.Six)
            return;
        batter.Pitch.ShowHit(big: true);
        batter.Pitch.Batsman.setAnimSpeed(SixCarrySpeed);
        After(SixCarrySeconds, () => postSixAnimTrigger(batter));
    }

    private void postSixAnimTrigger(Batter batter)
    {
        batter.Pitch.Batsman.setAnimSpeed(1);
        applyBatReactionForce(batter);
        canvas.Hud.hideCutsceneUI(show: true);
    }

    private void OnMissed(Batter batter)
    {
        batter.lastScore = 0;
        if (batter != Player)
        {
            CountSecondPlayersMiss();
            return;
        }
        sound.playQuomaVO(QuomaSoundElementCricket.MissedShot);
        canvas.FeedbackOf(0).ShowMiss();
        ShowTiming();
        OfferReshot();
    }

    private void ShowTiming()
    {
        // Speed is shot time over time left, so below 1 means the swipe came early. A swipe after
        // the ball has arrived gives a negative speed, which must count as late.
        if (Player.doonceShotPlayed)
            canvas.Hud.ShowTiming(Player.lastScore, early: Player.animationSpeed is > 0 and < 1);
    }
}
