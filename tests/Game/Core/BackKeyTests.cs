/*
 * Pins down what the back key does on the hub's screens, over its popups and inside a match. The
 * tests bring the phone to a state, press the key, let some time run and compare the current state
 * and the pages shown. Most of them walk a table and put the row's own name on both sides of the
 * comparison, so that a failure tells which row broke. Screens are entered through Open, which
 * knows the two that need a starting page, while Sorted makes page lists comparable whatever their
 * order.
 */
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;
using static ZuvoGamesTavrine.StateEvents;

namespace Zuvo.Tests;

public sealed class BackKeyTests : HubTest
{
    [Fact]
    public void InTheMenuItClosesWhatIsOpenAndThenTogglesTheQuitQuestion()
    {
        // One press is used up by one thing: it closes the settings and must not raise the quit
        // question as well.
        Phone.Show(SETTINGS_POPUP_PAGE).Back();
        Assert.Equal((false, false), (Phone.Shows(SETTINGS_POPUP_PAGE), Phone.Shows(QUIT_GAME_POPUP_PAGE)));

        Phone.Back();
        Assert.True(Phone.Shows(QUIT_GAME_POPUP_PAGE));

        Phone.Back();
        Assert.False(Phone.Shows(QUIT_GAME_POPUP_PAGE));
    }

    [Fact]
    public void EveryScreenLeadsBackToItsParentAndLeavesNothingOfItselfBehind()
    {
        // Where back leads from each screen entered from the menu, and what it leaves over that screen. A screen that leads
        // to itself ignores the key: it waits (start-up, a match) or has nothing of its own to show.
        (StateEvents Screen, StateEvents Parent, EUIPageId? Over)[] ways =
        [
            (MENU_STATE, MENU_STATE, QUIT_GAME_POPUP_PAGE),
            (GAMEDISPLAY_STATE, MENU_STATE, null), (MAP_STATE, GAMEDISPLAY_STATE, null), (LEAGUE_STATE, GAMEDISPLAY_STATE, null),
            (PLAY_WITH_FRIENDS_STATE, GAMEDISPLAY_STATE, null), (GAME_EVENT_STATE, GAMEDISPLAY_STATE, null),
            (MATCHMAKING_STATE, MENU_STATE, null), (STORE_STATE, MENU_STATE, null), (SPIN_STATE, MENU_STATE, null),
            (LEADERBOARD_STATE, MENU_STATE, null), (ACHIEVEMENT_STATE, MENU_STATE, null), (FRIENDS_LIST_STATE, MENU_STATE, null),
            (LIVE_MATCH_STATE, MENU_STATE, null), (CHARACTER_CUSTOMIZATION_STATE, MENU_STATE, PLAYER_PROFILE_PAGE),
            (INVENTORY_STATE, MENU_STATE, null), (MELVIK_POLL_STATE, MENU_STATE, null), (MOREGAMES_STATE, MENU_STATE, null),
            (JACKPOT_STATE, MENU_STATE, null), (TOURNAMENT_STATE, MENU_STATE, null),
            (SPLASH_STATE, SPLASH_STATE, null), (TITLE_STATE, TITLE_STATE, null), (REGISTRATION_STATE, REGISTRATION_STATE, null),
            (GAMEPLAY_STATE, GAMEPLAY_STATE, null), (NONE_STATE, NONE_STATE, null),
            (TEAM_SELECTION_STATE, TEAM_SELECTION_STATE, null), (ZUVO_PASS_STATE, ZUVO_PASS_STATE, null),
        ];

        // No screen stands for LOADING_STATE, so asking for it leaves the menu current.
        Assert.Equal([LOADING_STATE], Enum.GetValues<StateEvents>().Except(ways.Select(way => way.Screen)));
        Phone.Do(() => Hub.ChangeToState(LOADING_STATE));
        Assert.Equal(MENU_STATE, Phone.State);

        // Each row is measured against the parent itself, entered afresh from the menu, so a page
        // that the screen fails to take down shows up as a difference. For
        // CHARACTER_CUSTOMIZATION_STATE the expected pages are those of the menu plus
        // PLAYER_PROFILE_PAGE; for MAP_STATE they are just those of GAMEDISPLAY_STATE.
        foreach (var (screen, parent, over) in ways)
        {
            var expected = Opened(parent);
            if (over is { } popup)
                expected.Add(popup);

            // This goes through the menu again, so what the parent showed a moment ago is not
            // carried into the screen under test.
            Opened(screen);
            Assert.Equal(screen, Phone.State);
            Phone.Back();
            Phone.Run(0.5);
            Assert.Equal((screen, parent, Sorted(expected)), (screen, Phone.State, Sorted(Phone.Pages)));
        }
    }

