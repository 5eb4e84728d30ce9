namespace Zuvo.Kit;

/// <summary>A red count pinned to its parent's top right corner. It hides itself at 0.</summary>
public sealed class Badge : Label
{
    private const int Most = 99;

    public Badge() : base("!", TextStyles.Heading with { Size = 32 }) =>
        this.Background(Skins.Tile(Palette.Red.Light, Palette.Red.Body, Color.White, Skins.Round, rim: 4))
            .Padding(14, 0).Height(56).MinWidth(56).At(Anchor.TopRight, 14, 16).PopsIn();

    /// <summary>Until a count is set it shows "!".</summary>
    public int Count
    {
        get;
        set
        {
            if (value != field)
                Text = value > Most ? $"{Most}+" : value.ToString();
            field = value;
            Active = value > 0;
        }
    }
}
