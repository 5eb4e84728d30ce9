using System.Collections.Frozen;
using Zuvo.Platform;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>A web page's text, set in the kit's look. The partner store's balance and shelves get pictures.</summary>
public static class WebPageLayout
{
    private static readonly FrozenDictionary<string, int> Shelves = new Dictionary<string, int>
    {
        ["ludo"] = GameIds.Ludo,
        ["carrom"] = GameIds.Carrom,
        ["cricket"] = GameIds.Cricket,
    }.ToFrozenDictionary();

    public static Widget Build(IEnumerable<WebBlock> blocks, Insets margins, float zoom)
    {
        var page = Scroll().Gap(18).Padding(48, 50).Fill();
        Grid? shelves = null;
        foreach (var block in blocks)
        {
            if (Shelves.TryGetValue(block.Id, out int gameId))
                (shelves ??= page.Add(Grid(Shelves.Count, 18))).Add(Shelf(gameId, block.Text));
            else
                page.Add(Block(block, zoom));
        }
        return Stack(Backdrop(Palette.Lagoon), page).Cover().Margin(margins.Left, margins.Top, margins.Right, margins.Bottom);
    }

    /// <summary>
    /// The shelf's name over the cheapest of the game's items that partner points can buy. Those are bought in the game's
    /// store, not here, so the shelf is sunk into the page like the rows below it: nothing on this page takes a tap.
    /// </summary>
    private static Widget Shelf(int gameId, string text)
    {
        var item = CStoreAttributes.Instance.GameList
            .Where(game => game.GameName.Equals(GameIds.NameOf(gameId), StringComparison.OrdinalIgnoreCase))
            .SelectMany(game => game.Items)
            .Where(item => (PriceKind)item.ProductType is PriceKind.ADS_OR_ZORBE_GOLD or PriceKind.ONLY_ZORBE_GOLD)
            .MinBy(item => item.PurchaseCost);
        return Well(
            Text().Plain().Colored(GameArt.AccentOf(gameId).Light).Also(label => label.Text = text),
            Icon(item?.ObjectIcon ?? GameArt.Emblem(gameId), 220),
            item is null ? null : Text(item.ObjectName).FontSize(32),
            item is null ? null : Amount(Icons.Points, $"{item.PurchaseCost}")).Gap(8).Padding(18);
    }

    private static Widget Block(WebBlock block, float zoom)
    {
        return block switch
        {
            { Id: "balance" } => Well(Row(Icon(Icons.Points, 120), Set(Heading()).Colored(Palette.Gold.Light))),
            { Kind: WebBlockKind.Title } => Column(0, Shining(Icon(Icons.Shop, 220), 520).Height(240), Set(Title())),
            { Kind: WebBlockKind.Heading } => Set(Heading()).Colored(Palette.Gold.Light).Margin(top: 16),
            { Kind: WebBlockKind.Item } =>
                Row(Icon(Icons.Points, 64), Set(Text()).Left().Grow()).Background(Skins.Well()).Padding(28, 18),
            _ => Set(Text()),
        };

        Label Set(Label label) => label.Plain().Wrapped().FontSize(label.Style.Size * zoom).Also(_ => label.Text = block.Text);
    }
}
