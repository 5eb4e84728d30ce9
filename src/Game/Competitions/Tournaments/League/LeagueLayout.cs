/*
 * Builds the widgets of the league page and the pieces that fill it. Build runs once per page and
 * stores the containers and labels in the page's fields; the page then adds Seat, FreeSeat,
 * OwnMatch and Standing widgets to those containers each time it draws a status. The pieces keep
 * no link to the status, so a change shows only when the page clears its containers and draws
 * again.
 */
using static Zuvo.Kit.Ui;
using static ZuvoGamesTavrine.CompetitionParts;

namespace ZuvoGamesTavrine;

/// <summary>A tournament's page: the seats before the draw, and the bracket after it.</summary>
internal static class LeagueLayout
{
    public const string Ended = "Tournament has ended";
    /// <summary>
    /// Read by the page's waiting room, which stops adding free seats at this number.
    /// </summary>
    public const int MostSeats = 32;

    /// <summary>
    /// Shared by taken and free seats so that the rows of the grid line up.
    /// </summary>
    private const float SeatHeight = 250;

    /// <summary>
    /// The bracket lies in one scroller inside another, one for each direction. The page's
    /// RevealOwnMatch climbs through the parents and scrolls both, so it depends on this nesting.
    /// </summary>
    public static Widget Build(CZuvoTournamentLeague_UIPage page) =>
        UnderTopBar(
            page.Header = new LeagueHeader(),
            page.TournamentWaitingLeaguePanel = Waiting(page).Grow(),
            page.TournamentStartedLeaguePanel = Column(
                Scroll(ScrollRow(page.tournamentStartedLeagueContentView = Row(0).AlignChildren(Anchor.Top))
                    .Padding(0).Justify(Justify.Center)).Padding(0).Justify(Justify.Center),
                page.Footer = Column()).Grow());

    /// <summary>
    /// The remainder makes the colours repeat: with a palette of 6, seat 7 gets the colour at index
    /// 1, the same as seat 1.
    /// </summary>
    public static Widget Seat(int number, CZuvoTournamentPlayerList player, bool isOwn) =>
        Row(18,
            Avatar(PortraitOf(player.playerAvatarURL, player.playerFBID), 150, Palette.Festive[number % Palette.Festive.Count]),
            Lines(Figure($"{number}").FontSize(34), Text(player.playerName).Plain()))
        .Background(isOwn ? Skins.ChosenRow : Skins.Option).Padding(20).Height(SeatHeight);

    public static Widget FreeSeat(int number) =>
        Row(18,
            Stack(Icon(Glyphs.AddPerson, 70).Alpha(0.4f)).Background(Skins.Well(Skins.Round)).Size(150),
            Lines(Caption($"{number}").FontSize(34), Caption("Free seat")))
        .Background(Skins.Row).Padding(20).Height(SeatHeight).Alpha(0.75f);

    public static Widget OwnMatch(TournamentMatchElement match) =>
        Panel(
            Row(Rival(match.LeagueData.Player, Palette.Blue), Title("VS").Colored(Palette.Gold.Light),
                Rival(match.LeagueData.Opponent, Palette.Red)),
            Button.Primary("PLAY", match.OnPlayClick).Large().Pulsing().With(StakeTag()))
        .Gap(18).Padding(28, 22);

    /// <summary>
    /// Without a champion, whether play goes on or the final had no winner, an hourglass takes the
    /// portrait's place and the trophy shrinks from 200 to 130.
    /// </summary>
    public static Widget Standing(BracketStanding standing) =>
        Panel(Row(30,
            standing.Champion is { } champion
                ? Shining(Avatar(PortraitOf(champion.Avatar, champion.FacebookId), 200)
                    .With(Icon(Icons.Crown, 110).At(Anchor.Top, 0, 66)), reach: 340).Margin(top: 40)
                : Icon(Icons.Hourglass, 130),
            Lines(Figure(standing.Heading).Plain().Wrapped(), Caption(standing.Detail)),
            Icon(Icons.Trophy, standing.Champion is null ? 130 : 200)));

    private static Widget Rival(MatchSide side, Accent accent) =>
        Row(14, Avatar(PortraitOf(side.Avatar, side.FacebookId), 110, accent), Heading(side.Name).Plain().MaxWidth(260)).Grow();

    /// <summary>
    /// The two status labels start empty and are filled by DrawWaitingRoom. The page decides when
    /// the refresh button is visible and when it can be pressed.
    /// </summary>
    private static Column Waiting(CZuvoTournamentLeague_UIPage page) => Column(
        Panel(
            Row(Icon(Icons.Hourglass, 150),
                Column(0,
                    page.TournamentLeagueWaitingStatusText = Text().Plain(),
                    page.TournamentLeagueWaitingTimerText = Figure().FontSize(96)).Grow(),
                page.WaitingPanelRefreshButton = Button.Secondary("Refresh", page.OnClickRefreshButton).Small().Size(230, 120)),
            page.TournamentLeagueScheduleText = Caption()).Gap(12),
        Scroll(page.tournamentWaitingLeagueContentView = Grid(2, 18)));
}
