/*
 * Builds the widget trees of the reward pop-ups and hands their live parts back to the page
 * classes. Each page method assigns the labels, stands and panels into the page's fields while it
 * builds, so it has to run before the page's own SetUp or Init touches them. Texts start empty
 * here because the pages fill them for each reward.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The pop-ups that announce rewards.</summary>
public static class RewardLayouts
{
    /// <summary>
    /// The note on partner points is built hidden; SetUpRewardType shows it for ZORBE and hides it
    /// again for the other kinds.
    /// </summary>
    public static Widget Claimed(CClaimedRewardPopup_UIPage page) =>
        Overlay(
            page.ClaimedRewardHeaderText = Ribbon("", Palette.Pink),
            page.Stand = new PrizeStand(460),
            page.rewardType = Heading().Shift(0, 24),
            page.CurrencyNote = Caption(CClaimedRewardPopup_UIPage.ZorbeNote).Wrapped().MaxWidth(760).Hidden(),
            page.x2RewardText = Tag("", Palette.Orange).FontSize(52).Pulsing(),
            Button.Primary("OK", page.OnOkClick).Large(),
            page.Reward2XButton = Button.Reward("DOUBLE IT", page.OnwatchRewardADClick, Icons.Video));

    /// <summary>
    /// The three tiles must be made in the order of RewardType, since arguments run from left to
    /// right and SetUp finds the amounts by position.
    /// </summary>
    public static Widget Notification(CNotificationReward_UIPage page) =>
        Popup("YOUR REWARD", null,
            page.HeaderText = Title().FontSize(58).Plain(),
            page.RankLayout = Column(8,
                Shining(Icon(Icons.Trophy, 340).Floating(), 640),
                Pill(Text("RANK").Colored(Palette.Muted), page.RankText = Figure().FontSize(64).Plain()),
                page.GameNameText = Heading().Plain()),
            page.GiftLayout = Column(Shining(Icon(Icons.Gift, 340).Floating(), 640), page.DescriptionText = Paragraph().Plain()),
            Row(AmountTile(page, Icons.CoinPile), AmountTile(page, Icons.GemPile), AmountTile(page, Icons.Points)),
            Button.Primary("OK", page.OnOkClick).Large());

    public static Widget MysteryBox(CDuplicateDB_Reward_UIPopUp page) =>
        Overlay(
            page.HeaderText = Title().Wrapped(),
            page.Stand = new PrizeStand(460),
            page.ProgressBar = Progress(accent: Palette.Gold).Height(64).Margin(100, 0),
            Paragraph("Every prize that you already own fills the box.").Colored(Palette.Muted),
            Button.Primary("OK", page.OnOkayClick).Large());

    /// <summary>A clock and the time to wait, under a line that says for what.</summary>
    public static Widget Waiting(string reason, WaitLabel time) =>
        Column(8, Text(reason).Colored(Palette.Muted), Pill(Icon(Icons.Clock, 72), time.FontSize(56).Width(270)));

    /// <summary>
    /// Appends its tile to the page's list, so a page should be laid out once; a second run would
    /// leave the first three entries in front.
    /// </summary>
    private static Widget AmountTile(CNotificationReward_UIPage page, Picture heap)
    {
        var amount = Figure();
        // The count is read before the tile is added, which staggers the entrances: 0.2, 0.35 and
        // 0.5 for the three tiles.
        var tile = Well(Icon(heap, 150), amount).Width(260).PopsIn(0.2f + 0.15f * page.Amounts.Count);
        page.Amounts.Add((tile, amount));
        return tile;
    }
}
