/*
 * Lists the games of one event as cards and passes the chosen one on to the game page. SetUp must
 * come before Init, as Init builds the cards from the event held in jackpot. Whether a card can be
 * entered depends on the player's entries, the event type and the pre-registration flag kept by
 * the event list page.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The games of one jackpot event.</summary>
public sealed class CJackpot_GameList_UIPage : CompetitionPage
{
    public EventBanner BannerImage = null!;
    public ListView Games = null!;

    private CJackpotTournamentData jackpot = new();

    /// <summary>An event that is not running leaves the page as it was.</summary>
    public void SetUp(string tournamentId)
    {
        jackpot = JackpotEntries.ActiveEvent(tournamentId) ?? jackpot;
        BannerImage.Title = jackpot.tournamentName;
        BannerImage.Load(jackpot.CurrentTournamentURL);
    }

    public override void Init()
    {
        ShowTitle("Jackpots");
        PopulateGames();
    }

    public override void DeInit() => Games.Clear();

    public override void OnBackClick() => GoTo(JACKPOT_TOURNAMENT_LIST_PAGE);

    private void PopulateGames() => Games.Show(jackpot.ids.Select(GameCard));

    private Widget GameCard(CJackpotTournamentGameID game)
    {
        bool entered = JackpotEntries.HasRegisteredForThisGame(jackpot.tournamentID, game.gameID);
        bool mayPlay = entered || jackpot.eventType != CJackpotTournamentData.PRE_REGISTER_ALLOWED_EVENT;
        // During pre-registration only games not yet entered are open. Once it is over the rule
        // turns round: entered games are open, and the others only if the event needs no
        // pre-registration.
        var (status, isOpen) = UIManager.Page<CJackpot_TournamentList_UIPage>().IsPreRegesteringEvent
            ? (entered ? "ALREADY REGISTERED" : "PRE REGISTER", !entered)
            : (mayPlay ? "" : "NOT REGISTERED", mayPlay);
        // A game the hub does not know or does not offer keeps its status tag, but its button is
        // disabled.
        bool exists = Hub.GetGameData(game.gameID) is { IsOffered: true };
        return JackpotListLayout.GameCard(game, status, entered, isOpen && exists, () => OnGameButtonClick(game));
    }

    private void OnGameButtonClick(CJackpotTournamentGameID game)
    {
        HubSounds.SmallButton();
        Hub.SetCurrentSelectedGame(game.gameID);
        // Read after the selection above, so the event's values land on the chosen game. The game
        // page relies on postScoreEndTime to refuse an ended event.
        var match = Hub.SelectedGameData;
        (match.gameType, match.postScoreID, match.postScoreEndTime) =
            (GameType.JACKPOT, game.postScoreGameID, jackpot.endDateInDateTime);
        UIManager.Page<CJackpot_GameDisplay_UIPage>().SetUp(jackpot.tournamentID);
        GoTo(JACKPOT_GAME_DISPLAY_PAGE);
    }
}
