using LudoBrixoPelgo;
using Zuvo.Protocol;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>The Ludo app's weekly tournament: the menus' banner, the terms agreed to once, the tutorial and the lobby.</summary>
public sealed class WeekTourLobbyJourneyTests : IDisposable
{
    private const string Origin = "http://127.0.0.1";

    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    private static TimeSpan EndIn(Device phone) => phone.Get(static () => LudoFSM.S_FSM!.DataManager.TournamentEndTime);

    private static int Gems(Device phone) => phone.Get(static () => LudoFSM.S_FSM!.DataManager.m_userProfile.m_Gems);

    private static CWeekTourMenuPage LobbyPage => LudoFSM.S_FSM!.m_UIManager.Page<CWeekTourMenuPage>();

    /// <summary>
    /// A player at the main menu who has agreed to the terms, with these gems and tutorial steps behind them. The week's
    /// record is the server's, changed as given.
    /// </summary>
    private Device Player(int gems = 42, string[]? stepsDone = null, Func<string, string>? week = null)
    {
        var phone = lab.NewDevice();
        if (week is not null)
        {
            string record = lab.Server.Api.Handle(WebRequest.Get(Origin + ApiPaths.LudoTournament, ("uid", "anyone"))).Text;
            phone.Http.Answer(ApiPaths.LudoTournament, week(record));
        }
        phone.LaunchLudo().PastLudoFirstRun();
        phone.Do(() =>
        {
            LudoFSM.S_FSM!.DataManager.m_userProfile.m_Gems = gems;
            Prefs.SetInt(CRedemptionTermsConditionPage.AgreedKey, 1);
            TutorialSteps.Record(stepsDone ?? []);
        });
        phone.WaitUntil(static () => LudoFSM.S_FSM!.DataManager.receivedtournamentdata, 30, "the week's tournament");
        return phone;
    }

    /// <summary>The search's screen, as far as these journeys go: it is entered, and shows nothing.</summary>
    private sealed class SearchStandIn() : CMenuScreenState(LudoState.TOURNAMENTMATCHMAKINGMENU);

    /// <summary>Gives the scene a search screen to go on to, where it has none of its own.</summary>
    private static Device WithSearch(Device phone)
    {
        phone.Do(static () =>
        {
            if (LudoFSM.S_FSM!.GetStateByStateEvents(LudoState.TOURNAMENTMATCHMAKINGMENU) is null)
                LudoFSM.S_FSM.Node.Attach<SearchStandIn>();
        });
        return phone;
    }

    /// <summary>Into the lobby by its banner, once the main menu takes presses.</summary>
    private static Device InLobby(Device phone)
    {
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.Tap("weekly tournament");
        phone.WaitForLudoPage(LudoPage.WEEKLYTOURMENU_PAGE);
        return phone;
    }

