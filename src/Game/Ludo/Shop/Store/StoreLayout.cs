/*
 * Builds the store page as one widget tree and, along the way, gives the page the widgets it
 * drives later. Assignments nested in Build's arguments fill fields such as the panels, balances
 * and reward labels, which stay null until Build has run. Offer makes the coin and reroll cards
 * and lists them for the page's staggered entry, while the boards tab gets just an empty column
 * and a row maker, since the page fills it when shown. No panel is hidden here: SelectTab decides
 * which one is seen.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The store: the balances above, the coin and reroll tabs, and each tab's offers as cards.</summary>
public static class StoreLayout
{
    private const float OfferHeight = 300;
    private const float PrizeSize = 190;

    /// <summary>
    /// The gold rim and the grey sheet follow the ad offer in their stack, so they lie over it, and
    /// both are untouchable so that its button still gets the taps. The price on the buy button
    /// comes from the constant that the page charges.
    /// </summary>
    public static Widget Build(CMoreCoinsMenuPage page) => Page("", page.OnBackClick,
        Row(26,
            page.m_Coins = Coins(),
            page.m_ReRoll = new CurrencyPill(Icons.Die)).Padding(28, 24).Background(Skins.Panel).FillX(),
        Shining(Icon(Icons.Chest, 260), reach: 640).Height(330),
        page.Tabs = Tabs(page.SelectTab, "COINS", "REROLLS", "BOARDS").Also(tabs => Retitle(page, tabs)).FillX(),
        Space(12),
        page.m_CoinPanelParent = Column(24,
            Row(Icon(Icons.CoinPile, 64), page.Term(Heading(), "FreeCoinsTitleText")),
            Offer(page.CoinRows, Palette.Gold, Icons.CoinBag, page.m_CoinRewardText = Title("", Palette.Gold),
                page.Term(Text(), "FreeCoinsInfoText", LudoFont.Medium),
                page.Term(Button.Reward("WATCH AD", page.OnClickWatchAd_coins, Icons.Video), "WatchAdText")
                    .Named("watch for coins"))).FillX(),
        page.m_ReRollPanelParent = Column(24,
            Row(Icon(Icons.Die, 64), page.Term(Heading(), "RerollsTitleText")),
            Stack(
                Offer(page.RerollRows, Palette.Violet, Icons.Die, page.m_RerollRewardText = Title("", Palette.Violet),
                    page.Term(Text(), "FreeRerollInfoText", LudoFont.Medium),
                    page.Term(Button.Reward("WATCH AD", page.OnClickWatchAd_reroll, Icons.Video), "WatchAdText")
                        .Named("watch for a reroll")),
                page.highlightReroll = new Widget()
                    .Background(Skins.Plate(Color.Clear, Palette.Gold.Light, 44, rim: 8)).Cover().Untouchable(),
                page.greyReroll = new Widget().Background(Skin.Solid(Palette.Muted.WithAlpha(0.25f))).Cover().Untouchable())
                .FillX(),
            Offer(page.RerollRows, Palette.Blue, Icons.Die, Title("+1", Palette.Blue),
                page.Term(Text(), "BuyRerollInfoText", LudoFont.Medium),
                Button.Price(Icons.Coin, $"{CMoreCoinsMenuPage.RerollPrice}", page.OnClickforone_Reroll)
                    .Named("buy a reroll"))).FillX(),
        page.m_BoardPanelParent = Column(18,
            page.Term(Button.Secondary("MY BOARDS", page.OnMyBoardsClick, Icons.Ludo), "MyBoardsText").FillX(),
            Scroll(page.m_BoardParent = Column(18).FillX()).Grow().FillX())
            .Grow().FillX())
        .Also(_ => page.m_BoardRow = BoardRowLayout.Board)
        .Also(frame => page.Term(frame.TitleLabel, "StoreTitleText"))
        .Themed(Palette.Ocean);

    /// <summary>
    /// Works on the strip it is given, because page.Tabs is assigned only after this has returned.
    /// The captions given to Tabs must stay in the order of the page's tab constants (0, 1, 2), and
    /// a tab without a label of its own makes First throw.
    /// </summary>
    private static TabStrip Retitle(CMoreCoinsMenuPage page, TabStrip tabs)
    {
        page.Term(tabs[CMoreCoinsMenuPage.CoinsTab].Children.OfType<Label>().First(), "CoinsTabText");
        page.Term(tabs[CMoreCoinsMenuPage.RerollsTab].Children.OfType<Label>().First(), "RerollsTabText");
        page.Term(tabs[CMoreCoinsMenuPage.BoardsTab].Children.OfType<Label>().First(), "BoardsTabText");
        return tabs;
    }

    /// <summary>One offer: its prize, what it asks for, and the button that takes it. The tab's rows list it.</summary>
    private static Widget Offer(List<Widget> rows, Accent accent, Picture prize, Label amount, Label info, Button take)
    {
        var card = Card(accent,
            Row(36,
                Stack(Icon(prize, PrizeSize * 0.7f)).Background(Skins.Halo(accent)).Size(PrizeSize),
                Column(12,
                    amount.FontSize(72).Left(),
                    info.Left().Wrapped()).Grow(),
                take)).Height(OfferHeight).FillX();
        // The page hides and reveals rows in list order, so build order is entry order: the ad
        // reroll comes in after 0.4 s, the bought one after 0.5 s.
        rows.Add(card);
        return card;
    }
}
