/*
 * Shows one claimed reward at a time and, on OK, decides what comes next. SetUpRewardType fills in
 * the texts and the picture, and OnOkClick first tries to claim the next queued achievement, which
 * can fill this same popup again. Once the queue has nothing more to show, the popup closes and
 * the page that is still open decides the rest.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>Announces the reward of a claimed achievement. Closing it takes up whatever it interrupted.</summary>
public sealed class CAchievementClaimedPopUp_Page : UIPage
{
    public Label ClaimedRewardHeaderText = null!;
    public Image rewardImg = null!;
    public Label rewardAmt = null!;
    public Label achvText = null!;

    /// <summary>
    /// Kept for the analytics events, which are sent only when the popup closes.
    /// </summary>
    private int RewardValue;

    public void SetUpRewardType(RewardType reward, int amount, string header, string description)
    {
        achvText.Text = description;
        rewardImg.Picture = AchievementsLayout.PrizeOf(reward);
        ClaimedRewardHeaderText.Text = header;
        RewardValue = amount;
        rewardAmt.Text = amount.ToString();
    }

    public override void Init()
    {
        HubSounds.Play(SoundElements.COINS_RECEIVED);
        Celebrate.Confetti();
    }

    public void OnOkClick()
    {
        // True means that another claim has announced its reward, so the popup stays open.
        if (Hub.achvScriptRef.AreAchievementsPendingToBeClaimed())
            return;

        // Hidden first, since what follows may open this popup again.
        Pages.HidePage(m_PageId);
        HubSounds.Play(SoundElements.POPUP_EXIT);
        HubSounds.SmallButton();
        if (Pages.isShowingPage(SPIN_PAGE))
        {
            Hub.updateTopBar = true;
            UIManager.Page<spinWheelScript>().OnFreeSpinDisabled(true);
            CAnalyticManager.AnalyticManager.LogEvent($"SPIN_{RewardValue}");
        }
        else if (Pages.isShowingPage(RESULT_PAGE))
        {
            Hub.achvScriptRef.OnClaimingAchivementReward();
        }
        else if (Pages.isShowingPage(WATCHAD_POPUP_PAGE))
        {
            CAnalyticManager.AnalyticManager.LogEvent($"WATCH_AD_{RewardValue}");
        }
    }
}
