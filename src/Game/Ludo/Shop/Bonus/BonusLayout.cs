/*
 * Lays out both bonus screens and fills in the widget fields that their pages work with. Daily and
 * Hourly each leave an empty grid in m_BonusParent and store Cell as the m_Bonus factory;
 * CBonusPage.AddCell later calls that factory once per entry and adds the result to the grid.
 * Buttons builds the collect and watch-ad block for both, so a change there reaches both screens.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The daily bonus popup and the hourly bonus page, with the cells that both lay out in a grid.</summary>
public static class BonusLayout
{
    private const float CellHeight = 250;
    private const float CellIcon = 110;
    private const int DailyColumns = 3, HourlyColumns = 2;

    /// <summary>
    /// The wide card under the grid is not made by Cell. Its three icons share one 180 square and,
    /// unlike a cell's, are not created hidden, so which of them is seen is left to the page.
    /// </summary>
    public static Widget Daily(CDailyBonusMenuPage page) => Popup("", page.CloseDBPage,
        page.m_BonusParent = Grid(DailyColumns, 14).FillX(),
        Stack(
            Card(Palette.Gold,
                Row(30,
                    Stack(
                        page.m_BonusCoin = Icon(Icons.CoinPile, 150),
                        page.m_BonusReroll = Icon(Icons.Die, 150),
                        page.m_BonusGem = Icon(Icons.GemChest, 150)).Size(180),
                    Column(6,
                        page.m_Bonus7DayText = Heading("", Palette.Gold).Left(),
                        page.m_Bonus7DayAmtText = Title("", Palette.Gold).FontSize(76).Left()).Grow()))
                .Height(CellHeight).FillX(),
            page.m_Bonus7DayHidePanel = Today()).FillX(),
        Buttons(page, page.Term(Button.Primary("COLLECT", page.CollectBonus), "CollectText").Named("collect"),
            page.OnClickWatchAd))
        .Also(popup => page.Term(popup.TitleLabel, "DailyBonusTitleText"))
        .Also(_ => page.m_Bonus = () => Cell(page))
        .Themed(Palette.Violet);

    /// <summary>
    /// The collect button is assigned while the arguments of Buttons are evaluated, so it is
    /// already set when the Also after that call reads its label.
    /// </summary>
    public static Widget Hourly(CHourlyBonusMenuPage page) => Page("", page.CloseDBPage,
        Shining(Icon(Icons.Gift, 260), reach: 640).Height(340),
        page.TimeRemaining = Heading().Wrapped(),
        page.m_BonusParent = Grid(HourlyColumns, 16).FillX(),
        Spacer(),
        Buttons(page, page.m_CollectButton = page.Term(Button.Primary("COLLECT", page.collectBonus), "CollectText")
            .Named("collect"), page.OnClickWatchAd)
            .Also(_ => page.m_CollectText = page.m_CollectButton.Label!),
        Space(60))
        .Also(frame => page.Term(frame.TitleLabel, "HourlyBonusTitleText"))
        .Also(_ => page.m_Bonus = () => Cell(page))
        .Themed(Palette.Ocean);

    private static Column Buttons(CBonusPage page, Button collect, Action onWatchAd) => Column(12,
        collect.Large().FillX(),
        page.m_WatchAdButton = page.Term(Button.Reward("WATCH AD ×2", onWatchAd, Icons.Video), "WatchAdDoubleText")
            .Named("watch for double").FillX(),
        page.m_nonInteractableWatchAd = page.Term(Caption(), "NoAdText"))
        .Also(_ => page.m_WatchAdText = page.m_WatchAdButton.Label!)
        .FillX();

    /// <summary>The rim and tag of the entry that is due now.</summary>
    private static Widget Today() => Stack(
        new Widget().Background(Skins.Plate(Color.Clear, Palette.Green.Light, 44, rim: 9)).Cover(),
        Tag("✓", Palette.Green).At(Anchor.TopRight, -10, -10))
        .Cover().Untouchable().Hidden();

    private static CDailyGiftItem Cell(CBonusPage page)
    {
        // The scale sets an icon's size within its kind: 0.8 gives 110 × 0.8 = 88, and 1 fills the
        // whole 110 square that the nine icons share.
        Image Hidden(Picture picture, float scale) => Icon(picture, CellIcon * scale).Hidden();
        // The order matters, as the initialiser below picks by index: coins at 0 to 2, rerolls at
        // 3 to 5, gems at 6 to 8, small to large. Index 4 is thus the middle die, reroll2. An icon
        // inserted here shifts each one after it.
        var icons = new[]
        {
            Hidden(Icons.Coin, 0.8f), Hidden(Icons.Coins, 0.9f), Hidden(Icons.CoinBag, 1),
            Hidden(Icons.Die, 0.7f), Hidden(Icons.Die, 0.85f), Hidden(Icons.Die, 1),
            Hidden(Icons.Gem, 0.8f), Hidden(Icons.Gems, 0.9f), Hidden(Icons.GemBag, 1),
        };
        var day = Caption().Hidden();
        var label = Heading("", Palette.Violet).FontSize(40);
        var amount = Title("", Palette.Violet).FontSize(52);
        var today = Today();
        var cell = Stack(
            Card(Palette.Violet,
                day,
                label,
                Stack(icons).Size(CellIcon),
                amount).Height(CellHeight).FillX(),
            today).FillX();
        // LockedPanel receives the green rim and tick of the entry that is due, not a lock. It
        // starts hidden, like the day caption and the nine icons; AddCell has ShowIcon deal with
        // the icons and leaves the marking to its caller.
        return new CDailyGiftItem
        {
            Cell = cell,
            day = day,
            m_BonusID = label,
            m_bonusamt = amount,
            LockedPanel = today,
            coins1 = icons[0],
            coins2 = icons[1],
            coins3 = icons[2],
            reroll1 = icons[3],
            reroll2 = icons[4],
            reroll3 = icons[5],
            gem1 = icons[6],
            gem2 = icons[7],
            gem3 = icons[8],
        };
    }
}
