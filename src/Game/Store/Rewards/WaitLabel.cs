namespace ZuvoGamesTavrine;

/// <summary>The time left until a free reward, rewritten only when the second changes.</summary>
public sealed class WaitLabel() : Label("", TextStyles.Figure)
{
    private int shown = -1;

    public void Show(double secondsLeft)
    {
        int seconds = (int)Math.Ceiling(Math.Max(0, secondsLeft));
        if (seconds != shown)
            Text = spinWheelScript.formatSeconds(shown = seconds);
    }
}
