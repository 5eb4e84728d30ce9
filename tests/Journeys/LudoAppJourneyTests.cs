using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>A new player in the Ludo app: the first run in Hindi, the main menus by keyboard, and the way out.</summary>
public sealed class LudoAppJourneyTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    /// <summary>The splash does not wait behind the hub's start, which runs beneath it, and ends on its own time.</summary>
    [Fact]
    public void TheSplashShowsFromTheFirstFramesAndLeadsOnWhenItsOwnTimeIsUp()
    {
        var phone = lab.LaunchLudo();
        phone.Step(3);
        Assert.Equal((LudoState.SPLASH, true), phone.Get(static () => (LudoFSM.S_FSM!.CurrentStateId, Scenes.IsLoaded(ZuvoGamesTavrine.SceneNames.Start))));

        // The disclaimer, the logo and the splash picture, 2.5 + 1.5 + 2.5 s, are the whole of the wait.
        phone.Run(6.3);
        Assert.Equal(LudoState.SPLASH, phone.LudoScreen);
        phone.WaitForLudoScreen(LudoState.LANGUAGESELECTIONMENU, seconds: 0.5);
    }

    /// <summary>A first run that meets no server sees the disclaimer once the hub's retry has gone through.</summary>
    [Fact]
    public void AFirstRunWithTheServerDownShowsTheDisclaimerAfterTheRetry()
    {
        var phone = lab.NewDevice();
        phone.Http.Offline = true;
        phone.LaunchLudo().WaitForText("NO CONNECTION", 60);
        phone.Run(10);
        phone.Http.Offline = false;
        phone.Tap("RETRY");

        phone.WaitForText("PLAY FAIR", 30);
        phone.Tap("I AGREE");
        phone.WaitForLudoPage(LudoPage.LANGUAGE_SELECTION_PAGE, 20);
    }

    [Fact]
    public void ANewPlayerChoosesHindiANameAndAnAvatarAndIsNotAskedAgain()
    {
        var phone = lab.LaunchLudo();
        phone.WaitForText("PLAY FAIR", 60);
        phone.Tap("I AGREE");
        phone.WaitForLudoPage(LudoPage.LANGUAGE_SELECTION_PAGE, 20);

        phone.Tap("Hindi");
        Assert.True(phone.Shows("अपनी भाषा चुनें"));
        phone.Tap("ठीक है");
        phone.WaitForLudoPage(LudoPage.EDITPROFILEMENU_PAGE);
        phone.Fill("your name", "Asha");
        phone.Tap("avatar 12");
        phone.Tap("सेव करें");

        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        Assert.True(phone.Shows("Asha"));
        Assert.True(phone.Shows("क्लासिक"));
        Assert.Equal(("Asha", 11), phone.Get(static () =>
            (LudoFSM.S_FSM!.DataManager.m_userProfile.m_strPlayerName, LudoFSM.S_FSM.DataManager.m_userProfile.m_ProfilePictureID)));

        phone.Restart();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE, 60);
        Assert.True(phone.Shows("Asha"));
        Assert.True(phone.Shows("स्पीड"));
        Assert.Equal(LudoState.MAINMENU, phone.LudoScreen);
    }

    [Fact]
    public void TheMainMenusGoByKeyboardAndTheExitQuestionClosesTheApp()
    {
        var phone = lab.AtLudoMenu();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);

        // Right moves the highlight to speed, Enter comes up as the joystick's button, and the speed menu has a way back.
        phone.Press(Key.Right);
        phone.Press(Key.Enter);
        phone.WaitForLudoPage(LudoPage.SPEED_MAIN_MENU_PAGE);
        phone.Back();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);

        // The question opens on No, so that Esc and then Enter keep the player in.
        phone.Back();
        phone.WaitForLudoPage(LudoPage.QUIT_PAGE);
        phone.Press(Key.Enter);
        phone.Step();
        Assert.False(phone.ShowsLudo(LudoPage.QUIT_PAGE));
        Assert.Equal((LudoState.MAINMENU, false), (phone.LudoScreen, phone.World.QuitRequested));

        phone.Back();
        phone.WaitForLudoPage(LudoPage.QUIT_PAGE);
        phone.Press(Key.Right);
        phone.Press(Key.Space);
        phone.Step();
        Assert.False(phone.ShowsLudo(LudoPage.QUIT_PAGE));
        Assert.Equal(LudoState.MAINMENU, phone.LudoScreen);

        // The press that answered No is not also taken by the menu.
        phone.Press(Key.Space);
        phone.Step();
        Assert.Equal(LudoState.MAINMENU, phone.LudoScreen);

        phone.Back();
        phone.WaitForLudoPage(LudoPage.QUIT_PAGE);
        phone.Press(Key.Left);
        phone.Press(Key.Space);
        phone.Step();
        Assert.True(phone.World.QuitRequested);
    }

    [Fact]
    public void TheClassicMenuOpensThePlayersBoardsAndAsksBeforeItQuits()
    {
        var phone = lab.AtLudoMenu();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.Tap("CLASSIC");
        phone.WaitForLudoPage(LudoPage.CLASSIC_MAIN_MENU_PAGE);

        phone.Tap("my boards");
        phone.WaitForLudoPage(LudoPage.BOARD_SELECTION_PAGE);
        // The boards' close goes to the main menu, as from every menu that opens them.
        phone.Back();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        Assert.False(phone.ShowsLudo(LudoPage.BOARD_SELECTION_PAGE));
        phone.Tap("CLASSIC");
        phone.WaitForLudoPage(LudoPage.CLASSIC_MAIN_MENU_PAGE);

        // The quit button asks first, about leaving the app as the main menu's exit does, since no match is running; No
        // goes back to the classic menu, Yes closes the app.
        phone.Tap("quit");
        phone.WaitForLudoPage(LudoPage.EXITSCREENPAGE_PAGE);
        Assert.True(phone.Shows("Do you want to leave Ludo?"));
        Assert.False(phone.Shows("Do you want to leave this match?"));
        Assert.False(phone.Shows("result in a loss"));
        phone.Tap("NO");
        phone.WaitForLudoPage(LudoPage.CLASSIC_MAIN_MENU_PAGE);
        Assert.Equal(LudoState.CLASSICMAINMENU, phone.LudoScreen);
        // By keyboard too the question opens on No.
        phone.Tap("quit");
        phone.WaitForLudoPage(LudoPage.EXITSCREENPAGE_PAGE);
        phone.Press(Key.Space);
        phone.WaitForLudoPage(LudoPage.CLASSIC_MAIN_MENU_PAGE);
        phone.Run(1);
        Assert.False(phone.World.QuitRequested);
        phone.Tap("quit");
        phone.WaitForLudoPage(LudoPage.EXITSCREENPAGE_PAGE);
        phone.Tap("YES");
        lab.WaitUntil(() => phone.World.QuitRequested, 10, "the app to close");
    }

    [Fact]
    public void EscWhileAFirstRunPageLeavesStartsNoSecondChange()
    {
        var phone = lab.LaunchLudo();
        phone.WaitForText("PLAY FAIR", 60);
        // Esc on the disclaimer, which has no way back, leaves the pages after it taking taps.
        phone.Back();
        phone.Run(0.5);
        phone.Tap("I AGREE");
        phone.WaitForLudoPage(LudoPage.LANGUAGE_SELECTION_PAGE, 20);
        phone.Tap("Hindi");
        Assert.True(phone.Shows("अपनी भाषा चुनें"));
        phone.Tap("English");
        Assert.True(phone.Shows("CHOOSE YOUR LANGUAGE"));

        // OK, then Esc at once: the name page is coming in and refuses it, as it refuses a press.
        phone.Tap("OK");
        phone.Back();
        phone.Run(2);
        Assert.Equal(LudoState.EDITPROFILEMENU, phone.LudoScreen);

        // Its back leads to the language again, still the first run's: OK goes on to the name, never to the settings.
        phone.Back();
        phone.WaitForLudoPage(LudoPage.LANGUAGE_SELECTION_PAGE);
        Assert.Equal(LudoState.LANGUAGESELECTIONMENU, phone.LudoScreen);
        phone.Back();
        phone.Run(1);
        Assert.Equal(LudoState.LANGUAGESELECTIONMENU, phone.LudoScreen);
        phone.Tap("OK");
        phone.Back();
        phone.Run(2);
        Assert.Equal(LudoState.EDITPROFILEMENU, phone.LudoScreen);
        Assert.False(phone.ShowsLudo(LudoPage.SETTINGMENU_PAGE));
        Assert.False(phone.ShowsLudo(LudoPage.LANGUAGE_SELECTION_PAGE));
    }

    /// <summary>
    /// Esc while a main menu is coming in, or on its way out, is dropped: the exit question never comes up under the
    /// screens that follow, to be answered by the next Enter.
    /// </summary>
    [Fact]
    public void EscAtOnceAfterTheFirstRunsSaveNeverAsksLater()
    {
        var phone = lab.LaunchLudo();
        phone.WaitForText("PLAY FAIR", 60);
        phone.Tap("I AGREE");
        phone.WaitForLudoPage(LudoPage.LANGUAGE_SELECTION_PAGE, 20);
        phone.Tap("OK");
        phone.WaitForLudoPage(LudoPage.EDITPROFILEMENU_PAGE);
        phone.Fill("your name", "Asha");
        phone.Tap("SAVE");
        phone.Back();
        phone.Tap("COLLECT", seconds: 20);
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.Run(2);
        Assert.False(phone.ShowsLudo(LudoPage.QUIT_PAGE));
        Assert.False(phone.Shows("Do you want to leave Ludo?"));
    }

    [Fact]
    public void EscAtOnceAfterAgreeingToTheTournamentsTermsNeverAsksLater()
    {
        var phone = lab.AtLudoMenu();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.WaitUntil(static () => LudoFSM.S_FSM!.DataManager.receivedtournamentdata, 30, "the week's tournament");
        phone.Tap("weekly tournament");
        phone.WaitForLudoPage(LudoPage.REDEMPTION_TERMS_CONDITION_PAGE);
        phone.Tap("consent");
        phone.Tap("agree");
        phone.Back();
        phone.WaitForLudoPage(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
        phone.Tap("skip");
        phone.Back();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.Run(2);
        Assert.False(phone.ShowsLudo(LudoPage.QUIT_PAGE));
        Assert.False(phone.Shows("Do you want to leave Ludo?"));

        // The menu in place still asks.
        phone.Back();
        phone.WaitForLudoPage(LudoPage.QUIT_PAGE);
    }

    [Fact]
    public void TheClassicMenusQuitQuestionSpeaksHindiToAHindiPlayer()
    {
        var phone = lab.AtLudoMenu().InLudoLanguage(hindi: true);
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.Tap("CLASSIC");
        phone.WaitForLudoPage(LudoPage.CLASSIC_MAIN_MENU_PAGE);
        phone.Tap("quit");
        phone.WaitForLudoPage(LudoPage.EXITSCREENPAGE_PAGE);
        Assert.True(phone.Shows("क्या आप लूडो छोड़ना चाहते हैं?"));
        Assert.True(phone.Shows("बाहर निकलें"));
        phone.Tap("नहीं");
        phone.WaitForLudoPage(LudoPage.CLASSIC_MAIN_MENU_PAGE);
    }
}
