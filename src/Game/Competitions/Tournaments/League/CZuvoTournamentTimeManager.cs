using System.Globalization;

namespace ZuvoGamesTavrine;

/// <summary>The moments at which one status of a tournament goes out of date.</summary>
public sealed class CZuvoTournamentTimeManager
{
    /// <summary>The list of players is fetched again when this share of the time to the cut-off has passed.</summary>
    private const double CutOffRefreshShare = 0.2;

    public List<CZuvoTournamentMatchTimeIntervals> TimeIntervalsList = [];

    /// <summary>The first moment that was still ahead when the status arrived.</summary>
    public CZuvoTournamentMatchTimeIntervals? ActiveInterval => TimeIntervalsList.Find(static interval => interval.IsTimerOn);

    /// <summary>Stage times are written as the jackpots' dates are.</summary>
    public static DateTime Parse(string time) => CJackpotTournament.ParseDate(time);

    public static string TextOf(DateTime time) => time.ToString(CJackpotTournament.dateTimeFormat, CultureInfo.InvariantCulture);

    /// <summary>Adds a moment, unless it is the one added last, as it is for every match of a stage but the first.</summary>
    public void CreateTimeIntervalLists(string time, int stage, DateTime now)
    {
        if (TimeIntervalsList.LastOrDefault()?.NextStageScheduleTime == time)
            return;

        TimeIntervalsList.Add(new()
        {
            ScheduledTime = Parse(time),
            NextStageScheduleTime = time,
            TournamentStageID = stage,
            IsTimerOn = Parse(time) > now,
        });
    }

    /// <summary>Schedules one fetch before the cut-off; its reply will schedule the next.</summary>
    public void ScheduleCutOffRefresh(DateTime now)
    {
        if (ActiveInterval is not { IsCuttOffRefreshTimerIsOn: false } cutOff || cutOff.ScheduledTime <= now)
            return;

        cutOff.IsCuttOffRefreshTimerIsOn = true;
        cutOff.CuttOffRefreshScheduledTime = now + (cutOff.ScheduledTime - now) * CutOffRefreshShare;
    }

    /// <summary>Adds the moment by which the last stage should be over. It takes two stages to tell how long one is.</summary>
    public void SetUpTimeforLastStage(DateTime now)
    {
        if (TimeIntervalsList is not [var first, var second, ..] || TimeIntervalsList[^1].TournamentStageID == 0)
            return;

        var end = TimeIntervalsList[^1].ScheduledTime + (second.ScheduledTime - first.ScheduledTime).Duration();
        TimeIntervalsList.Add(new() { ScheduledTime = end, IsTimerOn = end > now, TimerOnAfterLastStage = end > now });
    }

    /// <summary>When a stage should give way to the next, the cut-off for stage 0; empty for the final.</summary>
    public string GetNextStageScheduleTime(int stage) =>
        TimeIntervalsList.Find(interval => interval.TournamentStageID == (stage == 0 ? 0 : stage + 1))
            ?.NextStageScheduleTime ?? "";
}