    /// <summary>Enters the screen from the menu with nothing else open, and says which pages it shows.</summary>
    private List<EUIPageId> Opened(StateEvents screen)
    {
        // Going to the menu and clearing the popups first gives both measurements of a row the
        // same starting point. The loading cover has to go before the screen is opened, because a
        // press on a page that waits is swallowed.
        Phone.Enter(MENU_STATE).ClearPopups().Do(() =>
        {
            // The start-up screens leave their loading cover up for the menu to take down.
            UIManager.Instance.HidePage(POTRAIT_LOADING_PAGE);
            Open(screen);
        });
        Phone.Run(1);
        return Phone.Pages;
    }

    // The mascot looks in for a few seconds, whichever screen it is on by then.
    private static string Sorted(IEnumerable<EUIPageId> pages) => string.Join(", ", pages.Where(page => page != QUOMA_PAGE).Order());

    [Fact]
    public void APopupClosesAndItsScreenStays()
    {
        (StateEvents Screen, EUIPageId[] Popups)[] table =
        [
            (MENU_STATE,
            [
                RATINGS_TELLUS_MORE, MOREGAMES_PAGE, SPIN_WHEEL_PROMPT_POPUP_PAGE, NEWSEASON_POPUP_PAGE, SUPPORT_PAGE,
                CREDITS_PAGE, WATCHAD_POPUP_PAGE, PLAYER_PROFILE_PAGE, NOTIFICATION_PERMISSION_SETTINGS, RATINGS_PAGE, NOADS_PAGE,
            ]),
            (STORE_STATE, [WATCHAD_POPUP_PAGE, NOADS_PAGE]),
            (GAMEDISPLAY_STATE,
            [
                CHOOSESTATE_POPUP, NEW_SELECT_STATE_PANEL, PASSNPLAY_POPUP, INFO_ZORBE_STORE_PAGE, INFO_GAME_ITEM_PAGE,
                INFO_CURRENCY_CHARACTER_CUSTOMIZATION_PAGE, INFO_CURRENCY_STORE_PAGE, QUICKPLAY_POPUP_PAGE,
            ]),
            (LEADERBOARD_STATE, [REWARDS_POPUP_PAGE]),
            (LEAGUE_STATE, [QUICKPLAY_POPUP_PAGE, REWARDS_POPUP_PAGE]),
            (MAP_STATE, [MAP_CLUB_LIST__PAGE, LOCATION_PERMISSION_PAGE, QUICKPLAY_POPUP_PAGE]),
            (FRIENDS_LIST_STATE, [FRIEND_GAME_LIST_PAGE]),
            (TOURNAMENT_STATE, [ZUVOTOURNAMENT_BUYPOPUP, ZUVOTOURNAMENT_INFORMATIONPAGE]),
        ];
        // The screen is entered once for all its popups, so a popup that took its screen away with
        // it would also spoil the rows after it.
        foreach (var (screen, popups) in table)
        {
            Phone.Enter(MENU_STATE).Do(() => Open(screen));
            Phone.Run(2);
            foreach (var popup in popups)
            {
                // Popups are cleared before each one is shown, so that the single press can only
                // be meant for the popup named in the row.
                Phone.ClearPopups().Show(popup).Run(0.5);
                Phone.Back();
                Phone.Run(0.5);
                Assert.Equal((popup, screen, false), (popup, Phone.State, Phone.Shows(popup)));
            }
        }
    }

