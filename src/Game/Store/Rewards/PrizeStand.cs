using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>A large picture before turning rays, with a line under it: a prize's big moment.</summary>
public sealed class PrizeStand : Column
{
    private const float CountSeconds = 0.8f;
    private const float BurstDelay = 0.15f;

    private readonly Image picture;
    private readonly Label line = Title().FontSize(84).Colored(Palette.Gold.Light);

    public PrizeStand(float size)
    {
        picture = Icon(null, size).Floating();
        this.With(Shining(picture, size * 2).Padding(0, 30), line).Gap(0);
    }

    public void Show(Picture prize, string text)
    {
        Tween.Cancel(line);
        (picture.Picture, line.Text) = (prize, text);
    }

    /// <summary>Flings out sparkles, and copies of <paramref name="pieces"/> if there is such a picture.</summary>
    public void Burst(Picture? pieces = null) => Tween.Delay(BurstDelay, () =>
    {
        picture.Bump(1.35f);
        Celebrate.Burst(picture.CanvasPoint);
        if (pieces != null)
            Celebrate.Burst(picture.CanvasPoint, pieces, 14);
    }, this).Unscaled();

    public void CountUp(int amount) =>
        Tween.Value(line, 0, 1, CountSeconds, share => line.Text = $"{Math.Round(amount * (double)share)}")
            .Eased(Ease.OutCubic).Unscaled().Then(() => line.Bump());
}
