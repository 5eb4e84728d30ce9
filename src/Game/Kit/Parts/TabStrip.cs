namespace Zuvo.Kit;

/// <summary>A row of tabs of which one is raised. Only the player's taps call the handler.</summary>
public sealed class TabStrip : Row
{
    private const float FontSize = 38;

    private readonly ToggleGroup group;

    public TabStrip(Action<int>? changed, string[] titles)
    {
        group = new ToggleGroup(changed);
        this.With(titles.Select(Tab)).Gap(8).Padding(10).Height(116).Background(Skins.Well(38));
        Selected = 0;
    }

    public int Selected
    {
        get => group.Selected;
        set => group.Selected = value;
    }

    /// <summary>One tab, to hide it, retitle it or add a badge.</summary>
    public Toggle this[int index] => group.Toggles[index];

    public void SetTitle(int index, string title) => this[index].Children.OfType<Label>().First().Text = title;

    private Toggle Tab(string title)
    {
        var label = Ui.Text(title);
        return new Toggle().With(label).Grow().FillY().Padding(16, 0, 16, 6).In(group).Shows(tab =>
        {
            tab.Background = tab.IsOn ? Skins.Raised(Palette.Blue, 30) : null;
            label.Style = tab.IsOn ? TextStyles.On(Palette.Blue, FontSize) : TextStyles.Body with { Color = Palette.Muted };
        });
    }
}
