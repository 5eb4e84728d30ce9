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
            (LIVE_MATCH_STATE, MENU_STATE), (CHARACTER_CUSTOMIZATION_STATE, MENU_STATE), (GAMEPLAY_STATE, GAMEPLAY_STATE),
        ];
        foreach (var (screen, parent) in ways)
        {
            Phone.Enter(MENU_STATE).Enter(screen).Run(3);
            Phone.ClearPopups().Back();
            Assert.Equal((screen, parent), (screen, Phone.State));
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
}
