using Zuvo.Kit;

namespace ZuvoGamesTavrine;

/// <summary>The hub's canvases: a backdrop, and one for each <see cref="PageLayer"/>.</summary>
/// <remarks>A game's own canvases take orders below <see cref="FirstOrder"/>, so that the hub's pages show over them.</remarks>
public sealed class HubCanvas : Node
{
    public const int FirstOrder = 100;

    private const int OrdersPerLayer = 100;
    private const int BackdropOrder = -100;

    private readonly Canvas[] layers;

    public HubCanvas() : base("Pages")
    {
        Backdrop = Add(new Canvas(BackdropOrder) { FillsScreen = true }.Named("Backdrop").With(Ui.Backdrop()));
        CommonBackground = Add(new Canvas(BackdropOrder + 1) { FillsScreen = true }.Named("Common background").With(Ui.Backdrop()));
        layers = [.. Enum.GetValues<PageLayer>().Select(layer => Add(new Canvas(OrderOf(layer)).Named(layer.ToString())))];
    }

    public Canvas Backdrop { get; }

    public Canvas CommonBackground { get; }

    /// <summary>The order of a layer's canvas, for a canvas that must lie just over or under it.</summary>
    public static int OrderOf(PageLayer layer) => FirstOrder + (int)layer * OrdersPerLayer;

    /// <summary>An empty, inactive widget that covers the screen in this layer.</summary>
    public Widget AddHiddenPage(string name, PageLayer layer) => layers[(int)layer].Add(new Widget().Named(name).Fill().Hidden());
}
