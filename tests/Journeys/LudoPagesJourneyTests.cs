using LudoBrixoPelgo;
using Zuvo.Kit;
using Zuvo.Protocol;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>A player of the Ludo app in its settings, rules, profile and information, and at the end of a match.</summary>
public sealed class LudoPagesJourneyTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    private static bool MusicShown => LudoFSM.S_FSM!.m_UIManager.Page<CSettingMenuPage>().Music.IsOn;

    /// <summary>
    /// The controller's screen changes that no menu calls still lead to their screens, whose pages come in and take their
    /// way back; the friends' one has always entered the computer set-up.
    /// </summary>
    [Theory]
    [InlineData(nameof(LudoFSM.ChangeToSpeedLudoMenu), LudoState.SPEEDLUDOMENU, LudoPage.SPEEDLUDOMENU_PAGE, "back")]
    [InlineData(nameof(LudoFSM.ChangeToLoadDataMenu), LudoState.LOADDATAMENU, LudoPage.LOADDATA_PAGE, "close")]
    [InlineData(nameof(LudoFSM.ChangeToPlayWithFriendsMenu), LudoState.COMPUTERMENU, LudoPage.COMPUTERMENU_PAGE, "back")]
    public void TheUncalledScreenChangesEnterTheirScreens(string change, LudoState screen, LudoPage page, string back)
    {
        var phone = lab.AtLudoMenu();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.Do(() => typeof(LudoFSM).GetMethod(change)!.Invoke(LudoFSM.S_FSM, null));
        phone.WaitForLudoPage(page);
        Assert.Equal(screen, phone.LudoScreen);
        Assert.False(phone.ShowsLudo(LudoPage.MAIN_MENU_PAGE));

        phone.Tap(back);
        phone.WaitForLudoScreen(LudoState.MAINMENU);
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        Assert.False(phone.ShowsLudo(page));
    }

    [Fact]
    public void MusicTurnedOffIsStillOffAfterARestartAndTheFirstTapTurnsItOn()
    {
        var phone = lab.AtLudoMenu();
        OpenSettings(phone);
        phone.Tap("Music");
        Assert.False(phone.Get(static () => MusicShown));

        phone.Restart();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE, 60);
        OpenSettings(phone);
        Assert.False(phone.Get(static () => MusicShown));
        phone.Tap("Music");
        Assert.True(phone.Get(static () => MusicShown && Prefs.GetBool("MusicOn", false)));
    }

    /// <summary>Each board of the list shows the picture of its own look, the one that the match table lays.</summary>
    [Fact]
    public void EachBoardOfTheBoardsListShowsItsOwnPicture()
    {
        var phone = lab.AtLudoMenu().ShowLudo(LudoPage.MOREBOARDMENU_PAGE);

        var pictures = phone.Get(static () =>
            LudoFSM.S_FSM!.m_UIManager.Page<CMoreBoardsMenuPage>().Boards.ShownSubtree().OfType<Image>()
                .Select(image => image.Picture?.Key ?? "").ToList());
        var expected = phone.Get(static () =>
            LudoFSM.S_FSM!.DataManager.m_lstOfTotalBoardItem.Select(board => BoardPicture.Of(board.AssetName).Key).ToList());
        Assert.True(expected.Count > 1);
        Assert.Equal(expected.Count, expected.Distinct().Count());
        Assert.Equal(expected, pictures);
    }

    [Fact]
    public void TheLanguageChangesFromTheSettingsByKeyboardAndTheSettingsComeBackInIt()
    {
        var phone = lab.AtLudoMenu();
        OpenSettings(phone);

        // Up from music wraps round to the last entry, and down from there comes round to music, sound and the language.
        phone.Run(0.5);
        foreach (var key in (Key[])[Key.Up, Key.Down, Key.Down, Key.Down])
            phone.Press(key);
        Assert.Equal(2, phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CSettingMenuPage>().VerticalCounter));
        phone.Press(Key.Space);
        phone.WaitForLudoPage(LudoPage.LANGUAGE_SELECTION_PAGE);
        phone.Tap("Hindi");
        phone.Tap("ठीक है");

        phone.WaitForLudoPage(LudoPage.SETTINGMENU_PAGE);
        Assert.Equal(LudoState.SETTINGMENU, phone.LudoScreen);
        Assert.True(phone.Shows("संगीत"));
        phone.Back();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
    }

    [Fact]
    public void TheRulesScrollByHeldArrowsAndLeadBackToTheMenuThatOpenedThem()
    {
        var phone = lab.AtLudoMenu();
        phone.Tap("rules");
        phone.WaitForLudoPage(LudoPage.RULEMENU_PAGE);
        Assert.True(phone.Shows("Roll a six"));

        // Held, the arrow scrolls a hundredth a frame to the end of the rules, where it turns to point back up.
        phone.World.Input.Press(Key.Down);
        phone.Run(5);
        phone.World.Input.Release(Key.Down);
        phone.Step();
        Assert.Equal((0f, true), phone.Get(static () => Rules() is var page ? (page.ScrollValue, page.ArrowPointsUp) : default));
        Assert.True(phone.Shows("Every speed win counts"));

        phone.Press(Key.Up);
        Assert.Equal(0.02f, phone.Get(static () => Rules().ScrollValue), 3);

        phone.Tap("OK");
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        Assert.Equal(LudoState.MAINMENU, phone.LudoScreen);
    }

    [Fact]
    public void TheInformationPageOpensOurServersDocumentsInTheBrowser()
    {
        var phone = lab.AtLudoMenu();
        OpenSettings(phone);
        phone.Tap("Information");
        phone.WaitForLudoPage(LudoPage.INFORMATIONMENU_PAGE);

        (string Button, string Path, string Title)[] documents =
        [
            ("Terms", ApiPaths.TermsPage, "Terms of use"), ("India terms", ApiPaths.IndiaTermsPage, "Supplemental terms"),
            ("Privacy addendum", ApiPaths.PrivacyAddendumPage, "Addendum"), ("Privacy", ApiPaths.GlobalPrivacyPage, "Privacy policy"),
        ];
        foreach (var (button, path, title) in documents)
        {
            phone.Tap(button);
            var opened = phone.Phone.Browser.LastOpened!;
            Assert.Equal(path, opened.AbsolutePath);
            var reply = lab.Server.Api.Handle(WebRequest.Get(opened.AbsoluteUri));
            Assert.Equal(200, reply.Status);
            Assert.Contains(title, reply.Text);
        }

        phone.Back();
        phone.WaitForLudoPage(LudoPage.SETTINGMENU_PAGE);
    }

    [Fact]
    public void TheProfileShowsTheLevelFromOneAndWinsAndLossesByKind()
    {
        var phone = lab.AtLudoMenu();
        phone.Do(static () =>
        {
            var profile = LudoFSM.S_FSM!.DataManager.m_userProfile;
            (profile.m_Level, profile.m_XP) = (2, 450);
            (profile.m_ComputerMatchs_CL, profile.m_ComputerMatchs_CL_Win) = (10, 4);
            (profile.m_MultiPlayerMatchs_SL, profile.m_MultiPlayerMatchs_SL_Win) = (3, 3);
        });
        phone.Tap("profile");
        phone.WaitForLudoPage(LudoPage.PROFILE_PAGE);

        Assert.True(phone.Shows("450/600"));
        Assert.True(phone.Shows("Total wins: 7"));
        Assert.True(phone.Shows("Total losses: 6"));
        Assert.Equal((3, 0.5f), phone.Get(static () =>
            LudoFSM.S_FSM!.m_UIManager.Page<CPlayerProfileMenuPage>() is var page ? (page.m_ProfilePic.Level, page.m_xpPercent.Value) : default));

        phone.Back();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
    }

    /// <summary>A speed or a classic win against the computer, with its counters and its level on the result screen.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWinAgainstTheComputerEndsOnTheLudoResultWithEachVariantsOwnCounters(bool speed)
    {
        var phone = lab.AtLudoMenu();
        phone.Do(static () =>
        {
            var profile = LudoFSM.S_FSM!.DataManager.m_userProfile;
            (profile.m_Level, profile.m_XP) = (3, 980);
            (profile.m_ComputerMatchs_CL, profile.m_ComputerMatchs_CL_Win) = (10, 4);
            (profile.m_ComputerMatchs_SL, profile.m_ComputerMatchs_SL_Win) = (3, 1);
        });
        WinAgainstTheComputer(phone, speed);

        phone.WaitForLudoPage(LudoPage.RESULT_PAGE);
        Assert.Equal(LudoState.RESULT, phone.LudoScreen);
        Assert.True(phone.Shows("YOU WON!"));
        var shown = phone.Get(static () =>
        {
            var page = LudoFSM.S_FSM!.m_UIManager.Page<CResultScreenPage>();
            return string.Join(" ", page.m_Level.Text, page.WIN_Mode_WINValueText.Text, page.WIN_Mode_LoseValueText.Text,
                page.WIN_Mode_WINValue_SL_Text.Text, page.WIN_Mode_LoseValue_SL_Text.Text);
        });

        // A pawn home and the win, 4 and 20, take 980 past 1000: level 4 as stored, shown from 1 as every page counts.
        Assert.Equal(speed ? "5 4 6 2 2" : "5 5 6 1 2", shown);
        Assert.Equal((1004, 4), phone.Get(static () => LudoFSM.S_FSM!.DataManager.m_userProfile is var profile
            ? (profile.m_XP, profile.m_Level) : default));

        // The level has risen, so the menu goes by the level-up page.
        phone.Tap("MENU");
        phone.WaitForLudoPage(LudoPage.LEVELUP_PAGE);
        Assert.True(phone.Shows("LEVEL UP!"));
        phone.Tap("OK");
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
    }

    /// <summary>
    /// The places name each player beside their pawn, the winner first and the player's own row lit, and those still on the
    /// board behind an hourglass; the match's experience then counts on along the level's bar from where it stood before.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void TheResultListsEachPlayersPawnByPlaceAndCountsTheExperienceOn(int seats)
    {
        var phone = lab.AtLudoMenu();
        phone.LudoTaps(seats == 2 ? ["classic", "computer", "PLAY"] : ["classic", "computer", "4 PLAYERS", "PLAY"]);
        phone.WaitForLudoMatch();
        phone.AtLudoTable().PlaceLudoPawns([Track.Final, Track.Final, Track.Final, 54]).RollLudo(2);
        if (phone.Get(static () => LudoFSM.S_FSM!.InGameFSM.m_PawnMoveState.pawnListForSelection.Count > 0))
            phone.TapLudoPawn(3);
        phone.WaitForLudoPage(LudoPage.RESULT_PAGE);

        static CResultScreenPage Page() => LudoFSM.S_FSM!.m_UIManager.Page<CResultScreenPage>();
        var (xp, gained) = phone.Get(static () => (LudoFSM.S_FSM!.DataManager.m_userProfile.m_XP, GameSettings.CurrentMatchXP));
        Assert.True(gained > 0);
        Assert.StartsWith($"{xp - gained}/", phone.Get(static () => Page().m_XpBar.Label.Text));

        var rows = phone.Get(static () => Page().m_playerTextObject.Index().Where(row => row.Item.Active)
            .Select(row => (Page().m_playerName[row.Index].Text, Page().m_playerPawn[row.Index].Picture?.Key,
                Page().PrizeMarks[row.Index].Picture?.Key, row.Item.Background == Skins.ChosenRow)).ToList());
        var players = phone.Get(static () => LudoFSM.S_FSM!.Players.Select(player =>
            (player.name, ResultLayout.PawnOf(player.m_PawnColor)?.Key)).ToList());
        var marks = seats == 2 ? [Icons.MedalGold, Icons.MedalSilver] : (Picture[])[Icons.MedalGold, .. Enumerable.Repeat(Icons.Hourglass, 3)];
        Assert.Equal([.. players.Zip(marks, (player, mark) => (player.name, player.Key, mark.Key, player == players[0]))], rows);
        Assert.Equal(seats, players.Select(player => player.Key).Distinct().Count());

        phone.Run(2);
        Assert.StartsWith($"{xp}/", phone.Get(static () => Page().m_XpBar.Label.Text));
    }

    [Fact]
    public void QuittingAMatchFromTheMenusLandsOnTheMainMenuAndALossBooksItsExperience()
    {
        var phone = lab.AtLudoMenu();
        StartAgainstTheComputer(phone, speed: false);
        phone.Tap("pause");
        phone.Tap("QUIT");
        phone.Tap("YES");
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        Assert.True(phone.Get(static () => LudoFSM.S_FSM is { IsHubMatch: false }));

        StartAgainstTheComputer(phone, speed: true);
        phone.PlaceLudoPawns([-1, -1, -1, -1], [54]).AutoPlayLudo();
        phone.WaitForLudoPage(LudoPage.RESULT_PAGE, 120);
        Assert.True(phone.Shows("YOU LOST"));
        Assert.Equal((4, 0), phone.Get(static () => LudoFSM.S_FSM!.DataManager.m_userProfile is var profile
            ? (profile.m_XP, profile.m_winStreak) : default));
        phone.Press(Key.Space);
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
    }

    /// <summary>Pass and play earns no experience: its share names the friend who won, never "0 XP".</summary>
    [Fact]
    public void ThePassAndPlayShareNamesItsWinner()
    {
        var phone = lab.AtLudoMenu();
        phone.LudoTaps("classic", "pass and play", "green and blue", "SPEED", "NEXT");
        phone.WaitForLudoMatch();
        phone.AtLudoTable();
        phone.PlaceLudoPawns([54]);
        phone.RollLudo(2);
        if (phone.Get(static () => LudoFSM.S_FSM!.InGameFSM.m_PawnMoveState.pawnListForSelection.Count > 0))
            phone.TapLudoPawn(0);
        phone.WaitForLudoPage(LudoPage.RESULT_PAGE, 60);
        var winner = phone.Get(static () => LudoFSM.S_FSM!.Standings.Winner!.name);

        phone.Tap("share");
        var text = phone.Phone.Share.LastRequest!.Text;
        Assert.StartsWith($"{winner} won a pass & play match in Ludo!", text);
        Assert.DoesNotContain("XP", text);
    }

    /// <summary>
    /// Esc while the match menu leaves for the rules is dropped: the rules are read with the match paused, and lead back
    /// to the match menu, never to the menus the rules otherwise come from, which would leave the match.
    /// </summary>
    [Fact]
    public void EscAsTheMatchMenuLeavesForTheRulesKeepsTheMatch()
    {
        var phone = lab.AtLudoMenu();
        StartAgainstTheComputer(phone, speed: false);
        phone.Tap("pause");
        phone.WaitForLudoPage(LudoPage.PAUSE_PAGE);
        phone.Tap("RULES");
        phone.Back();
        phone.WaitForLudoPage(LudoPage.RULEMENU_PAGE);
        Assert.True(phone.Get(static () => GameSettings.pauseGame));

        phone.Back();
        phone.WaitForLudoPage(LudoPage.PAUSE_PAGE);
        phone.Run(1);
        Assert.Equal(LudoState.GAMEPLAY, phone.Get(static () => LudoFSM.S_FSM!.CurrentStateId));
        Assert.True(phone.ShowsLudo(LudoPage.PAUSE_PAGE));
    }

    /// <summary>
    /// Esc in one of the app's matches opens the match's menu, whose switches are the settings' own and speak the
    /// player's language, and whose QUIT leaves for the app's main menu, there being no hub to go back to.
    /// </summary>
    [Theory]
    [InlineData(false, "Music", "QUIT")]
    [InlineData(true, "संगीत", "छोड़ें")]
    public void TheAppsMatchMenuShowsTheSettingsSwitchesAndQuitsToTheMainMenu(bool hindi, string music, string quit)
    {
        var phone = lab.AtLudoMenu();
        OpenSettings(phone);
        phone.Tap("Music");
        phone.Back();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        StartAgainstTheComputer(phone, speed: false);
        phone.InLudoLanguage(hindi);

        phone.Back();
        phone.WaitForLudoPage(LudoPage.PausePanel);
        Assert.True(phone.Shows(music));
        Assert.Equal((false, true), phone.Get(static () => Pause() is var page
            ? (page.MusicSlider.IsOn, page.Sound_Slider.IsOn) : default));
        phone.Tap("Sound");
        Assert.False(phone.Get(static () => LudoFSM.S_FSM!.m_SoundManager.m_PlaySound));

        phone.Tap(quit);
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        Assert.Equal(LudoState.MAINMENU, phone.LudoScreen);
        Assert.False(phone.ShowsLudo(LudoPage.PausePanel));
        phone.InLudoLanguage(false);
        phone.Tap("settings");
        phone.WaitForLudoPage(LudoPage.SETTINGMENU_PAGE);
        Assert.False(phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CSettingMenuPage>().Effects.IsOn));

        static CLudoPauseScreen Pause() => LudoFSM.S_FSM!.m_UIManager.Page<CLudoPauseScreen>();
    }

    /// <summary>The notice's OK leaves the profile where it is, and takes a main menu or a result back to the main menu.</summary>
    [Theory]
    [InlineData(LudoState.PROFILE, LudoState.PROFILE)]
    [InlineData(LudoState.MAINMENU, LudoState.MAINMENU)]
    [InlineData(LudoState.RESULT, LudoState.MAINMENU)]
    public void TheNoConnectionNoticeClosesWhereItStands(LudoState under, LudoState after)
    {
        var phone = lab.AtLudoMenu();
        if (under == LudoState.RESULT)
        {
            WinAgainstTheComputer(phone, speed: true);
            phone.WaitForLudoPage(LudoPage.RESULT_PAGE);
        }
        else
            phone.EnterLudo(under);
        phone.ShowLudo(LudoPage.NO_INTERNET_PAGE).WaitForLudoPage(LudoPage.NO_INTERNET_PAGE);

        phone.Tap("OK");
        phone.WaitForLudoScreen(after);
        phone.Step();
        Assert.False(phone.ShowsLudo(LudoPage.NO_INTERNET_PAGE));
    }

    private static CRuleMenuPage Rules() => LudoFSM.S_FSM!.m_UIManager.Page<CRuleMenuPage>();

    private static void OpenSettings(Device phone)
    {
        phone.Tap("settings");
        phone.WaitForLudoPage(LudoPage.SETTINGMENU_PAGE);
    }

    /// <summary>Starts a match against the computer for two in red from the main menu, by the classic menu and its set-up.</summary>
    private static void StartAgainstTheComputer(Device phone, bool speed)
    {
        phone.LudoTaps("classic", "computer", speed ? "SPEED" : "CLASSIC", "PLAY");
        phone.WaitForLudoMatch();
        Assert.Equal((PawnColor.Red, 2, speed), phone.LudoSetUp);
        phone.AtLudoTable();
    }

    private static void WinAgainstTheComputer(Device phone, bool speed)
    {
        StartAgainstTheComputer(phone, speed);
        phone.PlaceLudoPawns(speed ? [54] : [Track.Final, Track.Final, Track.Final, 54]);
        phone.RollLudo(2);
        if (phone.Get(static () => LudoFSM.S_FSM!.InGameFSM.m_PawnMoveState.pawnListForSelection.Count > 0))
            phone.TapLudoPawn(speed ? 0 : 3);
    }
}
