using Zuvo.Kit;
using Zuvo.Platform;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>A web page's text, set in the kit's look.</summary>
public static class WebPageLayout
{
    public static Widget Build(IEnumerable<WebBlock> blocks, Insets margins, float zoom) =>
        Stack(Backdrop(Palette.Lagoon), Scroll(blocks.Select(block => Block(block, zoom))).Padding(48, 60).Fill())
            .Cover().Margin(margins.Left, margins.Top, margins.Right, margins.Bottom);

    private static Widget Block(WebBlock block, float zoom)
    {
        return block.Kind switch
        {
            WebBlockKind.Title => Column(Shining(Icon(Icons.Shop, 240), 520).Height(280), Set(Title())),
            WebBlockKind.Heading => Set(Heading()).Colored(Palette.Gold.Light).Margin(top: 24),
            WebBlockKind.Item => Row(Icon(Icons.Points, 64), Set(Text()).Left().Grow()).Background(Skins.Panel).Padding(28, 24),
            _ => Set(Text()),
        };

        Label Set(Label label) => label.Plain().Wrapped().FontSize(label.Style.Size * zoom).Also(_ => label.Text = block.Text);
    }
}
