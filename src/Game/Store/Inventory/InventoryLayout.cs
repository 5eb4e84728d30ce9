/*
 * Builds one card per game and hands its badge and label to the page, which fills them in
 * InitPage.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The inventory's choice of game.</summary>
public static class InventoryLayout
{
    public static Widget Build(CInventoryPage page) =>
        ShelfLayout.Build(page, hasTabBar: false, [
            Section("Choose a game to see your items"),
            .. ShelfPage.Games.Select(entry => GameCard(page, entry.Game, entry.Index)),
        ]);

    private static Widget GameCard(CInventoryPage page, CSingleGameData game, int index)
    {
        var (badge, collected) = (Badge(), Text(on: GameArt.AccentOf(game.gameID)));
        // The index stored here is the one InitPage uses to find the game whose counts this card
        // shows.
        page.Cards.Add((index, badge, collected));
        return ShelfLayout.GameCard(page, game, index, collected).With(badge);
    }
}
