using static Zuvo.Kit.Ui;

namespace Zuvo.Kit;

/// <summary>A balance beside its currency's picture, with a plus button if there is a way to get more.</summary>
public sealed class CurrencyPill : Row
{
    private const float CountSeconds = 0.7f;

    private long amount;
    private double shown;
    private Tween? counting;
    private bool known;

    public CurrencyPill(Picture icon, Action? onAdd = null, string addName = "add")
    {
        Icon = Icon(icon, 80);
        Label = Heading("0").FontSize(40).Grow();
        var add = onAdd == null ? null : Button.Glyph(Glyphs.Plus, onAdd, Palette.Green, 60).Named(addName);
        this.With(Icon, Label, add).Gap(8).Padding(-4, 0, add == null ? 24 : 8, 0).Size(add == null ? 250 : 290, 76)
            .Background(Skins.Pill);
    }

    public Image Icon { get; }
    public Label Label { get; }

    /// <summary>Counts to a new value while in sight; the first value, and any while hidden, shows at once.</summary>
    public long Amount
    {
        get => amount;
        set
        {
            if (known && value == amount)
                return;
            if (!known || !IsLive)
            {
                Jump(value);
                return;
            }
            if (value > amount)
                Icon.Bump();
            double from = shown;
            amount = value;
            counting?.Cancel();
            counting = Tween.Value(this, 0, 1, CountSeconds, t => Display(double.Lerp(from, value, t)))
                .Eased(Ease.OutCubic).Unscaled();
        }
    }

    /// <summary>Shows a value without counting.</summary>
    public void Jump(long value)
    {
        counting?.Cancel();
        (amount, known) = (value, true);
        Display(value);
    }

    private void Display(double value) => Label.Text = Math.Round(shown = value).ToString("N0");
}
