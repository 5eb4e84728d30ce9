namespace Zuvo.Engine;

/// <summary>How a motion speeds up and slows down. After the first, each curve comes as in, out and in-out.</summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    private static readonly Func<float, float>[] InCurves =
    [
        t => t * t,
        t => t * t * t,
        t => t * t * t * t,
        t => 1 - MathF.Cos(t * MathF.PI / 2),
        t => MathF.Pow(2, 10 * t - 10),
        t => 1 - MathF.Sqrt(1 - t * t),
        t => t * t * ((Overshoot + 1) * t - Overshoot),
        t => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        t => 1 - Bounces(1 - t),
    ];

    /// <summary>The progress of the motion when <paramref name="t"/> of its time has passed; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Maths.Clamp01(t);
        var (curve, form) = Math.DivRem((int)ease - 1, 3);
        var easeIn = InCurves[curve];
        return form switch
        {
            0 => easeIn(t),
            1 => 1 - easeIn(1 - t),
            _ => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2,
        };
    }

    // A drop and three rebounds, each a quarter as high as the one before.
    private static float Bounces(float t)
    {
        var x = t * 2.75f;
        var (centre, floor) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - centre) * (x - centre) + floor;
    }
}
