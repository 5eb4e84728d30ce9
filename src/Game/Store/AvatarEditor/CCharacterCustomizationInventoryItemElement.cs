/*
 * Builds one grid cell's picture and footer once, in the constructor, and restyles them in Show,
 * which the page calls for each cell whenever it redraws.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>One cell of the editor's grid: an item with its price or its state, or no item at all.</summary>
public sealed class CCharacterCustomizationInventoryItemElement : Button
{
    private readonly Label state = Text().FontSize(32);
    private readonly Widget? price;

    public CCharacterCustomizationInventoryItemElement(CCharacterCustomizationItem? item, Action<int> onChosen)
    {
        itemID = item?.id ?? CCharacterCustomizationData.NoItem;
        OnClick = () => onChosen(itemID);
        price = item is null ? null : Amount(CGameFSM.S_FSM.CurrencyIcons[item.currency], Figure($"{item.Cost}").FontSize(34));
        var picture = item is null ? Icon(Glyphs.Block, 110).Tint(Palette.Muted).Margin(35) : Icon(item.img, 180);
        this.Named($"item {itemID}").Padding(8, 10).With(Column(2, picture, Stack(state, price).Height(48)).FillX());
    }

    public int itemID { get; }

    public void Show(bool isOwned, bool isWorn, bool isChosen)
    {
        state.Text = isWorn ? "Equipped" : isOwned ? "Owned" : price is null ? "None" : "";
        state.Color = isWorn ? Palette.Green.Light : Color.White;
        // The price and the state text share one stack, so the price shows only while the text is
        // empty: an item neither worn nor owned. The cell without an item has no price, and the
        // assignment is skipped.
        price?.Active = state.Text == "";
        Background = isChosen ? Skins.ChosenRow : Skins.Option;
    }
}
