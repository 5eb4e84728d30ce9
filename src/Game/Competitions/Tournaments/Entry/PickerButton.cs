using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>A field that is filled by a picker, and shows its placeholder until then.</summary>
public sealed class PickerButton : Button
{
    private readonly Label shown;

    public PickerButton(Picture icon, string placeholder, Action onClick) : base(onClick) =>
        this.With(Row(Icon(icon, 64), shown = Text(placeholder).Colored(Palette.Muted).Left().Grow()).FillX())
            .Named(placeholder).Background(Skins.Option).Padding(28, 0).Height(112);

    /// <summary>Empty until something is chosen.</summary>
    public string Value
    {
        get;
        set => (field, shown.Text, shown.Color) = (value, value, Color.White);
    } = "";
}
