/*
 * Checks the stacking of the Ludo app's pages: a page opened over another must be the front one
 * and its first usable button must be within reach. A table pairs popups with named openers; the
 * test looks the name up in Openers, runs that action to bring the phone to the right place, and
 * then lays the popup on top. The small helpers return the phone so that openers can be nested, as
 * in a pause page over a running match. A second test walks the shortage-of-coins notice through
 * real taps, from a stake that is too dear to either answer.
 */
using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using static LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>
/// Every page of the Ludo app that opens over another stands in front of each page that opens it, and its first button
/// takes a tap, whichever area listed either page first.
/// </summary>
public sealed class LudoPopupTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each row of a theory, so no page left open by one pair can
    /// affect the order seen by the next.
    /// </summary>
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    /// <summary>What each opener takes: a screen entered as its state enters it, or a page shown over one.</summary>
    private static readonly Dictionary<string, Action<Device>> Openers = new()
    {
        ["main menu"] = static _ => { },
        ["classic main menu"] = static phone => Enter(phone, LudoState.CLASSICMAINMENU, CLASSIC_MAIN_MENU_PAGE),
        ["lobby"] = static phone => Enter(phone, LudoState.MULTIPLAYERMENU, MULTIPLAYERMENU_PAGE),
        ["friends"] = static phone => Enter(phone, LudoState.PLAYWITHFRIENDMENU, PLAYWITHFRIENDMENU_PAGE),
        ["computer set-up"] = static phone => Enter(phone, LudoState.COMPUTERMENU, COMPUTERMENU_PAGE),
        ["pass and play set-up"] = static phone => Enter(phone, LudoState.LOCALPLAYERMENU, LOCALPLAYERMENU_PAGE),
        ["store"] = static phone => Enter(phone, LudoState.MORECOINSMENU, MORECOINMENU_PAGE),
        ["boards"] = static phone => Enter(phone, LudoState.BOARDSELECTIONMENU, BOARD_SELECTION_PAGE),
        ["settings"] = static phone => Enter(phone, LudoState.SETTINGMENU, SETTINGMENU_PAGE),
        ["profile"] = static phone => Enter(phone, LudoState.PROFILE, PROFILE_PAGE),
        ["weekly tournament"] = static phone => Enter(phone, LudoState.WEEKTOURMENU, WEEKLYTOURMENU_PAGE),
        ["match"] = static phone => Play(phone),
        ["paused match"] = static phone => Over(Play(phone), PAUSE_PAGE),
        ["tournament how to play"] = static phone => Over(phone, HOW_TO_PLAY_INFO_PAGE),
        ["result notice"] = static phone => QueueNotice(phone),
        ["tournament result"] = static phone => Over(QueueNotice(phone), TOURNAMENT_RESULT_NOTIFICATION_PAGE),
        ["players of a paused match"] = static phone =>
            Over(Play(phone), REMOVE_LOCAL_PLAYER).Taps("REMOVE"), // which asks whether to, over the list
        ["quick road's menu"] = static phone =>
            Over(Enter(phone, LudoState.MULTIPLAYERMENU, MULTIPLAYERMENU_PAGE), MainApp_Ludo_MainMenu),
        ["create info"] = static phone => Over(Enter(phone, LudoState.PLAYWITHFRIENDMENU, PLAYWITHFRIENDMENU_PAGE),
            CREATE_JOIN_POPUP_PAGE),
    };

    /// <summary>
    /// The second value must be a key of Openers, or the lookup in the test throws. A popup is
    /// listed once for each opener, since standing in front of one page says nothing about another.
    /// Some pages take both parts: CREATE_JOIN_POPUP_PAGE is a popup over "friends" and, through
    /// "create info", the page beneath PLAYWITHFRIEND_JOIN_INFO_PAGE.
    /// </summary>
    public static TheoryData<EUIPageId, string> PopupsOverTheirOpeners => new()
    {
        { NOT_SUFFICIENT_COIN_Page, "lobby" },
        { NOT_SUFFICIENT_COIN_Page, "friends" },
        { NOT_SUFFICIENT_COIN_Page, "store" },
        { NOT_SUFFICIENT_COIN_Page, "boards" },
        { CLASSIC_RULE_PAGE, "lobby" },
        { CLASSIC_RULE_PAGE, "friends" },
        { CLASSIC_RULE_PAGE, "computer set-up" },
        { CLASSIC_RULE_PAGE, "pass and play set-up" },
        { SPEED_LUDO_POPUP_PAGE, "lobby" },
        { SPEED_LUDO_POPUP_PAGE, "friends" },
        { SPEED_LUDO_POPUP_PAGE, "computer set-up" },
        { SPEED_LUDO_POPUP_PAGE, "match" },
        { CREATE_JOIN_POPUP_PAGE, "friends" },
        { PLAYWITHFRIEND_JOIN_INFO_PAGE, "friends" },
        { PLAYWITHFRIEND_JOIN_INFO_PAGE, "create info" },
        { BOARD_SELECTION_PAGE, "classic main menu" },
        { QUIT_PAGE, "main menu" },
        { RESTOREPROFILE_PAGE, "main menu" },
        { DAILYBONUSMENU_PAGE, "main menu" },
        { FB_LOGIN_PAGE, "main menu" },
        { FB_LOGIN_PAGE, "profile" },
        { FB_LOGIN_SUCCESSFUL_PAGE, "lobby" },
        { FB_LOGOUT_PAGE, "profile" },
        { LANGUAGE_SELECTION_PAGE, "paused match" },
        { SETTINGMENU_PAGE, "paused match" },
        { RULEMENU_PAGE, "paused match" },
        { INFORMATIONMENU_PAGE, "paused match" },
        { PAUSE_PAGE, "match" },
        { PausePanel, "match" },
        { ExitPanel, "quick road's menu" },
        { EXITSCREENPAGE_PAGE, "match" },
        { POPUP_BACK_PAGE, "match" },
        { SKIPCURRENTDICEROLL_PAGE, "match" },
        { INGAME_FTUV_POPUP_PAGE, "match" },
        { ChatEmoji, "match" },
        { CHAT_WORDWINDOW, "match" },
        { CHAT_EMOJIWINDOW, "match" },
        { REMOVE_LOCAL_PLAYER, "paused match" },
        { REMOVE_LOCAL_PLAYER_POPUP, "players of a paused match" },
        { LOADING_PAGE, "lobby" },
        { LOADING_PAGE, "weekly tournament" },
        { NO_INTERNET_PAGE, "lobby" },
        { FORCE_UPDATE_PAGE, "main menu" },
        { ASSETBUNDLE_DOWNLOADING_PAGE, "main menu" },
        { TOURNAMENT_RESULT_NOTIFICATION_PAGE, "result notice" },
        { REDEMPTION_TERMS_CONDITION_PAGE, "main menu" },
        { TOURNAMENT_HOWTOPLAY_STEPS_PAGE, "main menu" },
        { TOURNAMENT_HOWTOPLAY_STEPS_PAGE, "weekly tournament" },
        { HOW_TO_PLAY_INFO_PAGE, "weekly tournament" },
        { TOURNAMENT_INFO_PAGE, "tournament how to play" },
        { TOURNAMENT_POPUP_PAGE, "weekly tournament" },
        { MOBILE_NUMBER_POPUP, "weekly tournament" },
        { MOBILE_NUMBER_POPUP, "profile" },
        { REDEMPTION_CONFORMATION_PAGE, "tournament result" },
        { REDEMPTION_CONFORMATION_MESSAGE_PAGE, "weekly tournament" },
        { REDEMPTION_FAILURE_MESSAGE_PAGE, "weekly tournament" },
        { REDEMPTION_PENDING_MESSAGE_PAGE, "weekly tournament" },
    };

    [Theory]
    [MemberData(nameof(PopupsOverTheirOpeners))]
    public void APopupStandsInFrontOfItsOpenerAndItsFirstButtonTakesATap(EUIPageId popup, string opener)
    {
        var phone = lab.AtLudoMenu();
        // Signing out removes this key, so with it set the phone holds a saved social id. It is
        // written before the opener runs, so that it is there when the pages come in.
        phone.Do(static () => Prefs.SetString(CPlayerProfile.SocialIdKey, "a5f0c2e19b7d4e61"));
        // The "main menu" opener does nothing and relies on AtLudoMenu having left the phone
        // there; the others start from that menu too.
        Openers[opener](phone);
        // The popup is shown directly and not through its opener's button, so the check concerns
        // the order of the pages alone.
        Over(phone, popup);

        Assert.Equal(popup, phone.FrontLudoPage);
        // Null when the popup has no usable button; the check of the front page above is then the
        // whole test for that pair.
        var button = phone.Get(() => FirstButton(popup));
        if (button is not null)
            Assert.NotNull(phone.Look(() => Sight.AimAt(button)));
    }

    /// <summary>
    /// A new player's 600 coins fall short of the dearest room, which the stake's minus goes round to: the entry's
    /// button tells so in front of its page, whose coins lead to the store's coins, and whose close comes back to the
    /// same page with nothing taken.
    /// </summary>
    [Theory]
    [InlineData(LudoState.MULTIPLAYERMENU, "PLAY", "BUY COINS")]
    [InlineData(LudoState.PLAYWITHFRIENDMENU, "CREATE ROOM", "BUY COINS")]
    [InlineData(LudoState.MULTIPLAYERMENU, "PLAY", "close")]
    [InlineData(LudoState.PLAYWITHFRIENDMENU, "CREATE ROOM", "close")]
    public void AnEntryDearerThanTheCoinsSaysSoInFrontOfItsPage(LudoState screen, string entry, string answer)
    {
        // Both ways in below start with this sum, and the last checks compare against it.
        const int NewPlayersCoins = 600;
        var phone = lab.LaunchLudo();
        if (screen == LudoState.PLAYWITHFRIENDMENU)
            phone.AtLudoFriends(coins: NewPlayersCoins);
        else
            phone.AtLudoOnline(screen, NewPlayersCoins).WaitForLudoPage(MULTIPLAYERMENU_PAGE);
        // One step down from the starting stake wraps round to the dearest room, 2,500, which is
        // 1,900 more than the player has. Waiting for that figure makes sure the new stake is in
        // place before the entry is tapped.
        phone.Tap("lower stake");
        phone.WaitForText("2,500");
        phone.Tap(entry);
        phone.WaitForLudoPage(NOT_SUFFICIENT_COIN_Page);
        // Being shown is not enough: the notice could be up yet hidden behind the page that raised
        // it.
        Assert.Equal(NOT_SUFFICIENT_COIN_Page, phone.FrontLudoPage);
        Assert.True(phone.Shows("NOT ENOUGH COINS"));

        phone.Tap(answer);
        if (answer == "close")
        {
            phone.WaitForLudoScreen(screen);
            // The screen state can already be the expected one while the notice is still up, so
            // its going is waited for separately, for at most 5 seconds.
            phone.WaitUntil(static () => !LudoFSM.S_FSM!.m_UIManager.IsShowing(NOT_SUFFICIENT_COIN_Page), 5);
        }
        else
        {
            phone.WaitForLudoScreen(LudoState.MORECOINSMENU);
            phone.WaitForLudoPage(MORECOINMENU_PAGE);
            // The store must be the front page, with no notice left over it.
            Assert.Equal(MORECOINMENU_PAGE, phone.FrontLudoPage);
            // The store has tabs, and someone short of coins has to land on the one for coins.
            Assert.Equal(CMoreCoinsMenuPage.CoinsTab, phone.Get(static () =>
                LudoFSM.S_FSM!.m_UIManager.Page<CMoreCoinsMenuPage>().SelectedTab));
            Assert.True(phone.Shows("FREE COINS"));
        }
        // Holds for both answers: the refused entry took no coins, and no room was created or
        // joined on the way.
        Assert.Equal(NewPlayersCoins, phone.LudoCoins);
        Assert.False(phone.Rooms.InRoom);
    }

    /// <summary>
    /// Takes the first button in the order of the page's tree that is live, can be pressed and has
    /// a visible area, so hidden or disabled ones are passed over. It reads the running game's
    /// pages, which is why the test calls it inside phone.Get.
    /// </summary>
    private static Button? FirstButton(EUIPageId popup) =>
        LudoFSM.S_FSM!.m_UIManager.GetPagebyID(popup)!.Node.Subtree().OfType<Button>()
            .FirstOrDefault(static button => button.IsLive && button.CanInteract && !button.VisibleRect.IsEmpty);

    /// <summary>
    /// Changes the controller's screen and then waits for its page, since a popup shown before that
    /// page is in would not be tested against it.
    /// </summary>
    private static Device Enter(Device phone, LudoState screen, EUIPageId page)
    {
        phone.EnterLudo(screen);
        phone.WaitForLudoPage(page);
        return phone;
    }

    /// <summary>
    /// Lays a page over whatever is showing, without a change of screen asked for here. It serves
    /// both the openers that need a second layer and the popup under test.
    /// </summary>
    private static Device Over(Device phone, EUIPageId page)
    {
        phone.ShowLudo(page);
        phone.WaitForLudoPage(page);
        return phone;
    }

    /// <summary>A cash-back won in the weekly tournament, to be told of.</summary>
    private static Device QueueNotice(Device phone)
    {
        // Only queues the entry and shows no page. TOURNAMENT_RESULT_NOTIFICATION_PAGE is then
        // laid over it, by the test itself for "result notice" or by the "tournament result"
        // opener, so the entry is in the list before the page comes in.
        phone.Do(static () =>
        {
            LudoFSM.S_FSM!.DataManager.m_lstOfPayoutPendingNotification.Add(
                new CPayoutNoticationData { nid = "1", ntype = "1", field1 = "3", field2 = "20261221", field3 = 200 });
            LudoFSM.S_FSM.currPendingNotificationId = 0;
        });
        return phone;
    }

    /// <summary>
    /// Must start at the main menu, where the "classic" button is. It waits for the match and then
    /// for its HUD page, so that what is laid on top comes after the HUD.
    /// </summary>
    private static Device Play(Device phone)
    {
        phone.LudoTaps("classic", "computer", "PLAY");
        phone.WaitForLudoMatch();
        phone.WaitForLudoPage(IN_GAME_HUD_PAGE);
        return phone;
    }
}
