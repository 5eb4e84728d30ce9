using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The steps of further spins along a bar, with the next one lit.</summary>
public sealed class SpinLadder : Widget
{
    private static readonly (string Name, Picture Icon)[] Steps =
    [
        ("FREE", Icons.Gift), ("WATCH AD", Icons.Video), ("2 x", Icons.Bolt),
        ("COINS", Icons.Coin), ("3 x", Icons.Flame), ("3 x", Icons.Crown),
    ];

    private readonly ProgressBar bar = Progress(accent: Palette.Gold).Height(24).FillX().Margin(80, 38).Align(Anchor.Top);
    private readonly Widget[] markers = [.. Steps.Select(step => Stack(Icon(step.Icon, 64)).Size(100).Align(Anchor.Center))];

    public SpinLadder() => this.Background(Skins.Panel).Padding(20, 22, 20, 16).With(
        bar,
        Grid(Steps.Length, 0, Steps.Select((step, i) => Column(6, markers[i], Text(step.Name).FontSize(28)))).FillX());

    public void Show(int step)
    {
        bar.Value = step / (Steps.Length - 1f);
        for (int i = 0; i < markers.Length; i++)
        {
            markers[i].Background = i == step
                ? Skins.Tile(Palette.Green.Light, Palette.Green.Body, Color.White, Skins.Round, rim: 5)
                : Skins.Tile(Palette.Violet.Body, Palette.Violet.Edge, Palette.Violet.Light, Skins.Round);
        }
    }
}
