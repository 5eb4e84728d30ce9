/*
 * Shows the owned items in two steps, a choice of game and then that game's shelf. InventoryLayout
 * fills Cards while building, and InitPage later writes the current counts into them. The new-item
 * counters live in Prefs, one per game name: CountNewItem raises one, and opening the game resets
 * it.
 */
namespace ZuvoGamesTavrine;

/// <summary>The items that the player owns, to equip, with a count of each game's new ones.</summary>
public sealed class CInventoryPage : ShelfPage
{
    /// <summary>What each game's card shows, by the game's index in the catalogue.</summary>
    public readonly List<(int Index, Badge NewItems, Label Collected)> Cards = [];

    /// <summary>Items bought since their games were last opened here.</summary>
    public static int NewItemCount => Catalogue.GameList.Sum(game => Prefs.GetInt(CounterKey(game.GameName)));

    protected override string Title => "Inventory";

    public static void CountNewItem(string gameName) =>
        Prefs.SetInt(CounterKey(gameName), Prefs.GetInt(CounterKey(gameName)) + 1);

    public override void Init() => InitPage();

    public override void InitPage()
    {
        base.InitPage();
        foreach (var (index, newItems, collected) in Cards)
        {
            var game = Catalogue.GetCurrentGameList(index);
            newItems.Count = Prefs.GetInt(CounterKey(game.GameName));
            collected.Text = $"{Owned(game, game.Items).Count()} of {game.Items.Count()} collected";
        }
    }

    /// <summary>
    /// The stored counter is cleared at once, but the card's badge changes only when InitPage next
    /// reads it.
    /// </summary>
    public override void OnGameSelectionClick(int index)
    {
        base.OnGameSelectionClick(index);
        Prefs.SetInt(CounterKey(SelectedGame.GameName), 0);
    }

    public override void OnBackClick()
    {
        // Back from a shelf returns to the choice of games; back from the choice leaves for the
        // menu.
        if (GameSelectionpage.Active)
            Hub.ChangeToMenuState();
        else
            InitPage();
    }

    public void OnPlusButtonClick()
    {
        UIManager.Page<CStore_UIPage>().OpenAt(SelectedGame.GameName);
        Hub.shouldCustomBackToInventory = true;
    }

    protected override IEnumerable<Widget> TilesOf(CStoreGameAttributeElement category)
    {
        var tiles = Owned(SelectedGame, category.ObjectsList).Select(ItemLayout.Tile).ToList();
        // The plus tile appears only while something is missing: 4 owned of 6 give 5 tiles, 6 of 6
        // give 6 and no plus.
        if (tiles.Count < category.ObjectsList.Count)
            tiles.Add(ItemLayout.PlusTile(OnPlusButtonClick));
        return tiles;
    }

    private static string CounterKey(string gameName) => gameName + "_InventoryCounter";

    /// <summary>
    /// Each item is wrapped first, with its game name set, because IsOwned is read from the
    /// element. The query is lazy, so each enumeration makes new elements.
    /// </summary>
    private static IEnumerable<CStoreElement> Owned(CStoreGame game, IEnumerable<CStoreGameObject> items) => items
        .Select(item => new CStoreElement(item, inventoryMode: true) { gameName = game.GameName })
        .Where(element => element.IsOwned);
}
