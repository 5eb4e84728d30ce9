using System.Globalization;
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

    /// <summary>Every entry of both tables pays this much of one kind.</summary>
    private static void SetBonuses(Device phone, string kind, int amount) => phone.Do(() =>
    {
        var bonuses = LudoFSM.S_FSM!.DataManager.bonusdata;
        foreach (var entry in bonuses.ListOfHourlyBonus)
            (entry.BonusType, entry.BonusAmount) = (kind, $"{amount}");
        foreach (var entry in bonuses.ListOfDailyBonus)
            (entry.BonusType, entry.BonusAmount) = (kind, $"{amount}");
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

    /// <summary>What the ad meets while it plays: nothing but the page's own way out, a banner asked for, or a screen changed.</summary>
    public enum Meeting
    {
        Nothing,
        Banner,
        Screen,
    }

    /// <summary>How the ad ends: watched to its end, closed early, or never shown since no network had one.</summary>
    public enum Ending
    {
        Watched,
        Skipped,
        NoneToShow,
    }

    /// <summary>The bonus, its kind in the table ("0" coins, "1" rerolls, "2" gems), what the ad meets, and how it ends.</summary>
    public static TheoryData<bool, string, Meeting, Ending> Doublings => new()
    {
        { true, CBonusPage.CoinsType, Meeting.Nothing, Ending.Watched },
        { true, CBonusPage.CoinsType, Meeting.Nothing, Ending.Skipped },
        { true, CBonusPage.RerollsType, Meeting.Banner, Ending.Watched },
        { true, CBonusPage.GemsType, Meeting.Screen, Ending.Watched },
        { true, CBonusPage.GemsType, Meeting.Banner, Ending.Skipped },
        { true, CBonusPage.CoinsType, Meeting.Nothing, Ending.NoneToShow },
        { false, CBonusPage.CoinsType, Meeting.Banner, Ending.Watched },
        { false, CBonusPage.RerollsType, Meeting.Screen, Ending.Watched },
        { false, CBonusPage.GemsType, Meeting.Banner, Ending.Watched },
        { false, CBonusPage.CoinsType, Meeting.Screen, Ending.Skipped },
        { false, CBonusPage.RerollsType, Meeting.Nothing, Ending.NoneToShow },
    };

    /// <summary>
    /// WATCH AD x2 pays the entry at the tap and once more for the ad watched to its end, into the app's own balance of its
    /// kind, whatever banner or screen comes while the ad plays; an ad skipped, or none to show, leaves the first payment.
    /// Nothing of it goes to the hub, nor shows any of the hub's pages (which the lab's guard checks on every frame too).
    /// </summary>
    [Theory]
    [MemberData(nameof(Doublings))]
    public void AWatchedAdDoublesTheBonusIntoTheAppsBalanceOfItsKindAndASkippedOnePaysOnce(
        bool hourly, string kind, Meeting meeting, Ending ending)
    {
        const int Amount = 50;
        var phone = lab.AtLudoMenu();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        SetBonuses(phone, kind, Amount);
        var start = AppBalances(phone);
        var hub = (phone.Coins, phone.Gems);

        if (hourly)
        {
            phone.Tap("bonus");
            phone.WaitForLudoPage(LudoPage.HOURLYBONUSMENU_PAGE);
        }
        else
        {
            lab.Clock.MoveCalendar(TimeSpan.FromDays(1));
            BackToTheMainMenu(phone);
            phone.WaitForLudoPage(LudoPage.DAILYBONUSMENU_PAGE);
        }
        if (ending == Ending.NoneToShow)
            phone.Phone.Faults = Zuvo.Platform.PhoneFaults.AdLoad;
        phone.Tap("watch for double");
        if (ending != Ending.NoneToShow)
            phone.WaitForText("Watch to the end for your reward");
        switch (meeting)
        {
            case Meeting.Banner:
                phone.Do(static () => LudoFSM.S_FSM!.DataManager.displayBanner("ludo_mainmenu_banner"));
                break;
            case Meeting.Screen:
                phone.Do(static () => LudoFSM.S_FSM!.TransitionTo(LudoState.SPEEDMAINMENU));
                break;
        }
        phone.Run(1);
        if (ending == Ending.Watched)
            phone.Tap("COLLECT", seconds: 60);
        else if (ending == Ending.Skipped)
            phone.Back();
        phone.Run(2);

        var paid = (ending == Ending.Watched ? 2 : 1) * Amount;
        Assert.Equal(kind switch
        {
            CBonusPage.CoinsType => start with { Coins = start.Coins + paid },
            CBonusPage.RerollsType => start with { Rerolls = start.Rerolls + paid },
            _ => start with { Gems = start.Gems + paid },
        }, AppBalances(phone));
        Assert.Equal(hub, (phone.Coins, phone.Gems));
        Assert.Empty(phone.Pages);
    }

    /// <summary>The bonus (hourly or daily), its kind ("0" coins, "1" rerolls), and how many are doubled one after the other.</summary>
    [Theory]
    [InlineData(false, CBonusPage.CoinsType, 1)]
    [InlineData(false, CBonusPage.CoinsType, 2)]
    [InlineData(false, CBonusPage.RerollsType, 1)]
    [InlineData(false, CBonusPage.RerollsType, 2)]
    [InlineData(true, CBonusPage.CoinsType, 2)]
    [InlineData(true, CBonusPage.RerollsType, 1)]
    public void ADoubledBonusCountsUpOnTheMenuFromWhatItShowsAndNeverBelow(bool hourly, string kind, int doublings)
    {
        int amount = kind == CBonusPage.CoinsType ? 100 : 3;
        var phone = lab.AtLudoMenu();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        SetBonuses(phone, kind, amount);
        var start = Balances(phone);

        var shown = new List<(int Coins, int Rerolls)>();
        lab.Ticked += Look;
        try
        {
            for (int i = 0; i < doublings; i++)
            {
                OpenBonus(phone, hourly);
                phone.Tap("watch for double");
                phone.Tap("COLLECT", seconds: 60);
                phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
                phone.Run(DoubledSeconds);
            }
        }
        finally
        {
            lab.Ticked -= Look;
        }

        int paid = 2 * amount * doublings;
        var end = kind == CBonusPage.CoinsType ? start with { Coins = start.Coins + paid } : start with { Rerolls = start.Rerolls + paid };
        Assert.Equal(end, Balances(phone));
        Assert.Equal(end, shown[^1]);
        var fall = shown.Zip(shown.Skip(1)).FirstOrDefault(pair => pair.Second.Coins < pair.First.Coins
            || pair.Second.Rerolls < pair.First.Rerolls);
        Assert.True(fall == default, $"The menu went from {fall.First} to {fall.Second}: {string.Join(", ", shown.Distinct())}");

        // Frame by frame, what the main menu shows while it is up.
        void Look()
        {
            if (phone.ShowsLudo(LudoPage.MAIN_MENU_PAGE))
                shown.Add(phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CMainMenuPage>() is var menu
                    ? (Read(menu.m_Coins), Read(menu.m_ReRoll)) : default));
        }
    }

    private static int Read(Zuvo.Kit.CurrencyPill pill) =>
        int.Parse(pill.Label.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    /// <summary>Long enough for every count that a doubled bonus starts to have reached its end.</summary>
    private const double DoubledSeconds = 2 * CountUp.Length + 1;

    /// <summary>The hourly bonus from its button, or the daily bonus on the first main menu of the next day.</summary>
    private void OpenBonus(Device phone, bool hourly)
    {
        if (hourly)
        {
            lab.Clock.MoveCalendar(TimeSpan.FromHours(4));
            phone.Tap("bonus");
            phone.WaitForLudoPage(LudoPage.HOURLYBONUSMENU_PAGE);
            return;
        }
        lab.Clock.MoveCalendar(TimeSpan.FromDays(1));
        BackToTheMainMenu(phone);
        phone.WaitForLudoPage(LudoPage.DAILYBONUSMENU_PAGE);
    }

    private static (int Coins, int Rerolls, int Gems) AppBalances(Device phone) => phone.Get(static () =>
    {
        var profile = LudoFSM.S_FSM!.DataManager.m_userProfile;
        return (profile.m_Coins, profile.m_noOfReroll, profile.m_Gems);
    });
}