    [Fact]
    public void TheStoreOpenedOverTheAchievementsClosesItsOfferThenItselfThenThemThenTheProfileTheyCameFrom()
    {
        // Back at the menu, it would otherwise greet the season that it has not yet announced.
        Phone.Do(() => Prefs.SetString("LastSeasonTime", Prefs.GetString(HubPrefs.CurrentSeason)));
        // These taps build the stack that the presses below take down: profile, achievements over
        // it, the store over those, and the free reward offer on top.
        Phone.Taps("profile", "ACHIEVEMENTS", "add gems", "FREE REWARD");
        Phone.Run(0.5);
        Assert.Equal((STORE_STATE, true), (Phone.State, Phone.Shows(WATCHAD_POPUP_PAGE)));

        (StateEvents, EUIPageId[])[] steps =
        [
            (STORE_STATE, [STORE_PAGE, ACHIEVEMENTS_PAGE]),
            (MENU_STATE, [MENU_PAGE, ACHIEVEMENTS_PAGE]),
            (MENU_STATE, [MENU_PAGE, PLAYER_PROFILE_PAGE]),
            (MENU_STATE, [MENU_PAGE]),
        ];
        // Four presses take off one layer each. The second is the telling one: closing the store
        // changes the state to MENU_STATE but keeps the achievements open over the menu, and only
        // the third brings the profile back.
        foreach (var (state, pages) in steps)
        {
            Phone.Back();
            Phone.Run(0.5);
            // The bars that go with the screens and the mascot are left out, so each step lists
            // only the layers that the key is meant to remove.
            var popups = Phone.Pages.Except([HUD_PAGE, MENU_BOTTOM_POPUP, QUOMA_PAGE]);
            Assert.Equal((state, Sorted(pages)), (Phone.State, Sorted(popups)));
        }
    }

    /// <summary>
    /// The same screen can have several ways back, depending on flags or on the page from which it
    /// was entered. Each row takes one way in, presses the key once and names both the state and
    /// the page that must then be showing, since a jackpot or tournament has several pages under
    /// one state.
    /// </summary>
    [Fact]
    public void TheWayIntoAScreenDecidesWhereBackLeads()
    {
        (string Way, Action Enter, StateEvents Then, EUIPageId Shows)[] ways =
        [
            ("leaderboard from the state battle", () => OpenLeaderboard(fromStateBattle: true),
                LEAGUE_STATE, LEAGUE_PAGE),
            ("leaderboard from the map", () => OpenLeaderboard(fromStateBattle: false),
                MAP_STATE, MAP_PAGE),
            ("avatar editor after a match", () => Hub.ChangeToCharacterCustomizationState(true), GAMEDISPLAY_STATE, GAMEDISPLAY_PAGE),
            ("store from the inventory", () =>
            {
                Hub.ChangeToState(INVENTORY_STATE);
                // The flag has to be set before the store is entered and the key pressed; without
                // it the store leads back to the menu, as the table of parents above has it.
                Hub.shouldCustomBackToInventory = true;
                Hub.ChangeToState(STORE_STATE);
            }, INVENTORY_STATE, INVENTORY_PAGE),
            ("store from a jackpot", () =>
            {
                Hub.ChangeToJackpotState(JACKPOT_GAME_LIST_PAGE);
                Hub.ChangeToState(STORE_STATE);
            }, JACKPOT_STATE, JACKPOT_GAME_LIST_PAGE),
            ("matchmaking from a jackpot", () =>
            {
                Hub.ChangeToJackpotState(JACKPOT_GAME_DISPLAY_PAGE);
                Hub.ChangeToMatchMakingState(TypesOfMatch.QuickPlay);
            }, JACKPOT_STATE, JACKPOT_GAME_DISPLAY_PAGE),
            ("matchmaking from a tournament", () =>
            {
                // The way back does not lead to the page it came from: the schedule was open, but
                // the league page is expected.
                Hub.ChangeToTournamentState(ZUVOTOURNAMENTVIEWSCHEDULE_PAGE);
                Hub.ChangeToMatchMakingState(TypesOfMatch.QuickPlay);
            }, TOURNAMENT_STATE, ZUVOTOURNAMENTLEAGUE_PAGE),
            ("a tournament's match, once its back button has gone", () =>
            {
                Hub.ChangeToTournamentState(ZUVOTOURNAMENTVIEWSCHEDULE_PAGE);
                Hub.ChangeToMatchMakingState(TypesOfMatch.ZuvoTournament);
                // With the back button hidden the key is ignored as well, so this row expects to
                // stay in matchmaking.
                Hub.HudPageRef.HideBackButton(true);
            }, MATCHMAKING_STATE, MATCHMAKING_LUDO_PAGE),
        ];
        foreach (var (way, enter, then, shows) in ways)
        {
            // Every way starts from a bare menu, but the hub's flags are not reset here, so a row
            // must set those that it relies on.
            Phone.Enter(MENU_STATE).ClearPopups().Do(enter);
            Phone.Run(1);
            Phone.Back();
            Phone.Run(0.5);
            Assert.Equal((way, then, true), (way, Phone.State, Phone.Shows(shows)));
        }
    }

