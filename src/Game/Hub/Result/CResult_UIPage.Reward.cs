namespace ZuvoGamesTavrine;

// The winnings and the experience. Both are paid on entry; the animation only counts the figures up to that.
public sealed partial class CResult_UIPage
{
    private const float SuspenseSeconds = 2;
    private const float CountSeconds = 1;
    private const float targetDelayCloseTime = 2;
    private const int HighestDoubledStake = 5000;
    private const float NewLevelBeat = 0.8f;

    /// <summary>Seconds. The amounts take their time on every result but the first.</summary>
    private static readonly (float LeadIn, float Fade) FirstPace = (0, 0.05f), LaterPace = (0.2f, 1);

    private (float LeadIn, float Fade) pace = FirstPace;
    private bool isHoldingBalance;
    private bool hasSeenX2Ad;

    /// <summary>
    /// The match's experience reached a new level, raised at the page's entry, whose reward is owed until its celebration
    /// shows; a page left before that pays it as it goes.
    /// </summary>
    private bool isLevelUpOwed;

    /// <summary>What this match paid the player, what the own panel counts up to, and what an ad multiplies.</summary>
    public int Prize { get; private set; }

    private static int Stake => CGameFSM.matchAmount;

    /// <summary>What each seat put into this match's pot: nothing in a rematch.</summary>
    private static int Staked => MatchPrize.IsStaked ? Stake : 0;
    private static int Multiplier => Prefs.GetInt("ResultPageMultiplier", 2);

    private bool PlaysForCoins => !IsFriendlyVariant && !Hub.LocalMultiplayer;
    private bool CanBeDoubled => PlaysForCoins && SelfHasWonStatus && MatchPrize.IsStaked && Stake <= HighestDoubledStake && !hasSeenX2Ad;

    /// <summary>Presents a new badge or an achievement, whose pop-up leads on from here, or else ends the sequence.</summary>
    public void PresentAwards()
    {
        var awards = Hub.achvScriptRef;
        if (!awards.processBadges() && !awards.ClaimWaiting())
            UpdateAfterCoinsAnim();
    }

    /// <summary>Ends the reward sequence. Each pop-up that held it up calls this, so it may run several times.</summary>
    public void UpdateAfterCoinsAnim()
    {
        if (!Active || bothAgreedRematch)
            return;

        if (Game.gameType == GameType.ZUVOTOURNAMENT)
            View.ShowTournamentStage(SelfHasWonStatus);
        if (IsDuel && !Hub.LocalMultiplayer)
            InitLeaderBoardAnim();
        OfferRematch();
        View.Buttons.Active = true;
        View.WatchAdButton.Active = CanBeDoubled && CWaterfallAdModel.Instance.GetHasADLoadedRewarded();
        Hub.SetUpdateProfileOnMenu();
    }

    public void OnWatchAdClick()
    {
        CAnalyticManager.Report($"RESULT_{Multiplier}XREWARD_CLICK");
        HideWatchAdButton();
        hasSeenX2Ad = true;
        CWaterfallAdModel.Instance.ShowAdAt(Game.gameName + "_RESULT_2XReward", AdTypes.REWARDED, true);
    }

    public void HideWatchAdButton() => View.WatchAdButton.Active = false;

    /// <summary>Pays the reward of a level reached on this page whose celebration never showed: the page is going.</summary>
    private void PayLevelUpLeftBehind()
    {
        if (isLevelUpOwed)
            OwedReward.Pay(OwedReward.LevelUp);
        isLevelUpOwed = false;
    }

    private static IEnumerator<Wait> Count(Action<float> show)
    {
        HubSounds.Play(SoundElements.MATCHMAKING_COINS);
        for (var elapsed = 0f; elapsed < CountSeconds; elapsed += Time.Delta)
        {
            show(elapsed / CountSeconds);
            yield return Wait.Frame;
        }

        show(1);
    }

    private void InitAnimation()
    {
        (hasSeenX2Ad, isHoldingBalance, Prize, isLevelUpOwed) = (false, PlaysForCoins, 0, false);
        View.Balance.Jump(Hub.GetTotalCoins());
        View.WatchAdButton.Text = $"x{Multiplier} Reward";
        View.ShowStakes(PlaysForCoins);
        if (!PlaysForCoins)
            return;

        // The level goes in the same save as the experience that reached it, whether or not the count gets that far.
        Hub.SetXp(record.Experience);
        isLevelUpOwed = UIManager.Page<levelUpScript>().processLevelUP();
        View.ShowAmounts(own: 0, opponent: 0, pot: IsDuel ? 2 * Staked : Staked);
        Prize = MatchPrize.Pay();

        // The offer is made only if an ad is ready by the time the buttons appear.
        if (CanBeDoubled)
            CTavrineAdManager.Instance.OrvexAdManagerObj.loadAd();
    }

    private IEnumerator<Wait> PlayReward()
    {
        yield return Wait.For(UntilUncovered());
        if (SelfHasWonStatus)
            Celebrate.Confetti();
        View.FadeAmountsIn(pace.LeadIn, pace.Fade);
        yield return Wait.Seconds(pace.LeadIn + SuspenseSeconds);

        View.SendPotTo(SelfHasWonStatus);
        yield return Wait.For(Count(ShowPayout));
        isHoldingBalance = false;
        View.ShowExperience(record.Experience);
        yield return Wait.Seconds(targetDelayCloseTime);

        if (UIManager.Page<levelUpScript>().processLevelUP() | isLevelUpOwed)
        {
            // The page settles on the new level before the celebration covers it, which pays the reward from then on.
            View.ShowNewLevel();
            yield return Wait.Seconds(NewLevelBeat);
            isLevelUpOwed = false;
            Pages.ShowPage(EUIPageId.LEVELUP_PAGE);
        }
        else
        {
            PresentAwards();
        }
    }

    /// <param name="paid">How much of the pot has changed hands, from 0 to 1.</param>
    private void ShowPayout(float paid)
    {
        if (IsDuel)
        {
            // The opponent takes what this player does not: all of it after a loss, half of it after a draw.
            var (own, opponent) = (paid * Prize, paid * (SelfHasWonStatus ? 2 * Staked - Prize : 2 * Staked));
            View.ShowAmounts(own, opponent, pot: 2 * Staked - own - opponent);
            return;
        }

        View.ShowAmounts(paid * Prize, 0, pot: float.Lerp(Staked, MatchPrize.IsStaked ? MatchPrize.FourSeatPot - Prize : 0, paid));
    }
}
