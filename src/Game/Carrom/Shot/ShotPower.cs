namespace Carrom;

/// <summary>From a drag on the screen to the striker's speed.</summary>
public static class ShotPower
{
    public const float FullPull = 4.3f;

    /// <summary>A press nearer to the striker than this many pixels takes hold of it.</summary>
    public const float GrabDistance = 100;

    /// <summary>A drag of no more than this many pixels is let go without a shot.</summary>
    public const float CancelDistance = 65;

    private const float PullPerPixel = 0.018f;

    // Near the ends of the baseline there is less screen to pull into.
    private const float EdgeOfBaseline = 3.6f;
    private const float EdgeGain = 1.5f;

    private const float breakPower = 45 * 0.67f;
    private const float afterBreakPower = 45 * 0.6f;
    private const float StackSquare = 1.1f * Board.scaleFactor;
    private const int UnbrokenStack = 18;

    public static float PullFor(float pixels, float strikerX) =>
        Math.Min(pixels * PullPerPixel * (Math.Abs(strikerX) > EdgeOfBaseline ? EdgeGain : 1), FullPull);

    /// <summary>Three stretches with a step between them: a touch, a firm shot and a smash.</summary>
    public static float SpeedFor(float pull, bool isBreak)
    {
        var share = pull switch
        {
            < 2.4f => (pull - 0.9f) * 0.25f,
            < 3.4f => (pull - 0.4f) * 0.25f,
            _ => pull / 3.5f,
        };
        return share * (isBreak ? breakPower : afterBreakPower) * Board.scaleFactor;
    }

    public static bool CheckIfBreakIsYetToHappen(CCarromPhysicsObjects[] discs) =>
        discs.Count(disc => Math.Abs(disc.Position.X) < StackSquare && Math.Abs(disc.Position.Y) < StackSquare) >= UnbrokenStack;
}