    [Theory]
    [InlineData(GameIds.Ludo, "die", "QUIT")]
    [InlineData(GameIds.Carrom, "striker pad", "EXIT")]
    [InlineData(GameIds.Cricket, "pause", "LEAVE")]
    public void InAMatchTheKeyIsTheGamesWhichAsksWhetherToLeaveAndThenCarriesOn(int game, string control, string leave)
    {
        Phone.PlayBot(game);
        // The control can be tapped only once the game is in play, so the first press cannot fall
        // into the loading or the opening.
        Lab.WaitUntil(() => Phone.CanTap(control), 30, control);

        Phone.Back();
        Lab.WaitUntil(() => Phone.CanTap(leave), 5, leave);
        // The question covers the game: while it is open the control can't be tapped, though the
        // state is still the match.
        Assert.Equal((GAMEPLAY_STATE, false), (Phone.State, Phone.CanTap(control)));

        // A second press answers the question with staying, and the match is playable again once
        // the control responds.
        Phone.Back();
        Lab.WaitUntil(() => Phone.CanTap(control), 30, control);
        Assert.Equal((GAMEPLAY_STATE, false), (Phone.State, Phone.CanTap(leave)));
    }

    [Theory]
    [InlineData(GameIds.Ludo, "QUIT")]
    [InlineData(GameIds.Carrom, "EXIT")]
    [InlineData(GameIds.Cricket, "LEAVE")]
    public void PressedAllThroughTheHandBackItWaitsForTheResultAndThenLeadsHome(int game, string leave)
    {
        Phone.PlayBot(game).Run(6);
        Phone.Back();
        Phone.Tap(leave);

        var screens = new List<StateEvents>();
        var sawResult = false;
        // Up to 40 presses a quarter of a second apart, about ten seconds in all, or fewer if the
        // menu is reached. Stopping there matters, because one more press at the menu would raise
        // the quit question.
        for (var press = 0; press < 40 && Phone.State != MENU_STATE; press++)
        {
            Phone.Back();
            Phone.Run(0.25);
            // The result counts only while the match is still the current state, which proves that
            // the presses did not skip it on the way out.
            sawResult |= Phone.State == GAMEPLAY_STATE && Phone.Shows(RESULT_PAGE);
            // A state is noted only when it differs from the last one noted, so the many presses
            // spent in one state leave a single entry and the list reads as the route home.
            if (screens.LastOrDefault() != Phone.State)
                screens.Add(Phone.State);
        }
        Assert.Equal(("GAMEPLAY_STATE, GAMEDISPLAY_STATE, MENU_STATE", true), (string.Join(", ", screens), sawResult));
    }

    [Theory]
    [InlineData(POTRAIT_LOADING_PAGE)]
    [InlineData(TRANSPARENT_LOADING_PAGE)]
    [InlineData(NOINTERNET_POPUP_PAGE)]
    public void APageThatWaitsSwallowsIt(EUIPageId page)
    {
        // The press comes straight after the page is shown, with no time in between for the page
        // to leave by itself.
        Phone.Enter(GAMEDISPLAY_STATE).Show(page).Back();

        Assert.Equal((GAMEDISPLAY_STATE, true), (Phone.State, Phone.Shows(page)));
    }

