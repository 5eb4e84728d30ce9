using ZuvoGamesCricket;

namespace Zuvo.Harness;

/// <summary>Bats with the mouse, as a player with a very good eye would.</summary>
public static class CricketSteps
{
    /// <summary>A timing that lets the ball go by.</summary>
    public const float Leave = 0;

    private const float SwipeLength = 160;

    private static readonly Vector2 Thumb = new(400, 700);

    /// <summary>The middle of the late band that scores these runs, as a speed of the shot.</summary>
    public static float TimingFor(int runs) =>
        runs switch { 6 => 0.99f, 4 => 1.08f, 3 => 1.18f, 2 => 1.29f, 1 => 1.42f, _ => Leave };

    /// <summary>Waits for the next delivery.</summary>
    public static Device AwaitBall(this Device device)
    {
        device.WaitUntil(static () => logicScript.Instance is { gameState: GameState.WaitingToBowl });
        device.WaitUntil(static () => logicScript.Instance!.gameState == GameState.BallInPlay);
        return device;
    }

    /// <summary>Waits for the next ball and plays it for so many runs. Returns as the shot begins.</summary>
    /// <param name="angle">0 is down the screen, 90 left, 180 up and 270 right.</param>
    public static Device Swing(this Device device, int runs, float angle = 10)
    {
        device.AwaitBall();
        device.Lab.WaitUntil(() => device.SwingWhenDue(TimingFor(runs), angle));
        device.Step();
        return device;
    }

    /// <summary>Plays whole balls for these runs, and returns once the last has ended.</summary>
    public static Device Bat(this Device device, params int[] balls)
    {
        foreach (var runs in balls)
            device.Swing(runs).WaitUntil(static () => logicScript.Instance!.gameState != GameState.BallInPlay);
        return device;
    }

    /// <summary>From the menu, picks the first match of the live list.</summary>
    public static Device WatchCricket(this Device device)
    {
        foreach (var caption in (string[])["Live", "CRICKET", "OTHERS", "WATCH"])
            device.Tap(caption);
        device.WaitForText("SCORECARD");
        return device;
    }

    /// <summary>Call before each frame; it lets no time pass. True when it has swiped, or has nothing to swipe at.</summary>
    public static bool SwingWhenDue(this Device device, float timing, float angle)
    {
        var input = device.World.Input;
        var framesLeft = timing == Leave ? null : device.Get(() => FramesUntilSwipe(timing, angle));
        if (framesLeft is null)
            return true;

        // The press needs a frame of its own before the swipe.
        if (framesLeft is > 1.5f and <= 2.5f)
            input.Press(Thumb);
        if (framesLeft > 0.5f)
            return false;

        var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
        input.Release(Thumb - new Vector2(sin, cos) * SwipeLength);
        return true;
    }

    private static float? FramesUntilSwipe(float timing, float angle)
    {
        if (logicScript.Instance is not { gameState: GameState.BallInPlay, Player.doonceShotPlayed: false } logic)
            return null;
        var shot = ShotTable.getBatsmanAnimation(angle, logic.Delivery.heightOfBall).Shot;
        var moment = logic.Delivery.ballTimeToReachBatsman - PlayBatsmanAnimation.GetAnimationShotTime(shot) / timing;
        return (moment - logic.currentBallTime) * Lab.TicksPerSecond;
    }
}
