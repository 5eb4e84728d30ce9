namespace Zuvo.Kit;

/// <summary>A capsule that fills from the left, with an optional text on it.</summary>
public sealed class ProgressBar : Widget
{
    private readonly Image bar;

    public ProgressBar(Accent accent)
    {
        bar = PartArt.Bar(accent).Cover();
        Label = new Readout().Background(Skins.Flat(Palette.Ink.WithAlpha(0.72f), Skins.Round)).Padding(16, 0).Height(32).At(0, 0);
        this.With(bar, Label).Background(Skins.Well(Skins.Round)).Height(48).MinWidth(200);
    }

    public Label Label { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => bar.FillAmount;
        set => bar.FillAmount = value;
    }

    /// <summary>Shows "3/10" and fills to match.</summary>
    public ProgressBar Show(long done, long total)
    {
        Value = total > 0 ? (float)done / total : 0;
        Label.Text = $"{done:N0}/{total:N0}";
        return this;
    }

    /// <summary>Stands on a dark chip, so that it reads over the bright fill as well as over the empty track.</summary>
    private sealed class Readout() : Label("", TextStyles.Heading with { Size = 28, Shadow = null })
    {
        protected override void Draw(IPainter painter, Color tint)
        {
            if (Text != "")
                base.Draw(painter, tint);
        }
    }
}
