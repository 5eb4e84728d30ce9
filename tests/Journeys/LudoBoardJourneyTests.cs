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

    private static string[] SelectionRows(Device phone) => phone.Get(static () =>
        LudoFSM.S_FSM!.m_UIManager.Page<CBoardSelectionPage>().m_Parent.Children.OfType<Widget>()
            .Select(row => row.ToString() ?? "").ToArray());

    [Fact]
    public void ABoardBoughtForItsPriceIsChosenOnceAmongTheRowsAndTheNextMatchIsPlayedOnIt()
    {
        var phone = lab.AtLudoMenu();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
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
        Assert.Equal(4, phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CBoardSelectionPage>().Rows.Count));
        Assert.Equal(4, SelectionRows(phone).Length);

        phone.Tap("use Palace");
        var (rows, chosen) = phone.Get(static () =>
        {
            var page = LudoFSM.S_FSM!.m_UIManager.Page<CBoardSelectionPage>();
            return (page.Rows.Count, page.Rows.Where(row => row.m_FreeButtonCheckmar.Active || row.m_ClassicFreeButtonCheckmar.Active)
                .Select(row => row.boardID).ToArray());
        });
        Assert.Equal(4, rows);
        Assert.Equal(["ludo_board_3"], chosen);

        phone.Back();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.Restart();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE, 60);
        phone.Do(static () =>
        {
            var game = LudoFSM.S_FSM!;
            game.m_currentGameMode = EGameMode.COMPUTER;
            GameSettings.m_NoOfPlayer = 2;
            game.ChangeToInGameState();
        });
        phone.WaitUntil(static () => LudoFSM.S_FSM is { Table.Board: not null }, 30, "the seated match");
        Assert.Equal("ludo_board_3", phone.Get(static () => LudoFSM.S_FSM!.Table.Board.Skin.Id));
    }
}
