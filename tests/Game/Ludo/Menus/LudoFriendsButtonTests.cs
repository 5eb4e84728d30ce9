/*
 * Checks the friends, online, direct-start and store entries of the two main menus, mostly by what
 * they leave behind: a stored press count, a flag on the game, a page or a new screen. The
 * constructor brings a device to the Ludo menu for each test case, so the counts begin unset.
 * PressFriends is the way to the hidden friends entry, and Menu turns a menu's state into its
 * page; both know just the classic and the speed menu.
 */
using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests.Ludo;

/// <summary>
/// The main menus' friends entry, which the menus keep hidden: shown, it offers a player who has never signed in the
/// social sign-in on the first press and every fourth after it, and otherwise leads to friends' rooms.
/// </summary>
public sealed class LudoFriendsButtonTests : IDisposable
{
    private readonly Lab lab = new();
    private readonly Device phone;

    public LudoFriendsButtonTests() => phone = lab.AtLudoMenu();

    private static LudoFSM Game => LudoFSM.S_FSM!;

    public void Dispose() => lab.Dispose();

    [Theory]
    [InlineData(LudoState.MAINMENU)]
    [InlineData(LudoState.SPEEDMAINMENU)]
    public void WithoutASignInTheFirstPressAndEveryFourthAfterOfferItAndTheOthersLeadToFriendsRooms(LudoState menu)
    {
        // Each press is noted as the stored count after it and whether the sign-in was offered, so
        // one comparison at the end covers the whole cycle.
        var presses = new List<(int Count, bool Offered)>();
        for (int press = 0; press < 5; press++)
        {
            PressFriends(menu);
            phone.Run(0.1);
            bool offered = phone.ShowsLudo(LudoPage.FB_LOGIN_PAGE);
            presses.Add((phone.Get(static () => Prefs.GetInt(LudoMainMenuPage.FriendsGateKey)), offered));
            if (offered)
            {
                // The menu stays under the offer, and the offer knows that it was opened for friends' rooms.
                Assert.Equal((menu, true), (phone.LudoScreen, phone.Get(static () => Game.fbPopupFromPWF)));
                // Hiding the offer leaves the menu as the current screen, so the next press needs
                // no new entry.
                phone.Do(static () => Game.m_UIManager.HidePage(LudoPage.FB_LOGIN_PAGE));
            }
            else
            {
                phone.WaitForLudoScreen(LudoState.PLAYWITHFRIENDMENU, 2);
                Assert.Equal(EGameMode.PLAY_WITH_FRIEND, phone.Get(static () => Game.m_currentGameMode));
                // The rooms' popup is put away by hand before the next round goes back to the
                // menu.
                phone.Do(static () => Game.m_UIManager.HidePage(LudoPage.CREATE_JOIN_POPUP_PAGE));
            }
        }
        // The count runs from 1 to 4 and then starts again at 1, and the offer comes when it
        // stands at 1: the first and fifth presses here.
        Assert.Equal([(1, true), (2, false), (3, false), (4, false), (1, true)], presses);
    }

    [Fact]
    public void APlayerWhoHasSignedInIsNeverAskedAndTheCountStillRuns()
    {
        // A stored social id is what marks the player as signed in.
        phone.Do(static () => Prefs.SetString(CPlayerProfile.SocialIdKey, "a5f0c2e19b7d4e61"));
        PressFriends(LudoState.MAINMENU);
        phone.WaitForLudoScreen(LudoState.PLAYWITHFRIENDMENU, 2);
        Assert.False(phone.ShowsLudo(LudoPage.FB_LOGIN_PAGE));
        // The count moves to 1 although no offer was made.
        Assert.Equal(1, phone.Get(static () => Prefs.GetInt(LudoMainMenuPage.FriendsGateKey)));
    }

