/*
 * Shows one tournament, as a waiting room at stage 0 and as a bracket from then on. Select must
 * run before Init, which either draws the saved status or asks the server for a new one. Both
 * routes end in updateTournamentStatusSuccess, which plans the next refreshes, saves a fresh reply
 * and redraws everything through Draw. The refresh half of the class runs each frame, reading
 * StatusResponse and the labels set here to count down and to ask again. DeInit closes the gate on
 * late replies and empties the panels.
 */
using static ZuvoGamesTavrine.EUIPageId;
using Status = ZuvoGamesTavrine.CStatusZuvoTournamentSuccessResponseStructure;

namespace ZuvoGamesTavrine;

/// <summary>One tournament: its players while registration is open, and then its bracket.</summary>
public sealed partial class CZuvoTournamentLeague_UIPage : CompetitionPage
{
    /// <summary>
    /// LeagueLayout.Build fills this and most of the widgets below, so they must not be touched
    /// before the layout has been built.
    /// </summary>
    public LeagueHeader Header = null!;
    public Widget TournamentWaitingLeaguePanel = null!;
    public Widget TournamentStartedLeaguePanel = null!;
    public Label TournamentLeagueWaitingTimerText = null!;
    public Label TournamentLeagueScheduleText = null!;
    public Label TournamentLeagueWaitingStatusText = null!;
    public Widget tournamentWaitingLeagueContentView = null!;
    public Widget tournamentStartedLeagueContentView = null!;
    public Widget Footer = null!;

    /// <summary>
    /// Starts as an empty entry rather than null, so that tournamentId can be read before anything
    /// is selected.
    /// </summary>
    private CZuvoTournamentStructure listed = new();
    /// <summary>
    /// Null until a saved status is found or a reply arrives; the refresh code then has no deadline
    /// to count down to.
    /// </summary>
    private Status? StatusResponse;
    private bool isOpen;
    /// <summary>
    /// Set while a bracket is drawn and used up by RevealOwnMatch on a later frame, when the new
    /// widgets have positions to scroll to.
    /// </summary>
    private Widget? matchToReveal;

    /// <summary>The player's own match, while it can be played.</summary>
    public TournamentMatchElement? CurrentStageMyGroupElement { get; private set; }

    private static string OwnId => Net.GetProfile().userID;

    private string tournamentId => listed.tournamentID;

    /// <summary>Chooses the tournament to show. A saved status that its list entry contradicts will not be used.</summary>
    public void Select(CZuvoTournamentStructure tournament)
    {
        // Must come first, since tournamentId is read from this entry. If the saved status has 5
        // players joined and the list says 6, the forced refresh makes Init ask the server instead
        // of drawing the saved one.
        listed = tournament;
        if (Hub.GetSavedTournamentsStatusDataFromID(tournamentId) is { } saved
            && (saved.tournamentPlayersJoined, saved.tournamentStage, saved.tournamentStatus)
            != (listed.tournamentPlayersJoined, listed.tournamentStage, listed.tournamentStatus))
            TournamentPrefs.ForceRefresh(tournamentId);
    }

    public override void Init()
    {
        // Has to be set before the saved status is drawn below, because
        // updateTournamentStatusSuccess returns at once while it is false.
        isOpen = true;
        ShowTitle("Tournament");
        Header.SetUp(listed.tournamentName, listed.tournamentGameID);
        // Both panels stay hidden until Draw picks one, so nothing from the previously shown
        // tournament appears while a request is under way.
        TournamentWaitingLeaguePanel.Active = TournamentStartedLeaguePanel.Active = false;
        // Clears the lock left by an earlier showing; otherwise RefreshLeague could return without
        // sending the first request.
        ResetRefreshing();

        StatusResponse = Hub.GetSavedTournamentsStatusDataFromID(tournamentId);
        if (StatusResponse is null || TournamentPrefs.IsRefreshForced(tournamentId))
            RefreshLeague();
        else
            updateTournamentStatusSuccess(StatusResponse, tournamentId, replaceSaved: false);
    }

    public override void DeInit()
    {
        isOpen = false;
        ClearPanels();
    }

    public void onBackButton()
    {
        HubSounds.BigButton();
        GoTo(ZUVOTOURNAMENTVIEWSCHEDULE_PAGE);
        CLumbraChatController.Instance.SetOnlineStatus();
    }

    /// <summary>
    /// Init passes replaceSaved as false, because that status came from the store and must neither
    /// be written back nor clear a forced refresh. The id check drops a reply for a tournament that
    /// was selected earlier.
    /// </summary>
    public void updateTournamentStatusSuccess(Status status, string id, bool replaceSaved)
    {
        // A reply that comes after the player has left must not report them ready for a match.
        if (!isOpen || id != tournamentId)
            return;

        // Must be worked out before the end of this method, where either branch overwrites the
        // stored check that it reads. If the stored check says stage 1 should be over by 15:00, a
        // reply at 15:01 that still shows stage 1 is stale.
        bool isStale = CZuvoTournamentUpdateResponseCheck.GetIsResponseInCorrect(id, status, Now);
        StatusResponse = status;
        // Planning comes before saving so that the status handed to the store already has its
        // intervals. A bracket drawn from the store gets none added, as isFresh is then false.
        PlanRefreshes(status, isFresh: replaceSaved);
        if (replaceSaved)
        {
            Hub.AddToSavedTournamentsStatusData(status, id);
            TournamentPrefs.ClearForcedRefresh(id);
        }

        Pages.HidePage(TRANSPARENT_LOADING_PAGE);
        Draw(status);
        // A stale reply is still drawn, but the request is repeated after ten seconds, within the
        // limit kept by ResponseCheckData. A sound reply switches the repeat off.
        if (isStale)
            SaveRefreshData();
        else
            ResponseCheckData.DisableRefreshLeagueCheckOnCorrectData(id);
    }

