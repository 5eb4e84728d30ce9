/*
 * Counts an ad's seconds and derives the ring, the number and the visible buttons from that one
 * value in Refresh. HouseAdLayout.Card must assign the widgets before the component is enabled,
 * because enabling it refreshes them.
 */
using Zuvo.Kit;
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>A placeholder ad's countdown. It counts as watched only once that has run out.</summary>
public sealed class HouseAd(AdFormat format, bool canSkip, Action<bool> closed) : Component
{
    public const float RewardedSeconds = 5;
    public const float InterstitialSeconds = 3;

    public TimerRing Ring = null!;
    public Label SecondsText = null!;
    public Widget Countdown = null!;
    public Widget CloseButton = null!;
    public Widget DoneButton = null!;

    private float elapsed;
    private int shownSeconds = -1;

    public bool IsRewarded => format == AdFormat.Rewarded;

    private float Length => IsRewarded ? RewardedSeconds : InterstitialSeconds;
    private bool IsOver => elapsed >= Length;

    /// <summary>
    /// Also serves the back key. Leaving early reports false, leaving after the end reports true,
    /// and a click before the end of an ad that cannot be skipped does nothing.
    /// </summary>
    public void OnCloseClick()
    {
        if (canSkip || IsOver)
            closed(IsOver);
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnFrame()
    {
        // Unscaled time keeps the countdown going while game time is slowed or stopped.
        elapsed += Time.UnscaledDelta;
        Refresh();
    }

    private void Refresh()
    {
        Ring.Value = Maths.Clamp01(1 - elapsed / Length);
        (Countdown.Active, DoneButton.Active, CloseButton.Active) = (!IsOver, IsOver, canSkip || IsOver);
        // Rounds up, so 0 appears only at the end: 1.25 seconds into a 5 second ad the ring stands
        // at 0.75 and the label shows 4.
        int seconds = (int)MathF.Ceiling(Math.Max(0, Length - elapsed));
        if (seconds != shownSeconds)
            SecondsText.Text = (shownSeconds = seconds).ToString();
    }
}
