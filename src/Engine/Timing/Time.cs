namespace Zuvo.Engine;

/// <summary>The current world's time, in seconds.</summary>
public static class Time
{
    /// <summary>Scaled time since the last frame; inside a fixed step, that step's length.</summary>
    public static float Delta => Frames.InFixedStep ? Frames.FixedDelta : Frames.Delta;

    /// <summary>The time since the last frame as it was, also after a stall or a pause.</summary>
    public static float UnscaledDelta => Frames.UnscaledDelta;

    /// <summary>Scaled time from the launch to this frame.</summary>
    public static float Elapsed => (float)Frames.Elapsed;

    public static float Unscaled => (float)Frames.Unscaled;

    /// <summary>Time since the launch, read from the clock at this instant.</summary>
    public static double Real => Frames.Real;

    public static long Frame => Frames.Frame;

    /// <summary>The device's date and time in its own zone.</summary>
    public static DateTime Now => World.Current.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => World.Current.Clock.GetUtcNow().UtcDateTime;

    /// <summary>Acts on frames, fixed steps, animation, tweens and delayed calls, from the next frame on.</summary>
    public static float Scale
    {
        get => Frames.Scale;
        set => Frames.Scale = Math.Max(0, value);
    }

    public static float FixedDelta
    {
        get => Frames.FixedDelta;
        set => Frames.FixedDelta = value;
    }

    public static int TargetFrameRate
    {
        get => Frames.TargetFrameRate;
        set => Frames.TargetFrameRate = Math.Max(1, value);
    }

    private static FrameClock Frames => World.Current.Frames;
}
