/*
 * Shows one message at a time: Show restyles the label, springs it up to full size and fades it
 * out after the given seconds.
 */
namespace Carrom;

/// <summary>Words that spring up over the board for a moment.</summary>
public sealed class Banner : Label
{
    private const float SpringSeconds = 0.25f;

    public Banner(float fontSize) : base("", TextStyles.On(Palette.Green, fontSize)) =>
        this.Padding(48, 18, 48, 18 + Skins.Lip).MaxWidth(980).Plain().Hidden().Hugs = true;

    public void Show(string words, Accent accent, float seconds)
    {
        // The last message's pending fade would otherwise hide the new one early.
        Tween.Cancel(this);
        (Text, Style, Background) = (words, TextStyles.On(accent, Style.Size), Skins.Raised(accent, Skins.Round));
        (Active, Alpha, Scale) = (true, 1, new Vector3(0.5f));
        Tween.Scale(this, 1, SpringSeconds).Eased(Ease.OutBack);
        // The wait runs alongside the spring, so 0.8 seconds means about 1.05 on screen.
        Tween.Fade(this, 0, SpringSeconds).After(seconds).Then(Hide);
    }

    public void Hide() => Active = false;
}
