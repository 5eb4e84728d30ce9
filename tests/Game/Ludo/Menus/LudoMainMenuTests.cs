/*
 * Checks the balances that the two main menus show and the screens that their buttons open. A
 * reward is set up by writing the new balance to the profile and then the reward and its flag to
 * the game; the menu page picks these up on its update and counts the label from the old balance
 * to the new. OnMenu brings the wanted menu up, Provide adds target screens that the scene lacks,
 * and Balances reads the labels as a player sees them.
 */
using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests.Ludo;

/// <summary>The main and speed main menus: balances, count-ups and where each button leads.</summary>
public sealed class LudoMainMenuTests : IDisposable
{
    private readonly Lab lab = new();
    private readonly Device phone;

    public LudoMainMenuTests() => phone = lab.AtLudoMenu();

    private static LudoFSM Game => LudoFSM.S_FSM!;

    public void Dispose() => lab.Dispose();

    [Fact]
    public void TwoRewardsAtOnceCountUpEachFromItsOwnBalanceAtItsOwnPace()
    {
        OnMenu(LudoState.MAINMENU);
        phone.Do(static () =>
        {
            var profile = Game.DataManager.m_userProfile;
            profile.m_Coins = 1500;
            (Game.currentMacthRewardForCoinAnim, Game.coinanim) = (100, true);
            // Coins and rerolls share the one reward field, so the page is updated by hand, with
            // no time passing, to take up the 100 coins before the 5 rerolls overwrite them.
            Game.m_UIManager.Page<CMainMenuPage>().OnGameUpdate(0);
            profile.m_noOfReroll = 20;
            (Game.currentMacthRewardForCoinAnim, Game.rerollanim) = (5, true);
        });

        // Each holds its old balance for 1.3 s, then climbs to the new one by 2.5 s.
        phone.Run(1);
        // One second is inside the hold, so the old balances show: 1,500 less 100, and 20 less 5.
        Assert.Equal(("1,400", "15"), Balances());
        phone.Run(0.75);
        var (coins, rerolls) = Balances();
        // At 1.75 s the climb is 0.45 of 1.2 s along, or 0.375: the coins stand near 1,437, with
        // room for a frame either way, and the rerolls at 15 + 1.875, shown as 16 because the
        // label drops the fraction.
        Assert.InRange(int.Parse(coins, System.Globalization.NumberStyles.AllowThousands, null), 1430, 1445);
        Assert.Equal("16", rerolls);
        phone.Run(1);
        Assert.Equal(("1,500", "20"), Balances());
    }

    [Fact]
    public void TheTestKeyAStartsNoCount()
    {
        OnMenu(LudoState.MAINMENU);
        phone.Press(Key.A);
        phone.Step();
        Assert.False(phone.Get(static () => Game.m_UIManager.Page<CMainMenuPage>().RerollCount.IsRunning));
        // The balance stays at the 5 rerolls that the player began with.
        Assert.Equal("5", Balances().Rerolls);
    }

    [Theory]
    [InlineData(LudoState.MAINMENU, "speed", LudoState.SPEEDMAINMENU)]
    [InlineData(LudoState.MAINMENU, "bonus", LudoState.HOURLYBONUSMENU)]
    [InlineData(LudoState.MAINMENU, "profile", LudoState.PROFILE)]
    [InlineData(LudoState.MAINMENU, "edit profile", LudoState.EDITPROFILEMENU)]
    [InlineData(LudoState.SPEEDMAINMENU, "profile", LudoState.PROFILE)]
    [InlineData(LudoState.SPEEDMAINMENU, "computer", LudoState.COMPUTERMENU)]
    [InlineData(LudoState.SPEEDMAINMENU, "pass and play", LudoState.LOCALPLAYERMENU)]
    [InlineData(LudoState.SPEEDMAINMENU, "online", LudoState.MULTIPLAYERMENU)]
    [InlineData(LudoState.MAINMENU, "store", LudoState.MOREBOARDSMENU)]
    public void EachButtonLeavesAfterTheExitClipForItsScreen(LudoState menu, string button, LudoState screen)
    {
        // Signed in, so that the online button is never the press that offers the sign-in first.
        phone.Do(static () => Prefs.SetString(CPlayerProfile.SocialIdKey, "a5f0c2e19b7d4e61"));
        // The target's state has to be in the scene before the tap, as the button changes to it by
        // its id.
        Provide(screen);
        OnMenu(menu);
        phone.Tap(button);
        // Straight after the tap the menu is still the current screen; the change waits for the
        // exit clip.
        Assert.Equal(menu, phone.LudoScreen);
        phone.WaitForLudoScreen(screen, 2);
    }

