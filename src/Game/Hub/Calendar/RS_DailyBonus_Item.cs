/*
 * Lays out one day's row and keeps it hidden until SetItemDetails fills it and shows it. The
 * page's Init makes that call for each row that has a matching day, so a row without data stays
 * hidden.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>One day's row of the reward calendar.</summary>
public sealed class RS_DailyBonus_Item : Row
{
    private readonly Image imageReward = Icon(null, 96);
    private readonly Label textRewardAmount = Figure().Left().Grow();
    private readonly Widget objTextClaimed = Amount(Icons.Success, Caption("CLAIMED"));
    private readonly Button objClaimButton;

    public RS_DailyBonus_Item(int day, Action onClaim) =>
        this.With(Text($"DAY {day}").Width(130), imageReward, textRewardAmount, objTextClaimed,
            objClaimButton = Button.Primary("CLAIM", onClaim).Small()).Gap(Spacing).Padding(28, 0).Height(128).Hidden();

    /// <summary>
    /// The two flags are independent: a day that is neither current nor claimed shows its reward
    /// with no button and no caption.
    /// </summary>
    public void SetItemDetails(Picture picture, int rewardAmount, bool isCurrentDay, bool isRewardClaimed)
    {
        (imageReward.Picture, textRewardAmount.Text) = (picture, rewardAmount.ToString());
        (objClaimButton.Active, objTextClaimed.Active, Active) = (isCurrentDay, isRewardClaimed, true);
        Background = isCurrentDay ? Skins.ChosenRow : Skins.Row;
    }
}
