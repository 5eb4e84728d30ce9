/*
 * Builds the widget trees that the store and the inventory have in common, and while building
 * stores in the page's fields each widget the page later changes. ShelfPage reads those fields
 * without a check, so Build has to run before InitPage or OnGameSelectionClick. Build lays the
 * choice of game and the scrolling shelf in one page and puts the preview and purchase pop-ups
 * over both. GameCard makes the buttons that lead from the choice to the shelf, while Outcome
 * fills a separate purchase page.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The parts that the store's and the inventory's layouts share.</summary>
public static class ShelfLayout
{
    /// <summary>
    /// The choice of game and the banner both take this inset, which keeps their edges in line.
    /// </summary>
    public const float Side = 36;

    /// <summary>The whole page, around its choice of game.</summary>
    public static Widget Build(ShelfPage page, bool hasTabBar, params IEnumerable<Widget?> selection)
    {
        page.BannerImage = new Image { KeepsAspect = false }.Size(1008, 304);
        page.GameNameText = Title().FontSize(96).At(Anchor.Left, 60, 8);
        // StorePanel and Rows are the same scroll view, so switching StorePanel shows or hides the
        // rows too. The banner lies inside it and scrolls with them, which is why the page
        // destroys its rows one by one and does not empty the view.
        return Page(null, null,
                page.GameSelectionpage = Column(selection).Padding(Side, Spacing).Grow(),
                page.StorePanel = page.Rows = Scroll(Stack(page.BannerImage, page.GameNameText).Margin(Side, 0)).Hidden())
            .BetweenBars(bottom: hasTabBar).Also(frame => frame.Body.Padding(0))
            .With(Preview(page.PreviewPopUp = new()), Purchase(page.PurchasePopUp = new()));
    }

    /// <summary>A game's card, with some of its finest items on it.</summary>
    public static Button GameCard(ShelfPage page, CSingleGameData game, int index, Label detail)
    {
        var accent = GameArt.AccentOf(game.gameID);
        // Each category gives its last item from outside the Zuvo Pass. Last throws if there is
        // none, so a category without themes must hold at least one such item.
        var shown = CStoreAttributes.Instance.GetCurrentGameList(index).Categories.Where(category => !category.HoldsThemes)
            .Select(category => category.ObjectsList.Last(item => !item.IsZuvoPassObject).ObjectIcon).ToList();
        (float X, float Y, float Size, float Tilt)[] places = [(0, 6, 240, 8), (-150, -44, 160, 10), (150, -44, 160, -12)];
        // Zip stops at the shorter list: five categories show three icons, and a single one shows
        // just the large icon in the middle.
        var showcase = Stack(Icon(PartArt.Glow, 420).At(0, 0).Alpha(0.55f)).Size(470, 240)
            .With(shown.Zip(places, (icon, place) => Icon(icon, place.Size).At(place.X, place.Y).Rotated(place.Tilt)));
        return Button.Card(accent, () => page.OnGameSelectionClick(index), Row(
                Column(4, Title(game.gameName, accent).FontSize(84).Left(), detail.Left().Wrapped()).Grow().Margin(left: 24),
                showcase))
            .Named(game.gameName).Grow();
    }

    /// <summary>A yes-or-no question about a purchase, hidden until it is asked.</summary>
    public static Widget Confirmation(Component popUp, Widget subject, Label question, Action onYes, Action onNo) =>
        Popup("PURCHASE", onNo, subject, question.FontSize(42),
            Row(Button.Quiet("NO", onNo).Grow(), Button.Primary("YES", onYes).Grow()))
        .Hidden().Also(frame => frame.Attach(popUp));

    /// <summary>
    /// All three states lie in one overlay and the waiting one starts visible, so the page has to
    /// hide it when it shows success or failure.
    /// </summary>
    public static Widget Outcome(CPurchasePopUp_UIPage page) =>
        Overlay(
            page.InitiatePurchaseObj = Column(Spinner(), Heading("Completing your purchase...")),
            page.PurchaseSuccessfullObj = Column(32,
                Ribbon("IT'S YOURS!", Palette.Green),
                page.Stand = new PrizeStand(520),
                Button.Primary("OK", page.OnBackClick).Large()).Hidden(),
            page.PurchaseFailureObj = Column(32,
                Ribbon("PURCHASE FAILED", Palette.Red),
                MascotLayout.Upset(Icons.Failure, 440),
                Paragraph("The purchase could not be completed.\nCheck your balance and try again.").FontSize(42),
                Button.Primary("OK", page.OnBackClick).Large()).Hidden());

    /// <summary>
    /// The frame's own title label becomes HeaderText, through which the pop-up can word its title
    /// for each item. Closing the frame runs OnOKClick, the same method that ShelfPage.ClosePopUp
    /// calls.
    /// </summary>
    private static Widget Preview(CStorePreviewPopUp popUp) =>
        Popup("", popUp.OnOKClick, popUp.Stage = new ItemStage(680)).Themed(Palette.Blue).Hidden().Also(frame =>
        {
            popUp.HeaderText = frame.TitleLabel;
            frame.Attach(popUp);
        });

    private static Widget Purchase(CStorePurchasePopUp popUp) =>
        Confirmation(popUp, popUp.Stage = new ItemStage(420),
            popUp.PurchaseItemText = Paragraph(), popUp.OnYesClick, popUp.OnNoClick);
}
