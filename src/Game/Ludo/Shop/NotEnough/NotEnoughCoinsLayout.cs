/*
 * Builds both panels at once and hands them to the page, whose OnShow activates one and hides the
 * other. The buy buttons are kept in fields because OnShow also rewrites their captions, "FREE
 * COINS" over the store and "BUY COINS" elsewhere in English.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The not-enough-coins popup: one of its two panels shows, with or without an ad for coins.</summary>
public static class NotEnoughCoinsLayout
{
    public static Widget Build(CNotSufficientCoinPage page) => Popup("", page.OnClosePanel,
        Shining(Icon(Icons.Coins, 220), reach: 520).Height(300),
        page.watchAdPanel = Column(24,
            page.m_AdInfo = Paragraph(),
            page.Term(Button.Reward("WATCH AD", page.OnWatchAdClick, Icons.Video), "WatchAdText").Named("watch for coins")
                .FillX(),
            page.m_AdBuyButton = Button.Primary("BUY COINS", page.OnBuyClick, Icons.Shop).FillX()).FillX(),
        page.withoutAdPanel = Column(24,
            page.m_Info = Paragraph(),
            page.m_BuyButton = Button.Primary("BUY COINS", page.OnBuyClick, Icons.Shop).FillX()).FillX())
        .Also(popup => page.Term(popup.TitleLabel, "NotEnoughCoinsTitleText"))
        .Themed(Palette.Gold);
}
