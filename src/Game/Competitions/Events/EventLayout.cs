/*
 * Builds the widget trees of the event pages. Each method stores the widgets it creates in the
 * page's fields while composing them, so a page can fill them only after its layout has been
 * built. Clicks go straight to the page's own handlers.
 */
using static Zuvo.Kit.Ui;
using static ZuvoGamesTavrine.CompetitionParts;

namespace ZuvoGamesTavrine;

/// <summary>The three pages of the quiz events.</summary>
internal static class EventLayout
{
    /// <summary>
    /// Starts in the state of a page without a live event: the card hidden, rewards and ranks
    /// disabled. SetUp switches these on, while the winners button needs no running event and stays
    /// enabled.
    /// </summary>
    public static Widget Events(CGameEvent_UIPage page) =>
        UnderTopBar(
            Stack(page.GameBannerImage = Image(null), page.GameBannerText = Title().FontSize(100).At(Anchor.Left, 70, 6)),
            page.CurrentTournamentElement = Running(page).Hidden(),
            page.NoLiveTournamentObj = Panel(Icon(Icons.Hourglass, 180), Heading("No event is live right now")),
            Row(16,
                page.ViewRewardsButton = Button.Reward("REWARDS", page.OnViewRewardsClick, Icons.Gift).Small().Grow().Disabled(),
                page.LeaderboardButton =
                    Button.Secondary("RANKS", page.OnLeaderboardClick, Icons.Podium).Small().Grow().Disabled(),
                Button.Secondary("WINNERS", page.OnWinnersClick, Icons.Trophy).Small().Grow()),
            Section("COMING UP"),
            page.UpcomingTournamentsElement = List("Nothing is scheduled.", Icons.Calendar));

    /// <summary>
    /// The flag changes only the icon and the tag's colour; the caller passes the words that keep
    /// tomorrow's event hidden.
    /// </summary>
    public static Widget Tile(string name, string description, string time, bool isTomorrow) =>
        ListRow(
            Icon(isTomorrow ? Icons.Lock : Icons.Question, 110),
            Lines(Text(name).Plain().FontSize(42), Caption(description).Plain()),
            Tag(time, isTomorrow ? Palette.Violet : Palette.Blue))
        .MinHeight(160);

    public static Widget Standings(CEvent_Leaderboard_UIPage page) =>
        UnderTopBar(
            Panel(Row(Tag("LIVE", Palette.Red), page.LeaderboardNameText = Figure(), page.LeaderboardDateText = Text())),
            page.LBEntryParent = new RankBoard("Nobody has played this event yet. Be the first!"));

    /// <summary>
    /// The tab order is part of the logic: OnDayClick takes the index as days ago, so 0 must be
    /// today and 1 yesterday.
    /// </summary>
    public static Widget Winners(CEvent_Winners_UIPage page) =>
        UnderTopBar(
            page.Days = Tabs(page.OnDayClick, "TODAY", "YESTERDAY"),
            page.Events = new StepBar("event", page.LeaderboardNameText = Figure()) { Changed = page.LoadLeaderboard },
            page.Board = new PagedBoard("This event has no winners yet."));

    /// <summary>
    /// The enter button's caption and ticket are replaced by ShowRunning, which turns a coin fee of
    /// 50 into "ENTER 50" with a coin. It must be created with an icon, because ShowRunning sets
    /// that icon's picture without a null check.
    /// </summary>
    private static Widget Running(CGameEvent_UIPage page) =>
        Card(Palette.Pink,
            Row(
                Column(6,
                    page.TournamentNameText = Title(on: Palette.Pink).Plain().Left(),
                    page.TournamentDescriptionText = Text(on: Palette.Pink).Plain().Wrapped().Left()).Grow(),
                Icon(Icons.Bolt, 170).Pulsing()),
            Row(TimerPill(page.TimeText = Text()), Spacer(),
                page.EnterTournamentButton = Button.Primary("ENTER", page.OnEnterTournamentClick, Icons.Ticket)))
        .With(page.AlreadyPlayedObj = Tag("ALREADY PLAYED", Palette.Green).At(Anchor.TopRight, -36, 16));
}
