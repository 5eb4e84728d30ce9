/*
 * Builds the widgets of the achievements page's task lists: a summary card for the period, then a
 * row for each task. The page passes in progress that it has already loaded, and nothing is stored
 * here. A click on a claimable row's button goes back to the page through the claim callback,
 * which saves the claim and builds the rows again. Periods and Passes are read by position, so
 * their order has to match the period numbers and the pass tiers.
 */
using System.Collections.Immutable;
using static Zuvo.Kit.Ui;
using static ZuvoGamesTavrine.AchievemenetType;

namespace ZuvoGamesTavrine;

/// <summary>The rows of the daily, weekly and monthly tasks.</summary>
internal static class TasksLayout
{
    private const float PrizeWidth = 230;

    private static readonly ImmutableArray<(string Title, string Renewal, Accent Accent, Picture Prize)> Periods =
    [
        ("TODAY'S TASKS", "New ones every day", Palette.Blue, Icons.CoinBag),
        ("THIS WEEK", "New ones on Mondays", Palette.Teal, Icons.Chest),
        ("THIS MONTH", "New ones every month", Palette.Pink, Icons.GemChest),
    ];

    /// <summary>What a claimed task's reward has become: a partner's points may still be on their way or queued.</summary>
    public enum ClaimState
    {
        Claimed,
        /// <summary>
        /// Shown while the page still waits for the credit to settle; the page tests for this
        /// before it looks in the queue.
        /// </summary>
        Sending,
        Queued,
    }

    /// <summary>
    /// By tier from 1, in the order of the page's PassKeys. A UL of 2 reads index 1, "GOLD PASS"; a
    /// UL of 0 reads index -1, which gives null and so no tag.
    /// </summary>
    private static readonly ImmutableArray<string> Passes = ["SILVER PASS", "GOLD PASS", "PLATINUM PASS"];

    /// <summary>
    /// The count takes in achieved tasks whether claimed or not: of five tasks with two claimed and
    /// one waiting, the bar shows 3 of 5.
    /// </summary>
    public static Widget Summary(int period, int done, int total)
    {
        var (title, renewal, accent, prize) = Periods[period];
        return Card(accent, Row(
            Column(10, Title(title, accent).Left(), Text(renewal, accent).Left(),
                Progress(accent: Palette.Gold).Show(done, total)).Grow(),
            Shining(Icon(prize, 240).Floating(8), reach: 320))).Padding(36, 24, 28, 24 + Skins.Lip);
    }

    public static Widget TaskRow(
        CNewAchievementData task, CAchievementProgressData progress, bool isLocked, ClaimState claimed, Action claim)
    {
        // A task can be achieved while its pass is missing; its button then stays disabled until
        // the pass is owned.
        bool claimable = progress is { HasAchieved: true, HasClaimed: false } && !isLocked;
        // Null for a reward type beyond the list, in which case the row shows the gift icon.
        var currency = CGameFSM.S_FSM.CurrencyIcons.ElementAtOrDefault(task.RT);
        var button = Button.Primary("CLAIM", null).Small().Disabled(!claimable);
        // Set once the button exists, because the handler reads its position. The burst comes
        // before the claim, which makes the page lay out its rows again.
        button.OnClick = () =>
        {
            Celebrate.Burst(button.CanvasPoint, currency);
            claim();
        };
        return ListRow(
            Stack(Icon(IconOf((AchievemenetType)task.ID), 130),
                isLocked ? Icon(Icons.Lock, 76).At(Anchor.BottomRight, 10, -10) : null),
            Column(14,
                Text(task.AN).Plain().FontSize(42).Left(),
                Progress(accent: claimable ? Palette.Gold : Palette.Green).Show(progress.Current, progress.Target)).Grow(),
            (progress.HasClaimed
                ? Claimed(claimed)
                : Column(8, Amount(currency ?? Icons.Gift, Figure(RewardText(task)).FontSize(42)),
                    claimable ? button.Pulsing() : button))
            .Width(PrizeWidth),
            Passes.ElementAtOrDefault(task.UL - 1) is { } pass ? Tag(pass, Palette.Gold).At(Anchor.TopLeft, 170, 10) : null)
        .Padding(26, 20).MinHeight(204).Background(claimable ? Skins.ChosenRow : Skins.Row).Alpha(progress.HasClaimed ? 0.7f : 1);
    }

    /// <summary>A partner task names the partner's event, whose points the partner decides: no amount is promised.</summary>
    private static string RewardText(CNewAchievementData task) =>
        (RewardType)task.RT == RewardType.ZORBE ? "ZORBE" : $"{task.RA}";

    private static Widget Claimed(ClaimState state) => state switch
    {
        ClaimState.Sending => Column(6, Icon(Icons.Hourglass, 76), Caption("SENDING")),
        ClaimState.Queued => Column(6, Icon(Icons.Hourglass, 76), Caption("QUEUED")),
        _ => Column(6, Icon(Icons.Success, 76), Caption("CLAIMED")),
    };

    /// <summary>
    /// The task's id is cast without a check, so a kind that has no case here gets the general
    /// icon.
    /// </summary>
    private static Picture IconOf(AchievemenetType kind) => kind switch
    {
        WIN_X_GAMES => Icons.Trophy,
        PLAY_X_GAMES => Icons.Die,
        WIN_X_LUDO_GAMES or PLAY_X_LUDO_GAMES => Icons.Ludo,
        WIN_X_CARROM_GAMES or PLAY_X_CARROM_GAMES => Icons.Carrom,
        WIN_X_CRICKET_GAMES or PLAY_X_CRICKET_GAMES => Icons.Cricket,
        COLLECT_X_COINS => Icons.CoinPile,
        COLLECT_X_GEMS => Icons.GemPile,
        CONSUME_X_COINS => Icons.CoinBag,
        PURCHASE_X_ITEMFROM_SHOP => Icons.Shop,
        PLAY_X_WITH_FRIENDS => Icons.Friends,
        CHALLENGE_X_PLAYERS_IN_STATE_BATTLE => Icons.Shield,
        PLAY_X_PRACTICE_MATCHES => Icons.Target,
        PLAY_X_QUICK_GAMES => Icons.Bolt,
        SPIN_WHEEL_X_TIMES => Icons.Wheel,
        LOGIN_APP_X_TIMES => Icons.Calendar,
        _ => Icons.Tasks,
    };
}
