namespace ZuvoGamesTavrine;

/// <summary>A moment at which a tournament moves on: the cut-off, or the start of a stage.</summary>
/// <remarks>The two dates are not saved, so a restored interval that was still ahead counts as long due.</remarks>
public sealed class CZuvoTournamentMatchTimeIntervals
{
    /// <summary>Whether the players who have joined are to be fetched again before the cut-off.</summary>
    public bool IsCuttOffRefreshTimerIsOn;

    /// <summary>Whether the moment was still ahead when the status arrived.</summary>
    public bool IsTimerOn;

    [NonSerialized] public DateTime ScheduledTime;
    [NonSerialized] public DateTime CuttOffRefreshScheduledTime;

    /// <summary>0 for the cut-off, and for the end of the last stage.</summary>
    public int TournamentStageID;

    public bool TimerOnAfterLastStage;
    public string NextStageScheduleTime = "";
}
