/*
 * Walks one simulated phone through the hub's menu and the pages that it opens. The tests tap
 * captions as a player would, let time run, and compare the open pages, the state or the texts
 * shown. Conditions that are slow to reach by tapping, such as a level, a balance or a banner
 * address, are set inside Phone.Do, which works on that phone's own Hub and Prefs. Phone and Lab
 * come from HubTest.
 */
using Zuvo.Protocol;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;

namespace Zuvo.Tests;

public sealed class MenuTests : HubTest
{
    [Fact]
    public void EveryFeatureIsATapAwayAndBackReturnsToTheMenu()
    {
        (string Caption, EUIPageId Page)[] ways =
        [
            ("LUDO", GAMEDISPLAY_PAGE), ("CARROM", GAMEDISPLAY_PAGE), ("CRICKET", GAMEDISPLAY_PAGE),
            ("JACKPOT", JACKPOT_TOURNAMENT_LIST_PAGE), ("TOURNAMENTS", ZUVOTOURNAMENTVIEWSCHEDULE_PAGE), ("SPIN", SPIN_PAGE),
            ("WATCH", WATCHAD_POPUP_PAGE), ("TASKS", ACHIEVEMENTS_PAGE), ("ITEMS", INVENTORY_PAGE),
            ("FRIENDS", FRIENDS_LIST_PAGE), ("POLL", MELVIK_POLL_PAGE), ("MORE GAMES", MOREGAMES_PAGE),
            ("Live", LIVE_MATCH_PAGE), ("Store", STORE_PAGE),
            ("Rankings", LEADERBOARD_PAGE), ("profile", PLAYER_PROFILE_PAGE), ("settings", SETTINGS_POPUP_PAGE),
            ("add coins", STORE_PAGE), ("add gems", STORE_PAGE),
        ];
        // The tournaments tile cannot be tapped at the starting level. The new level is written to
        // Prefs, and the menu is entered again before the loop needs the tile.
        Assert.False(Phone.CanTap("TOURNAMENTS"));
        Phone.Do(() => Prefs.SetInt(HubPrefs.Level, 5));
        Phone.Enter(StateEvents.MENU_STATE);

        foreach (var (caption, page) in ways)
        {
            // Popups are cleared first, since one lying over the menu would take the tap meant for
            // the tile.
            Phone.ClearPopups().Tap(caption);
            Phone.WaitForPage(page, seconds: 3);
            Phone.Run(0.5);
            Phone.Back();
            // Back counts as done when three separate menu controls can be tapped again, which
            // shows that nothing still covers them.
            Lab.WaitUntil(() => Phone.CanTap("Rankings") && Phone.CanTap("settings") && Phone.CanTap("profile"), 3,
                $"the menu after {caption}");
        }
    }

    [Fact]
    public void TheJackpotBannerCreditsNoPartnerPoints()
    {
        // Requests to both credit paths are counted, so a credit sent by either way shows up as a
        // rise.
        int Credits() => Phone.Http.SentTo(ApiPaths.PartnerCredit).Concat(Phone.Http.SentTo(ApiPaths.PartnerCreditByKey)).Count();

        var before = Credits();
        Phone.Taps("JACKPOT").Run(2);
        Assert.Equal(before, Credits());

        // Calling the handler directly does send a credit, which proves that the count above would
        // have noticed one from the tap.
        Phone.Do(() => CMenu_UIPage.OnJackpotClick());
        Lab.WaitUntil(() => Credits() > before);
    }

    [Fact]
    public void TheArrowsPageThroughTheOtherGamesAndStopAtTheEnds()
    {
        Phone.Do(() => UIManager.Page<CMoreGame_UIPage>().UseScrollForMovement = true);
        Phone.Taps("MORE GAMES").Run(0.5);
        Assert.Equal((false, true), (Phone.CanTap("left"), Phone.CanTap("right")));
        // Two steps reach the far end, where the right arrow must stop working and the left one
        // must work.
        Phone.Taps("right", "right").WaitForText("Twelve balls each");
        Assert.Equal((true, false), (Phone.CanTap("left"), Phone.CanTap("right")));
    }

    [Fact]
    public void ATapOnA3DObjectOpensItsGameHalfASecondLater()
    {
        Phone.Run(1);
        var tile = Phone.Reachable().Single(target => target.Control.Name == "CARROM").Point;
        // The tap keeps the height of the CARROM tile but moves across to X 770, to land on the
        // object and not on the tile's own point.
        Phone.Tap(tile with { X = 770 });
        Phone.Run(0.3);
        Assert.Equal(StateEvents.MENU_STATE, Phone.State);
        // The menu is still there after 0.3 seconds and gone after 0.6, so the delay has to lie
        // between the two.
        Phone.Run(0.3);
        Assert.Equal(StateEvents.GAMEDISPLAY_STATE, Phone.State);
        Assert.Equal(GameIds.Carrom, Phone.Get(() => Hub.SelectedGameData.gameID));
    }

