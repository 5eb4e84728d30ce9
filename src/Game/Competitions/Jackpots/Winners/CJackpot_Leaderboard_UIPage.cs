/*
 * Finds the jackpot events that have ended for a chosen game and steps through their winners. Init
 * or a press on a game icon leads to OnGameClick, which refills the ended list and resets the step
 * bar to its length. The bar then calls LoadLeaderboard with an index into that list, so the two
 * must change together. The layout has to assign the widgets before Init runs.
 */
using System.Globalization;

namespace ZuvoGamesTavrine;

/// <summary>The winners of the jackpot events that have ended, one game of one event at a time.</summary>
public sealed class CJackpot_Leaderboard_UIPage : CompetitionPage
{
    public readonly ToggleGroup GameIcons;

    public StepBar Events = null!;
    public Label LeaderboardNameText = null!;
    public Label LeaderboardDateText = null!;
    public PagedBoard Board = null!;

    private readonly WinnersCache CachedWinnerData = new();

    /// <summary>The ended events of the game on show, newest first.</summary>
    private List<(CJackpotTournamentData Event, CJackpotTournamentGameID Game)> ended = [];

    public CJackpot_Leaderboard_UIPage() => GameIcons = new(index => OnMiniIconClick(Hub.OfferedGames.ElementAt(index).gameID));

    private static IEnumerable<(CJackpotTournamentData Event, CJackpotTournamentGameID Game)> AllEnded =>
        CJackpotTournament.Instance.InactiveDisplayLBTournaments
            .SelectMany(jackpot => jackpot.ids.Select(game => (jackpot, game)));

    public override void Init()
    {
        ShowTitle("Winners");
        // With no ended event the id falls back to 0 and, unless some entry carries that id, the
        // page ends up in ShowNoWinners.
        OnGameClick(AllEnded.Select(entry => entry.Game.gameID).FirstOrDefault());
    }

    public override void OnBackClick() => GoTo(EUIPageId.JACKPOT_TOURNAMENT_LIST_PAGE);

    public void LoadLeaderboard(int index)
    {
        var (jackpot, game) = ended[index];
        (LeaderboardNameText.Text, LeaderboardDateText.Active) = (jackpot.tournamentName, true);
        LeaderboardDateText.Text = jackpot.endDateInDateTime.ToString("dd MMM", CultureInfo.InvariantCulture);
        // Clears the previous event's winners first, so they do not stand under the new name until
        // the cache answers.
        Board.ShowNobody();
        CachedWinnerData.Get(game.postScoreGameID, game.NumberOfWinners,
            winners => Board.Show(winners, screen => CLeaderboardJackpotIndividualElement.ForJackpot(screen, game.gameID)));
    }

    /// <summary>An icon that stands for an event rather than a game has no winners to show.</summary>
    public void OnMiniIconTournamentClick()
    {
        GameIcons.Selected = -1;
        Events.Reset(0);
        ShowNoWinners();
    }

    private void OnMiniIconClick(int gameId)
    {
        HubSounds.SmallButton();
        OnGameClick(gameId);
    }

    private void OnGameClick(int gameId)
    {
        // Gives a position in OfferedGames, the same numbering the constructor uses to turn an
        // icon back into a game; -1 if the game is not offered.
        GameIcons.Selected = Hub.OfferedGames.ToList().FindIndex(game => game.gameID == gameId);
        ended = [.. AllEnded.Where(entry => entry.Game.gameID == gameId)
            .OrderByDescending(entry => entry.Event.endDateInDateTime)];
        Events.Reset(ended.Count);
        if (ended.Count > 0)
            LoadLeaderboard(0);
        else
            ShowNoWinners();
    }

    private void ShowNoWinners()
    {
        (LeaderboardNameText.Text, LeaderboardDateText.Active) = ("NO WINNERS YET", false);
        Board.ShowNobody();
    }
}