    [Fact]
    public void MatchmakingCanBeLeftOnlyUntilAnOpponentIsFound()
    {
        Phone.Enter(GAMEDISPLAY_STATE).Do(() => Hub.ChangeToMatchMakingState(TypesOfMatch.QuickPlay));

        // The flag is switched by hand on the live page, so both halves use one matchmaking
        // session: the key is ignored while it is true and leads back to the game's display once
        // it is false again.
        Phone.Do(() => Hub.m_lastMatchmakingPage!.gotOpponent = true);
        Phone.Back();
        Assert.Equal(MATCHMAKING_STATE, Phone.State);

        Phone.Do(() => Hub.m_lastMatchmakingPage!.gotOpponent = false);
        Phone.Back();
        Assert.Equal(GAMEDISPLAY_STATE, Phone.State);
    }

    [Fact]
    public void TheStoreOpenedForWantOfCoinsClosesAndLeavesTheScreenBelow()
    {
        Phone.Enter(LEAGUE_STATE).Run(1);
        // The price is chosen to be more than the wallet holds, since the STORE button tapped next
        // belongs to the notice of too few coins.
        Phone.Do(() => Hub.CheckForInsufficientCoins(9999));
        Phone.Taps("STORE").Back();

        // The state is checked along with the page: closing this store must leave the league, not
        // lead to the menu as it does from a store entered by itself.
        Assert.Equal((LEAGUE_STATE, false), (Phone.State, Phone.Shows(STORE_PAGE)));
    }

    [Theory]
    [InlineData(GameIds.Cricket, "PRACTICE", false)]
    [InlineData(GameIds.Carrom, "PASS N PLAY", false)]
    [InlineData(GameIds.Carrom, "QUICK PLAY", true)]
    public void TheNoticeOfTooFewCoinsGoesBackOnlyToTheChooserThatShowedIt(int game, string mode, bool fromChooser)
    {
        // An empty wallet makes every paid mode fail. Practice and pass-and-play raise the notice
        // from the tap alone, whereas quick play first shows its chooser and raises it on entering
        // the lobby.
        Phone.WithWallet(coins: 0, gems: 0).OpenModes(game);
        Phone.Tap(mode);
        if (fromChooser)
            Phone.EnterLobby();
        Phone.WaitForPage(INSUFFICIENT_CURRENCY_PAGE);

        Phone.Back();
        Phone.Run(0.5);
        // All three cases stay at the game's display without the notice; the chooser may be open
        // only in the case that came through it.
        Assert.Equal((GAMEDISPLAY_STATE, false, fromChooser),
            (Phone.State, Phone.Shows(INSUFFICIENT_CURRENCY_PAGE), Phone.Shows(QUICKPLAY_POPUP_PAGE)));
    }

    /// <summary>
    /// Sets all three flags together, so a value left by an earlier way in cannot decide where back
    /// leads. Exactly one of stateClickLB and faceoffClickLB is true: the first leads back to the
    /// league, the second to the map.
    /// </summary>
    private static void OpenLeaderboard(bool fromStateBattle)
    {
        (Hub.cumulativeLB, Hub.stateClickLB, Hub.faceoffClickLB) = (false, fromStateBattle, !fromStateBattle);
        Hub.ChangeToState(LEADERBOARD_STATE);
    }

    /// <summary>
    /// Jackpots and tournaments are entered with the page to open on, so they go through their own
    /// methods; the other screens need only their state.
    /// </summary>
    private static void Open(StateEvents screen)
    {
        if (screen == JACKPOT_STATE)
            Hub.ChangeToJackpotState(JACKPOT_TOURNAMENT_LIST_PAGE);
        else if (screen == TOURNAMENT_STATE)
            Hub.ChangeToTournamentState(ZUVOTOURNAMENTVIEWSCHEDULE_PAGE);
        else
            Hub.ChangeToState(screen);
    }
}
