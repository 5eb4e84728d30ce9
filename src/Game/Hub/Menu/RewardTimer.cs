/*
 * Swaps a ready widget for a countdown and back, touching either only when the whole second
 * changes.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>Says that a timed reward is ready, or counts down to it.</summary>
public sealed class RewardTimer : Widget
{
    private readonly Widget ready;
    private readonly Label countdown = Text().FontSize(30).Background(Skins.Pill).Padding(14, 6).Hidden();
    private int shownSeconds;

    public RewardTimer(Widget ready) => this.With(this.ready = ready, countdown);

    public void Show(double secondsLeft)
    {
        // Rounded up, so 0.2 seconds still shows as 1 and the reward isn't called ready early;
        // negative time counts as 0.
        var seconds = (int)Math.Ceiling(Math.Max(secondsLeft, 0));
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        (ready.Active, countdown.Active) = (seconds == 0, seconds > 0);
        countdown.Text = CMenu_UIPage.formatSeconds(seconds);
    }
}
