/*
 * Builds the avatar editor's widgets and hands them to its page. The assignments inside the layout
 * expressions fill the page's fields, and the page's click methods are wired in as handlers, so
 * the page can use those fields only after Build has run. The layout makes every alternative
 * control at once and leaves it to the page which of them to show.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The avatar on a stage, over its colours and the wardrobe.</summary>
public static class AvatarEditorLayout
{
    /// <summary>The item that stands for each category on its tab.</summary>
    private const int TabItem = 4;

    /// <summary>
    /// The colour note and the swatches share one slot of fixed height, so the wardrobe stays put
    /// whichever is shown. The colour panels are attached to the wardrobe column alone, which
    /// leaves the portrait in view while a colour is picked; the purchase popup is attached to the
    /// whole page.
    /// </summary>
    public static Widget Build(CCharacterCustomization_UIPage page) =>
        Page(null, null,
            Stage(page),
            Stack(
                page.FixedColourNote = Caption("This part comes in its own colours."),
                page.Swatches = new SwatchRow(page.OnColorSelectClick, page.OnSetCustomColorClick, page.OnResetCustomColorClick))
            .Height(112),
            Column(12, Tabs(page), page.Wardrobe = Scroll(page.Cells = Grid(4, 16)))
                .Background(Skins.Panel).Padding(20, 20, 20, 4).Grow().With(BlackOut(page)))
        .BetweenBars(bottom: false).With(Purchase(page.PurchasePopup = new()));

    /// <summary>
    /// The buy button is made with an empty label, so it also gets a fixed name to be found by.
    /// </summary>
    private static Widget Stage(CCharacterCustomization_UIPage page) =>
        Row(32,
            Shining(page.Portrait = new CCharacterCutomizationUIPelgo(540, Palette.Blue), 900),
            Column(
                page.ItemNameText = Title().FontSize(56),
                page.OwnedButton = Button.Primary("EQUIP", page.OnEquipClick).FillX(),
                page.PurchaseButton = Button.Reward("", page.OnPurchaseClick, Icons.Coin).Named("buy").FillX(),
                Button.Secondary("SKIN TONE", page.OnSkinToneClick).Small().FillX(),
                CProfilePicSelection_UIPanel.Build()).Grow());

    private static Widget Tabs(CCharacterCustomization_UIPage page)
    {
        // Must exist before the toggles below, which join it as they are made.
        page.Tabs = new ToggleGroup(page.OnTabClick);
        var categories = CCharacterCustomization_UIPage.TabCategories;
        // One column for each category keeps the tabs in a single row. The extra bottom padding
        // leaves room for the lip of the raised skin.
        return Grid(categories.Length, 8, categories.Select(category => new Toggle()
            .With(Column(0, Icon(AvatarArt.Icon(category, TabItem), 96), Text(category.Name.ToUpperInvariant()).FontSize(30)))
            .Padding(4, 8, 4, 8 + Skins.Lip).In(page.Tabs)
            .Shows(tab => tab.Background = tab.IsOn ? Skins.Raised(Palette.Blue, 28) : Skins.Well())));
    }

    /// <summary>
    /// Starts hidden, with both panels stacked in one place. Both confirm through the same handler,
    /// but only the picker can be cancelled.
    /// </summary>
    private static Widget BlackOut(CCharacterCustomization_UIPage page) =>
        page.BlackOut = Stack(
            page.PickerPanel = Column(40,
                page.ColorPicker = new ColourPicker(860, 560, page.OnColourPicked),
                Row(Button.Quiet("CANCEL", page.OnCancelCustomColorClick), Button.Primary("OK", page.OnAcceptCustomColorClick))),
            page.SkinTonePanel = Column(32,
                Heading("SKIN TONE"),
                Grid(3, 32, AvatarColours.Skin.Select((_, index) => SkinTone(page, index))),
                Button.Primary("DONE", page.OnAcceptCustomColorClick)))
        .Background(Skins.Plate(Palette.Panel, Palette.Line, 40)).Cover().Blocking().Hidden();

    private static Widget SkinTone(CCharacterCustomization_UIPage page, int index)
    {
        // The frame just added is read back by index, so the list must start empty and the tones
        // must be built once, in order. The index is also the place in the Skin colours that a
        // click selects.
        page.SkinTones.Add(Avatar(null, 260, Palette.Violet));
        return Button.Bare(() => page.OnColorSelectClick(index), page.SkinTones[index]).Named($"skin tone {index}").Size(260);
    }

    /// <summary>
    /// The portrait and text are stored on the popup as the arguments are evaluated, before
    /// Confirmation itself runs.
    /// </summary>
    private static Widget Purchase(CCharacterCustomizationPurchasePopUp popUp) =>
        ShelfLayout.Confirmation(popUp, Shining(popUp.Portrait = Avatar(null, 400, Palette.Blue)),
            popUp.PurchaseItemText = Paragraph(), popUp.OnYesClick, popUp.OnNoClick);
}
