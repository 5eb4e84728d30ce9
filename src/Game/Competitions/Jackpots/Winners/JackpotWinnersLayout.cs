/*
 * Builds the winners page and stores its widgets in the page's fields, so Build must run before
 * any page method that touches them.
 */
using static Zuvo.Kit.Ui;
using static ZuvoGamesTavrine.CompetitionParts;

namespace ZuvoGamesTavrine;

/// <summary>The page of the jackpots' winners.</summary>
internal static class JackpotWinnersLayout
{
    public static Widget Build(CJackpot_Leaderboard_UIPage page) =>
        UnderTopBar(
            GameChoices(page.GameIcons, emblem: 100),
            page.Events = new StepBar("event",
                Column(0, page.LeaderboardNameText = Figure().Plain(), page.LeaderboardDateText = Caption()),
                growsLeftwards: true)
            {
                // The step's number goes straight into LoadLeaderboard as an index into the ended
                // events.
                Changed = page.LoadLeaderboard,
            },
            page.Board = new PagedBoard("Nobody has won this one. Play this week, and the next podium could be yours!"));
}
