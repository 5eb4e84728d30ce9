/*
 * Fills the store's opening view, where the player picks a game or a way to earn coins and gems.
 * Build makes both tab bodies at once, with the second hidden, and passes them to
 * ShelfLayout.Build, which adds the shelf and pop-ups. The page keeps both bodies in fields, so
 * that a change of tab can swap them without building anything again.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The store's two tabs.</summary>
public static class StoreLayout
{
    /// <summary>
    /// The advertisement note sits inside GameAssetsObject and disappears with it, while the
    /// Morvanta row is a sibling of both bodies and stays under either tab.
    /// </summary>
    public static Widget Build(CStore_UIPage page) =>
        ShelfLayout.Build(page, hasTabBar: true,
            page.Tabs = Tabs(page.OnTabChanged, "GAME ITEMS", "COINS & GEMS"),
            page.GameAssetsObject = Column(ShelfPage.Games.Select(entry => GameCard(page, entry.Game, entry.Index))).Grow()
                .With(page.DisableAdsPanel =
                    Row(12, Icon(Icons.Video, 56), Caption("Ads keep Zuvo Games free, and they unlock items too."))),
            page.CoinsAndGemsObject = Sources(page).Grow().Hidden(),
            ListRow(
                Icon(Icons.Points, 130),
                Lines(Heading("MORVANTA STORE"), Caption("Spend your Zorbe Gold")),
                page.MorvantaStoreButton = Button.Secondary("SHOP", page.OnMorvantaStoreClick).Small().Width(280)));

    /// <summary>
    /// Skips theme categories just as the shared card does for its icons, but names all the rest,
    /// so a fourth category is named though not pictured.
    /// </summary>
    private static Widget GameCard(CStore_UIPage page, CSingleGameData game, int index)
    {
        var names = CStoreAttributes.Instance.GetCurrentGameList(index).Categories.Where(category => !category.HoldsThemes)
            .Select(category => category.AttributeName);
        return ShelfLayout.GameCard(page, game, index,
            Text(string.Join(" · ", names), GameArt.AccentOf(game.gameID)).FontSize(32));
    }

    private static Widget Sources(CStore_UIPage page) =>
        Column(
            Source(Palette.Green, Icons.CoinPile, "FREE REWARD", "Watch a short ad", page.OnFreeRewardClick),
            Source(Palette.Pink, Icons.Wheel, "LUCKY SPIN", "Win coins or gems", page.OnSpinClick),
            Source(Palette.Blue, Icons.Chest, "PLAY AND WIN", "The winner takes the pot", page.OnPlayClick));

    /// <summary>
    /// The whole card is the button; the arrow at its end is a plain icon with no action of its
    /// own.
    /// </summary>
    private static Widget Source(Accent accent, Picture picture, string name, string detail, Action onClick) =>
        Button.Card(accent, onClick, Row(
            Stack(Icon(PartArt.Glow, 400).At(0, 0).Alpha(0.55f), Icon(picture, 260)).Margin(16, 0),
            Lines(Title(name, accent), Text(detail, accent).Wrapped()),
            Icon(Glyphs.Right, 64))).Grow();
}