    /// <summary>
    /// What is drawn stays as it was. While the error page is showing, UpdateTime neither counts
    /// down nor asks again.
    /// </summary>
    public void updateTournamentStatusError(string message)
    {
        Log.Info($"The tournament's status was refused: {message}");
        Pages.ShowPage(SERVER_ERROR_NO_INTERNET_PAGE);
    }

    /// <summary>Hears of a chat friend's presence.</summary>
    public void SetPlayerStatus(string userId, int presence) => CurrentStageMyGroupElement?.SetPlayerStatus(userId, presence);

    /// <summary>The server client fetches the status anew once the player is gone.</summary>
    public void deletePlayer(string userId, string id) => Net.DeletePlayerZuvoTournament(userId, id);

    /// <summary>
    /// Rebuilds from nothing, as the content views are only ever added to. In a started tournament
    /// for 8, a list of 4 players gives a header of 8/8.
    /// </summary>
    private void Draw(Status status)
    {
        ClearPanels();
        bool started = status.tournamentStage != 0;
        (TournamentStartedLeaguePanel.Active, TournamentWaitingLeaguePanel.Active) = (started, !started);

        // After the draw the server lists one player for each of the first matches.
        Header.ShowCount(started ? 2 * status.playerList.Count : status.tournamentPlayersJoined, status.tournamentPlayers);
        if (started)
            DrawBracket(status);
        else
            DrawWaitingRoom(status);
    }

    private void DrawWaitingRoom(Status status)
    {
        TournamentLeagueScheduleText.Text = "League will be scheduled at " + CZuvoTournamentTimeManager.TextOf(CutOffOf(status));
        TournamentLeagueWaitingStatusText.Text = status.status;
        // Only a first value: UpdateTime replaces it with the countdown while the tournament is
        // open, and ignores a closed one, so the ended text stays.
        TournamentLeagueWaitingTimerText.Text = status.IsOpen ? Updating : LeagueLayout.Ended;
        foreach (var (index, player) in status.playerList.Index())
            tournamentWaitingLeagueContentView.Add(LeagueLayout.Seat(index + 1, player, player.userID == OwnId));
        // With 5 players listed for 16 places this adds seats 6 to 16. The cap limits free seats
        // only; listed players are all drawn.
        for (int seat = status.playerList.Count; seat < Math.Min(status.tournamentPlayers, LeagueLayout.MostSeats); seat++)
            tournamentWaitingLeagueContentView.Add(LeagueLayout.FreeSeat(seat + 1));
    }

    private void DrawBracket(Status status)
    {
        // Groups come in the order in which their stages first appear in leagueData, and that
        // becomes the order of the columns.
        foreach (var stage in status.leagueData.GroupBy(match => match.tournamentStage))
        {
            var element = tournamentStartedLeagueContentView.Add(new CZuvoTournamentNewLeagueElement([.. stage], status));
            // The first open match of the player's own is kept, while the line below lets later
            // stages win, so the page scrolls to the latest match even when it is over.
            CurrentStageMyGroupElement ??= element.Matches.Find(match => match.IsOwnOpenMatch);
            matchToReveal = element.Matches.Find(match => match.LeagueData.Seats(OwnId)) ?? matchToReveal;
        }

        CurrentStageMyGroupElement?.Init();
        Footer.Add(CurrentStageMyGroupElement is { } own
            ? LeagueLayout.OwnMatch(own)
            : LeagueLayout.Standing(BracketStanding.Of(status, OwnId)));
    }

    /// <summary>Scrolls a large bracket, both ways, to the player's latest match, once that has been laid out.</summary>
    private void RevealOwnMatch()
    {
        for (var node = matchToReveal?.Parent; node is not null; node = node.Parent)
            (node as ScrollView)?.Reveal(matchToReveal!);
        // Cleared after one pass, so the player can scroll away without being pulled back on the
        // next frame.
        matchToReveal = null;
    }

    private void ClearPanels()
    {
        // Has to happen while the reference is still held. The reference must then become null, or
        // the ??= in DrawBracket would keep a match whose widget has been destroyed.
        CurrentStageMyGroupElement?.RemoveFriends();
        (CurrentStageMyGroupElement, matchToReveal) = (null, null);
        tournamentWaitingLeagueContentView.DestroyChildren();
        tournamentStartedLeagueContentView.DestroyChildren();
        Footer.DestroyChildren();
    }
}