    [Fact]
    public void TheBannerCountsDownToTheWeeksEndThenWaitsForTheResultAndShowsTheNextWeek()
    {
        var phone = Player();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        var left = EndIn(phone);
        Assert.InRange(left, TimeSpan.FromSeconds(1), TimeSpan.FromDays(7));
        phone.WaitForText(phone.Get(() => TournamentTexts.Countdown(left, "EndsinText")));

        // An hour and a half before the end, then two minutes, then under a minute.
        lab.Clock.MoveCalendar(left - TimeSpan.FromSeconds(90 * 60 + 30));
        phone.WaitForText("Ends in: 1h 30m");
        lab.Clock.MoveCalendar(TimeSpan.FromMinutes(88));
        phone.WaitForText("Ends in: 2m");
        lab.Clock.MoveCalendar(TimeSpan.FromMinutes(2));
        phone.WaitForText("Ends in: 0m");

        // Past the end the banner stops taking presses until the server has settled the week and the next one shows.
        lab.Clock.MoveCalendar(TimeSpan.FromSeconds(30));
        phone.WaitForText("Working out the ranks...");
        Assert.False(phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CMainMenuPage>().Banner.m_TournamentButton.Interactable));
        phone.WaitForText("Ends in: 6 days 23h 59m", 10);
        Assert.True(phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CMainMenuPage>().Banner.m_TournamentButton.Interactable));
    }

    [Theory]
    [InlineData(LudoState.MAINMENU, new string[0])]
    [InlineData(LudoState.CLASSICMAINMENU, new[] { "classic" })]
    [InlineData(LudoState.SPEEDMAINMENU, new[] { "speed" })]
    public void TheFirstTapAsksForTheTermsAndAgreeingOpensTheLobbyFromTheMenuThatShows(LudoState menu, string[] way)
    {
        var phone = lab.AtLudoMenu();
        phone.WaitUntil(static () => LudoFSM.S_FSM!.DataManager.receivedtournamentdata, 30, "the week's tournament");
        phone.LudoTaps(way);
        phone.WaitForLudoScreen(menu);
        phone.LudoTaps("weekly tournament");

        // Closed, the terms leave the player where they were, and come again.
        phone.WaitForLudoPage(LudoPage.REDEMPTION_TERMS_CONDITION_PAGE);
        phone.Back();
        phone.Run(1);
        Assert.Equal(menu, phone.LudoScreen);
        Assert.Equal(0, phone.Get(static () => Prefs.GetInt(CRedemptionTermsConditionPage.AgreedKey)));
        phone.Tap("weekly tournament");
        phone.WaitForLudoPage(LudoPage.REDEMPTION_TERMS_CONDITION_PAGE);

        // The consent starts clear and agreeing waits for it; a second tap clears it again.
        Assert.False(phone.CanTap("agree"));
        phone.Tap("consent");
        Assert.True(phone.CanTap("agree"));
        phone.Tap("consent");
        Assert.False(phone.CanTap("agree"));
        Assert.False(phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CRedemptionTermsConditionPage>().checkmark.Active));
        phone.Tap("consent");

        // Agreed to, they open the lobby, with the first visit's tutorial over it, and are never asked again.
        phone.Tap("agree");
        phone.WaitForLudoScreen(LudoState.WEEKTOURMENU);
        phone.WaitForLudoPage(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
        Assert.False(phone.ShowsLudo(LudoPage.REDEMPTION_TERMS_CONDITION_PAGE));
        Assert.Equal(EGameMode.TOURNAMENT, phone.Get(static () => LudoFSM.S_FSM!.m_currentGameMode));
        phone.Tap("skip");
        phone.Back();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.Tap("weekly tournament");
        phone.WaitForLudoScreen(LudoState.WEEKTOURMENU);
        Assert.False(phone.ShowsLudo(LudoPage.REDEMPTION_TERMS_CONDITION_PAGE));
        Assert.False(phone.ShowsLudo(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE));
    }

    [Fact]
    public void TheFirstVisitsFiveStepsWalkThroughOnceAndRecordTheirKey()
    {
        var phone = InLobby(Player());
        phone.WaitForLudoPage(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
        string[][] panels =
        [
            ["Welcome to the weekly cup!"], ["Real cash back", "Rs. 200"], ["A few gems a match"],
            ["Every win counts", "4-10"], ["Ready?"],
        ];
        foreach (var words in panels)
        {
            foreach (var text in words)
                phone.WaitForText(text);
            Assert.False(phone.Get(static () => TutorialSteps.IsDone(TutorialSteps.Lobby)));
            // The back arrow, as Back, goes one step back, and the step comes again.
            if (words == panels[2])
            {
                phone.Tap("tutorial back");
                phone.WaitForText(panels[1][0]);
                Assert.False(phone.Shows(panels[2][0]));
                phone.Back();
                phone.WaitForText(panels[0][0]);
                phone.Taps("next", "next");
                phone.WaitForText(words[0]);
            }
            phone.Tap(words == panels[^1] ? "later" : "next");
        }

        phone.Run(1);
        Assert.False(phone.ShowsLudo(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE));
        Assert.True(phone.Get(static () => TutorialSteps.IsDone(TutorialSteps.Lobby)));
        Assert.Equal(LudoState.WEEKTOURMENU, phone.LudoScreen);

        // The lobby's information: how to play, and the tournament's terms in a word.
        phone.Tap("information");
        phone.WaitForLudoPage(LudoPage.HOW_TO_PLAY_INFO_PAGE);
        phone.Tap("terms");
        phone.WaitForText("Cash back is paid only to a verified Indian mobile number, once for each prize.");
        phone.Tap("how to play");
        phone.WaitForLudoPage(LudoPage.TOURNAMENT_INFO_PAGE);
        phone.Tap("got it");
        phone.Back();
        phone.Run(0.5);
        Assert.False(phone.ShowsLudo(LudoPage.HOW_TO_PLAY_INFO_PAGE) || phone.ShowsLudo(LudoPage.TOURNAMENT_INFO_PAGE));
        Assert.Equal(LudoState.WEEKTOURMENU, phone.LudoScreen);
    }

    [Fact]
    public void PlayBelowTheFeeIsRefusedAndThePageSaysWhyAndTakesNothing()
    {
        // This week's fee is three gems.
        var phone = InLobby(WithSearch(Player(gems: 2, [TutorialSteps.Lobby],
            record => record.Replace("\"BaseValue\":1,", "\"BaseValue\":3,"))));
        phone.WaitForText("Gems needed for a match: 3. Watch an ad to earn one.");
        Assert.True(phone.CanTap("watch ad"));

        phone.Tap("play");
        phone.Run(2);
        Assert.Equal(LudoState.WEEKTOURMENU, phone.LudoScreen);
        Assert.Equal(2, Gems(phone));
        Assert.False(phone.Get(static () => LobbyPage.ChangePage));

        // Without a single gem Play is not offered at all; the reason stays.
        phone.Do(static () => LudoFSM.S_FSM!.DataManager.m_userProfile.m_Gems = 0);
        phone.Run(0.2);
        Assert.False(phone.CanTap("play"));
        Assert.True(phone.Shows("Gems needed for a match: 3."));
    }

    [Fact]
    public void PlayThenBackLeavesForTheMenuAndNeverGoesOnToMatchmaking()
    {
        var phone = InLobby(WithSearch(Player(stepsDone: [TutorialSteps.Lobby])));
        phone.Tap("play");
        phone.Back();
        phone.WaitForLudoScreen(LudoState.MAINMENU);
        phone.Run(3);
        Assert.Equal(LudoState.MAINMENU, phone.LudoScreen);
        Assert.Equal(EGameMode.None, phone.Get(static () => LudoFSM.S_FSM!.m_currentGameMode));
        Assert.Equal(42, Gems(phone));

        // Left alone, Play goes on to the search, and the fee waits for the match.
        InLobby(phone).Tap("play");
        phone.WaitForLudoScreen(LudoState.TOURNAMENTMATCHMAKINGMENU, 5);
        Assert.Equal(42, Gems(phone));
    }

    [Fact]
    public void PlayWithoutAConnectionBringsTheLobbyBackAndItTakesPressesAgain()
    {
        var phone = InLobby(WithSearch(Player(stepsDone: [TutorialSteps.Lobby])));
        phone.WaitUntil(static () => LudoFSM.S_FSM!.lumbraNetworkManager.IsConnected(), 30, "the room service");
        phone.DropRoomConnection();
        phone.WaitUntil(static () => LudoFSM.S_FSM!.lumbraNetworkManager.noInternetConnection, 30, "the lost connection");

        phone.Tap("play");
        phone.WaitForText("No connection: check your internet, then tap Play again.");
        phone.WaitUntil(static () => !LobbyPage.ChangePage, 5, "the lobby taking presses again");
        Assert.Equal(LudoState.WEEKTOURMENU, phone.LudoScreen);
        Assert.True(phone.CanTap("play"));
    }

    [Fact]
    public void OutOfGemsTheTutorialOffersAnAdWhoseGemStartsAWaitCountedInWholeHours()
    {
        // A day and an hour between two gems.
        var phone = InLobby(Player(gems: 0, [TutorialSteps.Lobby],
            record => record.Replace("\"NumberOfMinutes\":\"30\"", "\"NumberOfMinutes\":\"1500\"")));

        // The tutorial's step on the ad comes up, once, and its Watch ad is the lobby's.
        phone.WaitForText("Out of gems?");
        phone.Tap("tutorial watch ad");
        phone.Tap("COLLECT", seconds: 60);
        phone.WaitUntil(static () => LudoFSM.S_FSM!.DataManager.m_userProfile.m_Gems == 1, 10, "the gem");
        Assert.True(phone.Get(static () => TutorialSteps.IsDone(TutorialSteps.OutOfGems)));
        Assert.Equal(LudoState.WEEKTOURMENU, phone.LudoScreen);

        // Spent again, the gem's wait shows: a day and an hour, read as 24 whole hours and more.
        phone.Do(static () => LudoFSM.S_FSM!.DataManager.m_userProfile.m_Gems = 0);
        phone.WaitForText("Ends in: 24h  59m");
        Assert.False(phone.Get(static () => LobbyPage.WatchAdButt.Interactable));
        Assert.False(phone.ShowsLudo(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE));

        // The wait is kept: back in the lobby later, it runs on.
        phone.Back();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        lab.Clock.MoveCalendar(TimeSpan.FromHours(2));
        InLobby(phone);
        phone.WaitForText("Ends in: 22h  59m");
    }

    /// <summary>
    /// The lobby's ad for a gem, met while it plays by the main menu's banner and by the way back to the main menu, pays
    /// its gem into the app's profile, once, and nothing of it goes to the hub or shows its pages.
    /// </summary>
    [Fact]
    public void TheGemOfAnAdMetByABannerAndAChangeOfScreenIsTheApps()
    {
        var phone = InLobby(Player(gems: 0, [TutorialSteps.Lobby, TutorialSteps.OutOfGems]));
        var hub = (phone.Coins, phone.Gems);

        phone.Tap("watch ad");
        phone.WaitForText("Watch to the end for your reward");
        phone.Do(static () =>
        {
            LudoFSM.S_FSM!.DataManager.displayBanner("ludo_mainmenu_banner");
            LudoFSM.S_FSM.ChangeToMainMenu();
        });
        phone.Run(1);
        phone.Tap("COLLECT", seconds: 60);
        phone.Run(2);

        Assert.Equal(1, Gems(phone));
        Assert.Equal(hub, (phone.Coins, phone.Gems));
        Assert.Empty(phone.Pages);
    }
}
