/*
 * Turns a CStoreElement into widgets: a whole tile, a picture, or the row of buttons that gets the
 * item. Tile and the preview pop-up share Actions and differ in the callbacks they pass and in the
 * small flag. State such as ownership, price and ad count is read once, while building, so a
 * change shows only after the widgets are built anew.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The tiles, pictures and buttons of store items.</summary>
public static class ItemLayout
{
    private const float PictureSize = 240;
    private const float SmallHeight = 80;

    /// <summary>
    /// The picture opens the preview, while the buttons below act on the element directly.
    /// </summary>
    public static Widget Tile(CStoreElement element) =>
        Column(10,
            Heading(element.Item.ObjectName).FontSize(40),
            Button.Bare(element.OnPreviewClick, Stack(
                Icon(PartArt.Glow, PictureSize * 1.5f).At(0, 0).Tint(Palette.Blue.Light.WithAlpha(0.45f)),
                Picture(element.Item, PictureSize)))
            .Named($"preview {element.Item.ObjectID}").Grow(),
            Actions(element, element.OnPurchase, element.OnWatchAdClick, small: true))
        .Background(element.IsEquipped ? Skins.ChosenRow : Skins.Option).Padding(14, 14, 14, 16);

    /// <summary>Ends an inventory row that the store has more for.</summary>
    public static Widget PlusTile(Action onClick) =>
        new Button(onClick).Background(Skins.Row).MinHeight(416).With(Column(
            Stack(Icon(Icons.Shop, 200), Stack(Icon(Glyphs.Plus, 52)).Background(Skins.Raised(Palette.Green, Skins.Round))
                .Size(88).Padding(bottom: 6).At(80, -70)),
            Heading("MORE ITEMS").FontSize(40)));

    /// <summary>A set of carrom men shows as a pile.</summary>
    public static Widget Picture(CStoreGameObject item, float size)
    {
        // The match is on "_coin", as in "carrom_coin_7", the form that IdOf gives to carrom men.
        var picture = Stack().Size(size).Align(Anchor.Center);
        if (!item.ObjectID.Contains("_coin"))
            return picture.With(Icon(item.ObjectIcon, size));

        (float X, float Y)[] pile = [(0, 0.2f), (-0.24f, -0.18f), (0.24f, -0.18f)];
        // Places are fractions of the size, so the pile scales: at 240 each piece is 148.8 wide,
        // and the lower two sit 57.6 to either side of the centre.
        return picture.With(pile.Select(place => Icon(item.ObjectIcon, size * 0.62f).At(place.X * size, place.Y * size)));
    }

    /// <summary>The ways to get the item, or its state once it is owned.</summary>
    /// <param name="small">For a tile, where two buttons stand one over the other.</param>
    public static Widget Actions(CStoreElement element, Action onBuy, Action onWatch, bool small = false)
    {
        string id = element.Item.ObjectID;
        // Checked first because an equipped item also has a status; it gets a plain mark with
        // nothing to press.
        if (element.IsEquipped)
            return Row(12, Icon(Icons.Success, 50), Figure(element.Status).FontSize(38)).Height(small ? SmallHeight : 128);
        // "EQUIP" and "OWNED" can both be pressed and lead to equipping. "BUY ZUVO PASS" is
        // disabled, as that item is not owned.
        if (element.Status != "")
            return Row(Fit(Button.Secondary(element.Status, onBuy).Named($"equip {id}").Disabled(!element.IsOwned)));

        // An item sold for ads alone has no price button. One with a price but no currency here,
        // such as ADS_OR_CASH, gets a disabled button that reads "--".
        var buy = element.Kind == PriceKind.ONLY_ADS ? null
            : Fit(Button.Primary(element.CostText, onBuy, element.CurrencyIcon), 1.2f).Named($"buy {id}")
                .Disabled(element.Currency is null);
        // Shows ads watched against ads needed, so 2 of 5 reads "2/5".
        var watch = !element.TakesAds ? null
            : Fit(Button.Reward($"{element.CurrentAdCount}/{element.TargetAdCount}", onWatch, Icons.Video)).Named($"watch {id}");
        var or = buy != null && watch != null ? Caption("OR") : null;
        // A small tile with both ways puts the price above and "OR" with the ad button below.
        // Otherwise everything goes in one row, where a missing way is passed as null.
        return small && or != null ? Column(6, Row(buy), Row(10, or, watch)) : Row(16, buy, or, watch);

        // Dropping the minimum width lets neighbouring buttons shrink to fit; the price asks for a
        // share of 1.2 against 1 for the ad button.
        Button Fit(Button button, float share = 1)
        {
            if (small)
                button.Small().Height(SmallHeight);
            return button.MinWidth(0).Grow(share);
        }
    }

    public static Widget PriceTag(Picture? currency, string cost) => Pill(Icon(currency, 76), Figure(cost).FontSize(60));
}
