namespace ZuvoGamesCricket;

/// <summary>A player at the crease: the runs so far, and what has happened to the ball in play.</summary>
public sealed class Batter(Pitch pitch, SwipeReader swipe)
{
    public int gameScore, lastScore;

    /// <summary>The bat has hit this ball.</summary>
    public bool batBallContect;

    /// <summary>This ball has crossed the line behind the batsman, hit or not.</summary>
    public bool dooncemiss;

    private float shotTime, battinganimationTime;
    private bool batAnimStart;

    public Pitch Pitch => pitch;
    public SwipeReader Swipe => swipe;
    public bool doonceShotPlayed { get; private set; }
    public ShotType shotType { get; private set; }

    /// <summary>The speed at which the shot must play to meet the ball, which is the measure of its timing.</summary>
    public float animationSpeed { get; private set; } = 1;

    public bool IsBeaten => dooncemiss && !batBallContect;

    public void ResetForNextBall()
    {
        (doonceShotPlayed, batAnimStart, batBallContect, dooncemiss) = (false, false, false, false);
        swipe.Forget();
        pitch.Reset();
    }

    /// <param name="secondsToBall">Null plays the shot at its own pace, wherever the ball may be.</param>
    public void PlayShot(float angle, Delivery ball, float? secondsToBall)
    {
        (var anim, shotType) = ShotTable.getBatsmanAnimation(angle, ball.heightOfBall);
        shotTime = PlayBatsmanAnimation.GetAnimationShotTime(anim);
        animationSpeed = shotTime / (secondsToBall ?? shotTime);
        (doonceShotPlayed, batAnimStart, battinganimationTime) = (true, RunTiming.Connects(animationSpeed), 0);
        pitch.Batsman.playBatsmanAnim(anim, ball.ballXAtBatsman);
        pitch.Batsman.setAnimSpeed(batAnimStart ? animationSpeed : 1);
    }

    /// <summary>Times the shot; true in the one frame in which the bat gets to the ball.</summary>
    public bool ChangeBatsmanSpeed()
    {
        if (!batAnimStart)
            return false;

        battinganimationTime += Time.Delta * animationSpeed;
        if (battinganimationTime <= shotTime)
            return false;

        batAnimStart = false;
        pitch.Batsman.setAnimSpeed(1);
        return true;
    }

    /// <summary>True in the one frame in which the ball goes by untouched.</summary>
    public bool checkForMissed()
    {
        if (dooncemiss || pitch.Ball.Position.Z < Pitch.MissLine)
            return false;
        dooncemiss = true;
        return !batBallContect;
    }

    public void Score(int runs) => (batBallContect, lastScore, gameScore) = (true, runs, gameScore + runs);
}
