using Status = ZuvoGamesTavrine.CStatusZuvoTournamentSuccessResponseStructure;

namespace ZuvoGamesTavrine;

// When the page asks the server again. The server alone moves a tournament on, and tells nobody that it has.
public sealed partial class CZuvoTournamentLeague_UIPage
{
    private const string Updating = "Updating...";
    private const float LockSeconds = 5;
    private const float ButtonRestSeconds = 10;

    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(30);

    /// <summary>Allows for the server's clock being a little behind ours.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(3);

    /// <summary>This near the cut-off the player refreshes by hand.</summary>
    private static readonly TimeSpan ZuvoTournamentCuttoffRefreshDelay = TimeSpan.FromSeconds(60);

    public Button WaitingPanelRefreshButton = null!;

    private readonly TimeLeftText cutOffText = TimeLeftText.Clock();
    private readonly TimeLeftText buttonText = TimeLeftText.Seconds();
    private CZuvoTournamentUpdateResponseCheck ResponseCheckData = new();
    private float lockLeft;
    private DateTime nextPoll;
    private float EnableRefreshButtonTimer;

    /// <summary>The server client drops a request that follows another too closely; it is then made again.</summary>
    private bool requestWasDropped;

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        RevealOwnMatch();
        lockLeft -= deltaTime;
        if (requestWasDropped)
            requestWasDropped = !Net.StatusZuvoTournament(tournamentId);
        UpdateResponseCheck();
        UpdateTime();
        UpdateRefreshButton(deltaTime);
    }

    public void OnClickRefreshButton()
    {
        EnableRefreshButtonTimer = ButtonRestSeconds;
        RefreshLeague();
    }

    private static DateTime CutOffOf(Status status) => Net.GetTimeFromString(status.tournamentCutOffDate);

    private void ResetRefreshing()
    {
        (ResponseCheckData, lockLeft, nextPoll, requestWasDropped) = (new(), 0, Now + PollInterval, false);
        WaitingPanelRefreshButton.Active = false;
    }

    private void RefreshLeague()
    {
        if (lockLeft > 0)
            return;

        (lockLeft, nextPoll) = (LockSeconds, Now + PollInterval);
        requestWasDropped = !Net.StatusZuvoTournament(tournamentId);
        TournamentPrefs.ListIsStale = true;
        SaveRefreshData();
    }

    private void SaveRefreshData() =>
        ResponseCheckData.SaveRefreshData(tournamentId, StatusResponse, Net.GetTimeFromString(listed.tournamentCutOffDate), Now);

    private void PlanRefreshes(Status status, bool isFresh)
    {
        var times = status.TimeManager;
        WaitingPanelRefreshButton.Active = false;
        if (status.tournamentStage == 0)
        {
            times.CreateTimeIntervalLists(CZuvoTournamentTimeManager.TextOf(CutOffOf(status)), stage: 0, Now);
            if (status.tournamentPlayersJoined < status.tournamentPlayers
                && CutOffOf(status) - Now > ZuvoTournamentCuttoffRefreshDelay)
                times.ScheduleCutOffRefresh(Now);
        }
        else if (isFresh)
        {
            status.leagueData.ForEach(match => times.CreateTimeIntervalLists(match.scheduleTime, match.tournamentStage, Now));
            if (status.leagueData.Exists(match => match.IsOpen))
                times.SetUpTimeforLastStage(Now);
        }
    }

    private void UpdateResponseCheck()
    {
        // A bracket of one stage does not tell how long a stage lasts, so there is no moment to wait for.
        bool hasNoDeadline = StatusResponse is { IsOpen: true, tournamentStage: > 0, TimeManager.ActiveInterval: null };
        if (ResponseCheckData.TakeDueRepeat(StatusResponse?.tournamentStage, Now) || (hasNoDeadline && Now > nextPoll))
            RefreshLeague();
    }

    /// <summary>Counts down to the next moment, and keeps asking from then until a new status replaces this one.</summary>
    private void UpdateTime()
    {
        if (StatusResponse is not { IsOpen: true, TimeManager.ActiveInterval: { } next }
            || Pages.isShowingPage(EUIPageId.SERVER_ERROR_NO_INTERNET_PAGE))
            return;

        var left = next.ScheduledTime - Now;
        if (next.TournamentStageID == 0 && left < ZuvoTournamentCuttoffRefreshDelay)
            WaitingPanelRefreshButton.Active = true;
        if (-left > Grace || (next.IsCuttOffRefreshTimerIsOn && Now > next.CuttOffRefreshScheduledTime))
            RefreshLeague();
        else if (TournamentWaitingLeaguePanel.Active)
            TournamentLeagueWaitingTimerText.Text = left > TimeSpan.Zero ? cutOffText.Of(left.TotalSeconds) : Updating;
    }

    private void UpdateRefreshButton(float deltaTime)
    {
        if (!WaitingPanelRefreshButton.Active)
            return;

        EnableRefreshButtonTimer -= deltaTime;
        bool rested = EnableRefreshButtonTimer <= 0;
        WaitingPanelRefreshButton.Interactable = rested;
        WaitingPanelRefreshButton.Text = rested ? "Refresh" : buttonText.Of(EnableRefreshButtonTimer, "Refresh in\n");
    }
}