    [Fact]
    public void ASecondPressWhileLeavingChangesTheScreenOnce()
    {
        OnMenu(LudoState.SPEEDMAINMENU);
        phone.Tap("back");
        phone.Tap("back");
        phone.WaitForLudoScreen(LudoState.MAINMENU, 2);
        phone.Tap("speed");
        phone.WaitForLudoScreen(LudoState.SPEEDMAINMENU, 2);
        // If the second "back" were still pending, it would pull the game off the speed menu
        // during this second.
        phone.Run(1);
        Assert.Equal(LudoState.SPEEDMAINMENU, phone.LudoScreen);
    }

    [Fact]
    public void TheQuestionOfAMenusPlayButtonAnswersNoBackToThatMenu()
    {
        OnMenu(LudoState.SPEEDMAINMENU);
        phone.EnterLudo(LudoState.EXITSCREENPAGE);
        phone.Tap("NO");
        // NO goes to the menu that was open before the question, here the speed menu and not the
        // main one.
        phone.WaitForLudoScreen(LudoState.SPEEDMAINMENU, 2);
        Assert.False(phone.ShowsLudo(LudoPage.PAUSE_PAGE));
    }

    [Fact]
    public void PagesTickOnceAFrameThoughTwoDriversRunThem()
    {
        OnMenu(LudoState.MAINMENU);
        phone.Do(static () =>
        {
            var profile = Game.DataManager.m_userProfile;
            (profile.m_Coins, Game.currentMacthRewardForCoinAnim, Game.coinanim) = (1000, 100, true);
        });

        // At one tick a frame the coins climb from 1.3 s; at two they would be home by 1.25 s.
        phone.Run(1.25);
        Assert.Equal("900", Balances().Coins);
    }

    /// <summary>
    /// Returns the text as drawn, with its thousands separators. The page follows from the current
    /// state, and a state other than MAINMENU reads the speed menu, so call it with one of the two
    /// menus open.
    /// </summary>
    private (string Coins, string Rerolls) Balances() => phone.Get(static () =>
    {
        var page = Game.m_UIManager.GetPagebyID(Game.CurrentStateId == LudoState.MAINMENU
            ? LudoPage.MAIN_MENU_PAGE : LudoPage.SPEED_MAIN_MENU_PAGE) as LudoMainMenuPage;
        return (page!.m_Coins.Label.Text, page.m_ReRoll.Label.Text);
    });

    private void OnMenu(LudoState menu)
    {
        if (menu != LudoState.MAINMENU)
            phone.EnterLudo(menu);
        // The wait applies to the main menu too, so the buttons are tapped after the page has
        // arrived.
        phone.WaitForLudoPage(menu == LudoState.MAINMENU ? LudoPage.MAIN_MENU_PAGE : LudoPage.SPEED_MAIN_MENU_PAGE);
    }

    /// <summary>Puts a screen of another area in the scene, as its own registration will.</summary>
    private void Provide(LudoState screen) => phone.Do(() =>
    {
        // A state that the scene already has is kept, so none is attached twice.
        if (Game.GetStateByStateEvents(screen) is not null)
            return;
        // The cast in the first arm gives the switch its common type; the value is dropped because
        // attaching is what counts. Screens without an arm, such as the store's boards, must
        // already be in the scene.
        _ = screen switch
        {
            LudoState.HOURLYBONUSMENU => (CGameState)Game.Node.Attach<CHourlyBonusMenuState>(),
            LudoState.PROFILE => Game.Node.Attach<CProfileState>(),
            LudoState.COMPUTERMENU => Game.Node.Attach<CComputerMenuState>(),
            LudoState.LOCALPLAYERMENU => Game.Node.Attach<CLocalPlayerMenuState>(),
            LudoState.MULTIPLAYERMENU => Game.Node.Attach<CMultiPlayerMenuState>(),
            _ => throw new ArgumentOutOfRangeException(nameof(screen)),
        };
    });
}
