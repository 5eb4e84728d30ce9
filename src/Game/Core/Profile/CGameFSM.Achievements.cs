using static ZuvoGamesTavrine.AchievemenetType;

namespace ZuvoGamesTavrine;

// The player's badges, and what a finished match counts towards the periodic tasks.
public sealed partial class CGameFSM
{
    /// <summary>The numbers of the badges earned, ascending. A badge's number is its id plus one.</summary>
    public List<int> GetBadgesEarned() =>
        [.. Enumerable.Range(1, Badges.All.Count).Where(number => Prefs.GetInt("BADGE" + number) == 1)];

    /// <summary>Marks these badge numbers as earned; it never takes one away.</summary>
    public void SetBadgesEarned(List<int> numbers) => numbers.ForEach(number => Prefs.SetInt("BADGE" + number, 1));

    /// <summary>How far the player is towards a badge: from 0 to 100, and as a text such as "7/10".</summary>
    public (float Percent, string Text) GetBadgesPercentageValue(int badgeId)
    {
        var badge = Badges.All[badgeId];
        var progress = Math.Min(badge.Progress(), badge.Max);
        return (100f * progress / badge.Max, $"{progress}/{badge.Max}");
    }

    public void SendAchievementEvents(bool hasWon)
    {
        ReportTask(PLAY_X_GAMES);
        switch (SelectedGameData.gameType)
        {
            case GameType.STATEBATTLE:
                ReportTask(CHALLENGE_X_PLAYERS_IN_STATE_BATTLE);
                break;
            case GameType.QUICKMATCH:
                ReportTask(PLAY_X_QUICK_GAMES);
                break;

            // A result that the player could arrange counts for nothing more.
            case GameType.PWF:
                ReportTask(PLAY_X_WITH_FRIENDS);
                return;
            case GameType.PRACTICE:
                ReportTask(PLAY_X_PRACTICE_MATCHES);
                return;
        }

        if (hasWon)
            ReportTask(WIN_X_GAMES);
        if (TasksOf(SelectedGameData.gameID) is not var (play, win))
            return;

        ReportTask(play);
        if (hasWon)
            ReportTask(win);
    }

    private static (AchievemenetType Play, AchievemenetType Win)? TasksOf(int gameId) => gameId switch
    {
        GameIds.Ludo => (PLAY_X_LUDO_GAMES, WIN_X_LUDO_GAMES),
        GameIds.Carrom => (PLAY_X_CARROM_GAMES, WIN_X_CARROM_GAMES),
        GameIds.Cricket => (PLAY_X_CRICKET_GAMES, WIN_X_CRICKET_GAMES),
        _ => null,
    };

    private static void ReportTask(AchievemenetType type, int amount = 1) =>
        CNewAchievementManager.checkAchievements?.Invoke(type, amount);
}
