/*
 * Builds the widgets for achievements and hands those that change later to the page objects, by
 * assigning their fields inside the build expressions. Build, Notice and Claimed must therefore
 * run before any code that uses those fields. AchievementRow is different: AchievementScript calls
 * it again for each row whenever it refreshes the list.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The achievements page, its rows, the notice and the reward popup.</summary>
internal static class AchievementsLayout
{
    private const float PrizeWidth = 230;

    /// <summary>
    /// LifetimeList and Content are the same list, so the rows that initAchievements puts into
    /// Content belong to the LIFETIME tab.
    /// </summary>
    public static Widget Build(AchievementScript page) =>
        CompetitionParts.UnderTopBar(
            page.Tasks.Tabs = Tabs(page.Tasks.OnSelectionTabClick, "DAILY", "WEEKLY", "MONTHLY", "LIFETIME"),
            page.Tasks.ElementContainer = List("There are no tasks right now.", Icons.Tasks),
            page.Tasks.LifetimeList = page.Content = List("No achievements yet.", Icons.Trophy));

    public static Widget AchievementRow(Achievement achievement, AchievementReward reward, Action claim)
    {
        // The gold bar and the button depend on this alone; after a claim, initAchievements builds
        // the rows again from the new status.
        bool claimable = achievement.Status == AchievementStatus.Achieved;
        var bar = Progress(accent: claimable ? Palette.Gold : Palette.Green).Show(achievement.Progress, achievement.Target);
        bar.Label.Text = achievement.ProgressText;
        return ListRow(
            Icon(achievement.Icon, 120),
            Column(14, Paragraph(achievement.Heading).FontSize(36).Left(), bar).Grow(),
            Column(8,
                Amount(IconOf(reward.Type), Figure($"{reward.Amount}").FontSize(42)),
                claimable ? Button.Primary("CLAIM", claim).Small().Pulsing() : null,
                achievement.IsDone ? Tag("CLAIMED", Palette.Grey) : null).Width(PrizeWidth))
            .Padding(26, 22).Alpha(achievement.IsDone ? 0.6f : 1);
    }

    public static Widget Notice(CAchievementPopup notice) =>
        Panel(Row(
            Icon(Icons.Trophy, 110),
            Lines(Figure("ACHIEVEMENT").FontSize(34), notice.achievementPopupText = Text()),
            Button.Primary("CLAIM", notice.OnClickClaim).Small()))
        .Width(1000).At(Anchor.Top, 0, -TopBarHeight - Spacing).PopsIn().Hidden().Also(panel => panel.Attach(notice));

    /// <summary>
    /// No close action is passed; OK goes through OnOkClick, which has to run so that achievements
    /// still queued are claimed.
    /// </summary>
    public static Widget Claimed(CAchievementClaimedPopUp_Page page) =>
        Popup("ACHIEVEMENT", onClose: null,
            page.achvText = Paragraph().FontSize(46),
            Shining(page.rewardImg = Icon(null, 340).Floating()).Margin(0, 20),
            page.rewardAmt = Title().FontSize(110).Colored(Palette.Gold.Light),
            Button.Primary("OK", page.OnOkClick).Large())
        .Themed(Palette.Gold).Also(popup => page.ClaimedRewardHeaderText = popup.TitleLabel);

    public static Picture PrizeOf(RewardType reward) => reward switch
    {
        RewardType.GEMS => Icons.GemPile,
        RewardType.ZORBE => Icons.Points,
        _ => Icons.CoinPile,
    };

    /// <summary>
    /// Parse casts any number from the server to RewardType, so a value outside the enum can reach
    /// a row; it gets the coin instead of an exception.
    /// </summary>
    private static Picture IconOf(RewardType reward) => reward switch
    {
        RewardType.GEMS => Icons.Gem,
        RewardType.ZORBE => Icons.Points,
        _ => Icons.Coin,
    };
}