    [Theory]
    [InlineData("CANCEL", null)]
    [InlineData("STORE", "back")]
    [InlineData("STORE", "Home")]
    public void EveryWayOutOfTooFewCoinsLeadsBackToTheMenu(string answer, string? wayOut)
    {
        Phone.WithWallet(coins: 10, gems: 0).OpenModes(GameIds.Carrom).Tap("PASS N PLAY");
        Phone.WaitForText("You need more coins");
        Phone.Tap(answer);
        Phone.Run(0.5);
        if (wayOut is not null && Phone.CanTap(wayOut))
            Phone.Tap(wayOut);
        // At most two presses of Back are allowed. If they do not reach the menu, the page check
        // below fails instead of the loop running on.
        for (var presses = 0; presses < 2 && Phone.State != StateEvents.MENU_STATE; presses++)
            Phone.Back();
        // The open pages are sorted, so the order in which they were opened does not matter, but
        // the expected list has to stand in the order of the enum.
        Assert.Equal([MENU_PAGE, HUD_PAGE, MENU_BOTTOM_POPUP], Phone.ClearPopups().Pages.Order());
    }

    [Fact]
    public void TheTopBarCountsUpToABalanceThatChangedBehindItsBack()
    {
        Phone.Do(() =>
        {
            Hub.SetTotalCoins(20_000_001);
            Hub.updateTopBar = true;
        });
        Phone.Run(1);
        // After a second neither the old 5,000 nor the new total may show, so the label must be in
        // the middle of its count. It then has 1.2 seconds to finish.
        Assert.False(Phone.Shows("20,000,001") || Phone.Shows("5,000"));
        Phone.WaitForText("20,000,001", seconds: 1.2);
    }

    [Theory]
    [InlineData(79, 1)]
    [InlineData(80, 2)]
    [InlineData(500, 4)]
    public void TheLevelFollowsTheExperience(int experience, int level)
    {
        Phone.Do(() => Hub.SetXp(experience));
        // The level-up is processed before the level is read. One call must cover a jump of
        // several levels: 500 experience leads from level 1 straight to 4.
        Assert.Equal(level > 1, Phone.Get(() => UIManager.Page<levelUpScript>().processLevelUP()));
        Assert.Equal(level, Phone.Get(() => Hub.GetMyLevel()));
    }

    [Theory]
    [InlineData("https://games.example/a", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("mailto:someone@games.example", false)]
    public void ABannerOpensOnlyWebAddresses(string address, bool opens)
    {
        Lab.WaitUntil(() => Phone.CanTap("MORE GAMES"));
        Phone.Do(() => Hub.m_Banner!.m_banners[0].bannerClickAction = address);
        Phone.Tap("MORE GAMES");
        Phone.Tap("LEARN MORE");
        // LastOpened stays null when nothing was opened, so a refused address must not reach the
        // browser at all.
        Assert.Equal(opens, Phone.Phone.Browser.LastOpened is not null);
    }

    [Fact]
    public void TheHistoryKeepsTheLastTwentyGames()
    {
        Phone.Do(() =>
        {
            // This makes 22 games: one cricket, twenty Ludo, one carrom. Keeping the last 20 drops
            // the cricket game and the first Ludo game, which leaves nineteen "Lu-" and one "Ca-".
            foreach (var gameId in Enumerable.Repeat(GameIds.Ludo, 20).Prepend(GameIds.Cricket).Append(GameIds.Carrom))
                new MatchRecord(Hub.GetGameData(gameId)!, won: false, againstBot: true).Count(reportsMatch: true);
        });
        Assert.Equal(string.Concat(Enumerable.Repeat("Lu-", 19)) + "Ca-", Phone.Get(() => Prefs.GetString("last20gamesStr")));
    }

    [Fact]
    public void TheSnappingStripTurnsOnALongDragAndWrapsRound()
    {
        var strip = Phone.Look(() => Scenes.Lasting.Add(new Canvas(order: 9000)).Add(new Widget().Fill()));
        Phone.Do(() => strip.Add(new scrollSnap(400, new Widget(), new Widget(), new Widget()).Fill()));

        // Each drag starts from the target that the last one left. 90 is too short and stays at 0,
        // 120 wraps back from 0 to 2, -120 wraps on from 2 to 0, and -500 still moves a single
        // step, to 1.
        foreach (var (distance, target) in new[] { (90, 0), (120, 2), (-120, 0), (-500, 1) })
        {
            Phone.Drag(new(540, 900), new(540 + distance, 900));
            Phone.Run(1);
            Assert.Equal(target, Phone.Get(() => ((scrollSnap)strip.Children[0]).Target));
        }
    }
}
