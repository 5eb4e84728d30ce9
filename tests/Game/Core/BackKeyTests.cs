using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;
using static ZuvoGamesTavrine.StateEvents;

namespace Zuvo.Tests;

public sealed class BackKeyTests : HubTest
{
    [Fact]
    public void InTheMenuItClosesWhatIsOpenAndThenTogglesTheQuitQuestion()
    {
        Phone.Show(SETTINGS_POPUP_PAGE).Back();
        Assert.Equal((false, false), (Phone.Shows(SETTINGS_POPUP_PAGE), Phone.Shows(QUIT_GAME_POPUP_PAGE)));

        Phone.Back();
        Assert.True(Phone.Shows(QUIT_GAME_POPUP_PAGE));

        Phone.Back();
        Assert.False(Phone.Shows(QUIT_GAME_POPUP_PAGE));
    }

    [Fact]
    public void EveryScreenLeadsBackToItsParent()
    {
        (StateEvents Screen, StateEvents Parent)[] ways =
        [
            (GAMEDISPLAY_STATE, MENU_STATE), (MAP_STATE, GAMEDISPLAY_STATE), (LEAGUE_STATE, GAMEDISPLAY_STATE),
            (PLAY_WITH_FRIENDS_STATE, GAMEDISPLAY_STATE), (STORE_STATE, MENU_STATE), (SPIN_STATE, MENU_STATE),
            (LEADERBOARD_STATE, MENU_STATE), (ACHIEVEMENT_STATE, MENU_STATE), (FRIENDS_LIST_STATE, MENU_STATE),
            (LIVE_MATCH_STATE, MENU_STATE), (CHARACTER_CUSTOMIZATION_STATE, MENU_STATE), (INVENTORY_STATE, MENU_STATE),
            (MELVIK_POLL_STATE, MENU_STATE), (MOREGAMES_STATE, MENU_STATE), (JACKPOT_STATE, MENU_STATE),
            (TOURNAMENT_STATE, MENU_STATE), (GAME_EVENT_STATE, GAMEDISPLAY_STATE),
            (TEAM_SELECTION_STATE, TEAM_SELECTION_STATE), (ZUVO_PASS_STATE, ZUVO_PASS_STATE), (GAMEPLAY_STATE, GAMEPLAY_STATE),
        ];
        foreach (var (screen, parent) in ways)
        {
            Phone.Enter(MENU_STATE).Do(() => Open(screen));
            Phone.Run(3);
            Assert.Equal(screen, Phone.State);
            Phone.ClearPopups().Back();
            Assert.Equal((screen, parent), (screen, Phone.State));
        }
    }

    [Fact]
    public void APopupClosesAndItsScreenStays()
    {
        (StateEvents Screen, EUIPageId[] Popups)[] table =
        [
            (MENU_STATE,
            [
                RATINGS_TELLUS_MORE, MOREGAMES_PAGE, SPIN_WHEEL_PROMPT_POPUP_PAGE, NEWSEASON_POPUP_PAGE, SUPPORT_PAGE,
                CREDITS_PAGE, WATCHAD_POPUP_PAGE, PLAYER_PROFILE_PAGE, NOTIFICATION_PERMISSION_SETTINGS, RATINGS_PAGE,
            ]),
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
        foreach (var (screen, popups) in table)
        {
            Phone.Enter(MENU_STATE).Do(() => Open(screen));
            Phone.Run(2);
            foreach (var popup in popups)
            {
                Phone.ClearPopups().Show(popup).Run(0.5);
                Phone.Back();
                Phone.Run(0.5);
                Assert.Equal((popup, screen, false), (popup, Phone.State, Phone.Shows(popup)));
            }
        }
    }

    [Theory]
    [InlineData(POTRAIT_LOADING_PAGE)]
    [InlineData(TRANSPARENT_LOADING_PAGE)]
    [InlineData(NOINTERNET_POPUP_PAGE)]
    public void APageThatWaitsSwallowsIt(EUIPageId page)
    {
        Phone.Enter(GAMEDISPLAY_STATE).Show(page).Back();

        Assert.Equal((GAMEDISPLAY_STATE, true), (Phone.State, Phone.Shows(page)));
    }

    [Fact]
    public void MatchmakingCanBeLeftOnlyUntilAnOpponentIsFound()
    {
        Phone.Enter(GAMEDISPLAY_STATE).Do(() => Hub.ChangeToMatchMakingState(TypesOfMatch.QuickPlay));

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
        Phone.Do(() => Hub.CheckForInsufficientCoins(9999));
        Phone.Taps("STORE").Back();

        Assert.Equal((LEAGUE_STATE, false), (Phone.State, Phone.Shows(STORE_PAGE)));
    }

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
