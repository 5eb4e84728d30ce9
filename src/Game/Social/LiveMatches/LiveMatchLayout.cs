/*
 * Builds the live matches page, its rows and the notice for latecomers. Build stores the changing
 * widgets in the page's fields, and both the game toggles and the tabs call
 * OnLiveMatchEssentialUpdate, which filters the matches and comes back to MatchRow for each one to
 * show. A row is drawn once from its match, so a changed match needs a new row.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The list of live matches, its rows, and the notice for a watcher who comes too late.</summary>
public static class LiveMatchLayout
{
    public static Widget Build(CLiveMatch_UIPage page)
    {
        // Made before the grid, whose toggles join it. The callback ignores its argument because
        // the page reads GameIcons.Selected itself.
        page.GameIcons = new ToggleGroup(_ => page.OnLiveMatchEssentialUpdate());
        // The toggles follow GameTabs and the labels follow FriendsTab and OthersTab; a new order
        // here must be matched in the page.
        return Page(null, null,
            Grid(page.GameTabs.Length, 18, page.GameTabs.Select(gameId => GameTab(gameId).In(page.GameIcons))),
            page.Tabs = Tabs(_ => page.OnLiveMatchEssentialUpdate(), "FRIENDS", "OTHERS"),
            page.HeaderText = Heading().FontSize(42),
            Stack(
                page.ElementParent = List("").Fill(),
                page.NoMatchesBeingPlayedObj = FriendsLayout.Notice(MascotArt.Mood.Sad, "All quiet",
                    "Matches show up here as soon as they begin.", null),
                page.FbNotLoggedInObj = FriendsLayout.Notice(MascotArt.Mood.Waving, "Cheer on your friends",
                    "Log in with Facebook in the settings to find their matches here.",
                    Button.Primary("SEE OTHER MATCHES", page.OnOthersClick))).Grow())
            .BetweenBars();
    }

    /// <summary>
    /// A full room keeps its row, but the button reads HOUSE FULL and is disabled. The amount is
    /// kittyAmount, twice the stake: a stake of 250 shows 500.
    /// </summary>
    public static Widget MatchRow(WatchGameInfo match, Action watch) => Panel(
        Row(Player(match.Host), Title("VS").Colored(Palette.Gold.Light).Width(120), Player(match.Guest)),
        Row(16,
            Icon(GameArt.Emblem(match.gameID), 84),
            Text(GameIds.NameOf(match.gameID)),
            Tag("LIVE", Palette.Red).Pulsing(),
            Amount(Icons.Coin, $"{match.kittyAmount:n0}").Grow(),
            Button.Primary(match.spectatorLimitReached ? "HOUSE FULL" : "WATCH", watch, Glyphs.Eye).Small()
                .Disabled(match.spectatorLimitReached)).Background(Skins.Well()).Padding(20, 12))
        .Gap(16).Padding(24);

    public static Widget TooLate(CSpectatorGameOver_UIPage page) => Prompt("MATCH OVER", null, Icons.Hourglass,
        Text("This match can no longer be watched."), Button.Primary("OK", page.OnOkClick)).Themed(Palette.Blue);

    /// <summary>
    /// The background is chosen from IsOn: raised in the game's accent colour when on, the plain
    /// row skin when off.
    /// </summary>
    private static Toggle GameTab(int gameId) => new Toggle()
        .With(Column(0, Icon(GameArt.Emblem(gameId), 130), Heading(GameIds.NameOf(gameId)).FontSize(38)))
        .Padding(12, 12, 12, 12 + Skins.Lip)
        .Shows(tab => tab.Background = tab.IsOn ? Skins.Raised(GameArt.AccentOf(gameId)) : Skins.Row);

    private static Widget Player(WatchGameInfo.Player player)
    {
        var hub = CGameFSM.S_FSM;
        // The state number comes from the room's properties and may fit no team; the shield then
        // takes the icon's place.
        return Row(14,
            Icon(hub.TeamWithId(player.StateId)?.teamIcon ?? Icons.Shield, 104),
            Lines(Text(player.Name).Plain(),
                Caption($"{hub.GetStateAbbrevation(player.StateId)}  ·  LVL {player.Level}").Plain()))
            .Grow();
    }
}
