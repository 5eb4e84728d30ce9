/*
 * Lays out the offer pop-ups on a common frame, Offer. Building also assigns the page's widget
 * fields, such as Stage, HeaderText and Mascot, so a page must be built before its SetupPage runs.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The pop-ups that offer one store item.</summary>
public static class OfferLayouts
{
    public static Widget AfterMatch(CStoreGameOverElementPreviewPopUp page) =>
        Offer(page, page.OnOKClick, Palette.Blue, Stack(
            page.BannerImage = Image(null).Size(840, 253),
            page.Mascot = Icon(null, 230).At(Anchor.Left, 6, 0),
            Title("PLAY IN\nSTYLE!").FontSize(60).Left().At(Anchor.Left, 240, 6)));

    public static Widget DailyItem(CStoreDailyBonus_PopUp page) =>
        Offer(page, page.OnOKClick, Palette.Pink, Column(
            Text("Seven days done: this one is on us!"),
            page.TwoRewardsPanel = Grid(2, page.TwoRewardsLeftSide = new(), page.TwoRewardsRightSide = new()).Hidden()));

    public static Widget ItemName(string name) => Title(name).Colored(Palette.Gold.Light);

    /// <summary>
    /// Whether the swap is shown and whether it can be pressed are separate: after two swaps the
    /// popup still passes offersSwap as true but canSwap as false, so the button stays visible and
    /// disabled.
    /// </summary>
    public static Widget BonusActions(CStoreDailyBonus_PopUp page, bool isOwned, bool offersSwap, bool canSwap) =>
        Column(
            isOwned ? Tag("YOU OWN THIS ALREADY", Palette.Orange).FontSize(34) : null,
            Row(16,
                Button.Primary("CLAIM", page.OnClaimClick).Grow(),
                offersSwap ? Caption("OR") : null,
                offersSwap ? Button.Reward("SWAP", page.OnWatchAdClick, Icons.Video).Disabled(!canSwap).Grow() : null));

    /// <summary>
    /// The title starts empty because its label becomes HeaderText, which Present fills for each
    /// item.
    /// </summary>
    private static Widget Offer(ItemOfferPage page, Action onClose, Accent accent, Widget pitch) =>
        Popup("", onClose, pitch, page.Stage = new ItemStage(520), Button.Link("MORE ITEMS", page.OnMoreItemsClick))
            .Themed(accent).Also(frame => page.HeaderText = frame.TitleLabel);
}
