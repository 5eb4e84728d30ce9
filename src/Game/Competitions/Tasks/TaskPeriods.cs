namespace ZuvoGamesTavrine;

/// <summary>The daily tasks, which last at least 23 hours.</summary>
public sealed class CDailyAchievements() : CNewAchievementManager(0)
{
    public override bool IsOver(DateTime start, DateTime now) => start.Day != now.Day && (now - start).TotalHours > 23;
}

/// <summary>The weekly tasks, which turn over on a Monday.</summary>
public sealed class CWeeklyAchievements() : CNewAchievementManager(1)
{
    public override bool IsOver(DateTime start, DateTime now) => (now - start).TotalDays > 6 && now.DayOfWeek == DayOfWeek.Monday;
}

/// <summary>The tasks of a calendar month.</summary>
public sealed class CMonthlyAchievement() : CNewAchievementManager(2)
{
    public override bool IsOver(DateTime start, DateTime now) => (start.Year, start.Month) != (now.Year, now.Month);
}
