/*
 * Checks small rules of time and score used by competitions: countdown texts, scores, the time
 * picker's first offer, the end of task periods and a tournament's last stage. Times are passed in
 * as arguments, so no result depends on the clock.
 */
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class CompetitionRulesTests
{
    /// <summary>
    /// 90,061 seconds are 1 day, 1 hour, 1 minute and 1 second, of which the first two are shown;
    /// negative time counts as zero.
    /// </summary>
    [Theory]
    [InlineData(90_061, "01d:01h")]
    [InlineData(86_400, "01d:00h")]
    [InlineData(86_399, "23h:59m")]
    [InlineData(3_600, "01h:00m")]
    [InlineData(59, "00m:59s")]
    [InlineData(-5, "00m:00s")]
    public void ACountdownShowsItsTwoLargestUnits(long seconds, string text) =>
        Assert.Equal(text, TimeLeftText.formatSeconds(seconds));

    /// <summary>
    /// A quiz score is divided by 100 once more, and further digits are cut: 12345 gives 1.23.
    /// </summary>
    [Theory]
    [InlineData(0, false, "0")]
    [InlineData(7, false, "0.07")]
    [InlineData(1234, false, "12.34")]
    [InlineData(12345, true, "1.23")]
    public void AScoreIsInHundredths(int value, bool isQuiz, string text) =>
        Assert.Equal(text, CLeaderboardJackpotIndividualElement.Hundredths(value, isQuiz));

    /// <summary>
    /// Nine minutes are added and the result goes up to the next five: 10:55:59 becomes 11:04:59,
    /// then 11:05. 10:51 gives exactly 11:00 and stays.
    /// </summary>
    [Theory]
    [InlineData("10:55:59", "11:05")]
    [InlineData("10:51", "11:00")]
    [InlineData("23:40", "23:50")]
    [InlineData("23:47", "00:00")]
    public void TheTimePickerOffersARoundTimeAtLeastNineMinutesAhead(string now, string preset) =>
        Assert.Equal(TimeSpan.Parse(preset),
            CTimeInpulScrollPanelScript.Preset(new DateTime(2026, 3, 11) + TimeSpan.Parse(now)).TimeOfDay);

    /// <summary>
    /// A day runs 24 hours from its start, not to midnight. A week begun on Wednesday the 11th
    /// outlasts the next Monday and ends by the Monday after, the 23rd. A month ends with the
    /// calendar, even after twelve hours.
    /// </summary>
    [Theory]
    [InlineData(0, "2026-03-11 23:30", "2026-03-12 00:10", false)]
    [InlineData(0, "2026-03-11 23:30", "2026-03-12 23:31", true)]
    [InlineData(1, "2026-03-11 12:00", "2026-03-16 12:00", false)]
    [InlineData(1, "2026-03-11 12:00", "2026-03-22 12:00", false)]
    [InlineData(1, "2026-03-11 12:00", "2026-03-23 12:00", true)]
    [InlineData(2, "2025-12-31 12:00", "2026-01-01 00:00", true)]
    [InlineData(2, "2025-03-01 00:00", "2025-03-31 23:59", false)]
    public void APeriodOfTasksEnds(int period, string start, string now, bool isOver)
    {
        CNewAchievementManager[] periods = [new CDailyAchievements(), new CWeeklyAchievements(), new CMonthlyAchievement()];
        Assert.Equal(isOver, periods[period].IsOver(DateTime.Parse(start), DateTime.Parse(now)));
    }

    [Theory]
    [InlineData(1, "10:00")]
    [InlineData(3, "10:00", "10:00", "10:20")]
    public void TheLastStageGetsAnEndOnlyWhenTwoStagesTellItsLength(int intervals, params string[] matchTimes)
    {
        var (times, now) = (new CZuvoTournamentTimeManager(), new DateTime(2026, 3, 11, 10, 25, 0));
        foreach (var (index, time) in matchTimes.Index())
            times.CreateTimeIntervalLists($"11-03-2026 {time}:00", stage: index / 2 + 1, now);
        times.SetUpTimeforLastStage(now);

        Assert.Equal(intervals, times.TimeIntervalsList.Count);
        // Stages at 10:00 and 10:20 are 20 minutes apart, so the last ends at 10:40, 15 minutes
        // after now. A single stage gives no length, and its 10:00 has passed, so nothing is
        // active.
        Assert.Equal(intervals == 1 ? null : now.AddMinutes(15), times.ActiveInterval?.ScheduledTime);
    }
}