    [Fact]
    public void TheEntryIsHiddenOnEveryShowAndAPressWhileTheMenuComesInCountsForNothing()
    {
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        Assert.False(phone.Get(static () => Menu(LudoState.MAINMENU).m_PlayWithFriendObject!.Active));

        phone.EnterLudo(LudoState.SPEEDMAINMENU);
        phone.Step();
        // The handler is called directly because the entry is hidden, and one step after entry the
        // menu is still coming in. The press must leave no count, no offer and no change of
        // screen.
        phone.Do(static () => Menu(LudoState.SPEEDMAINMENU).OnPlayWithFriendsClick());
        phone.Run(1);
        Assert.Equal((false, false, LudoState.SPEEDMAINMENU), (phone.Get(static () => Prefs.Has(LudoMainMenuPage.FriendsGateKey)),
            phone.ShowsLudo(LudoPage.FB_LOGIN_PAGE), phone.LudoScreen));
        Assert.False(phone.Get(static () => Menu(LudoState.SPEEDMAINMENU).m_PlayWithFriendObject!.Active));
    }

    [Fact]
    public void TheSpeedMenusOnlineButtonOffersTheSignInOnItsFirstPressAsTheClassicMenusDoes()
    {
        phone.EnterLudo(LudoState.SPEEDMAINMENU);
        phone.WaitForLudoPage(LudoPage.SPEED_MAIN_MENU_PAGE);
        phone.Tap("online");
        phone.WaitForLudoPage(LudoPage.FB_LOGIN_PAGE);
        // The online button keeps a count under its own key and raises its own flag, apart from
        // those of the friends entry.
        Assert.Equal((LudoState.SPEEDMAINMENU, true, 1), (phone.LudoScreen, phone.Get(static () => Game.fbPopupFromONMU),
            phone.Get(static () => Prefs.GetInt(LudoMainMenuPage.OnlineGateKey))));

        // Refusing the sign-in does not cancel the press: the player still reaches the multiplayer
        // menu.
        phone.Tap("NO THANKS");
        phone.WaitForLudoScreen(LudoState.MULTIPLAYERMENU, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADirectStartPlaysTwoAtOnceInItsRules(bool speed)
    {
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.Do(() =>
        {
            // The method names mislead: on this page Multiplayer starts a speed match and
            // PlayWithFriends a classic one, each for two players.
            var page = Menu(LudoState.MAINMENU);
            if (speed)
                page.Multiplayer();
            else
                page.PlayWithFriends();
        });
        phone.WaitForLudoScreen(LudoState.GAMEPLAY, 2);
        Assert.Equal((speed, 2), phone.Get(static () => (Game.speedLudoIsOn, GameSettings.m_NoOfPlayer)));
    }

    [Fact]
    public void TheStoreByWayOfTheDownloadCheckOpensTheBoardsForBoardsThatShipWithTheGame()
    {
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.Do(static () => Menu(LudoState.MAINMENU).OnStoreBoardClick());
        phone.WaitForLudoScreen(LudoState.MOREBOARDSMENU, 2);
        // The two flags tell the store which goods were asked for: boards here, not rerolls.
        Assert.Equal((true, false), phone.Get(static () => (Game.storeboardclick, Game.storererollclick)));
    }

    /// <summary>Opens the menu, brings the hidden entry out, and taps it through the screen.</summary>
    private void PressFriends(LudoState menu)
    {
        // After an offer the device is still on the menu; after a trip to the friends' rooms it
        // has to be brought back.
        if (phone.LudoScreen != menu)
            phone.EnterLudo(menu);
        phone.WaitForLudoPage(menu == LudoState.MAINMENU ? LudoPage.MAIN_MENU_PAGE : LudoPage.SPEED_MAIN_MENU_PAGE);
        // The menu hides the entry whenever it is shown, so it is made active after the page has
        // arrived; made active earlier, it would be hidden again. The step lets a frame pass
        // before the tap.
        phone.Do(() => Menu(menu).m_PlayWithFriendObject!.Active = true);
        phone.Step();
        phone.Tap("play with friends");
    }

    /// <summary>
    /// A state other than MAINMENU gets the speed menu's page, so pass one of the two menus'
    /// states.
    /// </summary>
    private static LudoMainMenuPage Menu(LudoState menu) => (LudoMainMenuPage)Game.m_UIManager.GetPagebyID(
        menu == LudoState.MAINMENU ? LudoPage.MAIN_MENU_PAGE : LudoPage.SPEED_MAIN_MENU_PAGE)!;
}
