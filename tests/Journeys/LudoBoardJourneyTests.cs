/*
 * Follows a Ludo board from the store to the table, once bought for coins and once won with an ad.
 * The tests tap the store's captions, then read the profile, the selection page and the seated
 * match directly from the running state machine, so what is stored is checked as well as what is
 * shown. The first test also restarts the app between the choice and the match, so the board has
 * to outlast the session.
 */
using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;

namespace Zuvo.Tests;

/// <summary>The Ludo app's boards: bought in the store for coins, chosen on the selection page, and seen in the next match.</summary>
public sealed class LudoBoardJourneyTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    private static int Coins(Device phone) => phone.Get(static () => LudoFSM.S_FSM!.DataManager.m_userProfile.m_Coins);

    /// <summary>
    /// Reads the widgets under the page's parent, not the page's own Rows, so a row left behind in
    /// the tree is counted even when the list has forgotten it.
    /// </summary>
    private static string[] SelectionRows(Device phone) => phone.Get(static () =>
        LudoFSM.S_FSM!.m_UIManager.Page<CBoardSelectionPage>().m_Parent.Children.OfType<Widget>()
            .Select(row => row.ToString() ?? "").ToArray());

    [Fact]
    public void ABoardBoughtForItsPriceIsChosenOnceAmongTheRowsAndTheNextMatchIsPlayedOnIt()
    {
        var phone = lab.AtLudoMenu();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        // With 1500 coins the purchase of Palace leaves 500, a price of 1000, and that rest is too
        // little for Stone Bridge.
        phone.Do(static () => LudoFSM.S_FSM!.DataManager.m_userProfile.m_Coins = 1500);

        phone.Tap("store");
        phone.WaitForLudoPage(LudoPage.MORECOINMENU_PAGE);
        phone.Tap("BOARDS");
        phone.Tap("buy Palace");
        Assert.Equal(500, Coins(phone));
        Assert.Contains("ludo_board_3", phone.Get(static () => LudoFSM.S_FSM!.DataManager.m_userProfile.m_ownedBoardIds));

        // Short of coins for the next one: nothing is bought.
        phone.Tap("buy Stone Bridge");
        phone.WaitForLudoPage(LudoPage.NOT_SUFFICIENT_COIN_Page);
        Assert.Equal(500, Coins(phone));
        phone.Back();
        phone.Step();
        Assert.Equal((false, true), (phone.ShowsLudo(LudoPage.NOT_SUFFICIENT_COIN_Page), phone.ShowsLudo(LudoPage.MORECOINMENU_PAGE)));

        // Chosen on the store, with the selection page hidden, and then that page shows each board once.
        phone.Tap("use Garden");
        phone.Tap("MY BOARDS");
        phone.WaitForLudoPage(LudoPage.BOARD_SELECTION_PAGE);
        // The list and the widgets on show must both number four: rows added again on a later show
        // would raise one count or the other.
        Assert.Equal(4, phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CBoardSelectionPage>().Rows.Count));
        Assert.Equal(4, SelectionRows(phone).Length);

        phone.Tap("use Palace");
        var (rows, chosen) = phone.Get(static () =>
        {
            var page = LudoFSM.S_FSM!.m_UIManager.Page<CBoardSelectionPage>();
            // A row counts as chosen when either of its two checkmarks is active. Comparing the
            // whole array with one id proves both that Palace is marked and that Garden, chosen
            // before it, no longer is.
            return (page.Rows.Count, page.Rows.Where(row => row.m_FreeButtonCheckmar.Active || row.m_ClassicFreeButtonCheckmar.Active)
                .Select(row => row.boardID).ToArray());
        });
        Assert.Equal(4, rows);
        Assert.Equal(["ludo_board_3"], chosen);

        phone.Back();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.Restart();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE, 60);
        // The match is started without the menus: the mode and the two seats are set first, then
        // the state is changed.
        phone.Do(static () =>
        {
            var game = LudoFSM.S_FSM!;
            game.m_currentGameMode = EGameMode.COMPUTER;
            GameSettings.m_NoOfPlayer = 2;
            game.ChangeToInGameState();
        });
        // The pattern also holds back while the state machine or its table is still null, so the
        // skin is read only once a board exists.
        phone.WaitUntil(static () => LudoFSM.S_FSM is { Table.Board: not null }, 30, "the seated match");
        Assert.Equal("ludo_board_3", phone.Get(static () => LudoFSM.S_FSM!.Table.Board.Skin.Id));
    }

    [Fact]
    public void ABoardWonWithAnAdIsOwnedAndChosenOnlyOnceTheAdIsWatchedToItsEnd()
    {
        var phone = lab.AtLudoMenu();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.OffersBoardForAnAd("ludo_board_5");
        // Each call reads the profile afresh, and the array is a copy taken at that moment, so the
        // same two helpers serve before and after the ad.
        var owned = () => phone.Get(static () => LudoFSM.S_FSM!.DataManager.m_userProfile.m_ownedBoardIds.ToArray());
        var chosen = () => phone.Get(static () => LudoFSM.S_FSM!.DataManager.m_userProfile.Boardname);
        int coins = Coins(phone);

        phone.Tap("store");
        phone.WaitForLudoPage(LudoPage.MORECOINMENU_PAGE);
        phone.Tap("BOARDS");
        Assert.False(phone.CanTap("buy Galaxy"));

        // Closed before its end, the ad leaves the board unowned and the choice as it was.
        phone.Tap("watch for Galaxy");
        phone.WaitForText("Watch to the end for your reward");
        phone.Back();
        phone.Run(1);
        Assert.DoesNotContain("ludo_board_5", owned());
        Assert.Equal("", chosen());
        Assert.True(phone.ShowsLudo(LudoPage.MORECOINMENU_PAGE));

        phone.Tap("watch for Galaxy");
        phone.Tap("COLLECT", seconds: 60);
        phone.Run(1);
        // Exactly one entry may equal this id, so a reward granted twice fails, while other owned
        // boards do not matter.
        Assert.Single(owned(), "ludo_board_5");
        // The board is chosen without a tap on its use button, and the coins are those counted
        // before the store was opened.
        Assert.Equal(("ludo_board_5", coins), (chosen(), Coins(phone)));
        Assert.True(phone.ShowsLudo(LudoPage.MORECOINMENU_PAGE));

        // Now owned, the row offers the board to use, and the selection page lists it.
        Assert.False(phone.CanTap("watch for Galaxy"));
        phone.Tap("MY BOARDS");
        phone.WaitForLudoPage(LudoPage.BOARD_SELECTION_PAGE);
        Assert.Contains("ludo_board_5", phone.Get(static () =>
            LudoFSM.S_FSM!.m_UIManager.Page<CBoardSelectionPage>().Rows.Select(row => row.boardID).ToArray()));
    }
}
