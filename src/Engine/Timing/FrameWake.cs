namespace Zuvo.Engine;

/// <summary>
/// Brings the next frame forward when work that ran off the frame loop has finished, such as a server's reply: a routine
/// that waits for it goes on at once instead of at the next frame's time. A chain of requests, each sent by the reply to
/// the one before, would otherwise take a whole frame for each of them however fast the server answers.
/// </summary>
public static class FrameWake
{
    private static readonly AutoResetEvent Signal = new(false);

    /// <summary>Has the frame loop run its next frame now. Any thread may call it; calls before that frame count once.</summary>
    public static void Now() => Signal.Set();

    /// <summary>Sleeps until the time is up or <see cref="Now"/> is called. True if it was called.</summary>
    public static bool Sleep(TimeSpan time) => Signal.WaitOne(time);
}
