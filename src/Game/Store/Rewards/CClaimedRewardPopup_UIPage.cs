using System.Collections.Immutable;
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>Announces a reward that its caller has paid or kept as owed, then lets the page behind it go on.</summary>
public sealed class CClaimedRewardPopup_UIPage : StorePage
{
    private static readonly ImmutableArray<string> CurrencyNames = ["ZUVO COINS", "GEMS", "ZORBE GOLD"];

    /// <summary>What the partner's points are, for a player who may meet them here first.</summary>
    public const string ZorbeNote = "Zorbe Gold is the points of our partner, the Morvanta Store: spend them there on its rewards.";

    public Label ClaimedRewardHeaderText = null!;
    public PrizeStand Stand = null!;
    public Label rewardType = null!;
    public Label CurrencyNote = null!;

    /// <summary>Marks a reward that an ad has multiplied.</summary>
    public Label x2RewardText = null!;
    public Button Reward2XButton = null!;

    private Prize prize;

    /// <param name="animation">Any name marks the reward as multiplied.</param>
    public void SetUpRewardType(RewardType reward, int amount, string header, string animation)
    {
        prize = new Prize(reward, amount);
        ClaimedRewardHeaderText.Text = header;
        rewardType.Text = CurrencyNames[(int)reward];
        CurrencyNote.Active = reward == RewardType.ZORBE;
        x2RewardText.Text = $"{Prefs.GetInt("ResultPageMultiplier", 2)}x REWARD";
        x2RewardText.Active = !string.IsNullOrEmpty(animation);
        Stand.Show(Hub.LargeCurrencyIcons[(int)reward], $"{amount}");
    }

    public override void Init()
    {
        Reward2XButton.Active = false;
        HubSounds.Play(SoundElements.COINS_RECEIVED);
        Stand.CountUp(prize.Amount);
        Stand.Burst(Hub.CurrencyIcons[(int)prize.Kind]);
    }

    public void OnwatchRewardADClick()
    {
        HidePage();
        RequestRewardedAd();
    }

    public void OnOkClick()
    {
        FlyToWallet();
        HidePage();
        HubSounds.PopupExit();
        HubSounds.SmallButton();
        ContinuePageBehind();
    }

    private void FlyToWallet()
    {
        Widget balance = prize.Kind == RewardType.GEMS ? Hub.HudPageRef.CashObj : Hub.HudPageRef.CoinsObj;
        if (prize.Kind != RewardType.ZORBE && balance.IsLive)
            Celebrate.Fly(Hub.CurrencyIcons[(int)prize.Kind], Stand.CanvasPoint, balance.CanvasPoint);
    }

    private void ContinuePageBehind()
    {
        if (Pages.isShowingPage(SPIN_PAGE))
        {
            Hub.updateTopBar = true;
            UIManager.Page<spinWheelScript>().PlayEntryAnimation();
            LogEvent($"SPIN_{prize.Amount}");
        }
        else if (Pages.isShowingPage(ACHIEVEMENTS_PAGE))
        {
            Hub.achvScriptRef.OnClaimingAchivementReward();
        }
        else if (Pages.isShowingPage(WATCHAD_POPUP_PAGE))
        {
            LogEvent($"WATCH_AD_{prize.Amount}");
            Hub.achvScriptRef.processBadges();
            Hub.achvScriptRef.ClaimWaiting();
        }
        else if (Pages.isShowingPage(MELVIK_POLL_PAGE))
        {
            // The poll's share bonus is the one reward that is paid here; it was kept as owed when it was won.
            LogEvent($"MELVIK_POLLREWARD_{prize.Amount}");
            OwedReward.Pay(OwedReward.PollShare);
        }
    }
}
