using Zuvo.Kit;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>A speech bubble to pin beside a player's plate. It pops up with an emoji and goes away by itself.</summary>
public sealed class EmojiBubble : Widget
{
    public const float ShowSeconds = 5;

    private const float Side = 210;
    private const float PopSeconds = 0.3f;

    private static readonly Picture Balloon = new("emoji/balloon", 128, 128, canvas =>
    {
        var shape = Shape.Path(
            "M44 14h40a30 30 0 0 1 30 30v32a30 30 0 0 1-30 30h-8l-12 16-12-16h-8a30 30 0 0 1-30-30V44a30 30 0 0 1 30-30Z");
        canvas.Shadow(shape, blur: 3, drop: 0);
        canvas.Fill(shape, Color.White, Color.Rgb(0xE2DBFF));
        canvas.Outline(shape, Palette.Violet.Light, 2.5f);
    });

    private readonly Image emoji = Icon(null, Side * 0.66f);

    /// <param name="below">The bubble hangs below its player, with its tail up.</param>
    public EmojiBubble(bool below = false)
    {
        var direction = below ? -1 : 1;
        this.Size(Side).Pivot(below ? Anchor.Top : Anchor.Bottom).Untouchable().Hidden()
            .With(Icon(Balloon, Side).Rotated(below ? 180 : 0), emoji.At(0, direction * Side * 0.03f));
    }

    /// <summary>The emoji that is showing, or showed last.</summary>
    public Picture? Emoji => emoji.Picture;

    public void Show(Picture picture)
    {
        Tween.Cancel(this);
        emoji.Picture = picture;
        Active = true;
        Scale = Vector3.Zero;
        Tween.Scale(this, 1, PopSeconds).Eased(Ease.OutBack);
        Tween.Delay(ShowSeconds - PopSeconds, () => Tween.Scale(this, 0, PopSeconds).Then(() => Active = false), this);
    }
}
