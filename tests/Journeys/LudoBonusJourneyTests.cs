using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>The Ludo app's daily bonus on the first menu of a day, and the hourly bonus once its wait is over.</summary>
public sealed class LudoBonusJourneyTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    private static (int Coins, int Rerolls) Balances(Device phone) => phone.Get(static () =>
        (LudoFSM.S_FSM!.DataManager.m_userProfile.m_Coins, LudoFSM.S_FSM.DataManager.m_userProfile.m_noOfReroll));

    private static bool CountsUp(Device phone) => phone.Get(static () =>
    {
        var menu = LudoFSM.S_FSM!.m_UIManager.Page<CMainMenuPage>();
        return menu.CoinCount.IsRunning || menu.RerollCount.IsRunning;
    });

    /// <summary>Out to the speed menu and back, which is the main menu's first show on a new day.</summary>
    private static void BackToTheMainMenu(Device phone)
    {
        phone.Tap("speed");
        phone.WaitForLudoPage(LudoPage.SPEED_MAIN_MENU_PAGE);
        phone.Back();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
    }

    [Fact]
    public void EachNewDaysFirstMenuPaysTheCalendarsNextDayOnceAndAnAdDoublesIt()
    {
        var phone = lab.AtLudoMenu();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.Run(1);
        Assert.False(phone.ShowsLudo(LudoPage.DAILYBONUSMENU_PAGE));
        var start = Balances(phone);

        // Day 2 of the calendar: 150 coins, marked as today's among the cells.
        lab.Clock.MoveCalendar(TimeSpan.FromDays(1));
        BackToTheMainMenu(phone);
        phone.WaitForLudoPage(LudoPage.DAILYBONUSMENU_PAGE);
        Assert.Equal(1, phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CDailyBonusMenuPage>().m_AllBonus
            .FindIndex(cell => cell.LockedPanel.Active)));
        phone.Tap("collect");
        phone.Step();
        Assert.False(phone.ShowsLudo(LudoPage.DAILYBONUSMENU_PAGE));
        Assert.Equal((start.Coins + 150, start.Rerolls), Balances(phone));
        Assert.True(CountsUp(phone));

        // The same day's next menu asks nothing.
        BackToTheMainMenu(phone);
        phone.Run(1);
        Assert.False(phone.ShowsLudo(LudoPage.DAILYBONUSMENU_PAGE));

        // Day 3: one reroll, and one more for the ad watched to its end.
        lab.Clock.MoveCalendar(TimeSpan.FromDays(1));
        BackToTheMainMenu(phone);
        phone.WaitForLudoPage(LudoPage.DAILYBONUSMENU_PAGE);
        phone.Tap("watch for double");
        phone.Run(1);
        Assert.False(phone.ShowsLudo(LudoPage.DAILYBONUSMENU_PAGE));
        phone.Tap("COLLECT", seconds: 60);

        // The ad pays as it closes, a moment after the collect.
        phone.Run(1);
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        Assert.Equal((start.Coins + 150, start.Rerolls + 2), Balances(phone));
        Assert.True(CountsUp(phone));
    }

    [Fact]
    public void TheHourlyBonusPaysWhenDueThenCountsDownAndClosingMeanwhilePaysNothing()
    {
        var phone = lab.AtLudoMenu();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        var start = Balances(phone);

        // Never paid before, the first is due at once.
        phone.Tap("bonus");
        phone.WaitForLudoPage(LudoPage.HOURLYBONUSMENU_PAGE);
        phone.Tap("collect");
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        Assert.Equal(start.Coins + 50, Balances(phone).Coins);
        Assert.True(CountsUp(phone));

        phone.Tap("bonus");
        phone.WaitForLudoPage(LudoPage.HOURLYBONUSMENU_PAGE);
        phone.WaitForText("Next bonus in: 3h  59m");
        Assert.False(phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CHourlyBonusMenuPage>().m_CollectButton.Interactable));
        phone.Back();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        Assert.Equal(start.Coins + 50, Balances(phone).Coins);

        // Four hours on, the second entry.
        lab.Clock.MoveCalendar(TimeSpan.FromHours(4));
        phone.Tap("bonus");
        phone.WaitForLudoPage(LudoPage.HOURLYBONUSMENU_PAGE);
        phone.Tap("collect");
        phone.WaitForLudoScreen(LudoState.MAINMENU);
        Assert.Equal(start.Coins + 125, Balances(phone).Coins);
    }

    /// <summary>Esc on a due bonus leaves it due, with its offer to double it there again; the page's own way back still collects it.</summary>
    [Fact]
    public void EscLeavesADueHourlyBonusToCollectOrDoubleLater()
    {
        var phone = lab.AtLudoMenu();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        var start = Balances(phone);

        phone.Tap("bonus");
        phone.WaitForLudoPage(LudoPage.HOURLYBONUSMENU_PAGE);
        phone.Back();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        Assert.Equal(start, Balances(phone));
        Assert.False(CountsUp(phone));

        phone.Tap("bonus");
        phone.WaitForLudoPage(LudoPage.HOURLYBONUSMENU_PAGE);
        Assert.True(phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CHourlyBonusMenuPage>() is var page
            && page.m_CollectButton.Interactable && page.m_WatchAdButton.Interactable));
        phone.Tap("back");
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        Assert.Equal(start.Coins + 50, Balances(phone).Coins);
    }
}
